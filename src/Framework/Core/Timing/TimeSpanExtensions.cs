namespace Tessark;

/// <summary>Ratios of time spans, and the framework's conversions between them and seconds.</summary>
public static class TimeSpanExtensions
{
    private const long MaximumMilliseconds = long.MaxValue / TimeSpan.TicksPerMillisecond;
    private const double SecondsPerTick = 1e-7;

    /// <summary>How far one duration reaches into another; not limited to 0..1.</summary>
    public static float CalculateParametric(this TimeSpan duration, TimeSpan maxDuration)
    {
        var maxDurationInSeconds = (float)maxDuration.TotalSeconds;
        return maxDurationInSeconds == 0
            ? throw new DivideByZeroException("maxDurationInSeconds is zero")
            : (float)duration.TotalSeconds / maxDurationInSeconds;
    }

    /// <summary>Rounds to whole milliseconds, halves away from zero, which the standard conversion does not.</summary>
    internal static TimeSpan FromRoundedSeconds(double seconds)
    {
        if (double.IsNaN(seconds))
            throw new ArgumentException("A time cannot be NaN.", nameof(seconds));

        var milliseconds = Math.Truncate(seconds * 1000 + (seconds >= 0 ? 0.5 : -0.5));
        return Math.Abs(milliseconds) > MaximumMilliseconds
            ? throw new OverflowException($"A time span cannot hold {seconds} seconds.")
            : new TimeSpan((long)milliseconds * TimeSpan.TicksPerMillisecond);
    }

    internal static double ToSeconds(this TimeSpan span) => span.Ticks * SecondsPerTick;
}
