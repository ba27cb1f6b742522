/// <summary>The tap-to-shoot hint, which pulses until it is hidden.</summary>
public sealed class GameplayIntroUi : Component
{
    [Stored]
    public DisplayCanvasGroup displayCanvasGroup = Wired<DisplayCanvasGroup>();

    [Stored]
    public float displayBeforeFade = 0.5f;

    private bool setToHidden;

    public void Display()
    {
        displayCanvasGroup.Display(true);
        setToHidden = false;
        // Each call needs a Hide before the next one: a second subscription would start two
        // routines per fade, and their toggles would cancel out.
        displayCanvasGroup.OnFadeComplete += OnFadeComplete;
    }

    public void Hide()
    {
        displayCanvasGroup.Display(false);
        displayCanvasGroup.OnFadeComplete -= OnFadeComplete;
        setToHidden = true;
    }

    protected override void OnCreated()
    {
        displayCanvasGroup.Display(false, instant: true);
        setToHidden = true;
    }

    /// <summary>
    /// This makes the pulse: arriving at 1 waits displayBeforeFade seconds and fades out, arriving
    /// at 0 fades in again without that pause.
    /// </summary>
    private void OnFadeComplete(float alpha) => StartRoutine(ToggleAfter(alpha == 0 ? 0 : displayBeforeFade));

    private IEnumerator<Wait> ToggleAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        // Hide may have come during the wait.
        if (!setToHidden)
            displayCanvasGroup.Toggle();
    }
}
