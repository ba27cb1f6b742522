namespace Tessark.Platform;

/// <summary>The host's clocks, readable from any thread.</summary>
public interface IHostClock
{
    /// <summary>A time above zero that never goes back and counts through a suspend.</summary>
    TimeSpan Steady { get; }

    /// <summary>The wall clock, with the local offset.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Timers on the steady clock, for time-outs that other threads wait on.</summary>
    TimeProvider Timers { get; }
}
