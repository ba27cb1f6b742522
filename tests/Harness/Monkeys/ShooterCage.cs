/*
 * Finds the running level and lets a bot play it a frame at a time. The Game property looks the
 * controller up again whenever its scene is gone, and replaces the bot along with it, so no bot
 * outlives its level.
 */
namespace LastLane.Harness;

/// <summary>The shooter, in any shell.</summary>
internal class ShooterCage(TestShell shell) : Cage(shell)
{
    private GameController? game;
    private Bot bot = Bot.Idler();

    public override string[] ProgressKeys { get; } = ["CurrentLevel", "HasCompletedIntroToGameplay"];

    public override bool IsInGame => Game?.CurrentState == GameController.State.Playing && Clock.Scale == 1;

    private GameController? Game
    {
        get
        {
            if (game?.Object.Scene is not { } scene || !Scenes.Loaded.Contains(scene))
                (game, bot) = (Scenes.FindAnywhere<GameController>(), Bot.Expert());
            return game;
        }
    }

    public override bool PlayOneFrame(Random random)
    {
        // IsInGame reads Game, which has renewed the bot by the time it acts.
        if (!IsInGame || Game is not { } playing)
            return false;

        bot.Act(Shell, playing);
        return true;
    }

    public override string ToString() => $"The level is in {Game?.CurrentState}, at time scale {Clock.Scale}.";
}
