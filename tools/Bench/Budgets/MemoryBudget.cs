/*
 * Measures allocation per frame in the menu and in play, full collections during play, and the
 * process's peak working set. IBenchmark.Run starts one child process, in which ITrial.Run does
 * the work in a fixed order: launch, settle, menu, level. The peak is read last, as it covers the
 * process's whole life up to then.
 */
using System.Diagnostics;
using LastLane.Content;
using LastLane.Harness;

namespace LastLane.Bench;

/// <summary>
/// Garbage and resident memory in the window: the menu at rest, then the heavy level played to its end. It is the
/// process's first level, so every buffer has still to grow.
/// </summary>
public sealed class MemoryBudget : IBenchmark, ITrial
{
    private const int SettlingSeconds = 2;
    private const int MenuFrames = 300;

    void IBenchmark.Run() => FreshProcess.ReportMedians<MemoryBudget>(runs: 1);

    void ITrial.Run()
    {
        Baking.Begin();
        using var window = new BenchWindow();
        using var game = HeavyLevel.Launch(window.Display);
        game.Engine.On(FramePhase.Finished, window.Present);

        game.Run(SettlingSeconds);
        Measure.Report("menu_bytes_per_frame", BytesPerFrame(() => game.Step(MenuFrames)), "bytes");

        var flamethrower = game.Controller.player.stateHandlerFlamethrower;
        var flamed = false;
        // Checked at the end of each frame, as the flamethrower may be off again when the level
        // ends.
        game.Engine.On(FramePhase.Finished, () => flamed |= flamethrower.IsEnabled);
        game.TapStart();
        var fullCollections = GC.CollectionCount(2);
        Measure.Report("play_bytes_per_frame", BytesPerFrame(() => game.PlayToTheEnd(Bot.Expert())), "bytes");
        Measure.Report("play_full_collections", GC.CollectionCount(2) - fullCollections, "collections");
        if (!flamed)
            throw new InvalidOperationException("The level was played without the flamethrower.");

        using var process = Process.GetCurrentProcess();
        Measure.Report("peak_memory_mb", process.PeakWorkingSet64 / (1024.0 * 1024), "MB");
    }

    /// <summary>
    /// Counts allocations on all threads and divides by the advance of Clock.Frame, so play must
    /// run at least one frame: 600,000 bytes over 300 frames give 2,000.
    /// </summary>
    private static double BytesPerFrame(Action play)
    {
        var (bytes, frame) = (GC.GetTotalAllocatedBytes(precise: true), Clock.Frame);
        play();
        return (double)(GC.GetTotalAllocatedBytes(precise: true) - bytes) / (Clock.Frame - frame);
    }
}
