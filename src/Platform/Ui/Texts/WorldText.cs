namespace Tessark.Platform.Ui;

/// <summary>Text that stands in the world, in its object's x-y plane, and reads from the side that z points away from.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>The size that the letters are set and painted at, before they are scaled into the world.</summary>
    private const float PaintedSize = 96;

    private readonly TextLayout layout = new();
    private readonly UiMesh mesh = new();
    private (string, TextSettings, Colour, Texture) written;

    public WorldText() => Material = Material.Ui;

    [Stored]
    public string Content { get; set; } = "";

    [Stored]
    public Font Font { get; set; } = Font.Heavy;

    /// <summary>In units of the world.</summary>
    [Stored]
    public float FontSize { get; set; } = 1;

    /// <summary>The point of the text that lies at the object's position.</summary>
    [Stored]
    public TextAnchor Alignment { get; set; } = TextAnchor.Centre;

    [Stored]
    public Colour Colour { get; set; } = Colour.White;

    public override Bounds Bounds
    {
        get
        {
            var size = Arranged.Size;
            var centre =
                size * new Vector2(0.5f - Alignment.Share(Axis.Horizontal), Alignment.Share(Axis.Vertical) - 0.5f);
            var toWorld = ToWorld;
            var span = Vector3.Abs(toWorld.X.AsVector3()) * size.X + Vector3.Abs(toWorld.Y.AsVector3()) * size.Y;
            return new Bounds(Vector3.Transform(new Vector3(centre, 0), toWorld), span);
        }
    }

    private TextLayout Arranged =>
        layout.Arrange(
            Content,
            new TextSettings(Font, PaintedSize, Vector2.Zero) { Alignment = Alignment, Wraps = false }
        );

    private Matrix4x4 ToWorld => Matrix4x4.CreateScale(FontSize / PaintedSize) * Transform.LocalToWorld;

    public override void Draw(DrawView view)
    {
        var atlas = GlyphAtlas.Current;
        if (written != (Content, Arranged.Settings, Colour, atlas.Texture))
            written = (
                Content,
                layout.Settings,
                Colour,
                atlas.Write(mesh, layout, Vector2.Zero, Colour, outline: default, density: 1)
            );
        var toWorld = ToWorld;
        foreach (ref var vertex in view.WorldTriangles(Material, atlas.Texture).Add(mesh.Vertices, mesh.Indices))
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
    }
}
