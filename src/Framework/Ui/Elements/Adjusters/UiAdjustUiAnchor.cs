/*
 * Treats a rectangle as four edges, with left and bottom kept in OffsetMinimum and right and top
 * in OffsetMaximum, both of a RectTransform that CacheUiComponent must fetch first.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui.UiAdjust;

/// <summary>Moves each edge of a rectangle.</summary>
public class UiAdjustUiAnchor : UiAdjustGeneric<AnchorInfo>
{
    [Stored]
    public List<AdjustInfoAnchor> adjustInfos = [];

    private RectTransform cachedRectTransform = Later<RectTransform>();

    protected override IEnumerable<AdjustInfo> AdjustInfos => adjustInfos;

    /// <summary>
    /// The order is left, right, top, bottom, so that SetUiValue given this value writes the same
    /// offsets back.
    /// </summary>
    protected override AnchorInfo CurrentUiValue =>
        new(
            cachedRectTransform.OffsetMinimum.X,
            cachedRectTransform.OffsetMaximum.X,
            cachedRectTransform.OffsetMaximum.Y,
            cachedRectTransform.OffsetMinimum.Y
        );

    protected override void CacheUiComponent() => cachedRectTransform = Require<RectTransform>();

    protected override void SetUiValue(AnchorInfo value) =>
        (cachedRectTransform.OffsetMinimum, cachedRectTransform.OffsetMaximum) = (
            new(value.left, value.bottom),
            new(value.right, value.top)
        );

    /// <summary>
    /// Left 10 with right 10 slides the rectangle by 10, while left 10 alone moves only that edge
    /// and makes it 10 narrower.
    /// </summary>
    protected override void ApplyAdjustDelta(AnchorInfo delta) =>
        (cachedRectTransform.OffsetMinimum, cachedRectTransform.OffsetMaximum) = (
            cachedRectTransform.OffsetMinimum + new Vector2(delta.left, delta.bottom),
            cachedRectTransform.OffsetMaximum + new Vector2(delta.right, delta.top)
        );

    public class AdjustInfoAnchor : AdjustInfo;
}
