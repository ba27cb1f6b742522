using Tessark.Configuration;

namespace Tessark.Helper;

/// <summary>Marks stretches of work that are worth timing. Timing is switched off, so there is never a handle.</summary>
[UserConfigurationDataSet("Performance")]
public static class PerformanceCounterHelper
{
    [UserConfigurationData("performanceCounterLogType", "Log Type:", 0)]
    public static readonly LogLevel performanceCounterLogType = LogLevel.Info;

    public static IPerformanceCounterHandle? BeginTiming(string name) => null;

    public static IPerformanceCounterHandle? BeginTiming(IPerformanceCounterHandle? parent, string name) => null;

    public static void EndTiming(IPerformanceCounterHandle? handle) { }
}
