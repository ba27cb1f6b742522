/*
 * Drives the whole shooter through TestGame, from the menu through won and lost levels to adverts,
 * settings, restarts and trips to the background. Two state machines run side by side: the
 * Controller holds the level's state and the Manager the shell's, and several tests check the gap
 * between them. Bots play the levels, Expert to win and Idler to lose, while Run and RunUntil move
 * time on. Clock.Scale and Audio.ListenerVolume are global, so tests read them directly to see a
 * pause or a mute.
 */
using Template;
using Tessark.Platform.Online;
using static Template.TemplateGameManager;

namespace LastLane.Tests;

public class ShooterFlowTests
{
    [Fact]
    public void The_menu_takes_a_press_when_the_log_says_that_it_is_ready()
    {
        using var game = TestGame.Launch();

        // Waiting on the log entry alone makes the next check strict: the button must be reachable
        // by the time the message is written.
        game.RunUntil(() => game.Host.Log.Entries.Any(entry => entry.Message == TemplateGameManager.ReadyMessage));

        Assert.True(game.MainMenu.startButton.IsReachable);
    }

    [Fact]
    public void A_won_level_shows_the_level_complete_menu_and_the_next_game_starts_by_itself()
    {
        using var game = TestGame.Launch(seed: 7);
        game.TapStart();
        Assert.False(game.IsOpen(ShellPanels.MainMenu));

        game.PlayToTheEnd(Bot.Expert());
        var menu = game.MainMenu;
        game.Run(0.5);
        Assert.Equal(MenuState.LevelComplete, menu.stateSelector.CurrentState);
        // The start button is hidden because the next game needs no press.
        Assert.False(menu.startButton.IsShown);

        // The controller reaches Playing first and the manager follows about two seconds later:
        // still Reset after 1.9 s, Started after 2.1 s.
        game.RunUntil(() => game.Controller.CurrentState == GameController.State.Playing);
        game.Run(1.9);
        Assert.Equal(State.Reset, game.Manager.GameState);
        game.Run(0.2);
        Assert.Equal(State.Started, game.Manager.GameState);
        Assert.False(game.IsOpen(ShellPanels.MainMenu));
        // Only the time taken may vary. Single also fails the test if the event was logged twice.
        Assert.Matches(
            @"^Score=100 Time_Taken=[\d.]+ Session_Game_Count=1 Level=1 State=LevelComplete Session_Count=1$",
            Assert.Single(game.Events, logged => logged.Name == "MiniGame_Completed").Parameters
        );
    }

    [Fact]
    public void A_press_on_the_banner_neither_shoots_nor_skips_the_level_complete_card()
    {
        using var game = TestGame.Launch(seed: 7);
        game.TapStart();
        var shots = 0;
        game.Controller.player.Gun.OnShoot += () => shots++;
        var banner = Assert.IsType<PlaceholderBanner>(game.Banner).button.RectTransform.ScreenRect().Centre;
        var road = new Vector2(540, 960);

        // The banner comes first and must leave the count at 0. The road press then gives 1, which
        // proves that the gun was able to fire and the 0 was no accident.
        game.Tap(banner);
        Assert.Equal(0, shots);
        game.Tap(road);
        Assert.Equal(1, shots);

        game.PlayUntil(GameController.State.CompleteWave, Bot.Expert());
        game.Run(1);
        // The same pair of presses on the card: the banner leaves CompleteWave standing, the road
        // moves it on.
        game.Tap(banner);
        Assert.Equal(GameController.State.CompleteWave, game.Controller.CurrentState);
        game.Tap(road);
        Assert.Equal(GameController.State.DelayBeforeNextLevel, game.Controller.CurrentState);
    }

    [Fact]
    public void A_lost_level_returns_to_the_menu_with_its_score()
    {
        using var game = TestGame.Launch();
        game.TapStart();
        var horde = game.Controller.enemyControl;
        // At least one kill is needed before the idler loses, or the score could be 0 and would
        // not differ from that of the second game.
        Bot.Expert().Play(game, game.Controller, until: () => horde.CurrentWaveEnemiesKilled > 0);
        game.PlayUntil(GameController.State.PreGameOver, Bot.Idler());
        // The factor 100.0 keeps the division from dropping its fraction. Math.Round takes a half
        // to the even number, so 1 kill of 8 is 12.5 and gives 12.
        var percent = Math.Round(100.0 * horde.CurrentWaveEnemiesKilled / horde.CurrentWaveKillTarget);

        game.Reach(game.MainMenu.startButton);
        Assert.Equal(MenuState.NewRecord, game.MainMenu.stateSelector.CurrentState);
        Assert.Equal((percent, percent), (game.MainMenu.previousScore.number, game.MainMenu.highScore.number));

        // An idle second game scores 0: the previous score drops to 0 while the high score keeps
        // the first game's percentage.
        game.TapStart();
        game.PlayToTheEnd(Bot.Idler());
        Assert.Equal(MenuState.NoRecord, game.MainMenu.stateSelector.CurrentState);
        Assert.Equal((0, percent), (game.MainMenu.previousScore.number, game.MainMenu.highScore.number));
    }

    [Fact]
    public void The_level_and_the_high_score_survive_a_restart()
    {
        using var game = TestGame.Launch(seed: 7);
        game.TapStart();
        game.PlayToTheEnd(Bot.Expert());

        game.Restart();

        // Levels count from 0, so one win gives 1 in both the controller and the manager. The menu
        // state is Launch, not the FirstLaunch of a new player.
        Assert.Equal((1, 1, 100), (game.Controller.CurrentLevel, game.Manager.Level, game.Manager.HighScore));
        Assert.Equal(MenuState.Launch, game.MainMenu.stateSelector.CurrentState);
    }

    [Fact]
    public void Open_settings_hold_the_automatic_restart_back()
    {
        using var game = TestGame.Launch(seed: 7);
        game.TapStart();
        game.PlayToTheEnd(Bot.Expert());
        game.RunUntil(() => game.Controller.CurrentState == GameController.State.Playing);

        game.Panel<MainMenuPanel>(ShellPanels.MainMenu).ShowSettings(game.Manager, true);
        // Five seconds is well beyond the usual wait of two, so only the open settings can be
        // holding the game at Reset.
        game.Run(5);
        Assert.Equal(State.Reset, game.Manager.GameState);

        game.Panel<MainMenuPanel>(ShellPanels.MainMenu).ShowSettings(game.Manager, false);
        // The limit is the check: the game must start within 1 s of closing, sooner than a fresh
        // two-second wait would allow.
        game.RunUntil(() => game.Manager.GameState == State.Started, limitSeconds: 1);
    }

    [Fact]
    public void Skipping_the_level_complete_screen_with_the_S_key_leaves_later_levels_restarting()
    {
        using var game = TestGame.Launch(seed: 7);
        game.TapStart();
        game.PlayUntil(GameController.State.CompleteWave, Bot.Expert());

        // The key cuts the first level's card short. The second win must still show its own card
        // and lead to a start, with the level then at 2.
        game.Tap(Key.S);
        game.PlayToTheEnd(Bot.Expert());

        Assert.Equal(MenuState.LevelComplete, game.MainMenu.stateSelector.CurrentState);
        game.RunUntil(() => game.Manager.GameState == State.Started);
        Assert.Equal(2, game.Controller.CurrentLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_played_behind_the_menu_stops_no_game_and_the_start_button_still_works(bool won)
    {
        using var game = TestGame.Launch(seed: 7);

        game.Tap(Key.S);
        // No game was started from the menu, so the forced end of this level must not be counted.
        // Six seconds leave time for a late count to show up.
        game.Controller.EnterState(won ? GameController.State.CompleteWave : GameController.State.PreGameOver);
        game.Run(6);
        Assert.Equal(0, game.Manager.TotalGamesPlayed);

        game.TapStart();
        game.PlayToTheEnd(Bot.Idler());
        Assert.Equal(1, game.Manager.TotalGamesPlayed);
    }

    [Fact]
    public void The_S_key_does_nothing_behind_the_splash()
    {
        using var game = TestGame.Launch(locale: "en-GB");

        // Consent has not been given in this locale, so the splash is still up when the key is
        // pressed.
        game.Tap(Key.S);

        Assert.Equal(GameController.State.LoadedGame, game.Controller.CurrentState);
    }

    [Fact]
    public void The_all_headshot_mode_flips_whatever_is_written()
    {
        using var game = TestGame.Launch();
        var zombie = game.Controller.enemyControl.GetAllEnemies()[0];
        var arm = Assert
            .IsType<BodyEnemyHitAreas>(zombie.FindBelow<BodyEnemyHitAreas>(includeInactive: true))
            .leftArmTransform;

        // The setter ignores the value and toggles: the first write of true shrinks the arm to 0,
        // the second write of true brings it back.
        game.Manager.AllHeadshotMode = true;
        Assert.Equal(0, arm.LocalScale.X);

        game.Manager.AllHeadshotMode = true;
        Assert.NotEqual(0, arm.LocalScale.X);
    }

    [Fact]
    public void The_fifth_game_ends_in_an_interstitial_that_pauses_and_mutes_and_play_goes_on()
    {
        using var game = TestGame.Launch();
        for (var played = 0; played < 5; played++)
        {
            // Checked at the head of each pass, this shows that games one to four brought no
            // advert; the fifth is checked after the loop.
            Assert.Null(game.Advert);
            game.TapStart();
            game.PlayToTheEnd(Bot.Idler());
            game.Step(2);
        }

        Assert.NotNull(game.Advert);
        Assert.Equal((0, 0, State.Stopped), (Clock.Scale, Audio.ListenerVolume, game.Manager.GameState));

        game.WatchAdvert();
        Assert.Equal((1, 1), (Clock.Scale, Audio.ListenerVolume));
        game.TapStart();
        game.PlayToTheEnd(Bot.Expert());
        game.Step(2);
        Assert.Null(game.Advert);
        // Five losses and one win leave the level at 1, and the sixth game has added no second
        // interstitial.
        Assert.Equal((1, 1), (game.Manager.TotalInterstitialWatched, game.Manager.Level));
    }

    [Fact]
    public void A_remote_value_brings_the_interstitial_forward_and_a_won_level_restarts_after_it()
    {
        using var game = TestGame.Launch(seed: 7);
        game.SetRemoteValues(("initial_advert_after_game_count", "1"));
        // The restart comes after the values are set, so that the new launch can take them up. A
        // count of 1 then brings the advert after the first game.
        game.Restart();

        game.TapStart();
        game.PlayToTheEnd(Bot.Expert());
        game.WatchAdvert();

        // Nobody presses start here: the won level has to go on by itself once the advert is
        // closed.
        game.RunUntil(() => game.Manager.GameState == State.Started);
        Assert.Equal(GameController.State.Playing, game.Controller.CurrentState);
    }

    [Fact]
    public void Sound_switched_off_is_silent_also_after_an_advert_and_a_restart()
    {
        // A count of 1 makes the first game end in an advert, whose closing otherwise sets the
        // volume back to 1.
        using var game = TestGame.Launch(configure: shell => shell.experimentDefaults.initialAdvertAfterGameCount = 1);

        game.Tap(game.MainMenu.settingsButton);
        game.Tap(game.MainMenu.soundButton);
        Assert.Equal(0, Audio.ListenerVolume);

        game.Restart();
        Assert.Equal(0, Audio.ListenerVolume);
        Assert.False(game.MainMenu.soundEnabledSelector.CurrentBooleanState);

        game.TapStart();
        game.PlayToTheEnd(Bot.Idler());
        game.WatchAdvert();
        Assert.Equal(0, Audio.ListenerVolume);

        game.Tap(game.MainMenu.settingsButton);
        game.Tap(game.MainMenu.soundButton);
        Assert.Equal(1, Audio.ListenerVolume);
    }

    [Fact]
    public void Going_to_the_background_in_any_state_leaves_time_as_it_was()
    {
        using var game = TestGame.LaunchToSplash(
            seed: 7,
            locale: "en-GB",
            shell => shell.experimentDefaults.initialAdvertAfterGameCount = 1
        );
        game.Step(2);
        LeaveAndExpect(scale: 1);

        // Only this read stands between an expected scale of 1 and one of 0, so it must stay ahead
        // of the next check.
        var consent = game.Consent;
        LeaveAndExpect(scale: 0);
        game.Tap(consent.acceptButton);
        game.Reach(game.MainMenu.startButton);
        LeaveAndExpect(scale: 1);

        game.Tap(game.MainMenu.settingsButton);
        LeaveAndExpect(scale: 0);
        game.Panel<MainMenuPanel>(ShellPanels.MainMenu).ShowSettings(game.Manager, false);
        game.TapStart();
        LeaveAndExpect(scale: 1);

        game.PlayToTheEnd(Bot.Expert());
        // The first game ends in an advert, hence 0. The second, further down, ends without one
        // and leaves the scale at 1.
        LeaveAndExpect(scale: 0);
        game.WatchAdvert();
        LeaveAndExpect(scale: 1);

        game.RunUntil(() => game.Manager.GameState == State.Started);
        game.PlayToTheEnd(Bot.Idler());
        LeaveAndExpect(scale: 1);

        void LeaveAndExpect(float scale)
        {
            // Checking before the trip as well as after it tells a wrong scale in the state itself
            // from one caused by the return.
            Assert.Equal(scale, Clock.Scale);
            game.LeaveFor(TimeSpan.FromSeconds(10));
            game.Step();
            Assert.Equal(scale, Clock.Scale);
        }
    }
}
