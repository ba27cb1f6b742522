/*
 * Supplies wall time, timers and a steady time that goes on counting through a suspend.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace LastLane.Desktop;

/// <summary>The operating system's clocks.</summary>
internal sealed partial class SystemClock : IHostClock
{
    // The runtime's own steady clock stands still during a suspend, except on Windows.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    /// <summary>
    /// Falls back to the runtime's clock when the call returns an error. A tick is 100 ns, so 5 s
    /// and 250 ns make 50,000,002 ticks.
    /// </summary>
    public TimeSpan Steady =>
        !OperatingSystem.IsWindows()
        && ReadClock(OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime, out var time) == 0
            ? new TimeSpan(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : Stopwatch.GetElapsedTime(0);

    public DateTimeOffset Now => DateTimeOffset.Now;

    public TimeProvider Timers => TimeProvider.System;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out Reading time);

    /// <summary>
    /// Filled in by native code, so the order and size of the fields matter.
    /// </summary>
    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
