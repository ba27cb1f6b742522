/*
 * Starts child processes with both outputs redirected; Run builds on Start for programs that end
 * by themselves, and Signal builds on Run.
 */
using System.Diagnostics;

namespace LastLane.Tests;

/// <summary>Starts other programs, never on the display of whoever runs the tests.</summary>
public static class Programs
{
    public static Process Start(string program, IEnumerable<string> arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        // Set even when null, which takes the variable away, so that the child does not inherit
        // the caller's display.
        start.Environment["DISPLAY"] = display;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    /// <summary>Runs a program that must succeed, and gives what it printed.</summary>
    public static string Run(string program, string[] arguments, string? display = null)
    {
        using var process = Start(program, arguments, display);
        // Read before waiting: a child that fills the pipe would otherwise block and never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(
            process.ExitCode == 0,
            $"{program} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}"
        );
        return output.Trim();
    }

    /// <summary>
    /// Goes through the shell's kill, so names such as STOP and CONT work, and a signal that cannot
    /// be sent fails the test.
    /// </summary>
    public static void Signal(this Process process, string name) => Run("sh", ["-c", $"kill -{name} {process.Id}"]);
}
