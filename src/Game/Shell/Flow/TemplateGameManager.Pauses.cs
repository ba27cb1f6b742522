namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>A stay in the background of more than this many seconds does not count towards the session.</summary>
    public const float SleepThreshold = 60;

    private int activePauseCount;
    private int inactivePauseCount;
    private double pausedTime;
    private double sessionStartTime;
    private double sleepDuration;

    /// <summary>Whether a running game is paused.</summary>
    public bool PausedActive => activePauseCount > 0;

    /// <summary>Whether a pause is held between games.</summary>
    public bool PausedInactive => inactivePauseCount > 0;

    public float SecondsSinceStartup => Clock.RealTime;

    public float SessionLength => (float)(Clock.PreciseRealTime - sessionStartTime - sleepDuration);

    /// <summary>Takes or releases one pause. Pauses nest: time runs again when the last has been released.</summary>
    public void PauseGame(bool pause)
    {
        var running = GameState == State.Started;
        ref var count = ref running ? ref activePauseCount : ref inactivePauseCount;
        var outermost = pause ? count++ == 0 : --count == 0;
        if (!outermost)
            return;

        if (running)
            PauseActive(pause);
        else
            PauseInactive(pause);
    }

    protected virtual void PauseActive(bool pause) => HandlePause(pause);

    protected virtual void PauseInactive(bool pause) => HandlePause(pause);

    protected virtual void HandlePause(bool pause) => Clock.Scale = pause ? 0 : 1;

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        NotificationsOnApplicationPause(paused);
        var now = Clock.PreciseRealTime;
        if (paused)
        {
            AnalyticsManager.LogPaused(GameState == State.Reset ? (float)(now - enterMenuTime) : null);
            Preferences.Save();
            pausedTime = now;
        }
        else
        {
            enterMenuTime = now;
            if (now - pausedTime > SleepThreshold)
                sleepDuration += now - pausedTime;
        }
        PauseGame(paused);
    }
}
