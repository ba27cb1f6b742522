namespace Game.Timer;

/// <summary>A countdown on scaled time that runs while its component is enabled.</summary>
public abstract class BaseTimer : Component
{
    public Action? OnTimerComplete;

    [Stored]
    public float timerSpeedMultiply = 1;

    public float TimerSpeedMultiply
    {
        get => timerSpeedMultiply;
        set => timerSpeedMultiply = value;
    }

    public abstract float TimeRemaining { get; }

    protected override void OnCreated() => ActivateTimer(false);

    public abstract void ActivateTimer(bool activate);

    public abstract void Reset();
}
