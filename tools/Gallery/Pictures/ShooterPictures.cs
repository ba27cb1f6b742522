/*
 * Saves pictures of the shooter at moments found by watching the state of the game, not by a fixed
 * time alone. Take calls one method per subject; each plays its own TestShooter to its moment,
 * with a bot where shots are needed, and has the studio draw it. The studio draws whatever the
 * running engine holds, so a picture must be saved before the game is disposed at the end of its
 * scope.
 */
using LastLane.Harness;

namespace LastLane.Gallery;

/// <summary>The moments of the shooter, caught while bots play it.</summary>
public sealed class ShooterPictures : IPictures
{
    public void Take(Studio studio)
    {
        Opening(studio);
        Crowd(studio);
        FirstKill(studio, "game-headshot", level: 2, Enemy.EnemyType.Regular, after: 0.3);
        FirstKill(studio, "game-blast", level: 5, Enemy.EnemyType.Fatty, after: 0.22);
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
        // The bot stops at the first bullet, and two steps later the picture shows the shot just
        // under way.
        var fired = false;
        game.Gun.OnFireBullet += _ => fired = true;
        game.Play(Bot.Expert(), until: () => fired);
        game.Step(2);
        studio.Save("game-crowd");
    }

    /// <summary>Looks for a game whose first kill is of one kind, and near enough to be seen well.</summary>
    private static void FirstKill(Studio studio, string name, int level, Enemy.EnemyType kind, double after)
    {
        // The same level is replayed with seeds 1 to 60 until one fits. A game that doesn't fit is
        // disposed by the continue, before the next one starts.
        for (var seed = 1; seed <= 60; seed++)
        {
            using var game = new TestShooter(level, seed);
            LetThemCome(game, to: 7);
            // The living are noted before the bot shoots, so that the dead can be picked out of
            // them afterwards.
            var horde = game.Living;
            game.Play(Bot.Expert(), until: () => game.Horde.CurrentWaveEnemiesKilled > 0);
            var dead = horde.FindAll(enemy => !enemy.IsActiveAndAlive);
            // All who died must fit, so a blast that also takes another kind is passed over. The
            // bounds are exclusive: a death at X 2, Z 11 will do, one at X 3 will not.
            if (!dead.TrueForAll(enemy => enemy.Type == kind && enemy.Position is { Z: < 12, X: > -3 and < 3 }))
                continue;

            game.Run(after);
            studio.Save(name);
            return;
        }
        throw new InvalidOperationException($"No game of level {level} began with the death of a {kind} close by.");
    }

    private static void Burning(Studio studio)
    {
        using var game = new TestShooter(level: 11);
        LetThemCome(game, to: 9);
        game.Play(Bot.Expert(), until: () => game.Flamethrower.IsEnabled);
        game.Run(0.8);
        // The gun swings as the bot plays, so this waits until it points less than 12 to either
        // side of zero.
        game.RunUntil(() => Math.Abs(game.Gun.LastCalculatedUpAxisRotation) < 12);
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
        // The second picture belongs to the pause before the next level, which the same game
        // reaches by running on.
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
        // Index counts from 0 and levels from 1, so "suburb" is taken on level 1 and "bridge" on
        // level 4. The order of the names must follow the levels.
        foreach (var (i, name) in ((string[])["suburb", "filling-station", "pine-wood", "bridge"]).Index())
        {
            using var game = new TestShooter(level: i + 1);
            LetThemCome(game, to: 9);
            studio.Save($"stretch-{name}");
        }
    }

    /// <summary>
    /// One enemy nearer than the limit is enough. Z falls as they approach, so a smaller limit
    /// brings the horde closer.
    /// </summary>
    private static void LetThemCome(TestShooter game, float to) =>
        game.RunUntil(() => game.Living.Exists(enemy => enemy.Position.Z < to));
}
