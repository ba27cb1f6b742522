/*
 * Computes its remaining time on demand from Clock.PreciseTime, and derives the expiry from that,
 * so the expiry moves with the present. PauseTimer freezes the remaining time and, on resuming,
 * adds the pause's length to the total.
 */
namespace Tessark.Timing.Timer;

/// <summary>Counts down on game time, from its construction rather than from its start, and can be paused.</summary>
public class UpdateDependentTimer(TimeSpan duration, UpdateDependentTimer.Callbacks callbacks)
    : BaseTimer<UpdateDependentTimer>(duration, callbacks)
{
    private readonly double timeStarted = Clock.PreciseTime;
    private TimeSpan timeRemainingOnPause;
    private double timeOnPause;
    private double totalTimePaused;

    /// <summary>Setting this skips the bookkeeping of <see cref="PauseTimer"/>.</summary>
    public bool IsPaused { get; set; }

    /// <summary>
    /// Only the getter is overridden, so the expiry stored when the timer starts is not what
    /// callers read.
    /// </summary>
    public override MonotonicTime expiryTime => MonotonicTime.now.Add(timeRemaining);

    /// <summary>
    /// Created at 10 with a duration of 5 and 2 seconds paused, at 14 it has 10 + 2 + 5 - 14 = 3
    /// seconds left.
    /// </summary>
    public override TimeSpan timeRemaining =>
        IsPaused
            ? timeRemainingOnPause
            : TimeSpanExtensions.FromRoundedSeconds(
                timeStarted + totalTimePaused + duration.TotalSeconds - Clock.PreciseTime
            );

    internal override bool HasFixedExpiry => false;

    public void PauseTimer(bool pause)
    {
        if (pause == IsPaused)
            return;

        if (pause)
            (timeRemainingOnPause, timeOnPause) = (timeRemaining, Clock.PreciseTime);
        else
            totalTimePaused += Clock.PreciseTime - timeOnPause;
        // Set last, because timeRemaining must still be computed live when it is captured above.
        IsPaused = pause;
    }

    /// <inheritdoc/>
    public new class Callbacks(Action<UpdateDependentTimer>? onExpiry, Action<UpdateDependentTimer>? onCancel = null)
        : BaseTimer<UpdateDependentTimer>.Callbacks(onExpiry, onCancel);
}
