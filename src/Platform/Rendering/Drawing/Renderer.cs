namespace Tessark.Platform;

/// <summary>Something seen in the world. It is drawn while it is enabled, by each camera that sees its layer.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>The material as it is shared with other renderers.</summary>
    [Stored]
    public Material Material { get; set; } = Material.Default;

    /// <summary>The material, first replaced by a copy that is this renderer's alone. That costs a draw call.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    /// <summary>The box round what is drawn, in the world.</summary>
    public abstract Bounds Bounds { get; }

    public abstract void Draw(DrawView view);

    protected override void OnEnabled() => Drawing.Stage.Renderers.Add(this);

    protected override void OnDisabled() => Drawing.Stage.Renderers.Remove(this);
}
