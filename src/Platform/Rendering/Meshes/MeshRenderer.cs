namespace Tessark.Platform;

/// <summary>Shows a mesh. All that share a mesh and a material are drawn together, whatever their tints.</summary>
public sealed class MeshRenderer : Renderer
{
    [Stored]
    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the vertices as far as their <see cref="Finish"/> says; its alpha fades them all.</summary>
    [Stored]
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Scales the glow of the vertices' <see cref="Finish"/>; above 1 they burn towards white.</summary>
    [Stored]
    public float Glow { get; set; } = 1;

    /// <summary>Painted over the whole lit mesh, as strongly as its alpha says.</summary>
    [Stored]
    public Colour Flash { get; set; }

    /// <summary>Kept for callers, and without effect on the picture.</summary>
    [Stored]
    public RendererSettings Settings { get; private set; } = new();

    public override Bounds Bounds => (Mesh.OrNone()?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override void Draw(DrawView view)
    {
        if (Mesh is { } mesh)
            view.AddInstance(mesh, Material, Transform.LocalToWorld, Tint, Glow, Flash);
    }
}
