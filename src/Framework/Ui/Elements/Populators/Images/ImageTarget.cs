using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>The image that a populator drives: the framework's when it has one, and otherwise the toolkit's.</summary>
internal readonly struct ImageTarget(Image? plainImage, TessarkImage? customImage)
{
    private readonly Image? plain = plainImage.OrNone();
    private readonly TessarkImage? custom = customImage.OrNone();

    public bool Exists => custom is not null || plain is not null;

    public Graphic Graphic => (Graphic?)custom ?? Plain;

    public Sprite? Sprite => custom is null ? Plain.Sprite : custom.sprite;

    public float FillAmount => custom?.fillAmount ?? Plain.FillAmount;

    private Image Plain => plain ?? throw new InvalidOperationException("The populator has no image");

    public void SetSprite(Sprite? sprite)
    {
        if (custom is null)
            Plain.Sprite = sprite;
        else
            custom.sprite = sprite;
    }

    public void SetFillAmount(float amount)
    {
        if (custom is null)
            Plain.FillAmount = amount;
        else
            custom.fillAmount = amount;
    }

    /// <summary>Shows a node's values without changing the designer's own.</summary>
    public void Preview(UiDataStorageNodeImage? node)
    {
        var sprite = node?.sprite.ValueOr(null);
        if (custom is null)
        {
            plain?.OverrideSprite = sprite;
            return;
        }
        custom.overrideSprite = sprite;
        custom.overrideColour = node is { colour.Assigned: true } ? node.colour.Value : null;
        custom.overrideMaterial = node?.material.ValueOr(null);
    }
}
