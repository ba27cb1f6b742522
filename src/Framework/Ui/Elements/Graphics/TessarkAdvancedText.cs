using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>An advanced text whose material can be overridden without losing the designer's.</summary>
public class TessarkAdvancedText : AdvancedText
{
    /// <summary>The font that a populator previews; it is not drawn with.</summary>
    public Font? overrideFontAsset;

    [Stored]
    public Font? originalFontAsset;

    public Material? overrideMaterial { get; private set; }

    /// <summary>What the text is drawn with while there is no override.</summary>
    public Material OriginalMaterial => base.DrawMaterial;

    public override Material DrawMaterial => overrideMaterial.OrNone() ?? base.DrawMaterial;

    public void SetOverrideMaterial(Material? material)
    {
        if (material == overrideMaterial)
            return;
        overrideMaterial = material;
        MarkMaterialDirty();
    }
}
