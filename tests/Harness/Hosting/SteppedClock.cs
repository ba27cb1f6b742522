namespace LastLane.Harness;

/// <summary>A clock that moves only when it is told to. Its timers fire as it moves past them.</summary>
public sealed class SteppedClock : IHostClock
{
    private readonly SteppedTimers timers;

    public SteppedClock() => timers = new(this);

    public TimeSpan Steady { get; private set; } = TimeSpan.FromHours(1);

    /// <summary>The wall clock, which a test may set as a player might.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public TimeProvider Timers => timers;

    public void Advance(double seconds) =>
        Advance(TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));

    public void Advance(TimeSpan time)
    {
        Steady += time;
        Now += time;
        timers.FireDue();
    }

    /// <summary>Completes once some timer is set to fire this long after it was set, or at once if one is.</summary>
    public Task WhenTimerSet(TimeSpan dueTime) => timers.WhenSet(dueTime);
}
