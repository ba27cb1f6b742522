using System.Diagnostics;
using LastLane.Desktop;

namespace LastLane.Tests;

/// <summary>The executable, or the fixture on the same host, in a process and a data folder of its own.</summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lastlane-run-");
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    private RunningGame(Type program, VirtualScreen? screen, string[] options)
    {
        // Without a screen the game stops before it writes anything.
        string[] dataOption = screen is null || options.Contains("--data-dir") ? [] : ["--data-dir", DataFolder];
        process = Programs.Start("dotnet", [program.Assembly.Location, .. dataOption, .. options], screen?.Display);
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public string DataFolder => folder.FullName;

    public string Log => Read("log.txt");

    public static RunningGame Launch(VirtualScreen? screen, params string[] options) =>
        new(typeof(Launcher), screen, options);

    public static RunningGame LaunchFixture(VirtualScreen screen, params string[] options) =>
        new(typeof(FixtureScene), screen, options);

    /// <summary>A file of the data folder; empty until it exists.</summary>
    public string Read(string fileName) =>
        Path.Combine(DataFolder, fileName) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Waits for something that the running game must bring about.</summary>
    public void WaitUntil(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        var happened = false;
        SpinWait.SpinUntil(() => (happened = condition()) || process.HasExited, patience ?? Patience);
        Assert.True(happened || condition(), $"Never seen: {what}\n{Log}{(process.HasExited ? errors.Result : "")}");
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text, StringComparison.Ordinal), text);

    /// <summary>Does something while the game stands still, so that all of it falls between two frames.</summary>
    public void BetweenFrames(Action act)
    {
        Signal("STOP");
        act();
        Signal("CONT");
    }

    public void Signal(string name) => process.Signal(name);

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game did not end.\n{Log}");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
