/*
 * Each sample writes the curve's value as the alpha of whichever targets are assigned.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Fades one graphic, a canvas group or both.</summary>
public class UiAnimatePopulatorAlpha : UiAnimatePopulatorCurve
{
    [Stored]
    public Graphic? canvasRenderer;

    [Stored]
    public CanvasGroup? canvasGroup;

    protected override void RefreshAnimate()
    {
        // Only the alpha is replaced; the tint's other channels are kept.
        if (canvasRenderer.OrNone() is { } graphic)
            graphic.Tint = graphic.Tint with { A = CurrentCurveValue };
        canvasGroup.OrNone()?.Alpha = CurrentCurveValue;
    }
}
