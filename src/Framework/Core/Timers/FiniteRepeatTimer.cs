namespace Tessark.Timing.Timer;

/// <summary>Expires once and then repeats a number of times: n repeats make n + 1 expiries.</summary>
public class FiniteRepeatTimer(TimeSpan duration, int numRepeats, FiniteRepeatTimer.Callbacks callbacks)
    : BaseTimer<FiniteRepeatTimer>(duration, callbacks)
{
    public int numRepeats { get; set; } = numRepeats;

    public int repeatsRemaining { get; set; } = numRepeats;

    protected override TimerState HandleExpiry()
    {
        if (!RaiseExpiry())
            return TimerState.Finished;

        if (repeatsRemaining <= 0)
        {
            (this.callbacks as Callbacks)?.HandleComplete(this);
            return TimerState.Finished;
        }

        repeatsRemaining--;
        BeginPeriod(expiryTime);
        return TimerState.Restarting;
    }

    /// <summary>Adds the handlers that run straight after the last expiry.</summary>
    public new class Callbacks(
        Action<FiniteRepeatTimer>? onExpiry,
        Action<FiniteRepeatTimer>? onComplete = null,
        Action<FiniteRepeatTimer>? onCancel = null
    ) : BaseTimer<FiniteRepeatTimer>.Callbacks(onExpiry, onCancel)
    {
        public event Action<FiniteRepeatTimer>? onComplete = onComplete;

        public void HandleComplete(FiniteRepeatTimer timer) => onComplete?.Invoke(timer);
    }
}
