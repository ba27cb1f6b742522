/*
 * Checks what is offered around a game: continuing after a loss, tips, bonuses and the busy panel.
 * Most tests lose a game, answer the offer by a tap, an advert or by letting time pass, and then
 * read the game state, the recorded starts or the logged events. A watched advert earns what was
 * offered, and one closed early does not. The schedule and score rules are read straight from the
 * manager after setting its counts and scores.
 */
using Template;
using static Template.TemplateGameManager;

namespace LastLane.Tests;

public class OfferTests
{
    [Fact]
    public void A_watched_advert_continues_the_game_once()
    {
        using var game = FixtureGame.Launch();
        game.StartAndLose(score: 40);
        Assert.Equal(40, game.Continue.score.number);

        game.Tap(game.Continue.continueButton);
        game.WatchAdvert();
        Assert.Equal([StartGameReason.NewGame, StartGameReason.Continuation], game.Manager.Starts);
        Assert.Equal((State.Started, 40, 1), (game.Manager.GameState, game.Manager.Score, Clock.Scale));

        game.Run(2);
        // The second loss goes straight to the menu. The events below confirm it: one offer, one
        // claim, and a completion logged only now, not at the first loss.
        game.Manager.Lose(score: 55);
        Assert.Equal(55, game.MainMenu.previousScore.number);
        Assert.Equal(
            ["Continue_Offered", "Continue_Claimed", "MiniGame_Completed"],
            game.Events.Select(logged => logged.Name)
                .Where(name => name.StartsWith("Continue") || name.StartsWith("MiniGame"))
        );
    }

    [Fact]
    public void Declining_or_cutting_the_advert_short_ends_the_game()
    {
        using var game = FixtureGame.Launch();

        game.StartAndLose(score: 40);
        game.Tap(game.Continue.noThanksButton);
        game.StartAndLose(score: 30);
        game.Tap(game.Continue.continueButton);
        game.CloseAdvert();

        // The 30 points do not beat the 40 of the game before, hence no record. The advert cut
        // short also adds no Continuation to the starts.
        Assert.Equal(MenuState.NoRecord, game.MainMenu.stateSelector.CurrentState);
        Assert.Equal([StartGameReason.NewGame, StartGameReason.NewGame], game.Manager.Starts);
        Assert.Equal(2, game.Manager.TotalGamesPlayed);
    }

    [Fact]
    public void The_back_key_released_just_as_the_offer_returns_leaves_no_panel_behind()
    {
        using var game = FixtureGame.Launch();
        game.StartAndLose(score: 40);
        game.Tap(game.Continue.noThanksButton);
        game.TapStart();
        // Pressed while the game runs and released only after the loss has brought the offer back,
        // so the release meets a panel that was not there for the press.
        game.Input.PressKey(Key.Escape);
        game.Step();

        game.Manager.Lose(score: 40);
        game.Input.LiftKey(Key.Escape);
        game.Run(1);

        // Either outcome is accepted, as long as the panel is open exactly when the game is
        // stopped.
        Assert.Equal(game.Manager.GameState == State.Stopped, game.IsOpen(ShellPanels.Continue));
    }

    [Fact]
    public void The_countdown_declines_for_the_player_unless_the_player_has_answered()
    {
        using var game = FixtureGame.Launch(configure: shell =>
            (shell.experimentDefaults.continueCountdownDuration, shell.experimentDefaults.continueRejectDelay) = (5, 2)
        );
        game.StartAndLose(score: 40);
        var offer = game.Continue;

        // At 1 s the refusal is still hidden by its delay of 2 s. At 2.5 s it shows and the
        // countdown stands at 2.5 / 5 = 0.5, and at 5.1 s the countdown has run out and declined.
        game.Run(1);
        Assert.False(offer.noThanksButton.IsShown);
        game.Run(1.5);
        Assert.True(offer.noThanksButton.IsShown);
        Assert.Equal(0.5, offer.countdownProgress.Progress, tolerance: 0.02);
        game.Run(2.6);
        Assert.Equal(State.Reset, game.Manager.GameState);

        game.StartAndLose(score: 40);
        game.Tap(game.Continue.continueButton);
        game.WatchAdvert();
        // Longer than the whole countdown, so one still running after the answer would end the
        // continued game.
        game.Run(6);
        Assert.Equal(State.Started, game.Manager.GameState);
    }

    [Fact]
    public void A_countdown_that_runs_out_during_a_pause_declines_after_it()
    {
        using var game = FixtureGame.Launch(configure: shell => shell.experimentDefaults.continueCountdownDuration = 1);
        game.StartAndLose(score: 40);

        game.Manager.PauseGame(true);
        // The pause outlasts the countdown of one second. A single step afterwards is enough to
        // decline, so the countdown is not held up by the pause.
        game.Run(2);
        game.Manager.PauseGame(false);
        game.Step();

        Assert.Equal(State.Reset, game.Manager.GameState);
    }

    [Fact]
    public void Sharing_leaves_the_offer_open_and_skipping_starts_a_game_of_its_own()
    {
        using var game = FixtureGame.Launch();
        game.Manager.Buttons = ContinueButton.Share | ContinueButton.Skip;
        game.StartAndLose(score: 40);

        game.Tap(game.Continue.shareButton);
        // Can be tapped only because sharing left the offer open. The skip counts as a second
        // game, with a reason of its own.
        game.Tap(game.Continue.skipButton);
        game.WatchAdvert();

        Assert.Equal(
            (1, StartGameReason.Skip, 2),
            (game.Manager.Shares, game.Manager.Starts[^1], game.Manager.GameCount)
        );
    }

    /// <summary>
    /// The first count opens the schedule and the interval repeats it: 2 and 3 give 2, 5, 8. A
    /// first count of 0 starts at the interval itself, an interval of 0 leaves only the first, and
    /// two zeros offer nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { 3, 6, 9 })]
    [InlineData(2, 3, new[] { 2, 5, 8 })]
    [InlineData(0, 4, new[] { 4, 8 })]
    [InlineData(2, 0, new[] { 2 })]
    [InlineData(0, 0, new int[0])]
    public void Continues_come_on_a_schedule(int first, int interval, int[] expected)
    {
        using var game = FixtureGame.Launch(configure: shell =>
            (shell.experimentDefaults.initialRewardAfterGameCount, shell.experimentDefaults.rewardAfterGameCount) = (
                first,
                interval
            )
        );

        Assert.Equal(expected, Enumerable.Range(1, 9).Where(IsOffered));

        bool IsOffered(int gameCount)
        {
            game.Manager.GameCount = gameCount;
            return game.Manager.ContinueGameRegularInterval;
        }
    }

    [Fact]
    public void A_score_near_the_record_earns_a_continue()
    {
        using var game = FixtureGame.Launch(configure: shell =>
            shell.experimentDefaults.rewardScorePercentageHigh = 90
        );

        // Scores are judged as a percentage of the record: 50 of 200 is 25 and passes, while 49 is
        // 24.5 and does not. At the top, 181 is 90.5 and still counts as 90, but 182 is 91 and too
        // high.
        Assert.Equal(
            [false, true, true, false],
            new[] { 49, 50, 181, 182 }.Select(score => IsValid(score, record: 200))
        );
        // No percentage can be taken of a record of 0, and the answer is then no.
        Assert.False(IsValid(50, record: 0));

        bool IsValid(int score, int record)
        {
            (game.Manager.Score, game.Manager.PreviousHighScore) = (score, record);
            return game.Manager.ContinueGameScoreValid;
        }
    }

    [Fact]
    public void Tips_turn_a_page_for_each_tap_and_leave_after_the_last()
    {
        using var game = FixtureGame.Launch();
        var tips = game.Tips;
        game.Manager.ShowStreakTips();

        List<string> pages = [];
        for (var page = 1; page <= 3; page++)
        {
            game.Reach(tips.tapButton);
            Assert.Equal(page, tips.pageNumber.number);
            pages.Add(tips.bodyText.ShownText);
            game.Tap(tips.tapButton);
        }

        Assert.Distinct(pages);
        // The start button is within reach again only if the third tap has closed the tips. An
        // empty list of tips is refused outright.
        game.TapStart();
        Assert.Throws<ArgumentException>(() => game.Panel<TipsPanel>(ShellPanels.Tips).SetTipList([]));
    }

    [Fact]
    public void A_bonus_is_given_for_a_watched_advert_and_an_offer_has_one_answer()
    {
        using var game = FixtureGame.Launch();
        List<string> answers = [];

        Offer();
        game.Tap(game.Bonus.closeButton);
        // Presses the button directly after the offer was refused, as a late press would. It must
        // neither open an advert nor add a second answer.
        game.Bonus.proceedButton.OnPressed(null);
        game.Run(1);
        Assert.Null(game.Advert);

        Offer();
        game.Tap(game.Bonus.proceedButton);
        game.WatchAdvert();

        Assert.Equal(["refused", "given"], answers);
        // Assert.Single also shows that the refused offer logged no acceptance.
        Assert.StartsWith(
            "Bonus_Description=hat",
            Assert.Single(game.Events, logged => logged.Name == "Bonus_Accepted").Parameters
        );
        game.TapStart();

        void Offer() => game.Manager.ShowBonus(() => answers.Add("given"), () => answers.Add("refused"), "hat");
    }

    [Fact]
    public void A_bonus_without_its_panel_is_unlocked_only_by_a_watched_advert()
    {
        using var game = FixtureGame.Launch();
        List<string> answers = [];

        Unlock();
        game.CloseAdvert();
        Unlock();
        game.WatchAdvert();

        Assert.Equal(["refused", "given"], answers);
        Assert.Single(game.Events, logged => logged.Name == "Bonus_Accepted");

        void Unlock()
        {
            // Waits for advert content before each attempt, since the first attempt uses an advert
            // too.
            game.RunUntil(() => game.Manager.HasBonusUnlockContent);
            game.Manager.BeginUnlockBonusProcess(() => answers.Add("given"), () => answers.Add("refused"));
        }
    }

    [Fact]
    public void The_busy_panel_keeps_presses_from_the_menu_while_it_is_up()
    {
        using var game = FixtureGame.Launch();

        game.Manager.Busy = true;
        game.Run(1);
        // The button is still part of the menu, but the busy panel keeps it out of reach until
        // Busy is cleared.
        Assert.False(game.MainMenu.startButton.IsReachable);

        game.Manager.Busy = false;
        game.TapStart();
    }
}
