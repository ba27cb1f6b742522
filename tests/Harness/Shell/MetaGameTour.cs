/*
 * Plays two launches of the incremental variant, one from an empty profile and one from stored
 * progress, and hands each screen to the look callback. Stop checks nothing on the screen, so the
 * seconds passed to it choose the moment that is seen.
 */
using MetaGame;

namespace LastLane.Harness;

/// <summary>Plays the incremental variant to each of its screens, and stops there for whoever wants to look.</summary>
/// <param name="look">Is given the screen's name.</param>
public sealed class MetaGameTour(string locale, Action<string, TestEngine> look)
{
    public void Run()
    {
        Newcomer();
        Veteran();
    }

    private void Newcomer()
    {
        using var game = Launch();
        Stop(game, "resting", after: 2);

        game.PlayTurn(340);
        Stop(game, "collect", after: 0.6);
        game.Confirm();
        Stop(game, "coins", after: 0);
        Stop(game, "hint", after: 3);

        // Started and ended by hand, because PlayTurn would leave no pause for a look in mid-turn.
        // At 0.05 seconds a point, the 14 seconds below add about 280 points to the 235.
        game.StartTurn(235);
        Stop(game, "turn", after: 0.05);
        game.Run(14);
        game.EndTurn();
        game.Confirm();
        Stop(game, "level-up", after: 1.3);
        game.Confirm();

        game.Tap(game.Upgrades[0]);
        Stop(game, "upgraded", after: 0.25);
        for (var turn = 0; turn < 3; turn++)
        {
            game.PlayAndCollect(10);
            // An open advert has to go before the next turn, which begins with a tap on the road.
            if (game.Advert is not null)
                game.CloseAdvert();
        }
        Stop(game, "free-upgrade", after: 2.2);
        game.TapBadge();
        Stop(game, "level-information", after: 1);
    }

    private void Veteran()
    {
        // These values are written after construction but before the first frame.
        using var game = Launch(() =>
        {
            Preferences.SetString("Incremental_Coins", "1284500");
            Preferences.SetInt("Incremental_currentLevel", 12);
            Preferences.SetInt("Incremental_bestScore", 10_450);
            Preferences.SetInt("Incremental_Upgrade0", 104);
            Preferences.SetInt("Incremental_Upgrade1", 48);
            Preferences.SetInt("Incremental_Upgrade2", 27);
            Preferences.SetInt("Incremental_ftueCompleted", 1);
        });
        Stop(game, "veteran", after: 2);
        game.LeaveFor(TimeSpan.FromHours(8));
        Stop(game, "offline", after: 1);
    }

    /// <summary>
    /// Adding to a null delegate yields the other one, so consent is stored with or without a
    /// profile.
    /// </summary>
    private TestMetaGame Launch(Action? stored = null) =>
        TestMetaGame.Launch(
            stored + (() => Preferences.SetInt(MetaGameManager.GameManagerGdprCompletedKey, 1)),
            locale
        );

    private void Stop(TestMetaGame game, string name, double after)
    {
        game.Run(after);
        look(name, game);
    }
}
