/*
 * Times two programs from process start to a signal, in alternation, and reports both medians with
 * their ratio. The game signals by a message in its log file, which TimeGame polls; the bare
 * window signals by a line on standard output, for which TimeBareWindow waits. That window is this
 * same class: IBenchmark.Run measures from outside, and ITrial.Run is what the child process
 * executes.
 */
using System.Diagnostics;
using Raylib_cs;
using Template;

namespace LastLane.Bench;

/// <summary>The published game's first launch, from its start to a menu that takes a press, against a bare window.</summary>
public sealed class LaunchBudget : IBenchmark, ITrial
{
    private const int Runs = 7;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly string Game = Path.Combine(AppContext.BaseDirectory, "..", "game", "lastlane");

    void IBenchmark.Run()
    {
        // Without ToList, each of the two medians would launch all the processes again.
        var runs = Enumerable.Range(0, Runs).Select(_ => (Game: TimeGame(), Bare: TimeBareWindow())).ToList();
        Measure.Ratio(
            "launch",
            runs.Select(run => run.Game).Median(),
            "bare_window",
            runs.Select(run => run.Bare).Median()
        );
    }

    void ITrial.Run()
    {
        // Raylib logs to standard output, where its first line would pass for the signal.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(BenchWindow.Box.Width, BenchWindow.Box.Height, "Bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkGray);
        Raylib.EndDrawing();
        // The empty line is the signal, sent once the first frame has been handed over.
        Console.WriteLine();
        Raylib.CloseWindow();
    }

    private static double TimeGame()
    {
        // A new, empty folder makes each run a first launch, and holds no earlier log with the
        // message in it.
        var folder = Directory.CreateTempSubdirectory("lastlane-bench-");
        var log = Path.Combine(folder.FullName, "log.txt");
        var start = Stopwatch.GetTimestamp();
        using var game = FreshProcess.Start(
            Game,
            "--data-dir",
            folder.FullName,
            "--size",
            "540x960",
            "--locale",
            "en-US"
        );
        try
        {
            while (
                !File.Exists(log)
                || !ReadShared(log).Contains(TemplateGameManager.ReadyMessage, StringComparison.Ordinal)
            )
            {
                if (game.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
                    throw new InvalidOperationException("The game did not reach its menu.");
                // The pause bounds how late the message is noticed, and so the error of the time.
                Thread.Sleep(2);
            }
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            // The folder is deleted after the process has ended, since the game writes its log
            // there.
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static double TimeBareWindow()
    {
        var start = Stopwatch.GetTimestamp();
        using var bare = FreshProcess.Start<LaunchBudget>();
        // ReadLine gives null if the child ends without a line; the empty line passes.
        _ = bare.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The bare window did not open.");
        var time = Stopwatch.GetElapsedTime(start);
        bare.WaitForExit();
        return time.TotalMilliseconds;
    }

    private static string ReadShared(string path)
    {
        // Sharing for writing as well lets the log be read while the game has it open.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
