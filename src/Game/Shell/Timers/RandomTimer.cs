namespace Game.Timer;

/// <summary>Fires again and again, each time after a delay drawn from its range, until it is deactivated.</summary>
public sealed class RandomTimer : BaseTimer
{
    [Stored]
    public Vector2 timerRange;

    private float timerValue;

    public override float TimeRemaining => timerValue;

    public override void ActivateTimer(bool activate)
    {
        Enabled = activate;
        if (activate)
            Reset();
    }

    public override void Reset() => timerValue = Chance.Range(timerRange.X, timerRange.Y);

    protected override void OnFrame()
    {
        timerValue -= Clock.Step * timerSpeedMultiply;
        if (timerValue > 0)
            return;

        OnTimerComplete?.Invoke();
        Reset();
    }
}
