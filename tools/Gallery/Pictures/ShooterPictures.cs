using LastLane.Harness;

namespace LastLane.Gallery;

/// <summary>The moments of the shooter, caught while bots play it.</summary>
public sealed class ShooterPictures : IPictures
{
    public void Take(Studio studio)
    {
        Opening(studio);
        Fighting(studio);
        Burning(studio);
        Horde(studio);
        Winning(studio);
        Losing(studio);
        Stretches(studio);
    }

    private static void Opening(Studio studio)
    {
        using var game = new TestShooter();
        game.Run(1.5);
        studio.Save("game-opening");
    }

    private static void Fighting(Studio studio)
    {
        using var game = new TestShooter(level: 6);
        LetThemCome(game, to: 7);
        studio.Save("game-crowd");

        game.Play(Bot.Expert(), until: () => game.Game.LevelStatistics.Headshots > 0);
        studio.Save("game-shot");
        game.Run(0.2);
        studio.Save("game-headshot");

        var blown = false;
        foreach (var fatty in game.Living.Where(enemy => enemy.Type == Enemy.EnemyType.Fatty))
            fatty.OnDeath += _ => blown = true;
        game.Play(Bot.Expert(), until: () => blown);
        game.Run(0.22);
        studio.Save("game-blast");
    }

    private static void Burning(Studio studio)
    {
        using var game = new TestShooter(level: 11);
        LetThemCome(game, to: 9);
        game.Play(Bot.Expert(), until: () => game.Flamethrower.IsEnabled);
        game.Run(0.9);
        studio.Save("game-flamethrower");
    }

    private static void Horde(Studio studio)
    {
        using var game = new TestShooter(level: 32);
        LetThemCome(game, to: 8);
        studio.Save("game-horde");
    }

    private static void Winning(Studio studio)
    {
        using var game = new TestShooter(level: 2);
        game.PlayLevel(Bot.Expert());
        game.Run(0.8);
        studio.Save("game-level-complete");
        game.RunUntil(() => game.Game.CurrentState == GameController.State.DelayBeforeNextLevel);
        game.Run(0.8);
        studio.Save("game-rolling-on");
    }

    private static void Losing(Studio studio)
    {
        using var game = new TestShooter(level: 5);

        // With nobody to tell, the level would start again at once.
        game.Game.OnGameOver += _ => { };
        game.PlayLevel(Bot.Idler());
        game.Run(0.3);
        studio.Save("game-lunge");
        game.RunUntil(() => game.Game.CurrentState == GameController.State.GameOver);
        studio.Save("game-over");
    }

    private static void Stretches(Studio studio)
    {
        foreach (var (i, name) in ((string[])["suburb", "filling-station", "pine-wood", "bridge"]).Index())
        {
            using var game = new TestShooter(level: i + 1);
            LetThemCome(game, to: 9);
            studio.Save($"stretch-{name}");
        }
    }

    private static void LetThemCome(TestShooter game, float to) =>
        game.RunUntil(() => game.Living.Exists(enemy => enemy.Position.Z < to));
}
