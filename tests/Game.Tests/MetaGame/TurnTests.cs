/*
 * Plays turns of the mini game from the first tap to the collected reward and checks the score,
 * coins, level, upgrades and prompts that follow. Ending a turn records the score and offers a
 * reward; the coins and a level come after it is confirmed, and a level-up popup may need a
 * confirmation of its own. Many tests rely on that order and check the state on both sides of a
 * Confirm. Amounts are compared with the profile, the texts on screen and the logged events, so
 * that all of them have to agree.
 */
using Game;
using MetaGame;
using Tessark.Platform.Ui;
using Hint = Template.UiDataStorageNodeSelectorIncrementalFTUE.State;

namespace LastLane.Tests;

public sealed class TurnTests
{
    /// <summary>
    /// A point is worth 0.6 coins, and level 3 adds 6 percent. The result is cut twice: 999 points
    /// make 599.4, cut to 599, and then 634.94, cut to 634. Cutting once at the end would give 635.
    /// </summary>
    [Theory]
    [InlineData(1, 70, 42)]
    [InlineData(3, 999, 634)]
    [InlineData(3, 1000, 636)]
    public void A_score_becomes_coins_with_the_bonus_of_the_level(int level, int score, long coins)
    {
        using var game = TestMetaGame.Launch(() => Preferences.SetInt("Incremental_currentLevel", level));

        game.PlayTurn(score);
        // The best score and the number of plays count as soon as the turn ends, while the coins
        // wait for the confirmation.
        Assert.Equal((0, score, 1), (game.Coins, game.Meta.GetHighScore(), game.Meta.GetTotalPlays()));
        game.Confirm();

        Assert.Equal((coins, GameState.Idle, level), (game.Coins, game.MiniGame.gameState, game.Profile.CurrentLevel));
        Assert.Contains($"{coins}", game.ShownTexts());
        Assert.Contains($"Reward={coins}", Assert.Single(game.Logged("MiniGame_Completed")));
    }

    [Fact]
    public void The_bar_marks_the_running_score_and_the_best_and_a_pause_stops_the_turn()
    {
        using var game = TestMetaGame.Launch();
        var bar = Assert.IsType<ScoreBar>(Scenes.FindAnywhere<ScoreBar>());
        Assert.False(game.Ui.currentScore.IsShown || game.Ui.bestScore.IsShown);

        game.StartTurn(250);
        // With the clock's scale at 0 a second of frames must leave the score at 250, which is
        // half of level 1's target of 500.
        Clock.Scale = 0;
        game.Run(1);
        Assert.Equal("250", game.Ui.currentScore.ShownText);
        Assert.Equal(0.5, Along(bar.currentScorePanel), 0.001);
        Assert.False(game.Upgrades[0].IsUsable);

        Clock.Scale = 1;
        game.Run(20);
        game.EndTurn();
        // By now the best score has reached the target, and its marker is expected exactly at the
        // end of the track.
        Assert.Equal(1, Along(bar.bestScorePanel));

        // Gives the marker's place as a share of its track's width. A marker without a rectangle
        // or a parent gives -1, which fails the comparisons instead of passing for a place at the
        // start.
        static double Along(DistancePanel marker) =>
            marker.Rect() is { Parent: { } track } rect ? rect.AnchoredPosition.X / track.Size.X : -1;
    }

    [Fact]
    public void A_level_comes_after_the_collect_one_at_a_time_and_its_bonuses_count_up()
    {
        using var game = TestMetaGame.Launch(() => Preferences.SetInt("Incremental_currentLevel", 2));
        // 2500 points are beyond the targets of both level 2 (1,000) and level 3 (2,000), yet one
        // collect raises the level by one.
        game.PlayTurn(2500);
        Assert.Equal(2, game.Profile.CurrentLevel);

        game.Confirm();
        Assert.Equal((3, "Ranger"), (game.Profile.CurrentLevel, game.Ui.levelUpTitle.ShownText));
        // The bonus values count up one after the other: the upgrade bonus has arrived after 0.6
        // seconds, the currency bonus goes from 3 to 6 by 1.2 seconds.
        Assert.Equal("3", game.Ui.levelUpCurrencyBonusValue.AssignedText);
        game.Run(0.6);
        Assert.Equal("4", game.Ui.levelUpUpgradeBonusValue.AssignedText);
        game.Run(0.6);
        Assert.Equal("6", game.Ui.levelUpCurrencyBonusValue.AssignedText);

        // This tap lands while the level-up popup is open, so it must not start a turn.
        game.Tap(TestMetaGame.Road);
        game.Confirm();
        Assert.Equal((GameState.Idle, "2,000"), (game.MiniGame.gameState, game.Ui.topBarTargetScore.ShownText));
        game.TapBadge();
        game.Step();
        // The bonus grows by 3 percent a level: 6 at level 3 and 9 at level 4.
        Assert.Superset(new HashSet<string> { "Level 3", "Level 4", "+6%", "+9%" }, game.ShownTexts().ToHashSet());
    }

    [Fact]
    public void An_upgrade_is_charged_and_one_that_is_too_dear_is_refused()
    {
        using var game = TestMetaGame.Launch();
        Assert.Equal(Hint.Start, game.Ui.ftueSelector.CurrentState);
        // 340 points pay 204 coins, enough for the first upgrade at 100 but not for a second at
        // 110.
        game.PlayAndCollect(340);
        Assert.Equal(Hint.Upgrade, game.Ui.ftueSelector.CurrentState);

        game.Tap(game.Upgrades[1]);
        game.Tap(game.Upgrades[1]);
        // A direct call is refused as the second tap was, so the check does not rest on the button
        // alone.
        Assert.False(game.Meta.UpgradeButtonPressed(UpgradeId.Upgrade1, rewarded: false));

        Assert.Equal((104, 2), (game.Coins, game.Profile.GetUpgradeLevel(UpgradeId.Upgrade1)));
        Assert.Equal(("110", 2), (game.Ui.upgrade1Cost.AssignedText, game.Ui.upgrade1Level.number));
        // Just the bought upgrade has become too dear for 104 coins; the other two can still be
        // paid for.
        Assert.Equal([true, false, true], game.Upgrades.Select(button => button.Interactable));
        Assert.Equal((Hint.Done, GameState.Idle), (game.Ui.ftueSelector.CurrentState, game.MiniGame.gameState));
        Assert.Contains("Upgrade_Type=Upgrade1", Assert.Single(game.Logged("Upgrade_Claimed")));
    }

    [Fact]
    public void Only_a_first_finger_clear_of_the_interface_is_a_tap()
    {
        using var game = TestMetaGame.Launch();
        game.TapBadge();
        game.Run(1);

        // A click within one frame closes the popup before the mini game looks at it.
        var point = game.ConfirmButton.RectTransform.ScreenRect().Centre;
        game.Input.Press(point);
        game.Input.Lift(point);
        game.Step(3);
        Assert.False(game.Meta.incrementalPanel.levelInfoPopup.Object.IsActive);
        // The tap is made while input is blocked, and the step after the block shows that it was
        // not kept for later.
        using (game.Meta.UiManager.BlockInput())
            game.Tap(TestMetaGame.Road);
        game.Step();
        Assert.Equal(GameState.Idle, game.MiniGame.gameState);

        game.Input.Press(game.Ui.topBarTargetScore.ScreenRect.Centre);
        game.Step(2);
        // A finger resting on the interface does not keep a second one, put down on the road, from
        // starting the turn.
        game.Input.Press(TestMetaGame.Road, finger: 1);
        game.Step(2);
        Assert.Equal(GameState.MidGame, game.MiniGame.gameState);
    }

    [Fact]
    public void A_turn_that_was_reported_early_does_not_end_the_next()
    {
        using var game = TestMetaGame.Launch();
        game.StartTurn(50);
        // Two taps on the road bring the reward up ahead of the turn's usual end. Whatever is left
        // of that turn must not cut the next one short, which would spoil the score of 100 or the
        // count of two plays.
        game.Tap(TestMetaGame.Road);
        game.Tap(TestMetaGame.Road);
        Assert.True(game.OffersReward);
        game.Confirm();

        game.PlayTurn(100);

        Assert.Equal((100, 2), (game.Meta.GetHighScore(), game.Meta.GetTotalPlays()));
    }

    [Theory]
    [InlineData(false, 900)]
    [InlineData(true, 1200)]
    public void The_mini_games_multiplier_is_credited_as_shown_and_its_pickups_only_once(bool doubled, long reward)
    {
        using var game = TestMetaGame.Launch();
        game.PlayAndCollect(0);

        game.Meta.StartMiniGame(0);
        // Pickups are credited at once, so the 7 coins are in the balance before the reward is
        // collected and must not be part of it.
        game.Meta.CollectMiniGameCurrency(7, CurrencyId.Coins);
        game.Meta.EndMiniGame(500, localMultiplier: 3, [new("Combo", 4)]);
        game.Run(1);
        Assert.Equal((7, 1), (game.Coins, game.Profile.CurrentLevel));
        // 500 points make 300 coins, and three times that is 900. The advert adds one to the
        // multiplier instead of doubling the total: four times 300 is 1,200.
        Assert.Superset(new HashSet<string> { "900", "x3", "1,200", "GET x4" }, game.ShownTexts().ToHashSet());

        if (doubled)
        {
            game.Tap(game.Ui.collectDoubleButton);
            game.WatchAdvert();
        }
        else
            game.Tap(game.ConfirmButton);
        game.Run(1);
        Assert.Equal(7 + reward, game.Coins);
    }

    [Fact]
    public void However_wildly_the_player_taps_each_reward_is_paid_once()
    {
        using var game = TestMetaGame.Launch(configure: shell => shell.experimentDefaults.adsEnabled = false);
        // A fixed seed repeats the same taps on each run, so a failure can be reproduced.
        var random = new Random(3);
        for (var tap = 0; tap < 800; tap++)
        {
            game.Tap(new Vector2(random.Next(1080), random.Next(530, 1920)));
            game.Step(random.Next(12));
        }
        // Let a reward that is on its way arrive before the last waiting one is confirmed;
        // otherwise the sum would miss it.
        game.Run(3);
        if (game.OffersReward)
            game.Confirm();

        var rewards = game.Logged("MiniGame_Completed")
            .Select(turn => int.Parse(turn.Split("Reward=")[1].Split(' ')[0]))
            .ToList();
        // Without this check, taps that never finished a turn would pass with 0 equal to 0. The
        // sum below also needs the taps to buy nothing, since a purchase would lower the coins.
        Assert.True(rewards.Count > 10);
        Assert.Equal(rewards.Sum(), game.Coins);
    }

    [Fact]
    public void A_rating_chooses_its_list_of_titles_and_a_record_the_last()
    {
        using var game = TestMetaGame.Launch();
        var lists = game.Meta.ratingStrings;
        // The limits belong to the lower list: 0.4 is still in list 0 and 0.7 in list 1, while
        // 0.41 and 0.71 move on to the next.
        foreach (var (rating, list) in new[] { (0.4f, 0), (0.41f, 1), (0.7f, 1), (0.71f, 2), (0.92f, 3), (1, 3) })
            Assert.Contains(game.Meta.GetRatingString(rating), Titles(list));

        game.PlayTurn(10);
        game.Step();
        Assert.Matches("NEW (BEST|RECORD)!", game.Ui.collectTitle.ShownText);
        // A missing list gives an empty title instead of an exception.
        lists[0] = null;
        Assert.Equal("", game.Meta.GetRatingString(0));

        IEnumerable<string> Titles(int list) => lists[list]?.strings.Select(entry => entry.text) ?? [];
    }

    [Fact]
    public void Prompts_that_are_due_are_marked_one_at_each_level_up_also_after_2038()
    {
        // In local time this is 1 January 2040, day 25,567 since 1970, but in UTC it is still the
        // day before. The expected number therefore shows that local days are counted. The moment
        // also lies beyond what 32-bit seconds can hold.
        var host = new TestHost { Clock = { Now = new(2040, 1, 1, 0, 30, 0, TimeSpan.FromHours(2)) } };
        using var game = TestMetaGame.Launch(() => Preferences.SetInt("Incremental_totalPlays", 20), host: host);

        // Both prompts are due after 20 plays. The first level-up marks the review and leaves
        // notifications at 0; the second, at 1,000 points, marks notifications.
        foreach (var (score, notificationsDay) in new[] { (500, 0), (1000, 25_567) })
        {
            game.PlayAndCollect(score);
            game.Confirm();
            Assert.Equal((25_567, notificationsDay), (game.Meta.ReviewLastSeenDay, game.Meta.NotificationsLastSeenDay));
        }
    }

    [Fact]
    public void Negative_stored_counts_are_read_as_none()
    {
        using var game = TestMetaGame.Launch(() =>
        {
            Preferences.SetInt("Incremental_totalPlays", -5);
            Preferences.SetInt("Incremental_bestScore", -40);
        });
        Assert.Equal((0, 0), (game.Meta.GetTotalPlays(), game.Meta.GetHighScore()));

        game.PlayAndCollect(500);
        // Counting starts from 0 and not from the stored -5, so one turn makes 1 play.
        Assert.Equal((1, 500), (game.Meta.GetTotalPlays(), game.Meta.GetHighScore()));
    }
}
