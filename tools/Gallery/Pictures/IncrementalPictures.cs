using LastLane.Harness;

namespace LastLane.Gallery;

/// <summary>The incremental variant: a new player's first turns, and a seasoned player's return.</summary>
public sealed class IncrementalPictures : IPictures
{
    public void Take(Studio studio)
    {
        TakeFirstTurns(studio, "en", "en-US");
        TakeFirstTurns(studio, "de", "de-CH");

        using var game = TestMetaGame.Launch(() =>
        {
            Preferences.SetString("Incremental_Coins", "1284500");
            Preferences.SetInt("Incremental_currentLevel", 12);
            Preferences.SetInt("Incremental_bestScore", 10_450);
            Preferences.SetInt("Incremental_Upgrade0", 104);
            Preferences.SetInt("Incremental_Upgrade1", 48);
            Preferences.SetInt("Incremental_Upgrade2", 27);
            Preferences.SetInt("Incremental_ftueCompleted", 1);
        });
        game.Run(2);
        studio.Save("incremental-veteran");
        game.LeaveFor(TimeSpan.FromHours(8));
        game.Run(1);
        studio.Save("incremental-offline");
    }

    private static void TakeFirstTurns(Studio studio, string language, string locale)
    {
        using var game = TestMetaGame.Launch(locale: locale);
        if (game.IsOpen(Template.ShellPanels.Gdpr))
            game.Tap(game.Consent.acceptButton);
        Save("resting", after: 2);

        game.PlayTurn(340);
        Save("collect", after: 0.6);
        game.Confirm();
        Save("coins", after: 0);
        Save("hint", after: 3);

        game.StartTurn(235);
        Save("turn", after: 0.05);
        game.Run(14);
        game.Tap(TestMetaGame.Road);
        game.RunUntil(() => game.OffersReward);
        game.Confirm();
        Save("level-up", after: 1.3);
        game.Confirm();

        game.PlayAndCollect(60);
        game.CloseAdvert();
        Save("free-upgrade", after: 2.2);
        game.Tap(Array.Find(game.Upgrades, button => !button.HasFreeUpgrade) ?? game.Upgrades[0]);
        Save("upgraded", after: 0.25);
        game.TapBadge();
        Save("level-information", after: 1);

        void Save(string name, double after)
        {
            game.Run(after);
            studio.Save($"incremental-{name}-{language}");
        }
    }
}
