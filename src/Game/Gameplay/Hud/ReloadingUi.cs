/*
 * Display picks one of two curves and restarts the timer; each frame then places the banner at the
 * curve's x for the time passed, leaving its other coordinates alone.
 */
using Tessark.Platform.Ui;

/// <summary>The reload banner, which slides in and out along two curves of its x over time.</summary>
public sealed class ReloadingUi : Component
{
    [Stored]
    public RectTransform elementsRectTransform = Wired<RectTransform>();

    [Stored]
    public Curve enterAnimationCurve = Wired<Curve>();

    [Stored]
    public Curve exitAnimationCurve = Wired<Curve>();

    private Curve currentAnimationCurve = Later<Curve>();
    private float timer;

    public float AnimationTime => currentAnimationCurve.EndTime;

    public void Display(bool display, bool instant)
    {
        currentAnimationCurve = display ? enterAnimationCurve : exitAnimationCurve;
        // Reads the end time of the curve chosen just above, so an instant change lands on that
        // curve's last position.
        timer = instant ? AnimationTime : 0;
        if (instant)
            ApplyPosition();
    }

    /// <summary>
    /// Gives the curve a value before the first frame reads it.
    /// </summary>
    protected override void OnCreated() => Display(false, instant: true);

    protected override void OnFrame()
    {
        timer += Clock.Step;
        ApplyPosition();
    }

    private void ApplyPosition()
    {
        var banner = elementsRectTransform.Transform;
        banner.LocalPosition = banner.LocalPosition with { X = currentAnimationCurve.ValueAt(timer) };
    }
}
