/*
 * Counts a copy of duration down by the scaled frame step; a duration of 3 at a multiplier of 2
 * lasts 1.5 seconds.
 */
namespace Game.Timer;

/// <summary>Fires after a fixed duration, once or in a loop.</summary>
public sealed class SetTimer : BaseTimer
{
    [Stored]
    public float duration;

    [Stored]
    public bool loop;

    private float currentTimerValue;

    public override float TimeRemaining => currentTimerValue;

    public override void ActivateTimer(bool activate)
    {
        Enabled = activate;
        Reset();
    }

    public override void Reset() => currentTimerValue = duration;

    protected override void OnFrame()
    {
        currentTimerValue -= Clock.Step * timerSpeedMultiply;
        if (currentTimerValue > 0)
            return;

        // Runs before loop is read, so a listener can still change whether the timer goes on.
        OnTimerComplete?.Invoke();
        ActivateTimer(loop);
    }
}
