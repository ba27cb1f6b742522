/*
 * Lets bots of differing skill play chosen levels and checks who wins, how long it takes and how
 * large the horde is. Several levels may share one game, so Play starts the wanted level before
 * the bot takes over. The last test plays separate games from the same and from different seeds to
 * show that a run can be repeated.
 */
namespace LastLane.Tests;

/// <summary>A quick sample of the difficulty curve; the benchmarks play every level over many seeds.</summary>
public class DifficultyTests
{
    [Fact]
    public void A_steady_player_wins_the_first_levels_and_earns_the_flamethrower()
    {
        using var game = new TestShooter();
        var bot = Bot.Steady();

        // ToList plays the three levels here, once and in order; without it each assertion below
        // would play them again.
        var results = Enumerable.Range(1, 3).Select(level => Play(game, level, bot)).ToList();

        Assert.All(results, result => Assert.True(result.Won));
        Assert.InRange(results[0].Seconds, 4, 25);
        Assert.Contains(results, result => result.SawFlame);
    }

    [Fact]
    public void Levels_end_in_time_with_no_bullet_left_flying_and_only_those_who_shoot_win()
    {
        using var game = new TestShooter();

        // The idle bot must lose each level; the other two need only finish within the time,
        // whether they win or not.
        foreach (var level in new[] { 1, 5, 12, 40 })
        {
            Assert.False(Play(game, level, Bot.Idler()).Won);
            Assert.InRange(Play(game, level, Bot.Masher()).Seconds, 4, 120);
            Assert.InRange(Play(game, level, Bot.Expert()).Seconds, 4, 120);
        }

        // Ten more seconds let shots from the last level run out before the search for bullets.
        game.Run(10);
        Assert.Null(Scenes.FindAnywhere<Bullet>());
    }

    [Theory]
    [InlineData(3, Enemy.EnemyType.Fatty, 1)]
    [InlineData(5, Enemy.EnemyType.Speedy, 1)]
    [InlineData(30, Enemy.EnemyType.Regular, 240)]
    public void The_horde_has_grown_in_time(int level, Enemy.EnemyType type, int atLeast)
    {
        using var game = new TestShooter(level);

        Assert.True(game.Living.Count(zombie => zombie.Type == type) >= atLeast);
    }

    [Fact]
    public void The_same_seed_and_taps_give_the_same_game()
    {
        Assert.Equal(Outcome(seed: 7), Outcome(seed: 7));
        Assert.NotEqual(Outcome(seed: 7), Outcome(seed: 8));

        // Puts the result and the position of each zombie into one text, so that a small drift
        // shows even when the result is the same.
        static string Outcome(int seed)
        {
            using var game = new TestShooter(level: 12, seed);
            var result = game.PlayLevel(Bot.Steady());
            return $"{result} {string.Join(' ', game.Horde.GetAllEnemies().Select(zombie => zombie.Position))}";
        }
    }

    private static LevelResult Play(TestShooter game, int level, Bot bot)
    {
        game.StartLevel(level);
        return game.PlayLevel(bot);
    }
}
