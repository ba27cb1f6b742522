using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A populator that drives either kind of image.</summary>
public abstract class UiImagePopulatorCommon : UiPopulator
{
    [Stored]
    public Image? image;

    /// <summary>Preferred when both images are set.</summary>
    [Stored]
    public TessarkImage? tessarkImage;

    public Sprite? ImageSprite
    {
        get => Target.Sprite;
        set => Target.SetSprite(value);
    }

    public Colour ImageColor
    {
        get => Target.Graphic.Colour;
        set => Target.Graphic.Colour = value;
    }

    public bool ImageEnabled
    {
        get => Target.Graphic.Enabled;
        set => Target.Graphic.Enabled = value;
    }

    public Material? ImageMaterial
    {
        get => Target.Graphic.Material;
        set => Target.Graphic.Material = value;
    }

    private protected ImageTarget Target => new(image, tessarkImage);

    protected override bool Setup() => Target.Exists && Present(Node);
}
