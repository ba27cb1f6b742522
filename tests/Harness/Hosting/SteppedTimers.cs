/*
 * Provides a TimeProvider that reads its time from the stepped clock, so code that waits on timers
 * runs under a test's control. CreateTimer enters a timer in the shared list through Change, and
 * FireDue fires those whose time has come. WhenSet lets a test wait until a timer of a given
 * length has been set. The lock gate guards both the timers and the waiters.
 */
namespace LastLane.Harness;

/// <summary>Timers of a <see cref="SteppedClock"/>. They fire on the thread that advances it.</summary>
internal sealed class SteppedTimers(SteppedClock clock) : TimeProvider
{
    private readonly Lock gate = new();
    private readonly List<Timer> timers = [];
    private readonly List<(TimeSpan DueTime, TaskCompletionSource Set)> waiters = [];

    private TimeSpan Now => clock.Steady;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => clock.Steady.Ticks;

    public override DateTimeOffset GetUtcNow() => clock.Now.ToUniversalTime();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    public Task WhenSet(TimeSpan dueTime)
    {
        lock (gate)
        {
            if (timers.Any(timer => timer.DueTime == dueTime))
                return Task.CompletedTask;

            // Change completes this task while it holds the lock, so the continuation must not run
            // inside that call.
            var set = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            waiters.Add((dueTime, set));
            return set.Task;
        }
    }

    // Steps of allocation-free frames come through here, so it allocates nothing.
    public void FireDue()
    {
        // Searches afresh after each callback, so timers that a callback sets or stops count at
        // once. Callbacks run outside the lock. A periodic timer of one second fires three times
        // when the clock advances by three.
        while (NextDue() is { } timer)
            timer.Fire();
    }

    private Timer? NextDue()
    {
        lock (gate)
        {
            Timer? due = null;
            // Picks the earliest due time; of equal ones, the timer that was set first.
            foreach (var timer in timers)
                if (timer.FiresAt <= Now && (due is null || timer.FiresAt < due.FiresAt))
                    due = timer;
            // Moved on or removed before its callback runs, or the next search would find the same
            // due time again.
            due?.Advance();
            return due;
        }
    }

    private sealed class Timer(SteppedTimers owner, Action fire) : ITimer
    {
        private TimeSpan period;

        public TimeSpan DueTime { get; private set; }

        public TimeSpan FiresAt { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (owner.gate)
            {
                owner.timers.Remove(this);
                // An infinite due time stops the timer: it has just left the list and is not put
                // back.
                if (dueTime == Timeout.InfiniteTimeSpan)
                    return true;

                (DueTime, FiresAt, this.period) = (dueTime, owner.Now + dueTime, period);
                owner.timers.Add(this);
                // Copied, because the loop removes from the list it searches.
                foreach (var waiter in owner.waiters.Where(waiter => waiter.DueTime == dueTime).ToList())
                {
                    owner.waiters.Remove(waiter);
                    waiter.Set.SetResult();
                }
                return true;
            }
        }

        public void Fire() => fire();

        /// <summary>Moves a periodic timer to its next time, and lets a single one go.</summary>
        public void Advance()
        {
            if (period > TimeSpan.Zero && period != Timeout.InfiniteTimeSpan)
                FiresAt += period;
            else
                owner.timers.Remove(this);
        }

        public void Dispose()
        {
            lock (owner.gate)
                owner.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
