namespace Tessark.Timing.Timer;

/// <summary>Expires once for every period until it is cancelled, each period starting where the last one ended.</summary>
public class InfiniteRepeatTimer(TimeSpan duration, InfiniteRepeatTimer.Callbacks callbacks)
    : BaseTimer<InfiniteRepeatTimer>(duration, callbacks)
{
    protected override TimerState HandleExpiry()
    {
        if (!RaiseExpiry())
            return TimerState.Finished;

        BeginPeriod(expiryTime);
        return TimerState.Restarting;
    }

    /// <inheritdoc/>
    public new class Callbacks(Action<InfiniteRepeatTimer>? onExpiry, Action<InfiniteRepeatTimer>? onCancel = null)
        : BaseTimer<InfiniteRepeatTimer>.Callbacks(onExpiry, onCancel);
}
