namespace Tessark.Timing;

/// <summary>A point on the steady clock, which changing the date or the time zone cannot move.</summary>
public readonly struct MonotonicTime(TimeSpan timespan)
    : IComparable,
        IComparable<MonotonicTime>,
        IEquatable<MonotonicTime>
{
    private readonly TimeSpan timespan = timespan;

    public MonotonicTime(MonotonicTime other)
        : this(other.timespan) { }

    public static MonotonicTime now => FromUnix(SteadyTime.UnixNow);

    public static TimeSpan operator -(MonotonicTime time1, MonotonicTime time2) => time1.timespan - time2.timespan;

    public static bool operator ==(MonotonicTime time1, MonotonicTime time2) => time1.timespan == time2.timespan;

    public static bool operator !=(MonotonicTime time1, MonotonicTime time2) => time1.timespan != time2.timespan;

    public static bool operator >(MonotonicTime time1, MonotonicTime time2) => time1.timespan > time2.timespan;

    public static bool operator <(MonotonicTime time1, MonotonicTime time2) => time1.timespan < time2.timespan;

    public static bool operator >=(MonotonicTime time1, MonotonicTime time2) => time1.timespan >= time2.timespan;

    public static bool operator <=(MonotonicTime time1, MonotonicTime time2) => time1.timespan <= time2.timespan;

    public static TimeSpan TimeUntilNow(MonotonicTime sinceTime) => now - sinceTime;

    /// <summary>Changes the representation only; no epoch is shifted.</summary>
    public static MonotonicTime FromUnix(UnixTime unixTime) =>
        new(TimeSpanExtensions.FromRoundedSeconds(unixTime.TotalSeconds));

    /// <summary>Changes the representation only: the result still counts from the steady clock's zero.</summary>
    public UnixTime ToUnix() => new(timespan.ToSeconds());

    public MonotonicTime Add(TimeSpan duration) => new(timespan + duration);

    public MonotonicTime Subtract(TimeSpan duration) => new(timespan - duration);

    public TimeSpan TimeSince(MonotonicTime sinceTime) => this - sinceTime;

    public int CompareTo(MonotonicTime other) => timespan.CompareTo(other.timespan);

    public int CompareTo(object? obj) => CompareTo(Unbox(obj));

    public bool Equals(MonotonicTime other) => this == other;

    /// <summary>Comparing with anything but another point on the steady clock is a mistake, and throws.</summary>
    public override bool Equals(object? otherObject) => this == Unbox(otherObject);

    public override int GetHashCode() => timespan.Ticks.GetHashCode();

    public override string ToString() => timespan.ToString();

    private static MonotonicTime Unbox(object? value) => (MonotonicTime)(value ?? throw new NullReferenceException());

    /// <summary>A time as a debugger should show it.</summary>
    public class DebugInfo(MonotonicTime owner)
    {
        public string now => owner.ToString();
    }

    /// <summary>Access to the raw tick count.</summary>
    public static class Manipulator
    {
        public static long GetTicks(MonotonicTime time) => time.timespan.Ticks;

        public static MonotonicTime FromTicks(long ticks) => new(new TimeSpan(ticks));
    }
}
