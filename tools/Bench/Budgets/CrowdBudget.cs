using LastLane.Harness;

namespace LastLane.Bench;

/// <summary>How the windowless step, draw list included, grows with the number of zombies on the move.</summary>
public sealed class CrowdBudget : IBenchmark
{
    private const int Rounds = 8;

    // Short enough for the whole crowd to be on the move still.
    private const int FramesPerRound = 240;

    public void Run()
    {
        // Unreported: the code is still being compiled for speed.
        using (var warmUp = new TestShooter(HeavyLevel.Number))
            MedianStep(warmUp, HeavyLevel.Number, HeavyLevel.Crowd);

        foreach (var size in new[] { 30, 120 })
        {
            using var game = LaunchWith(size);
            Measure.Report($"step_{size}_zombies", MedianStep(game, level: 1, size), "ms");
        }

        using var heavy = new TestShooter(HeavyLevel.Number);
        Measure.Report(
            $"step_{HeavyLevel.Crowd}_zombies",
            MedianStep(heavy, HeavyLevel.Number, HeavyLevel.Crowd),
            "ms"
        );
    }

    private static double MedianStep(TestShooter game, int level, int crowd)
    {
        List<double> steps = [];
        for (var round = 0; round < Rounds; round++)
        {
            game.StartLevel(level);
            game.Run(1);
            for (var frame = 0; frame < FramesPerRound; frame++)
                steps.Add(Measure.Milliseconds(Step));
            if (game.Living.Count(zombie => zombie.CurrentMovementController is not null) < crowd)
                throw new InvalidOperationException($"Fewer than {crowd} zombies kept moving.");
        }

        return steps.Median();

        void Step()
        {
            game.Step();
            Drawing.BuildList();
        }
    }

    private static TestShooter LaunchWith(int zombies) =>
        new(tune: tuning =>
        {
            tuning.Waves.enemiesPerLevel = zombies;
            tuning.Waves.enemySpawnLimitInfo.Clear();
            tuning.Waves.miniWaveInfo = [new() { spawnSizeFraction = 0 }];
        });
}
