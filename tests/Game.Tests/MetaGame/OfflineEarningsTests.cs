/*
 * Checks the coins that are paid for time spent away from the game. Leaving stores a "pauseTime",
 * and the next return or launch turns the difference into a reward that the player has to confirm.
 * The tests move the host's clock while the game is in the background or closed, then compare the
 * coins before and after the confirmation. They also cover what happens when the earnings meet
 * another reward, a running turn, an overflow or damaged stored values.
 */
using Game;
using MetaGame;

namespace LastLane.Tests;

public sealed class OfflineEarningsTests
{
    /// <summary>
    /// Level 1 pays half a coin a second, rounded down: 121 seconds give 60.5, paid as 60, while
    /// 120 seconds are still too short to pay. Three days at level 4 pay 57,600, less than the
    /// 129,600 that even half a coin a second would make, so the paid time is capped.
    /// </summary>
    [Theory]
    [InlineData(120, 1, 0)]
    [InlineData(121, 1, 60)]
    [InlineData(3600, 1, 1800)]
    [InlineData(3 * 86_400, 4, 57_600)]
    [InlineData(-86_400, 4, 0)]
    public void Time_away_pays_within_its_limits_and_a_clock_set_back_takes_nothing(int seconds, int level, long coins)
    {
        using var game = TestMetaGame.Launch(() =>
        {
            Preferences.SetInt("Incremental_Upgrade2", level);
            // Starting with 50 coins lets a loss show up when the clock is set back.
            Preferences.SetString("Incremental_Coins", "50");
        });

        game.Engine.SetInBackground(true);
        game.Host.Clock.Now += TimeSpan.FromSeconds(seconds);
        game.Engine.SetInBackground(false);

        // The stored time is used up by the return even when nothing is paid, so the same absence
        // cannot count again.
        Assert.Equal((coins > 0, false), (game.OffersReward, Preferences.Has("pauseTime")));
        if (game.OffersReward)
            game.Confirm();
        Assert.Equal(50 + coins, game.Coins);
    }

    [Fact]
    public void After_a_restart_the_profile_is_intact_and_the_hours_away_are_paid_once()
    {
        using var game = TestMetaGame.Launch();
        // 500 points pay 300 coins and reach level 2, whose popup takes the extra Confirm. The
        // upgrade then costs 100, which leaves 200.
        game.PlayAndCollect(500);
        game.Confirm();
        game.Tap(game.Upgrades[2]);

        game.Restart(TimeSpan.FromHours(2));
        var profile = game.Profile;
        Assert.Equal((200, 2, 500, 1), (game.Coins, profile.CurrentLevel, profile.BestScore, profile.TotalPlays));
        Assert.True(profile.FTUECompleted);
        game.Step(2);
        // A tap away from the dialogue must not start a turn while the reward is waiting.
        game.Tap(new Vector2(20, 1900));
        Assert.Equal((GameState.Idle, "WELCOME BACK!"), (game.MiniGame.gameState, game.Ui.collectTitle.ShownText));
        game.Confirm();

        game.Restart();
        // Two hours at the bought second level pay 7,200, one coin a second. The second restart
        // would show a further reward if the absence were still stored.
        Assert.Equal((200 + 7200, false), (game.Coins, game.OffersReward));
    }

    [Fact]
    public void The_time_of_leaving_is_on_disk_as_soon_as_the_meta_game_has_been_told()
    {
        using var game = TestMetaGame.Launch();
        // No frame runs after this call, so the file has to be written within it.
        game.Meta.OnLeaveApp();
        Assert.Contains("pauseTime", File.ReadAllText(Path.Combine(game.Host.Folders.Persistent, "preferences.json")));
    }

    [Fact]
    public void Earnings_join_a_reward_that_is_waiting_and_do_not_replace_one_on_its_way()
    {
        using var game = TestMetaGame.Launch();
        game.PlayTurn(100);
        game.LeaveFor(TimeSpan.FromHours(1));
        game.Step();
        // The turn's 60 coins and the hour's 1,800 become one reward of 1,860, shown next to its
        // doubled value.
        Assert.Superset(new HashSet<string> { "1,860", "3,720" }, game.ShownTexts().ToHashSet());

        // Once collected, the 1,860 are on their way. The next two hours must open a reward of
        // their own, 3,600, without overwriting that amount.
        game.Meta.incrementalPanel.collectDialogue.Collect();
        game.LeaveFor(TimeSpan.FromHours(2));
        game.Confirm();
        Assert.Equal(1860 + 3600, game.Coins);
    }

    [Fact]
    public void Earnings_beyond_counting_join_a_waiting_reward_at_the_largest_amount()
    {
        // This rate takes an hour's earnings far beyond a long. Adding the 60 coins of the waiting
        // turn must stop at the largest value and not wrap round to a negative one.
        using var game = TestMetaGame.Launch(() => Preferences.SetFloat("OfflineEarningSecondsConversionRate", 1e30f));
        game.PlayTurn(100);
        game.LeaveFor(TimeSpan.FromHours(1));
        game.Step();
        Assert.DoesNotContain(game.ShownTexts(), text => text.StartsWith('-'));

        game.Confirm();
        Assert.Equal(long.MaxValue, game.Coins);
    }

    [Fact]
    public void An_absence_during_a_turn_is_paid_at_the_next_return()
    {
        using var game = TestMetaGame.Launch();
        game.StartTurn(0);
        game.LeaveFor(TimeSpan.FromHours(1));
        Assert.False(game.OffersReward);
        game.EndTurn();
        game.Confirm();

        // An absence of no length is enough to bring up the hour that was held back during the
        // turn.
        game.LeaveFor(TimeSpan.Zero);
        game.Confirm();
        // The range allows up to 10 coins, or 20 seconds at half a coin, for time that passes
        // between the two returns.
        Assert.InRange(game.Coins, 1800, 1810);
    }

    /// <summary>
    /// The three values are no number, a negative one, and one that fits a long but lies beyond the
    /// largest DateTime tick count.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("-1")]
    [InlineData("9000000000000000000")]
    public void Damaged_values_cost_only_themselves(string pauseTime)
    {
        using var game = TestMetaGame.Launch(() =>
        {
            Preferences.SetString("pauseTime", pauseTime);
            Preferences.SetString("Incremental_Coins", "12.5");
            Preferences.SetInt("Incremental_currentLevel", 5);
            Preferences.SetInt("Incremental_ftueCompleted", 2);
        });

        Assert.False(game.OffersReward || Preferences.Has("pauseTime") || game.Profile.FTUECompleted);
        // Coins of "12.5" are read as 0 and an ftueCompleted of 2 as false, yet the valid level 5
        // beside them survives and gives the target of 4000.
        Assert.Equal((0, 4000), (game.Profile.GetCurrency(CurrencyId.Coins), game.Meta.GetTargetScore()));
    }
}
