namespace Tessark.Timing;

/// <summary>A number of seconds; as a date, counted from the start of 1970 in UTC.</summary>
public readonly struct UnixTime(double secondsSinceStartTime)
{
    public static readonly DateTime UnixStartTime = DateTime.UnixEpoch;

    public double TotalSeconds => secondsSinceStartTime;

    public DateTime DateTime => UnixStartTime + TimeSpanExtensions.FromRoundedSeconds(secondsSinceStartTime);

    public static UnixTime FromSeconds(double seconds) => new(seconds);

    /// <summary>The date's kind is not consulted: a local time counts as if it were UTC.</summary>
    public static UnixTime FromDateTime(DateTime dateTime) => new((dateTime - UnixStartTime).ToSeconds());
}
