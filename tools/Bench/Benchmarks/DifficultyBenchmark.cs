using LastLane.Harness;

namespace LastLane.Bench;

/// <summary>The difficulty curve: how often each bot wins each level, and how long that takes.</summary>
public sealed class DifficultyBenchmark : IBenchmark
{
    private const int LastLevel = 40;

    /// <summary>The levels that the curve is tuned by, which get enough attempts for a fair rate.</summary>
    private static readonly int[] Milestones = [1, 10, 30];

    private static readonly (string Name, Func<int, Bot> Create)[] Bots =
    [
        ("steady", Bot.Steady),
        ("expert", _ => Bot.Expert()),
        ("masher", Bot.Masher),
        ("idler", _ => Bot.Idler()),
    ];

    public void Run()
    {
        var all = new List<LevelResult>();
        for (var level = 1; level <= LastLevel; level++)
        {
            using var game = new TestShooter(level, seed: level);
            foreach (var (name, create) in Bots)
            {
                var attempts =
                    name == "idler" ? 1
                    : Milestones.Contains(level) ? 100
                    : 4;
                var results = Enumerable.Range(1, attempts).Select(seed => Attempt(game, level, create(seed))).ToList();
                Report($"level_{level:00}.{name}", results);
                all.AddRange(results);
            }

            // The idler's game, which came last, was long enough for every bullet to end.
            if (Scenes.FindAnywhere<Bullet>() is not null)
                throw new InvalidOperationException($"A bullet of level {level} never ended.");
        }

        Measure.Report("shortest_level", all.Min(result => result.Seconds), "s");
        Measure.Report("longest_level", all.Max(result => result.Seconds), "s");
    }

    private static LevelResult Attempt(TestShooter game, int level, Bot bot)
    {
        game.StartLevel(level);
        return game.PlayLevel(bot);
    }

    private static void Report(string name, List<LevelResult> results)
    {
        var wins = results.FindAll(result => result.Won);
        Measure.Report($"{name}.wins", 100.0 * wins.Count / results.Count, "%");
        if (wins.Count > 0)
            Measure.Report($"{name}.time_to_win", wins.Average(result => result.Seconds), "s");
    }
}
