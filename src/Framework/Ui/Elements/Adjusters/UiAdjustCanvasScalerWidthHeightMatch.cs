using Tessark.Platform.Ui;

namespace Tessark.Ui.UiAdjust;

/// <summary>Replaces a canvas scaler's balance between width and height: the delta is not added.</summary>
public class UiAdjustCanvasScalerWidthHeightMatch : UiAdjustFloat
{
    private CanvasScaler cachedCanvasScaler = Later<CanvasScaler>();

    protected override float CurrentUiValue => cachedCanvasScaler.MatchWeight;

    protected override void CacheUiComponent() => cachedCanvasScaler = Require<CanvasScaler>();

    protected override void SetUiValue(float value) => cachedCanvasScaler.MatchWeight = value;

    protected override void ApplyAdjustDelta(float delta) => SetUiValue(delta);
}
