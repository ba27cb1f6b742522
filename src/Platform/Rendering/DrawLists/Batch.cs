namespace Tessark.Platform;

/// <summary>What one draw call draws. Batches are reused, so none outlives the draw list that it is in.</summary>
public abstract class Batch
{
    public Material Material { get; private set; } = Material.Default;
    public Texture? Texture { get; private set; }

    /// <summary>How far in front of the camera the first thing in the batch is.</summary>
    internal float Depth { get; set; }

    internal int GroupOrder { get; set; }

    /// <summary>Its place in the order of arrival, which settles ties.</summary>
    internal int Arrival { get; set; }

    public abstract int TriangleCount { get; }

    private protected void Begin(Material material, Texture? texture)
    {
        Material = material;
        Texture = texture.OrNone() ?? material.Texture.OrNone();
    }
}
