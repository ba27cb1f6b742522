using Tessark.Platform.Ui;

/// <summary>Fades a group of displays in and out, also while the game is paused.</summary>
public sealed class DisplayCanvasGroup : Component
{
    /// <summary>Raised with the alpha at which a fade has arrived.</summary>
    public event Action<float>? OnFadeComplete;

    [Stored]
    public CanvasGroup canvasGroup = Wired<CanvasGroup>();

    [Stored]
    public float fadeSpeed = 1;

    private float fadeTimer;
    private float alphaTarget;

    private bool HasArrived => Maths.NearlyEqual(fadeTimer, alphaTarget);

    public void Display(bool display, bool instant = false)
    {
        alphaTarget = display ? 1 : 0;
        if (instant)
            canvasGroup.Alpha = fadeTimer = alphaTarget;
        canvasGroup.TakePresses(display);
    }

    public void Toggle() => Display(alphaTarget == 0);

    protected override void OnFrame()
    {
        if (HasArrived)
            return;

        canvasGroup.Alpha = fadeTimer = Maths.MoveTowards(fadeTimer, alphaTarget, Clock.UnscaledStep * fadeSpeed);
        if (HasArrived)
            OnFadeComplete?.Invoke(alphaTarget);
    }
}
