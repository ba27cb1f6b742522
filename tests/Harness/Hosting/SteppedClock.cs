namespace LastLane.Harness;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedClock : IHostClock
{
    public TimeSpan Steady { get; private set; } = TimeSpan.FromHours(1);

    /// <summary>The wall clock, which a test may set as a player might.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public void Advance(double seconds) =>
        Advance(TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));

    public void Advance(TimeSpan time)
    {
        Steady += time;
        Now += time;
    }
}
