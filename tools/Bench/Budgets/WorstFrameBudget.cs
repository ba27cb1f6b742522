using System.Diagnostics;
using LastLane.Content;
using LastLane.Harness;

namespace LastLane.Bench;

/// <summary>
/// Every frame of a fresh process from the menu through the first shot, blast, flame and level end, and back to the
/// menu. Frames come at the game's own pace, but the wait between them is not counted.
/// </summary>
public sealed class WorstFrameBudget : IBenchmark, ITrial
{
    // An early level has it all, and its light frames make the ratio the hardest to meet.
    private const int Level = 3;

    void IBenchmark.Run() => FreshProcess.ReportMedians<WorstFrameBudget>(runs: 3);

    void ITrial.Run()
    {
        Baking.Begin();
        using var window = new BenchWindow();
        using var game = TestGame.LaunchAtLevel(Level, new() { Display = window.Display, SavesInBackground = true });
        game.AwaitMenu();
        window.Present();
        var flamethrower = game.Controller.player.stateHandlerFlamethrower;
        var (frames, flamed, start) = (new List<double>(), false, Stopwatch.GetTimestamp());
        game.Engine.On(FramePhase.Finished, EndFrame);

        game.Run(1);
        game.TapStart();
        game.PlayToTheEnd(Bot.Expert());
        game.AwaitMenu();
        game.Run(1);

        if (!flamed || !game.Host.Sounds.Played.Contains(nameof(Sounds.Explosion)))
            throw new InvalidOperationException("The level was played without a flame or a blast.");
        Measure.Ratio("worst_frame", frames.Max(), "median_frame", frames.Median());

        void EndFrame()
        {
            window.Present();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            flamed |= flamethrower.IsEnabled;
            window.Window.AwaitNextFrame();
            start = Stopwatch.GetTimestamp();
        }
    }
}
