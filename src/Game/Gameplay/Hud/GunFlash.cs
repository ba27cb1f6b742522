using Tessark.Platform.Ui;

/// <summary>The flash over the screen at each shot: a curve of alpha over time that ends at 0.</summary>
public sealed class GunFlash : Component
{
    [Stored]
    public Curve animationCurve = Wired<Curve>();

    [Stored]
    public CanvasGroup canvasGroup = Wired<CanvasGroup>();

    private float timer;

    public float AnimationTime => animationCurve.EndTime;

    public void Flash() => timer = 0;

    protected override void OnStarted() => timer = AnimationTime;

    protected override void OnFrame()
    {
        if (timer < AnimationTime)
        {
            timer += Clock.Step;
            canvasGroup.Alpha = animationCurve.ValueAt(timer);
        }
        else if (canvasGroup.Interactable)
        {
            canvasGroup.ShowAtOnce(false);
        }
    }
}
