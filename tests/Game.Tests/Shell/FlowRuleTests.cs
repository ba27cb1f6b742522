/*
 * Checks the game manager's rules of flow: when a game may stop, how delayed and automatic starts
 * wait, and what time away, the calendar day and a good score set off. The tests drive the manager
 * directly or through taps, and advance time with Run, Step and LeaveFor. Forbidden calls go
 * through Refusal.Of, whose result is compared with the expected message. The manager's Starts
 * list records the reason for each start, so it shows both missing and surplus ones.
 */
using Template;
using static Template.TemplateGameManager;

namespace LastLane.Tests;

public class FlowRuleTests
{
    [Fact]
    public void A_game_cannot_stop_unless_it_runs_unpaused()
    {
        using var game = FixtureGame.Launch();
        Assert.Equal("Game cannot be stopped in the: Reset: state", Refusal.Of(() => game.Manager.Lose(0)));

        game.TapStart();
        game.Manager.PauseGame(true);
        Assert.Equal("Cannot change the game state while paused", Refusal.Of(() => game.Manager.Lose(0)));
        // The refused call must leave the state as it was, with the game still started.
        Assert.Equal(State.Started, game.Manager.GameState);
    }

    [Fact]
    public void A_delayed_restart_that_does_not_apply_leaves_nothing_waiting()
    {
        using var game = FixtureGame.Launch();
        // No game has ended yet, so this request does not apply. Were it left waiting, the
        // unguarded call after the win would be refused instead of the one after it.
        game.Manager.AutoRestartGame(1);
        game.TapStart();
        game.Manager.Win(score: 1);

        game.Manager.AutoRestartGame(1);
        Assert.Equal("Already waiting for auto-restart", Refusal.Of(() => game.Manager.AutoRestartGame(1)));

        // Just past the one-second delay. A single LevelComplete start shows that the refused
        // second request added nothing.
        game.Run(1.1);
        Assert.Equal([StartGameReason.NewGame, StartGameReason.LevelComplete], game.Manager.Starts);
    }

    [Fact]
    public void A_game_that_starts_by_itself_waits_for_the_pause_and_restarts_as_soon_as_the_menu_is_back()
    {
        using var game = FixtureGame.Launch(configure: shell =>
            shell.gameSettings.autoStartGame = shell.gameSettings.autoRestartGame = true
        );
        var manager = game.Manager;
        Assert.False(game.MainMenu.startButtonSelector.CurrentBooleanState);

        manager.PauseGame(true);
        // Asked for during a pause, the start is held rather than dropped: a second passes without
        // one, and the first step after the pause brings exactly one.
        manager.AutoStartGame();
        game.Run(1);
        Assert.Empty(manager.Starts);
        manager.PauseGame(false);
        game.Step();
        Assert.Single(manager.Starts);

        manager.Lose(score: 0);
        manager.AutoRestartGame(0);
        game.Step(3);
        Assert.Equal((2, false), (manager.Starts.Count, game.IsOpen(ShellPanels.MainMenu)));
    }

    [Fact]
    public void The_video_mode_holds_the_menu_back_after_a_lost_game()
    {
        using var game = FixtureGame.Launch();
        game.Manager.EnableDebugVideoMode = true;

        game.StartAndLose(score: 0);
        game.Run(1);
        Assert.False(game.IsOpen(ShellPanels.MainMenu));

        game.Manager.EnableDebugVideoMode = false;
        // With the mode off the menu may return, and this tap is the check of that.
        game.TapStart();
    }

    [Theory]
    [InlineData(59, 1, 1)]
    [InlineData(61, 2, 0)]
    public void More_than_a_minute_away_ends_the_session(int seconds, int session, int gameCount)
    {
        using var game = FixtureGame.Launch();
        game.TapStart();

        game.LeaveFor(TimeSpan.FromSeconds(seconds));

        Assert.Equal((session, gameCount), (game.Manager.AnalyticsManager.SessionCount, game.Manager.GameCount));
        // Under a minute, the time away counts towards the running session, so 59 seconds plus the
        // play before it exceeds 59. After 61 seconds the new session starts without it.
        Assert.Equal(session == 1, game.Manager.SessionLength > 59);
    }

    /// <summary>
    /// Days count from the Unix epoch. In the second row, half past midnight at two hours ahead of
    /// UTC is still the day before in UTC, which would give 25,566. That day also lies
    /// 2,208,988,800 seconds after the epoch, beyond the signed 32-bit limit of 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("2026-06-01T23:30:00+02:00", 20_605)]
    [InlineData("2040-01-01T00:30:00+02:00", 25_567)]
    public void Days_are_counted_in_local_time_also_after_2038(string now, int day)
    {
        using var game = FixtureGame.Launch();

        game.Host.Clock.Now = DateTimeOffset.Parse(now);

        Assert.Equal(day, game.Manager.RequestDay);
    }

    [Fact]
    public void A_good_game_raises_the_review_and_then_the_reminders_once_a_day()
    {
        using var game = FixtureGame.Launch(
            locale: "de-CH",
            configure: shell =>
            {
                shell.advertConfiguration.advertisingIdAndroid = "";
                shell.experimentDefaults.appReviewMinimumGamePlays = 1;
                // Percentages of 0 and 100 take chance out of the test: the reminder at 120
                // minutes never triggers and the others do, which is why id 1 is missing from the
                // list expected below.
                foreach (var reminder in shell.notificationInfoDefaults.All)
                    reminder.triggerPercentage = reminder.triggerTimeInMinutes == 120 ? 0 : 100;
            }
        );
        var manager = game.Manager;
        game.StartAndLose(score: 5);
        Assert.Empty(RemindersWhileAway());

        game.StartAndLose(score: 6);
        game.TapStart();
        // The review comes first; the reminders count as seen only later, after further games.
        Assert.Equal((true, false), (manager.ReviewSeenToday, manager.NotificationsSeenToday));
        var reminders = RemindersWhileAway();
        Assert.Equal([0, 2, 3, 4, 5, 6, 7, 8, 9], reminders.Select(reminder => reminder.id));
        // Compared exactly, so nothing may advance the clock between collecting the reminders and
        // this line.
        Assert.Equal(Clock.LocalNow.AddMinutes(300), reminders[1].fireDate);
        Assert.Distinct(reminders.Select(reminder => reminder.message));
        Assert.DoesNotContain(reminders, reminder => reminder.message.Contains("loc_"));
        Assert.Empty(game.Reminders);

        manager.Lose(score: 7);
        game.StartAndLose(score: 8);
        Assert.True(manager.NotificationsSeenToday);
        Assert.Empty(RemindersWhileAway());

        List<Tessark.LocalNotifications.LocalNotification> RemindersWhileAway()
        {
            game.Engine.SetInBackground(true);
            // Copied before the return to the foreground, which empties the game's list of
            // reminders.
            var scheduled = game.Reminders.ToList();
            game.Engine.SetInBackground(false);
            return scheduled;
        }
    }
}
