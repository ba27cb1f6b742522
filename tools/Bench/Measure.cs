using System.Diagnostics;
using LastLane.Desktop;

namespace LastLane.Bench;

/// <summary>Takes figures, and prints each as a line "name value unit".</summary>
public static class Measure
{
    // Long enough for the compiler to have optimised what runs often.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public static void Report(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}"));

    /// <summary>Warms some work up, then reports its median time and the bytes that it allocates each time.</summary>
    public static void Work(string name, Action work, int times = 300)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; )
            work();

        var milliseconds = new double[times];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Array.Sort(milliseconds);
        Report($"{name}.time", milliseconds[times / 2], "ms");
        Report($"{name}.allocated", (double)allocated / times, "bytes");
    }

    /// <summary>Reports what it takes to draw the running engine's scene, as it stands, to its last pixel at 540 x 960.</summary>
    public static void Picture(string name)
    {
        var list = Drawing.BuildList();
        Report($"{name}.draw_calls", list.BatchCount, "calls");
        Report($"{name}.triangles", list.TriangleCount, "triangles");

        var screen = new PixelBox(0, 0, 540, 960);
        using var window = new Window("Bench");
        using var display = new GpuDisplay { ScreenBox = screen };
        window.Show(screen.Size, screen.Size);
        Work($"{name}.draw", Draw, times: 100);

        void Draw()
        {
            display.Draw(list);
            display.Finish();
        }
    }
}
