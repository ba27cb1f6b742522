using LastLane.Harness;

namespace LastLane.Gallery;

/// <summary>The moments of the shooter, caught while bots play it.</summary>
public sealed class ShooterPictures : IPictures
{
    public void Take(Studio studio)
    {
        Opening(studio);
        Crowd(studio);
Headshot(studio);
Blast(studio);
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

    private static void Crowd(Studio studio)
    {
        using var game = new TestShooter(level: 6);
        LetThemCome(game, to: 7);
        var fired = false;
        game.Gun.OnFireBullet += _ => fired = true;
        game.Play(Bot.Expert(), until: () => fired);
        game.Step(2);
        studio.Save("game-crowd");
    }

    private static void Headshot(Studio studio)
    {
        using var game = new TestShooter(level: 3);
        LetThemCome(game, to: 6);
        game.Play(Bot.Expert(), until: () => game.Game.LevelStatistics.Headshots > 0);
        game.Run(0.12);
        studio.Save("game-headshot");
    }

    /// <summary>Looks for a game in which a Fatty close by is shot before any flame hides it.</summary>
    private static void Blast(Studio studio)
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            using var game = new TestShooter(level: 9, seed);
            LetThemCome(game, to: 7);
            var fatties = game.Living.FindAll(enemy => enemy is { Type: Enemy.EnemyType.Fatty, Position: { Z: < 13, X: > -3 and < 3 } });
            game.Play(Bot.Expert(), until: () => game.Flamethrower.IsEnabled || game.Game.CurrentState != GameController.State.Playing || fatties.Exists(fatty => !fatty.IsActiveAndAlive));
            game.Run(0.2);
            if (game.Flamethrower.IsEnabled || fatties.TrueForAll(fatty => fatty.IsActiveAndAlive))
                continue;

            studio.Save("game-blast");
            return;
        }
        throw new InvalidOperationException("No game showed a blast by itself.");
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
