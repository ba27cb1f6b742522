/*
 * Plays the fixture game at random by calling its manager directly rather than through controls.
 * While a game runs, a frame makes one random turn, such as a win, a loss or a bonus, and may then
 * ask for an automatic restart. GiveUp loses the game, and Check adds a rule on the balance to
 * those of the shell.
 */
namespace LastLane.Harness;

/// <summary>The fixture game, which brings up the continue, bonus, tips and store panels.</summary>
internal sealed class FixtureCage(FixtureGame game) : ShellCage(game)
{
    public override bool IsInGame => HasStarted && Clock.Scale == 1;

    public override bool PlayOneFrame(Random random)
    {
        if (!IsInGame)
            return false;

        var manager = game.Manager;
        manager.BlockerMessage = random.Next(2) == 0 ? "loc_continue_break_message" : null;
        // Lose is listed twice, so a loss comes up in two of six draws.
        Action[] turns =
        [
            () => manager.Win(random.Next(200)),
            () => manager.Lose(random.Next(200)),
            () => manager.Lose(random.Next(200)),
            () => manager.ShowBonus(null, null, "Monkey"),
            () => game.StoreManager.AwardCurrency(random.Next(200)),
            manager.ShowStreakTips,
        ];
        turns[random.Next(turns.Length)]();
        if (manager.CanAutoRestartGame && !manager.IsWaitingToRestart)
            manager.AutoRestartGame(random.Next(3));
        return false;
    }

    public override void GiveUp()
    {
        if (IsInGame)
            game.Manager.Lose(1);
    }

    public override void Check()
    {
        base.Check();
        Require(Manager is null || Manager.Currency >= 0, "The player owes coins.");
    }
}
