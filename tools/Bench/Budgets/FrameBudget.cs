/*
 * Times the game's step and the reference draw in turn on every frame of the heavy level, so that
 * both medians come from the same window and the same stretch of time. HeavyLevel.Round yields
 * before each frame and leaves the stepping to this loop. The draw list's counts are reported as
 * maxima over all rounds.
 */
namespace LastLane.Bench;

/// <summary>The heavy level's whole frame, from its step to its last pixel, against bare boxes in the same window.</summary>
public sealed class FrameBudget : IBenchmark
{
    private const int Rounds = 3;

    public void Run()
    {
        using var window = new BenchWindow();
        using var boxes = new BareBoxes();
        using var game = HeavyLevel.Launch(window.Display);
        var (frames, references) = (new List<double>(), new List<double>());
        var (calls, triangles) = (0, 0);
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var _ in HeavyLevel.Round(game))
            {
                frames.Add(Time(() => game.Step()));
                references.Add(Time(boxes.Draw));
                // Built outside both timings, for its counts.
                var list = Drawing.BuildList();
                (calls, triangles) = (Math.Max(calls, list.BatchCount), Math.Max(triangles, list.TriangleCount));
            }
        }

        Measure.Ratio("heavy_frame", frames.Median(), "bare_boxes", references.Median());
        Measure.Report("heavy_draw_calls", calls, "calls");
        Measure.Report("heavy_triangles", triangles, "triangles");

        // The joined delegate runs the drawing, then the present, under one clock.
        double Time(Action draw) => Measure.Milliseconds(draw + window.Present);
    }
}
