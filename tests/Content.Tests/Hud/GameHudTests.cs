/*
 * Plays the shooter with its real heads-up display and reads the state of the display's parts. The
 * tests cover the fit and translation of the texts, the headshot streak and the weapon panel. Each
 * builds its own game, brings it to the moment in question by direct calls or by a bot, and steps
 * it before looking, because the display follows in a later frame.
 */
using Tessark.Platform.Ui;

namespace LastLane.Tests;

public sealed class GameHudTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Every_text_is_translated_and_fits(string locale)
    {
        // Large numbers make the texts about as wide as they get, and the level is not started, so
        // that play cannot change them.
        using var game = new TestShooter(level: 999, start: false, locale: locale);
        game.Game.waveStartUi.Display("999");
        game.Game.levelCompleteUi.Display(999, enemiesKilled: 1000, headshots: 100, accuracy: 100);
        game.Game.gameOverUi.Display(998);
        game.Step();

        // Inactive objects are included because these panels are not all open at once.
        var texts = Hud(game).FindAllBelow<TextGraphic>(includeInactive: true);

        // A check of all items passes on an empty list, so an empty search has to fail here.
        Assert.NotEmpty(texts);
        Assert.All(texts, text => Assert.True(text.Arranged.Fits && !text.Content.Contains("loc_"), text.Content));
    }

    [Theory]
    [InlineData("hit hit", "2")]
    [InlineData("hit miss hit", "1")]
    [InlineData("hit hit miss", "0")]
    [InlineData("hit hit hit", "3")]
    public void The_streak_keeps_count_of_pellets_that_land_in_one_frame(string pellets, string step)
    {
        using var game = new TestShooter();
        var streak = game.Flamethrower.headshotStreakUi;

        // No frame passes between the pellets. "hit miss hit" must therefore go 1, 0, 1, and not
        // lose the miss or count to 2.
        foreach (var pellet in pellets.Split(' '))
        {
            if (pellet == "hit")
                streak.ShowHeadshot();
            else
                streak.ResetStreak();
        }
        game.Step();

        Assert.Equal(step, streak.cachedAnimator.CurrentState);
    }

    [Fact]
    public void The_streak_clears_itself_as_the_flame_goes_out()
    {
        // The flame burns for one second, so 0.9 seconds after it starts the streak still stands,
        // and at 1.1 it must be gone.
        using var game = new TestShooter(level: 30, tune: tuning => tuning.Guns.flamethrower.duration = 1);
        var steps = game.Flamethrower.headshotStreakUi.cachedAnimator;
        game.Play(Bot.Expert(), until: () => game.Flamethrower.IsEnabled);

        game.Run(0.9);
        Assert.Equal("3", steps.CurrentState);
        game.Run(0.2);
        // The state shows that the streak was cleared by the flame's end and not by the end of the
        // level.
        Assert.Equal(("0", GameController.State.Playing), (steps.CurrentState, game.Game.CurrentState));
    }

    [Fact]
    public void Only_the_open_weapon_panel_takes_presses()
    {
        using var game = new TestShooter();
        var events = new SceneObject("Events");
        events.Add<EventSystem>();
        events.Add<InputModule>();
        var shotgun = Hud(game).FindAllBelow<Button>().Single(button => button.Object.Name == "Shotgun");
        var place = shotgun.Transform.Position.AsVector2();

        // The button already lies at this place while the panel is closed, so a tap there must
        // change nothing.
        game.Tap(place);
        Assert.NotEqual(Gun.GunType.Shotgun, game.Game.gunSelector.CurrentGunSelection);

        game.Game.EnterState(GameController.State.SelectWeapon);
        // Gives the panel time to open before the same place is tapped again.
        game.Run(0.5);
        game.Tap(place);
        Assert.Equal(Gun.GunType.Shotgun, game.Game.gunSelector.CurrentGunSelection);
    }

    /// <summary>
    /// Climbs from one known panel to the root of its canvas, so that searches from there cover all
    /// that hangs below it.
    /// </summary>
    private static SceneObject Hud(TestShooter game) => game.Game.waveStartUi.canvas.Root.Object;
}
