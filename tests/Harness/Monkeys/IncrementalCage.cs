/*
 * Watches over the incremental variant, where a turn plays itself and a tap on the road both
 * starts a game and gives one up. The two managers are looked up in the scenes at each use, and
 * either may be absent.
 */
using Game;
using MetaGame;

namespace LastLane.Harness;

/// <summary>The incremental variant, in which a game is one turn.</summary>
internal sealed class IncrementalCage(TestShell shell) : Cage(shell)
{
    public override string[] ProgressKeys { get; } =
    [
        .. Enum.GetNames<UpgradeId>()
            .Concat(["currentLevel", "bestScore", "totalPlays", "ftueCompleted"])
            .Select(name => Profile.KEY_PREFIX + name),
    ];

    public override bool IsInGame => MiniGame?.gameState == GameState.MidGame && Clock.Scale == 1;

    private static IncrementalGameManager? MiniGame => Scenes.FindAnywhere<IncrementalGameManager>();

    /// <summary>
    /// Null until the meta game is ready, so Check asks nothing before then.
    /// </summary>
    private static MetaGameManager? Meta =>
        Scenes.FindAnywhere<MetaGameManager>() is { Ready: true } meta ? meta : null;

    /// <summary>A turn scores by being left alone.</summary>
    public override bool PlayOneFrame(Random random) => IsInGame;

    public override void GiveUp() => TapRoad();

    public override void AskForGame() => TapRoad();

    public override void Check()
    {
        if (Meta is not { } meta)
            return;

        Require(meta.profileManager.GetCurrency(CurrencyId.Coins) >= 0, "The player owes coins.");
        // Binds only in mid-game: then the meta game must have a game in progress and no reward on
        // offer. Without a mini game it holds.
        Require(
            MiniGame?.gameState != GameState.MidGame || (meta.gameInProgress && !meta.OffersReward),
            "A turn runs that the meta game does not expect."
        );
    }

    public override string ToString() => $"The turn is in {MiniGame?.gameState}, at time scale {Clock.Scale}.";

    private void TapRoad()
    {
        Shell.Input.Press(TestMetaGame.Road);
        Shell.Input.Lift(TestMetaGame.Road);
    }
}
