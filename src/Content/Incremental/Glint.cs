using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>Lets a clip move the streak of light across the image beside it.</summary>
internal sealed class Glint : Component
{
    [Stored]
    public Material material = Wired<Material>();

    /// <summary>From 0, before the left edge, to 1, beyond the right.</summary>
    public float Progress
    {
        get => material.GetFloat(Material.ShineName);
        set => material.SetFloat(Material.ShineName, value);
    }

    public static ClipPlayer AddTo(Image image)
    {
        var material = image.Material = new Material(Shading.Shine, Blend.Alpha);
        image.Object.Add<Glint>(glint => glint.material = material);
        return image.Object.Idles(IncrementalClips.Shine).Require<ClipPlayer>();
    }
}
