using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>The image that a populator drives: the framework's when it has one, and otherwise the toolkit's.</summary>
internal readonly struct ImageTarget(Image? plainImage, TessarkImage? customImage)
{
private readonly Image? plain = plainImage.OrNone();
private readonly TessarkImage? custom = customImage.OrNone();

public bool Exists => custom is not null || plain is not null;

public Graphic Graphic => (Graphic?)custom ?? Plain;

public Sprite? Sprite
{
get => custom is null ? Plain.Sprite : custom.sprite;
set
{
if (custom is null) Plain.Sprite = value;
else custom.sprite = value;
}
}

public float FillAmount
{
get => custom?.fillAmount ?? Plain.FillAmount;
set
{
if (custom is null) Plain.FillAmount = value;
else custom.fillAmount = value;
}
}

private Image Plain => plain ?? throw new InvalidOperationException("The populator has no image");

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
