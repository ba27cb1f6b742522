/*
 * Follows adverts through turns of the game: doubled rewards, interstitials between turns, free
 * upgrades and the banner. Most tests launch a TestMetaGame and act as the player, who closes an
 * advert or watches it to the end. Where timing or errors matter, a FakeAdvertMediation takes the
 * network's place and the test reports the events itself. Offers and CloseAnyAdvert play series of
 * turns and clear interstitials out of the way.
 */
using Tessark.Platform.Online;

namespace LastLane.Tests;

public sealed class MetaAdvertTests
{
    [Fact]
    public void Only_an_advert_that_is_watched_to_its_end_doubles_the_reward()
    {
        // The multiplier is stored before the game starts. 2.9 counts as 2: 100 points are worth
        // 60 coins, and the doubled turn brings 120, not 174.
        using var game = TestMetaGame.Launch(() => Preferences.SetFloat("CurrencyRewardMultiplier", 2.9f));
        game.PlayTurn(100);
        game.Tap(game.Ui.collectDoubleButton);
        game.CloseAdvert();
        // Leaving early pays nothing yet and keeps the dialogue open; the plain 60 come with the
        // confirmation below.
        Assert.Equal((true, 0), (game.OffersReward, game.Coins));
        game.Confirm();

        game.PlayTurn(100);
        game.Tap(game.Ui.collectDoubleButton);
        game.WatchAdvert();
        game.Step(2);

        Assert.Equal((false, 60 + 120), (game.OffersReward, game.Coins));
        Assert.Equal((2, 1), (game.Logged("x2_Reward_Offered").Length, game.Logged("x2_Reward_Claimed").Length));
    }

    /// <param name="turns">A plain turn, a Doubled one or a Level-up.</param>
    /// <param name="shown">An I where an interstitial follows.</param>
    [Theory]
    [InlineData(".......", "..I..I.")]
    [InlineData("..D....", "...I..I")]
    [InlineData("..L.", "...I")]
    public void Interstitials_keep_their_cadence_and_wait_out_doubled_rewards_and_level_ups(string turns, string shown)
    {
        // An interstitial is due at each third turn. If that turn is doubled or levels up, the
        // advert moves to the next turn and the count starts again from there, so a doubled third
        // turn gives adverts after 4 and 7.
        using var game = TestMetaGame.Launch();
        var seen = "";
        foreach (var turn in turns)
        {
            // 500 points reach the first level's target at once; 5 stay far below it.
            game.PlayTurn(turn == 'L' ? 500 : 5);
            if (turn == 'D')
            {
                game.Tap(game.Ui.collectDoubleButton);
                game.WatchAdvert();
                game.Run(1);
            }
            else
                game.Confirm();

            // The advert has to be closed before the next turn can be played, so looking for it
            // and clearing it are one call.
            seen += CloseAnyAdvert(game) ? "I" : ".";
            // A level-up leaves one more dialogue to confirm.
            if (turn == 'L')
                game.Confirm();
        }
        Assert.Equal(shown, seen);
    }

    [Fact]
    public void Three_collects_without_an_upgrade_bring_a_free_one_for_an_advert()
    {
        using var game = TestMetaGame.Launch();
        Assert.Equal("..F", Offers(game, turns: 3));
        var offer = Assert.Single(game.Upgrades, button => button.HasFreeUpgrade);
        Assert.Equal(("FREE", true, false), (offer.Cost.AssignedText, offer.Interactable, offer.icon.Object.IsActive));

        game.Tap(offer);
        game.WatchAdvert();

        // Three turns of 5 points gave 3 coins each, and all 9 are still there: the advert paid
        // for the upgrade. The next costs 110, more than the balance, so the button is disabled
        // again.
        Assert.Equal((2, 9), (game.Profile.GetUpgradeLevel(offer.UpgradeId), game.Coins));
        Assert.Equal(("110", false, true), (offer.Cost.AssignedText, offer.Interactable, offer.icon.Object.IsActive));
        Assert.Single(game.Logged("Upgrade_Offered"));
    }

    [Fact]
    public void An_offer_that_is_ignored_is_withdrawn_after_three_turns_and_comes_again()
    {
        using var game = TestMetaGame.Launch();
        // The offer appears at the third collect and stands for three turns. Its withdrawal starts
        // the count afresh, so after three turns without one it is back at the ninth.
        Assert.Equal("..FFF...F", Offers(game, turns: 9));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Experiments_switch_off_banners_or_all_adverts(bool adverts, bool banners)
    {
        using var game = TestMetaGame.Launch(configure: shell =>
            (shell.experimentDefaults.adsEnabled, shell.experimentDefaults.adsBannersEnabled) = (adverts, banners)
        );
        game.PlayAndCollect(5);
        // The second turn is left unconfirmed, so the reward dialogue with its double button is
        // still open for the check.
        game.PlayTurn(5);

        Assert.Equal(adverts && banners, game.Banner is not null);
        Assert.Equal(adverts, game.Ui.collectDoubleButton.pressEnabled.Value);
    }

    [Fact]
    public void The_double_button_follows_the_advert_and_an_error_leaves_the_dialogue_as_it_was()
    {
        var network = new FakeAdvertMediation();
        using var game = TestMetaGame.Launch(host: new() { Services = real => real with { Adverts = network } });
        game.PlayTurn(100);
        game.Step();
        Assert.Contains("NO VIDEO YET", game.ShownTexts());

        // The property is set before the event, so a listener that asks the network on hearing of
        // the change gets the same answer.
        network.IsRewardedVideoAvailable = true;
        network.Report(new AdvertEvent.RewardedAvailabilityChanged(true));
        game.Tap(game.Ui.collectDoubleButton);
        network.Report(new AdvertEvent.ShowFailed(AdvertFormat.RewardedVideo, "No fill"));
        game.Step(2);

        Assert.Single(game.Logged("tk_ad_rewarded_failed"));
        // After the failure the offer and its toggle stand as before, and the player can still
        // collect the plain 60.
        Assert.True(game.OffersReward && game.Ui.collectDoubleToggle.CurrentBooleanState);
        game.Confirm();
        Assert.Equal(60, game.Coins);
    }

    [Fact]
    public void An_advert_that_loads_before_the_panel_does_no_harm()
    {
        // Available from the beginning, so no change is reported later; the panel has to learn of
        // the advert from the state it finds.
        var network = new FakeAdvertMediation { IsRewardedVideoAvailable = true };
        using var game = TestMetaGame.Launch(host: new() { Services = real => real with { Adverts = network } });

        Assert.True(game.Meta.incrementalPanel.collectDialogue.IsRewardedAdAvailable);
        // An exception may end up in the log without stopping the test, so the log is searched for
        // one.
        Assert.DoesNotContain(game.Host.Log.Entries, entry => $"{entry}".Contains(nameof(NullReferenceException)));
    }

    [Fact]
    public void A_banner_hidden_while_it_loads_stays_hidden_until_it_is_wanted()
    {
        var network = new FakeAdvertMediation();
        using var game = TestMetaGame.Launch(host: new() { Services = real => real with { Adverts = network } });

        // Hidden before the banner has loaded: the wish has to be remembered, or the Loaded event
        // would bring the banner up.
        game.Meta.HideBannerAd(true);
        network.Report(new AdvertEvent.Loaded(AdvertFormat.Banner));
        game.Step();
        Assert.False(network.IsBannerVisible);

        game.Meta.HideBannerAd(false);
        // No step in between: the loaded banner has to appear within the call.
        Assert.True(network.IsBannerVisible);
    }

    /// <summary>Plays short turns, and gives an F for each after which an upgrade is free.</summary>
    private static string Offers(TestMetaGame game, int turns) =>
        string.Concat(
            Enumerable
                .Range(0, turns)
                .Select(_ =>
                {
                    // 5 points bring 3 coins, too few for any upgrade over these few turns, so no
                    // purchase interrupts the run of collects.
                    game.PlayAndCollect(5);
                    // Cleared before the buttons are read, and so that the next turn is not
                    // blocked.
                    CloseAnyAdvert(game);
                    return game.Upgrades.Any(button => button.HasFreeUpgrade) ? 'F' : '.';
                })
        );

    /// <summary>
    /// Does nothing and returns false when no advert is up, so it can follow any turn.
    /// </summary>
    private static bool CloseAnyAdvert(TestMetaGame game)
    {
        var shown = game.Advert is not null;
        if (shown)
            game.CloseAdvert();
        return shown;
    }
}
