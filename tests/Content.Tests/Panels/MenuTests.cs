/*
 * Checks the menus as a player meets them. Tours read the texts of the screens, and a set of
 * deliberately bad texts proves that the proofreading behind those tours finds each kind of fault.
 * The other tests tap through the menus and check the free road, the pause and the room left for a
 * banner.
 */
using LastLane.Content;
using Template;
using Tessark.Platform.Ui;

namespace LastLane.Tests;

public class MenuTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Every_text_of_every_menu_screen_can_be_read(string locale)
    {
        Assert.Empty(Proofreading.TextFaultsOnTour(look => new MenuTour(locale, look).Run()));
    }

    [Theory]
    [InlineData("loc_menu_unknown", 0, 0, "is not translated")]
    [InlineData("Best: {value}", 0, 0, "shows a placeholder")]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitän", 0, 0, "is cut off")]
    [InlineData("Too far right", 500, 0, "reaches off the screen")]
    [InlineData("Too low", 0, -880, "lies under the banner")]
    public void Proofreading_finds_a_bad_text(string words, float x, float y, string fault)
    {
        using var game = TestGame.Launch();
        // The last case needs a banner to lie under, so the text is not placed until there is one.
        game.RunUntil(() => game.Banner is not null);
        var canvas = new SceneObject("Notice");
        canvas.Rect();
        canvas.Add<Canvas>();
        canvas.AddBox("Words", new(x, y), new(500, 60)).AddText(Theme.Body, words);
        game.Step();

        // The list must match exactly, so each bad text may show its one fault and no other, and
        // the rest of the screen must show none.
        Assert.Equal([$"\"{words}\" {fault}"], game.TextFaults());
    }

    [Fact]
    public void The_menu_between_levels_leaves_the_road_to_the_player()
    {
        using var game = FixtureGame.Launch();
        game.TapStart();
        // A win brings the menu back in the form that it has between levels, and waiting for the
        // settings button makes sure that it has arrived.
        game.Manager.Win(score: 100);
        game.Reach(game.MainMenu.settingsButton);

        // A grid of 154 points, x from 40 to 1040 and y from 200 to 1500 in steps of 100. A touch
        // on any of them must go to the game and not to the menu.
        var road =
            from x in Enumerable.Range(0, 11)
            from y in Enumerable.Range(2, 14)
            select new Vector2(x * 100 + 40, y * 100);
        Assert.DoesNotContain(road, game.Manager.IsTouchOverUi);
        Assert.False(game.MainMenu.logo.IsShown);
    }

    [Fact]
    public void The_back_key_closes_the_settings_and_ends_their_pause()
    {
        using var game = TestGame.Launch();
        game.Tap(game.MainMenu.settingsButton);
        game.Reach(game.MainMenu.soundButton);
        // The settings hold the clock at zero. Leaving by the back key must set it going again, or
        // the game would stay frozen.
        Assert.Equal(0, Clock.Scale);

        game.Tap(Key.Escape);
        game.Reach(game.MainMenu.startButton);

        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_menu_makes_way_for_a_banner_at_the_top()
    {
        using var game = FixtureGame.Launch(configure: shell =>
            shell.menuBannerSetting = RuntimeConfiguration.BannerSetting.Top
        );
        game.Reach(game.MainMenu.settingsButton);

        // Heights count upwards, so the top of the currency display has to lie below the strip
        // that the banner takes.
        Assert.True(game.MainMenu.currency.ScreenRect.Top < Screen.Size.Y - Theme.BannerHeight);
    }
}
