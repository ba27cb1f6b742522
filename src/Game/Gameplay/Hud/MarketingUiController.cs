/*
 * Moves two displays once, at the start, relative to where the scene placed them.
 */
using Tessark.Platform.Ui;

/// <summary>Lowers and shrinks the HUD's displays for marketing captures.</summary>
public sealed class MarketingUiController : Component
{
    [Stored]
    public RectTransform gunClipAndHeadshotDisplayTransform = Wired<RectTransform>();

    [Stored]
    public RectTransform levelCompleteTransform = Wired<RectTransform>();

    protected override void OnStarted()
    {
        Tuck(gunClipAndHeadshotDisplayTransform.Transform, drop: 200, scale: 0.75f);
        Tuck(levelCompleteTransform.Transform, drop: 100, scale: 0.9f);
    }

    private static void Tuck(Transform display, float drop, float scale)
    {
        // Both changes build on the current values: a local Y of 50 dropped by 200 becomes -150,
        // and a second call would drop it further.
        display.LocalPosition -= Vector3.UnitY * drop;
        display.LocalScale *= scale;
    }
}
