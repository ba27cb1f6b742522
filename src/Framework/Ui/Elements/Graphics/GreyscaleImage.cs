using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>An image drawn in shades of grey.</summary>
public class GreyscaleImage : Image
{
    public const string MaterialPath = "material_ui_defaultgreyscale";

    private static readonly ResourceMaterial cachedDefaultMaterial = new(MaterialPath);

    public override Material DefaultMaterial => cachedDefaultMaterial.Value;
}
