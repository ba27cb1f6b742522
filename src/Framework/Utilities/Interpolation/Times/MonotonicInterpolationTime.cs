using Tessark.Timing;

namespace Tessark.Maths;

/// <summary>A point on the steady clock, as the time of a sample.</summary>
public class MonotonicInterpolationTime(MonotonicTime initialTime) : IInterpolationTime
{
    private readonly MonotonicTime monotonicTime = initialTime;

    /// <summary>When there is no time between this and the end, the end counts as reached.</summary>
    public INormalisedTime CreateNormalisedTime(IInterpolationTime endTime, IInterpolationTime currentTime)
    {
        var (end, current) = ((MonotonicInterpolationTime)endTime, (MonotonicInterpolationTime)currentTime);
        return CompareTo(end) == 0 ? new ConstantNormalisedTime(1) : new NormalisedMonotonicTime(this, current, end);
    }

    public TimeSpan TimeSince(MonotonicInterpolationTime startTime) => monotonicTime - startTime.monotonicTime;

    public MonotonicInterpolationTime Add(TimeSpan duration) => new(monotonicTime.Add(duration));

    public int CompareTo(MonotonicInterpolationTime otherTime) => monotonicTime.CompareTo(otherTime.monotonicTime);

    public int CompareTo(object? other) => other is null ? 1 : CompareTo((MonotonicInterpolationTime)other);

    public override string ToString() => monotonicTime.ToString();
}
