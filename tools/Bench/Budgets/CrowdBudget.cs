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
        foreach (var size in new[] { 30, 120 })
        {
            using var game = LaunchWith(size);
            Report(game, level: 1, size);
        }

        using var heavy = new TestShooter(HeavyLevel.Number);
        Report(heavy, HeavyLevel.Number, HeavyLevel.Crowd);
    }

    private static void Report(TestShooter game, int level, int crowd)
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

        Measure.Report($"step_{crowd}_zombies", steps.Median(), "ms");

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
