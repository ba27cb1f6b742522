/*
 * Shifts or sets a local position through a RectTransform that CacheUiComponent must fetch first,
 * adding each delta to the position of the moment, so that repeated deltas pile up.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui.UiAdjust;

/// <summary>Moves a rectangle in its parent's space.</summary>
public class UiAdjustLocalPosition : UiAdjustVector3
{
    private RectTransform cachedRectTransform = Later<RectTransform>();

    protected override Vector3 CurrentUiValue => cachedRectTransform.Transform.LocalPosition;

    protected override void CacheUiComponent() => cachedRectTransform = Require<RectTransform>();

    protected override void SetUiValue(Vector3 value) => cachedRectTransform.Transform.LocalPosition = value;

    protected override void ApplyAdjustDelta(Vector3 delta) => SetUiValue(CurrentUiValue + delta);
}
