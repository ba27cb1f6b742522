using System.Diagnostics;

namespace LastLane.Bench;

/// <summary>Takes figures, and prints each as a line "name value unit".</summary>
public static class Measure
{
    // Long enough for the compiler to have optimised what runs often.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public static void Report(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}"));

    /// <summary>Reports a time, the time of its reference, and the first over the second.</summary>
    public static void Ratio(string name, double milliseconds, string referenceName, double referenceMilliseconds)
    {
        Report(name, milliseconds, "ms");
        Report(referenceName, referenceMilliseconds, "ms");
        Report($"{name}_ratio", milliseconds / referenceMilliseconds, "x");
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>Warms some work up, then reports its median time and the bytes that it allocates each time.</summary>
    public static void Work(string name, Action work, int times = 300)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; )
            work();

        var milliseconds = new double[times];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times; i++)
            milliseconds[i] = Milliseconds(work);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Report($"{name}.time", milliseconds.Median(), "ms");
        Report($"{name}.allocated", (double)allocated / times, "bytes");
    }

    /// <summary>Reports what it takes to draw the running engine's scene, as it stands, to its last pixel at 540 x 960.</summary>
    public static void Picture(string name)
    {
        var list = Drawing.BuildList();
        Report($"{name}.draw_calls", list.BatchCount, "calls");
        Report($"{name}.triangles", list.TriangleCount, "triangles");

        using var window = new BenchWindow();
        var draw = () => window.Display.Draw(list);
        Work($"{name}.draw", draw + window.Present, times: 100);
    }
}
