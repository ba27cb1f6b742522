/*
 * Starts processes with redirected output, and condenses what trials print into medians. Start<T>
 * launches this tool's own executable with the trial's type name, Run<T> gathers its lines, and
 * ReportMedians groups them by name and unit. Those lines must have the form that Measure.Report
 * prints, with single spaces between the three fields.
 */
using System.Diagnostics;
using System.Globalization;

namespace LastLane.Bench;

/// <summary>Runs trials, each in a new process of this tool.</summary>
public static class FreshProcess
{
    public const string Option = "--trial";

    public static Process Start<T>()
        where T : ITrial => Start(Path.Combine(AppContext.BaseDirectory, "LastLane.Bench"), Option, typeof(T).Name);

    public static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })
        ?? throw new InvalidOperationException($"{program} did not start.");

    /// <summary>Runs a trial some times over, and reports the median of each of its figures.</summary>
    public static void ReportMedians<T>(int runs)
        where T : ITrial
    {
        // Lazy, but enumerated once by GroupBy, so the trials run one after another and none
        // twice.
        var lines = Enumerable.Range(0, runs).SelectMany(_ => Run<T>()).Select(line => line.Split(' '));
        foreach (var figure in lines.GroupBy(line => (Name: line[0], Unit: line[2]), line => line[1]))
        {
            var values = figure.Select(value => double.Parse(value, CultureInfo.InvariantCulture));
            Measure.Report(figure.Key.Name, values.Median(), figure.Key.Unit);
        }
    }

    private static string[] Run<T>()
        where T : ITrial
    {
        using var process = Start<T>();
        // Read before the wait, or a child that fills the pipe would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
            : throw new InvalidOperationException($"{typeof(T).Name} failed.");
    }
}
