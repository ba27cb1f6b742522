using Tessark.Platform.Ui;

/// <summary>Counts the headshots towards the flamethrower through the steps of its animator.</summary>
public sealed class HeadshotStreakUi : Component
{
    [Stored]
    public CanvasGroup canvasGroup = Wired<CanvasGroup>();

    [Stored]
    public Animator cachedAnimator = Wired<Animator>();

    [Stored]
    public string triggerHeadshot = "";

    [Stored]
    public string triggerReset = "";

    public void ShowHeadshot()
    {
        // Pellets hit and miss within one frame: a trigger that is still waiting must take its step first.
        cachedAnimator.Advance(0);
        cachedAnimator.ClearTrigger(triggerReset);
        cachedAnimator.SetTrigger(triggerHeadshot);
        canvasGroup.Alpha = 1;
    }

    public void ResetStreak()
    {
        cachedAnimator.SetTrigger(triggerReset);
        cachedAnimator.ClearTrigger(triggerHeadshot);
    }

    public void InstantHide() => canvasGroup.Alpha = 0;
}
