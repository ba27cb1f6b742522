using Tessark.Collections.Generic;
using Tessark.Timing.Timer;

namespace Tessark.Timing;

/// <summary>Keeps the running timers in expiry order and, once a frame, expires those that are due.</summary>
public class TimingManager : Manager
{
    private static readonly IComparer<ITimer> compareTimersByExpiryTimeEarliestFirst =
        new CompareTimersByExpiryTimeEarliestFirst();

    private readonly BaseTimer.Manipulator manipulator = new();
    private readonly DeferredList<ITimer> timersByExpiryTime = [];

    // A timer that has just repeated sits in its old place with its new time, which would mislead the search for
    // anyone else's place. So during a pass insertions wait here, until every removal has been applied.
    private readonly List<ITimer> timersToInsert = [];
    private int maxTimers;
    private int totalTimers;

    public void StartTimer<TTimer>(TTimer timer)
        where TTimer : BaseTimer<TTimer>
    {
        manipulator.StartTimer(timer);
        InsertTimer(timer);

        // One handler serves however many runs, and however many timers share the callbacks.
        timer.callbacks.onCancel -= UnregisterTimer;
        timer.callbacks.onCancel += UnregisterTimer;
    }

    /// <summary>Throws for a timer that is not running. One that was started twice loses both registrations.</summary>
    public void UnregisterTimer<TTimer>(TTimer timer)
        where TTimer : BaseTimer<TTimer>
    {
        do
        {
            RemoveTimer(timer);
        } while (timersByExpiryTime.Contains(timer) || timersToInsert.Contains(timer));
    }

    protected override void OnFrame() => UpdateTimers(MonotonicTime.now);

    private static int CalculateInsertionIndex(List<ITimer> timers, ITimer timer)
    {
        var index = timers.BinarySearch(timer, compareTimersByExpiryTimeEarliestFirst);
        index = index < 0 ? ~index : index;
        if (!HasFixedExpiry(timer))
            return index;

        // Game-time timers drift out of order and may have misled the search; the fixed ones must stay sorted.
        for (var i = index - 1; i >= 0 && IsPassable(timers[i], later: true); i--)
            index = HasFixedExpiry(timers[i]) ? i : index;
        for (var i = index; i < timers.Count && IsPassable(timers[i], later: false); i++)
            index = HasFixedExpiry(timers[i]) ? i + 1 : index;
        return index;

        bool IsPassable(ITimer other, bool later) =>
            !HasFixedExpiry(other)
            || (later ? other.expiryTime > timer.expiryTime : other.expiryTime < timer.expiryTime);
    }

    private static bool HasFixedExpiry(ITimer timer) => timer is BaseTimer { HasFixedExpiry: true };

    private void InsertTimer(ITimer timer)
    {
        timersToInsert.Add(timer);
        maxTimers = Math.Max(maxTimers, timersByExpiryTime.Count + timersToInsert.Count);
        totalTimers++;
        ApplyInsertions();
    }

    private void RemoveTimer(ITimer timer)
    {
        if (timersByExpiryTime.Contains(timer) || !timersToInsert.Remove(timer))
            timersByExpiryTime.Remove(timer);
    }

    private void ApplyInsertions()
    {
        if (timersByExpiryTime.referenceCount > 0)
            return;

        foreach (var timer in timersToInsert)
            timersByExpiryTime.Insert(timer, CalculateInsertionIndex);
        timersToInsert.Clear();
    }

    private void UpdateTimers(MonotonicTime currentTime)
    {
        try
        {
            foreach (var timer in timersByExpiryTime)
            {
                if (!CheckForTimerExpiry(currentTime, (BaseTimer)timer))
                    break;
            }
        }
        finally
        {
            ApplyInsertions();
        }
    }

    /// <summary>Expires the timer once for each period that has passed, and answers whether it was due at all.</summary>
    private bool CheckForTimerExpiry(MonotonicTime currentTime, BaseTimer timer)
    {
        if (!timer.IsDue(currentTime))
            return false;

        while (Expire(timer) == TimerState.Restarting)
        {
            InsertTimer(timer);
            var neverCatchesUp = timer is InfiniteRepeatTimer && timer.duration <= TimeSpan.Zero;
            if (neverCatchesUp || !timer.IsDue(currentTime))
                break;
        }
        return true;
    }

    /// <summary>Expires the timer and takes it off the list, unless one of its handlers has already cancelled it.</summary>
    private TimerState Expire(BaseTimer timer)
    {
        var cancellations = timer.Cancellations;
        var state = manipulator.HandleTimerExpiry(timer);
        if (timer.Cancellations != cancellations)
            return TimerState.Finished;
        if (state is not (TimerState.Restarting or TimerState.Finished))
            throw new InvalidOperationException($"Timer cannot be in this state once it's expired. state={state}");

        RemoveTimer(timer);
        return state;
    }

    /// <summary>Orders timers by when they expire.</summary>
    public readonly struct CompareTimersByExpiryTimeEarliestFirst : IComparer<ITimer>
    {
        public int Compare(ITimer? timer1, ITimer? timer2) => Nullable.Compare(timer1?.expiryTime, timer2?.expiryTime);
    }

    /// <summary>The manager's figures, for diagnostics.</summary>
    public class DebugInfo(TimingManager owner)
    {
        public int maxTimers => owner.maxTimers;

        /// <summary>Every insertion ever made, those of repeating timers included.</summary>
        public int totalTimers => owner.totalTimers;

        public IEnumerable<ITimer> timersByExpiryTime => owner.timersByExpiryTime;
    }
}
