using Tessark.Platform.Ui;
using Tessark.Ui;

namespace Template.MireloHelper;

/// <summary>Keeps the publisher's cross-promotion element, on a canvas of its own, over a placeholder of the game's.</summary>
public class MireloCrossPromo : Component
{
    [Stored]
    public Canvas canvas = Wired<Canvas>();

    [Stored]
    public RectTransform rectTransform = Wired<RectTransform>();

    /// <summary>A canvas whose first child is the element.</summary>
    [Stored]
    public Canvas canvasCrossPromoPrototype = Wired<Canvas>();

    private Canvas canvasCrossPromo = Later<Canvas>();
    private RectTransform mireloCrossPromo = Later<RectTransform>();

    /// <summary>Does nothing: the publisher decides when the element shows.</summary>
    public void Show(bool show) { }

    protected override void OnStarted()
    {
        canvasCrossPromo = canvasCrossPromoPrototype.Clone();
        mireloCrossPromo = canvasCrossPromo.Transform.Children[0].Rect();
    }

    protected override void OnFrame()
    {
        var pivot = rectTransform.Pivot;
        mireloCrossPromo.SetScreenPosition(canvasCrossPromo, rectTransform.GetScreenPosition(canvas, pivot), pivot);
    }
}
