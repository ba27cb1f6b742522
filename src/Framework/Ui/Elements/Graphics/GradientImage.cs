using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>An image that runs from one tint at the top to another at the bottom.</summary>
public class GradientImage : Image
{
    public const string MaterialPath = "material_ui_defaultgradient";

    /// <summary>The material's vector that holds <see cref="Rectangle"/>.</summary>
    private const string RectangleName = "_Rectangle";

    private static readonly ResourceMaterial cachedDefaultMaterial = new(MaterialPath);

    [Stored]
    public Colour primaryTint = Colour.White;

    [Stored]
    public Colour secondaryTint = Colour.White;

    private Material? clonedMaterial;

    /// <summary>The corner, counted from the anchors, and the size.</summary>
    public Vector4 Rectangle =>
        new(RectTransform.Rect.Min + RectTransform.AnchoredPosition, RectTransform.Size.X, RectTransform.Size.Y);

    public override Material DefaultMaterial => clonedMaterial ??= cachedDefaultMaterial.Value.Copy();

    protected override void UpdateMaterial()
    {
        base.UpdateMaterial();
        DefaultMaterial.SetColour(Material.ColourName, primaryTint);
        DefaultMaterial.SetColour(Material.SecondaryColourName, secondaryTint);
    }

    protected override void UpdateMesh()
    {
        base.UpdateMesh();
        DefaultMaterial.SetVector(RectangleName, Rectangle);
    }
}
