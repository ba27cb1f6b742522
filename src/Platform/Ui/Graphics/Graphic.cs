using System.Diagnostics.CodeAnalysis;

namespace Tessark.Platform.Ui;

/// <summary>
/// The base of all that a canvas draws and a pointer can hit. Its triangles are kept, and are built again only when
/// they are next needed after a change.
/// </summary>
public abstract class Graphic : LayoutComponent, ICanvasContent
{
    private readonly UiMesh mesh = new();
    private bool isMeshDirty;
    private bool isMaterialDirty;

    [Stored]
    public Colour Colour
    {
        get;
        set => StoreForMesh(ref field, value);
    } = Colour.White;

    /// <summary>The designer's material, or the default one while there is none. Setting none goes back to that.</summary>
    [Stored]
    [AllowNull]
    public virtual Material Material
    {
        get => field.OrNone() ?? DefaultMaterial;
        set
        {
            if (Store(ref field, value))
                MarkMaterialDirty();
        }
    }

    [Stored]
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Multiplies the colour without a rebuild; a control shows its state with it.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Where the opacity comes from while the graphic is drawn with <see cref="Material.SplitAlpha"/>.</summary>
    public Texture? AlphaTexture { get; protected set; }

    public virtual Material DefaultMaterial => Material.Ui;

    /// <summary>The material that the graphic is drawn with.</summary>
    public virtual Material DrawMaterial => Material;

    public virtual Texture Texture => DrawMaterial.Texture.OrNone() ?? Texture.White;

    /// <summary>The triangles as they would be drawn now.</summary>
    public UiMesh Mesh
    {
        get
        {
            if (Store(ref isMaterialDirty, false))
                UpdateMaterial();
            if (Store(ref isMeshDirty, false))
                UpdateMesh();
            return mesh;
        }
    }

    public virtual void MarkMeshDirty() => isMeshDirty = true;

    public virtual void MarkMaterialDirty() => isMaterialDirty = true;

    public void MarkAllDirty()
    {
        MarkLayoutDirty();
        MarkMeshDirty();
        MarkMaterialDirty();
    }

    public virtual void Paint(CanvasPainter painter)
    {
        var (triangles, material, texture) = (Mesh, DrawMaterial, Texture);
        if (material == Material.SplitAlpha && AlphaTexture.OrNone() is { } alpha)
            texture = texture.WithAlphaFrom(alpha);
        painter.Draw(triangles, Transform.LocalToWorld, material, texture, Tint);
    }

    /// <summary>Fills an empty mesh; by default with one quad over the whole rectangle.</summary>
    protected virtual void BuildMesh(UiMesh into)
    {
        var rect = RectTransform.Rect;
        into.AddQuad(rect.Min, rect.Max, Vector2.Zero, Vector2.One, Colour);
    }

    protected virtual void UpdateMesh()
    {
        mesh.Clear();
        if (RectTransform.Size is { X: >= 0, Y: >= 0 })
            BuildMesh(mesh);
    }

    /// <summary>The place to write values into a material of one's own.</summary>
    protected virtual void UpdateMaterial() { }

    protected override void OnEnabled() => MarkAllDirty();

    protected override void OnSizeChanged() => MarkMeshDirty();

    protected override void OnCanvasChanged() => MarkAllDirty();

    protected override void OnParentChanged() => MarkAllDirty();

    protected void StoreForMesh<T>(ref T stored, T value)
    {
        if (Store(ref stored, value))
            MarkMeshDirty();
    }

    protected void StoreForAll<T>(ref T stored, T value)
    {
        if (Store(ref stored, value))
            MarkAllDirty();
    }
}
