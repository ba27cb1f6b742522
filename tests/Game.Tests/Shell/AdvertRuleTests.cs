/*
 * Checks when interstitials and banners appear and that the game goes on whatever becomes of an
 * advert. The rules are set through the shell's configuration before launch, then games are
 * started and ended through the manager. Where a test needs a failing or capped network, a fake
 * one takes the reports and records the calls. An interstitial stops the game, so the manager's
 * state, the clock's scale and the volume show whether control has come back.
 */
using Template;
using Tessark.Platform.Online;
using static Template.TemplateGameManager;

namespace LastLane.Tests;

public class AdvertRuleTests
{
    // Each game lasts ten seconds.
    [Theory]
    [InlineData(2, 3, 0, 0, 0, new[] { 2, 5 })]
    [InlineData(0, 0, 0, 0, 0, new int[0])]
    [InlineData(0, 0, 25, 0, 0, new[] { 3, 6 })]
    [InlineData(1, 2, 0, 25, 0, new[] { 3, 5 })]
    [InlineData(1, 2, 0, 25, 45, new[] { 5 })]
    public void Interstitials_are_due_by_games_or_by_time_once_the_block_is_over(
        int first,
        int every,
        int interval,
        int block,
        int firstSessionBlock,
        int[] expected
    )
    {
        using var game = FixtureGame.Launch(configure: shell =>
        {
            // These values have to be set before the launch. Counts are in games and times in
            // seconds.
            var rule = shell.experimentDefaults;
            (rule.initialAdvertAfterGameCount, rule.advertAfterGameCount, rule.advertInterval) = (
                first,
                every,
                interval
            );
            (rule.advertBlockTime, rule.firstSessionAdvertBlockTime) = (block, firstSessionBlock);
        });

        List<int> followedByAdvert = [];
        for (var number = 1; number <= 6; number++)
        {
            game.TapStart();
            game.Run(1);
            // One second of ordinary frames and a single frame of nine make up the ten seconds of
            // a game.
            game.Step(secondsEach: 9);
            game.Manager.Win(score: 1);
            // A stopped game after a win means that an interstitial is showing. It has to be
            // closed before the menu can lead to the next game.
            if (game.Manager.GameState == State.Stopped)
            {
                followedByAdvert.Add(number);
                game.CloseAdvert();
            }
            game.Manager.CloseMainMenu(submenu: false);
            game.Manager.LoadMainMenu(MenuState.NoRecord, submenu: false, null);
        }

        // With a first advert after 2 games and then every 3, games 2 and 5 match. An interval of
        // 25 seconds is passed at the end of game 3, after 30 seconds, and again at game 6. A
        // block of 25 seconds holds back the advert due at game 1 until game 3; a first session
        // block of 45 seconds holds it until game 5, at 50 seconds.
        Assert.Equal(expected, followedByAdvert);
    }

    [Fact]
    public void A_missing_capped_or_broken_interstitial_never_holds_the_game_up()
    {
        // The network has nothing loaded at first, so the first lost game logs the missing advert
        // and carries on.
        var network = new FakeAdvertMediation();
        var host = new TestHost { Services = real => real with { Adverts = network } };
        using var game = FixtureGame.Launch(
            host: host,
            configure: shell => shell.experimentDefaults.initialAdvertAfterGameCount = 1
        );

        game.StartAndLose(score: 0);
        Assert.Contains(game.Events, logged => logged.Name == "tk_ad_interstitial_not_loaded");

        network.Report(new AdvertEvent.Loaded(AdvertFormat.Interstitial));
        // The advert is loaded now, but its placement is capped, so the game must go straight to
        // Reset.
        network.CappedPlacements.Add("StopGame");
        game.StartAndLose(score: 0);
        Assert.Equal(State.Reset, game.Manager.GameState);

        network.CappedPlacements.Clear();
        game.StartAndLose(score: 0);
        Assert.Equal("Show Interstitial StopGame", network.Calls[^1]);
        // The failure arrives after the advert was asked to show. The clock and the sound must
        // come back, and the advert must not be counted as watched.
        network.Report(new AdvertEvent.ShowFailed(AdvertFormat.Interstitial, "no video"));
        game.TapStart();
        Assert.Equal((1, 1, 0), (Clock.Scale, Audio.ListenerVolume, game.Manager.TotalInterstitialWatched));
    }

    [Fact]
    public void A_turn_can_end_in_a_blocker_and_an_interstitial_during_which_the_game_cannot_stop()
    {
        using var game = FixtureGame.Launch(configure: shell =>
            shell.experimentDefaults.initialAdvertAfterGameCount = 2
        );
        var (manager, turnsEnded) = (game.Manager, 0);
        // With a message set, the turn ends in a panel that shows it and offers no continue
        // button, just the way on.
        manager.BlockerMessage = "A word from our sponsor";
        game.TapStart();

        manager.NextTurn(() => turnsEnded++);
        game.Reach(game.Continue.noThanksButton);
        Assert.Contains(manager.BlockerMessage, game.ShownTexts());
        Assert.False(game.Continue.continueButton.IsShown);

        game.Tap(game.Continue.noThanksButton);
        // NextTurn is still under way until the advert has been watched, so Lose is refused with a
        // message that names it.
        Assert.StartsWith("NextTurn()", Refusal.Of(() => manager.Lose(0)));
        game.WatchAdvert();
        // The callback has run once, and the same game goes on instead of ending.
        Assert.Equal((1, State.Started, 1), (turnsEnded, manager.GameState, Clock.Scale));
    }

    [Fact]
    public void The_banner_takes_its_place_at_launch_and_on_each_screen()
    {
        using var game = FixtureGame.Launch(configure: shell =>
        {
            // The top edge applies at launch and no banner during a game. After the loss the
            // banner is back at the bottom, so the launch setting does not carry over.
            shell.launchBannerSetting = RuntimeConfiguration.BannerSetting.Top;
            shell.gameBannerSetting = RuntimeConfiguration.BannerSetting.Disabled;
        });
        Assert.Equal(BannerEdge.Top, game.Banner?.Edge);

        game.TapStart();
        game.Run(2);
        Assert.Null(game.Banner);

        game.Manager.Lose(score: 0);
        game.Run(2);
        Assert.Equal(BannerEdge.Bottom, game.Banner?.Edge);
    }

    [Fact]
    public void Adverts_switched_off_remotely_stay_off_from_the_start_of_the_next_launch()
    {
        using var game = FixtureGame.Launch(configure: shell =>
            shell.experimentDefaults.initialAdvertAfterGameCount = 1
        );
        game.SetRemoteValues(("ads_enabled", "0"));
        game.Restart();

        // The second restart begins with the remote value already known from the launch before it,
        // which is the case under test.
        game.Restart();
        game.StartAndLose(score: 40);
        game.Run(2);

        Assert.Equal((State.Reset, null, null), (game.Manager.GameState, game.Advert, game.Banner));
        // The advert was due after this first game; its event is still logged although nothing is
        // shown.
        Assert.Contains(game.Events, logged => logged.Name == "tk_ad_interstitial_experiment");
    }
}
