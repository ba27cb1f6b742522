using Tessark.Timing;

namespace Tessark;

/// <summary>The device's steady clock, in seconds. It keeps counting while the device sleeps.</summary>
public static class SteadyTime
{
    public static double Now => GetSteadyTimeNow();

    /// <summary>The steady clock in another representation; it does not count from 1970.</summary>
    public static UnixTime UnixNow => ToUnixTime(GetSteadyTimeNow());

    public static double GetSteadyTimeNow() => Clock.Steady.TotalSeconds;

    public static double FromUnixTime(UnixTime unixTime) => unixTime.TotalSeconds;

    public static UnixTime ToUnixTime(double steadyTime) => new(steadyTime);
}
