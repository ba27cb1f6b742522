/*
 * Changes only the Y of SizeDelta and writes X back as it was, on a RectTransform that
 * CacheUiComponent must fetch before the height is read, set or shifted.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui.UiAdjust;

/// <summary>Makes a rectangle taller or shorter.</summary>
public class UiAdjustRectHeight : UiAdjustFloat
{
    private RectTransform cachedRectTransform = Later<RectTransform>();

    protected override float CurrentUiValue => cachedRectTransform.SizeDelta.Y;

    protected override void CacheUiComponent() => cachedRectTransform = Require<RectTransform>();

    protected override void SetUiValue(float value) =>
        cachedRectTransform.SizeDelta = cachedRectTransform.SizeDelta with { Y = value };

    protected override void ApplyAdjustDelta(float delta) => SetUiValue(CurrentUiValue + delta);
}
