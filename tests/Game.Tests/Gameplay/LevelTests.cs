/*
 * Plays whole levels and checks how the game controller moves from start to win, loss, summary and
 * the next level. Wave starts a level with the given number of zombies unless told to wait, and
 * Kill ends them without firing a shot. Levels are counted from 0 but shown from 1. Results are
 * read from the controller's state and events, from the stored preferences and from the texts on
 * screen.
 */
using static GameController;
using static LastLane.Tests.ShooterScenes;

namespace LastLane.Tests;

public class LevelTests
{
    [Fact]
    public void A_won_level_is_stored_and_summed_up_and_the_road_rolls_on_to_the_next()
    {
        using var game = Wave(3);
        var (shell, events) = (new Shell(), new List<string>());
        game.Game.SetGameManager(shell);
        // The handlers are added after the first level has begun, so the list holds just the
        // events of the passage to the second.
        game.Game.OnEnterDelayBeforeNextLevel += () => events.Add("delay");
        game.Game.OnLevelComplete += () => events.Add("complete");
        game.Game.OnLevelStart += () => events.Add("start");
        game.Game.OnLevelStartFromComplete += () => events.Add("from complete");
        Assert.Equal("Level 1", game.Game.waveStartUi.text.Content);

        var summary = game.Game.levelCompleteUi;
        summary.accuracySuffix = "Accuracy";
        game.Living.Kill();

        Assert.Equal(
            (1, 1, true),
            (Preferences.GetInt("CurrentLevel"), shell.Level, game.Game.HasCompletedIntroToGameplay)
        );
        // No shot was fired, so accuracy must come out as 0% and not as a division by zero.
        Assert.Equal(
            ("1", "3", "0% Accuracy"),
            (summary.levelText.Content, summary.textEnemiesKilled.Content, summary.textAccuracy.Content)
        );

        game.RunUntil(State.Playing);

        Assert.Equal(["delay", "complete", "start", "from complete"], events);
        Assert.Equal(("Level 2", 6), (game.Game.waveStartUi.text.Content, game.Living.Count));
        var stretches = Scenes.FindAnywhere<EnvironmentControl>()?.environmentObjects ?? [];
        // The road has moved on by one stretch: the second now lies at the origin and the third
        // ahead of it, with the others switched off.
        Assert.Equal([false, true, true, false], stretches.Select(stretch => stretch.SwitchedOn));
        Assert.Equal(Vector3.Zero, stretches[1].Transform.Position);
    }

    [Theory]
    [InlineData(0.4, State.CompleteWave)]
    [InlineData(0.6, State.DelayBeforeNextLevel)]
    public void A_tap_skips_the_summary_only_after_half_a_second(double wait, State expected)
    {
        using var game = Wave(1);
        game.Living.Kill();
        game.Run(wait);

        game.Tap();

        Assert.Equal(expected, game.Game.CurrentState);
    }

    /// <summary>
    /// 3 of 8 is 37.5 and 5 of 8 is 62.5. Halves go to the even number, hence 38 and 62.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 38)]
    [InlineData(5, 62)]
    public void A_lost_level_reports_the_share_killed_once_and_is_played_again(int kills, int percent)
    {
        using var game = Wave(8);
        var reports = new List<int>();
        game.Game.OnGameOver += reports.Add;
        game.Living.Take(kills).Kill();

        game.RunUntil(State.GameOver);
        // Starting again out of the game-over state replays level 0 with all eight zombies, and
        // the further second must not bring a second report.
        game.Game.StartGame();
        game.Run(1);

        Assert.Equal([percent], reports);
        Assert.Equal((0, 8), (game.Game.CurrentLevel, game.Living.Count));
        Assert.True(game.Game.player.Object.IsActive);
    }

    [Fact]
    public void The_last_kills_during_the_game_over_wipe_do_not_win_the_level()
    {
        using var game = Wave(2);
        game.RunUntil(State.PreGameOver);

        // No zombie is left, which would normally complete the level, but the loss is already
        // decided.
        game.Living.Kill();

        Assert.Equal((State.PreGameOver, 0), (game.Game.CurrentState, game.Game.CurrentLevel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_zombie_that_dies_at_the_kill_zone_spares_the_player_and_frees_the_gun_unless_it_flames(bool flaming)
    {
        using var game = Range(2, out var line);
        if (flaming)
            game.Tap(Key.F);

        // Reaching the target blocks the gun. The death of that zombie lifts the block again,
        // except while the flamethrower is in use, and the second zombie keeps the level from
        // ending.
        line[0].EnterState(Enemy.State.ReachedTarget);
        Assert.True(game.Gun.blockShots);
        line.Take(1).Kill();
        game.Run(0.1);

        Assert.Equal((State.Playing, flaming), (game.Game.CurrentState, game.Gun.blockShots));
    }

    [Fact]
    public void The_start_key_waits_for_the_pools_and_for_the_end_of_text_entry()
    {
        using var game = Wave(2, start: false);
        // Comes before the pools are filled and must be ignored.
        game.Tap(Key.S);
        game.Horde.Initialise(game);
        // While text entry holds the keyboard the key does nothing. Leaving the block releases it,
        // so the next press starts the game.
        using (Input.Capture())
            game.Tap(Key.S);
        Assert.Equal(State.LoadedGame, game.Game.CurrentState);

        game.Tap(Key.S);

        Assert.Equal(State.Playing, game.Game.CurrentState);
    }

    [Fact]
    public void The_gun_chosen_on_the_weapon_panel_is_the_one_played()
    {
        using var game = Wave(2);
        var bullets = 0;
        game.Gun.OnFireBullet += _ => bullets++;

        game.Game.EnterState(State.SelectWeapon);
        game.Game.weaponSelector.weaponSelectUi.WeaponSelected(Gun.GunType.Shotgun);
        // The first tap leaves the panel and fires nothing; the second fires the shotgun's five
        // bullets.
        game.Tap();
        Assert.Equal(0, bullets);
        game.Tap();

        Assert.Equal((State.Playing, 5), (game.Game.CurrentState, bullets));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void A_damaged_stored_level_can_still_be_played_and_won(int stored)
    {
        using var game = new TestShooter(level: stored, start: false);
        // The damaged value has to be stored before the horde is initialised and the game started.
        Preferences.SetInt("CurrentLevel", stored);
        game.Horde.Initialise(game);
        game.Game.StartGame();

        // Living is read anew in each round, so zombies that take the place of the killed are
        // dealt with too, until none are left.
        while (game.Living is [_, ..] living)
            living.Kill();

        Assert.Equal(State.CompleteWave, game.Game.CurrentState);
    }

    private sealed class Shell : ILevelKeeper
    {
        /// <summary>
        /// Starts at −1, a value no level has, so that a stored 1 shows the controller wrote it.
        /// </summary>
        public int Level { get; set; } = -1;
    }
}
