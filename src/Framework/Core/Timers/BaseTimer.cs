using Tessark.Helper;

namespace Tessark.Timing.Timer;

/// <summary>A period on the steady clock. Only a <see cref="TimingManager"/> starts and expires it.</summary>
public abstract class BaseTimer(TimeSpan duration) : ITimer
{
    protected MonotonicTime startTime;

    public TimeSpan duration { get; set; } = duration;

    public virtual MonotonicTime expiryTime { get; set; }

    public virtual TimeSpan timeRemaining => expiryTime - MonotonicTime.now;

    /// <summary>How much of the period has passed; above 1 after expiry.</summary>
    [SerialiseIgnore]
    public float NormalizedTime
    {
        get
        {
            var elapsed = duration.TotalMilliseconds - timeRemaining.TotalMilliseconds;
            return elapsed > 0 ? (float)(elapsed / duration.TotalMilliseconds) : 0;
        }
    }

    /// <summary>Whether the expiry time stays where it is while the timer waits.</summary>
    internal virtual bool HasFixedExpiry => true;

    /// <summary>Lets a caller tell whether the timer was cancelled while its handlers ran.</summary>
    internal int Cancellations { get; private protected set; }

    public abstract bool Cancel();

    public override string ToString() => TypeHelper.GetStringForSerialisableData(this);

    /// <summary>A moving expiry is read off a later "now" than the pass's, so only its remaining time can tell.</summary>
    internal bool IsDue(MonotonicTime currentTime) =>
        HasFixedExpiry ? currentTime >= expiryTime : timeRemaining <= TimeSpan.Zero;

    protected virtual void Start() => BeginPeriod(MonotonicTime.now);

    protected abstract TimerState HandleExpiry();

    protected void BeginPeriod(MonotonicTime start)
    {
        startTime = start;
        expiryTime = start.Add(duration);
    }

    /// <summary>The manager's way in to a timer's protected operations.</summary>
    public class Manipulator
    {
        public void StartTimer(BaseTimer timer) => timer.Start();

        public TimerState HandleTimerExpiry(BaseTimer timer) => timer.HandleExpiry();
    }
}

/// <summary>A timer that hands itself to its callbacks. <typeparamref name="TTimer"/> is the derived class.</summary>
public class BaseTimer<TTimer>(TimeSpan duration, BaseTimer<TTimer>.Callbacks callbacks) : BaseTimer(duration)
    where TTimer : BaseTimer<TTimer>
{
    [SerialiseIgnore]
    public Callbacks callbacks { get; set; } = callbacks;

    /// <summary>The manager is one of the cancel handlers, and throws if it is not running the timer.</summary>
    public override bool Cancel()
    {
        Cancellations++;
        callbacks.HandleCancel((TTimer)this);
        return true;
    }

    protected override TimerState HandleExpiry()
    {
        RaiseExpiry();
        return TimerState.Finished;
    }

    /// <summary>Answers false when a handler cancelled the timer, after which nothing more may happen to it.</summary>
    protected bool RaiseExpiry()
    {
        var before = Cancellations;
        callbacks.HandleExpiry((TTimer)this);
        return Cancellations == before;
    }

    /// <summary>The handlers of a timer's expiry and cancellation.</summary>
    public class Callbacks(Action<TTimer>? onExpiry, Action<TTimer>? onCancel) : ITimerCallbacks<TTimer>
    {
        public event Action<TTimer>? onExpiry = onExpiry;

        public event Action<TTimer>? onCancel = onCancel;

        public void HandleExpiry(TTimer timer) => onExpiry?.Invoke(timer);

        public void HandleCancel(TTimer timer) => onCancel?.Invoke(timer);
    }
}
