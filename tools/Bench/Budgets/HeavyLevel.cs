using LastLane.Harness;

namespace LastLane.Bench;

/// <summary>The whole product at the first level with the largest horde.</summary>
internal static class HeavyLevel
{
    public const int Crowd = 300;

    public const int Number = 30;

    private const int SettlingSeconds = 1;

    // Short enough for the whole crowd to be on the move still.
    private const int FramesPerRound = 240;

    public static TestGame Launch(IDisplay display) =>
        TestGame.LaunchAtLevel(Number, new() { Display = display, SavesInBackground = true });

    /// <summary>
    /// Starts the level from the menu, and gives the moving zombies' positions for each of its next frames, which the
    /// caller steps. Then the horde wins, unseen, and the menu is back.
    /// </summary>
    public static IEnumerable<Vector3[]> Round(TestGame game)
    {
        game.TapStart();
        game.PlayUntil(GameController.State.Playing, Bot.Idler());
        game.Run(SettlingSeconds);
        var zombies = game.Controller.enemyControl.GetAllEnemies();
        var positions = new Vector3[zombies.Count(IsMoving)];
        if (positions.Length < Crowd)
            throw new InvalidOperationException($"Only {positions.Length} zombies are moving.");

        zombies = zombies.FindAll(IsMoving);
        for (var frame = 0; frame < FramesPerRound; frame++)
        {
            for (var i = 0; i < positions.Length; i++)
                positions[i] = zombies[i].Position;
            yield return positions;
        }

        if (zombies.Count(IsMoving) < Crowd)
            throw new InvalidOperationException($"Fewer than {Crowd} zombies kept moving.");

        var display = game.Host.Display;
        game.Host.Display = new BlankDisplay();
        game.PlayToTheEnd(Bot.Idler());
        game.AwaitMenu();
        game.Host.Display = display;
    }

    private static bool IsMoving(Enemy zombie) =>
        zombie is { IsActiveAndAlive: true, CurrentMovementController: not null };
}
