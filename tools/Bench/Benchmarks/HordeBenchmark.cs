/*
 * Measures crowds of zombies in two ways. TimeSteps replays the opening of a level in rounds and
 * gives the median frame time for 30, 120 and 300 zombies; for the largest crowd the time is also
 * set against a plain scan of the same positions. MeasurePlay then lets a bot play the heavy level
 * in a fresh scene and reports garbage, full collections and draw calls per frame.
 */
using System.Diagnostics;
using LastLane.Harness;

namespace LastLane.Bench;

/// <summary>What a crowd costs: the windowless step for three sizes, and the draw calls and garbage of the largest.</summary>
public sealed class HordeBenchmark : IBenchmark
{
    private const int HeavyLevel = 30;
    private const int HeavyCrowd = 300;

    // Short enough for the whole crowd to be on the move still. The first rounds only warm the code up.
    private const int FramesPerRound = 240;
    private const int WarmUpRounds = 8;
    private const int Rounds = 8;

    public void Run()
    {
        // The two smaller crowds are made by changing the tuning of level 1, while the largest is
        // the heavy level as it is tuned.
        foreach (var size in new[] { 30, 120 })
        {
            using var game = new TestShooter(tune: tuning =>
            {
                tuning.Waves.enemiesPerLevel = size;
                tuning.Waves.enemySpawnLimitInfo.Clear();
                tuning.Waves.miniWaveInfo = [new() { spawnSizeFraction = 0 }];
            });
            Measure.Report($"step_{size}_zombies", TimeSteps(game, level: 1, size).Step, "ms");
        }

        using var heavy = new TestShooter(HeavyLevel);
        var (step, scan) = TimeSteps(heavy, HeavyLevel, HeavyCrowd);
        Measure.Report($"step_{HeavyCrowd}_zombies", step, "ms");
        Measure.Report("neighbour_scan", scan, "ms");
        // Step and scan are timed on the same machine in turn, so its speed largely cancels out of
        // the ratio.
        Measure.Report("heavy_step_ratio", step / scan, "x");
        Measure.Report("heavy_draw_calls", Drawing.BuildList().BatchCount, "calls");
        Measure.Picture("heavy");
        MeasurePlay();
    }

    /// <summary>The median step with its draw list, and the median plain scan of the same positions, timed in turn.</summary>
    private static (double Step, double Scan) TimeSteps(TestShooter game, int level, int crowd)
    {
        var (steps, scans) = (new List<double>(), new List<double>());
        // Rounds below zero are the warm-up. The 8 from zero on give 8 * 240 = 1920 samples of
        // each kind.
        for (var round = -WarmUpRounds; round < Rounds; round++)
        {
            game.StartLevel(level);
            game.Run(1);
            var zombies = game.Living;
            for (var frame = 0; frame < FramesPerRound; frame++)
            {
                // Copied before the clock starts, so the copy is not timed and the scan sees the
                // positions from which the step set out.
                var positions = zombies.Select(zombie => zombie.Position).ToArray();
                var start = Stopwatch.GetTimestamp();
                game.Step();
                Drawing.BuildList();
                var stepped = Stopwatch.GetTimestamp();
                ScanNeighbours(positions);
                // Warm-up rounds do the same work, scan included, but leave no samples.
                if (round < 0)
                    continue;

                scans.Add(Stopwatch.GetElapsedTime(stepped).TotalMilliseconds);
                steps.Add(Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds);
            }

            // Too small a crowd would make the figures look better than they are, so the run fails
            // instead.
            if (zombies.Count(zombie => zombie.CurrentMovementController is not null) < crowd)
                throw new InvalidOperationException($"Fewer than {crowd} zombies were moving.");
        }

        return (Median(steps), Median(scans));

        // For an even count this is the upper of the two middle values: index 960 of 1920.
        static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
    }

    /// <summary>
    /// Compares every position with every other, 300 * 300 = 90,000 pairs for the heavy crowd. A
    /// position also meets itself, which adds zero to the sum.
    /// </summary>
    private static Vector3 ScanNeighbours(Vector3[] positions)
    {
        const float Radius = Content.ZombiePrototype.SwarmRadius;
        var sum = Vector3.Zero;
        foreach (var own in positions)
        {
            foreach (var other in positions)
            {
                if (Vector3.DistanceSquared(own, other) < Radius * Radius)
                    sum += other - own;
            }
        }

        return sum;
    }

    /// <summary>The first level of a fresh scene from its start, so with every buffer still to grow; each frame is drawn.</summary>
    private static void MeasurePlay()
    {
        using var game = new TestShooter(HeavyLevel, start: false);
        // Sets the scene up and draws it once before the counters are read, so the cost of that is
        // not counted as play.
        game.Horde.Initialise(game);
        game.Step();
        Drawing.BuildList();

        var (frames, mostCalls, flamed) = (0, 0, false);
        // Counts what this thread allocates, up to the second reading below.
        var (bytes, fullCollections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        game.Game.StartGame();
        game.Play(
            Bot.Expert(),
            until: () =>
            {
                // The condition doubles as a hook for each frame: it builds the draw list, so the
                // garbage of drawing is included, and notes the highest number of draw calls.
                frames++;
                flamed |= game.Flamethrower.IsEnabled;
                mostCalls = Math.Max(mostCalls, Drawing.BuildList().BatchCount);
                return game.Game.CurrentState != GameController.State.Playing;
            }
        );
        // Read before the reports, whose own strings would otherwise be counted.
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // The flamethrower belongs to the load being measured, so a run without it is rejected.
        if (!flamed)
            throw new InvalidOperationException("The level was played without the flamethrower.");

        Measure.Report("play_bytes_per_frame", (double)bytes / frames, "bytes");
        Measure.Report("play_full_collections", GC.CollectionCount(2) - fullCollections, "collections");
        Measure.Report("play_most_draw_calls", mostCalls, "calls");
    }
}
