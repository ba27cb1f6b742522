/*
 * Reads and writes the rectangle's two-dimensional position as a three-part vector with a depth of
 * 0.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui.UiAdjust;

/// <summary>Moves a rectangle from its anchors.</summary>
public class UiAdjustAnchoredPosition : UiAdjustVector3
{
    private RectTransform cachedRectTransform = Later<RectTransform>();

    protected override Vector3 CurrentUiValue => new(cachedRectTransform.AnchoredPosition, 0);

    protected override void CacheUiComponent() => cachedRectTransform = Require<RectTransform>();

    protected override void SetUiValue(Vector3 value) => cachedRectTransform.AnchoredPosition = value.AsVector2();

    /// <summary>
    /// Adds to the position just restored by AdjustUi: (10, 20) with a delta of (0, -5) gives (10,
    /// 15).
    /// </summary>
    protected override void ApplyAdjustDelta(Vector3 delta) => SetUiValue(CurrentUiValue + delta);
}
