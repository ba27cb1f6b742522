using Tessark.Platform.Ui;
using Tessark.Ui;

namespace MetaGame;

/// <summary>A marker of the score bar. It is anchored at its parent's left edge.</summary>
public class DistancePanel : Component
{
    public void SetPosition(float normalisedPosition)
    {
        var rect = this.Rect();
        var width = rect.Parent?.Size.X ?? 0;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = Math.Clamp(normalisedPosition, 0, 1) * width };
    }

    /// <summary>The marker shows only for a distance above 0.</summary>
    public void SetText(int distance, UiDataStorageNodeNumberText label)
    {
        label.number = distance;
        Object.SwitchedOn = distance > 0;
    }
}
