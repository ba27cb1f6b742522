/*
 * Checks the main menu through its buttons: settings, consent, store badges, rewarded adverts and
 * extra lives, and how it shows stored counts. Clock.Scale, 0 while paused and 1 otherwise, tells
 * whether each pause taken is given back once. Tests of remembered values restart the game and
 * read them from the new manager. Adverts are either played out with WatchAdvert and CloseAdvert
 * or left hanging by a fake mediation.
 */
using Template;
using Tessark.Platform.Online;
using static Template.TemplateGameManager;

namespace LastLane.Tests;

public class MainMenuTests
{
    [Fact]
    public void The_settings_hold_one_pause_however_they_are_opened_and_shut()
    {
        using var game = FixtureGame.Launch();
        var menu = game.MainMenu;

        // Shuts settings that were never opened, by the button and by the end of the animation.
        // Neither may upset the pause: one opening afterwards must still stop the clock, and one
        // shutting must start it again.
        menu.settingsCloseButton.OnPressedDown();
        menu.settingsMenuAnimate.ReachedStartOfPlayback();
        game.Run(1);
        game.Tap(menu.settingsButton);
        Assert.Equal(0, Clock.Scale);

        game.Reach(menu.soundButton);
        // A tap at a plain screen position, not on a named button, also shuts the settings.
        game.Tap(new Vector2(20, 1900));
        game.Run(1);
        Assert.Equal(1, Clock.Scale);
        Assert.False(menu.soundButton.IsShown);

        game.Tap(menu.settingsButton);
        // Starts the game with the settings still open, so their pause has to be released on the
        // way.
        game.Manager.HandleAutoStart();
        Assert.Equal((State.Started, 1), (game.Manager.GameState, Clock.Scale));
    }

    [Fact]
    public void Music_follows_the_sound_switch_and_every_setting_is_remembered()
    {
        using var game = FixtureGame.Launch();
        var menu = game.MainMenu;
        game.Tap(menu.settingsButton);

        game.Tap(menu.hapticButton);
        // The name is cut to 12 characters: ten for "Wilhelmina", the space and the "t".
        game.Type(menu.nameButton, "Wilhelmina the Bold");
        game.Tap(menu.soundButton);
        // With the sound already off, this tap leaves the music's own setting alone: the selector
        // shows off, but MusicEnabled is still true after the restart.
        game.Tap(menu.musicButton);
        Assert.False(menu.musicEnabledSelector.CurrentBooleanState);

        game.Restart();
        var manager = game.Manager;
        Assert.Equal(
            (false, true, false),
            (manager.SoundEnabled, manager.MusicEnabled, Tessark.HapticFeedback.enabled)
        );
        Assert.Equal("Wilhelmina t", manager.PlayerName);
    }

    [Fact]
    public void The_consent_settings_take_the_place_of_the_menu_and_give_its_pause_back()
    {
        using var game = TestGame.Launch(locale: "de-DE");
        game.Tap(game.Consent.acceptButton);
        game.Tap(game.MainMenu.settingsButton);

        game.Tap(game.MainMenu.gdprButton);
        game.Reach(game.Consent.closeButton);
        // The menu is gone but its pause is kept while the consent settings are up. The start
        // below would not bring the clock back to 1 if a second pause were left over.
        Assert.Equal((false, 0), (game.IsOpen(ShellPanels.MainMenu), Clock.Scale));

        game.Tap(game.Consent.closeButton);
        game.TapStart();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Every_affordable_class_has_a_badge_and_only_the_grandest_bounces()
    {
        using var game = FixtureGame.Launch();
        var menu = game.MainMenu;

        game.StoreManager.Currency = 100_000;
        Assert.True(
            menu.storeCombinedButtonBadgeSelector.CurrentBooleanState
                && menu.storeEnvironmentButtonBadgeSelector.CurrentBooleanState
        );
        // Both classes are affordable and carry a badge, but only the environment button attracts
        // attention.
        Assert.Equal(UiDataStorageNodeBounce.Animation.Attract, menu.storeEnvironmentBounce.animation.Value);
        Assert.Equal(UiDataStorageNodeBounce.Animation.None, menu.storeCombinedBounce.animation.Value);

        // Badge and bounce follow the currency at once, without reopening the menu.
        game.StoreManager.Currency = 0;
        Assert.False(menu.storeEnvironmentButtonBadgeSelector.CurrentBooleanState);
        Assert.Equal(UiDataStorageNodeBounce.Animation.None, menu.storeEnvironmentBounce.animation.Value);
    }

    [Fact]
    public void The_reward_button_pays_once_for_a_watched_advert()
    {
        using var game = FixtureGame.Launch();
        game.StartAndLose(score: 0);
        // Taken after the lost game, so that anything the game itself paid is not mistaken for the
        // reward.
        var coins = game.StoreManager.Currency;

        game.Tap(game.MainMenu.rewardButton);
        game.WatchAdvert();

        Assert.Equal(coins + game.StoreManager.RewardCurrency, game.MainMenu.currency.number);
        Assert.False(game.MainMenu.rewardButton.IsShown);
    }

    [Fact]
    public void The_menu_takes_no_press_while_an_advert_is_slow_to_open()
    {
        // Offers a rewarded video but reports nothing until told to, which holds open the gap
        // between asking for an advert and seeing it.
        var adverts = new FakeAdvertMediation { IsRewardedVideoAvailable = true };
        using var game = FixtureGame.Launch(host: new() { Services = real => real with { Adverts = adverts } });
        game.StartAndLose(score: 0);
        game.Tap(game.MainMenu.rewardButton);

        game.Tap(game.MainMenu.startButton);
        Assert.Equal(State.Reset, game.Manager.GameState);

        // The reported failure ends the wait, and the menu must take presses again.
        adverts.Report(new AdvertEvent.ShowFailed(AdvertFormat.RewardedVideo, "Too slow."));
        game.TapStart();
    }

    [Fact]
    public void The_extra_life_is_offered_on_its_schedule_and_spent_even_when_the_advert_is_cut_short()
    {
        using var game = FixtureGame.Launch(configure: shell => shell.experimentDefaults.extraLifeAtGameCount = 1);

        game.Tap(game.MainMenu.extraLifeButton);
        game.CloseAdvert();
        game.Run(2);
        // An advert cut short gives no life but still uses up the offer; the next one comes after
        // another game.
        Assert.Equal((0, false), (game.Manager.ExtraLives, game.MainMenu.extraLifeButton.IsShown));

        game.StartAndLose(score: 0);
        game.Tap(game.MainMenu.extraLifeButton);
        game.WatchAdvert();
        Assert.Equal(1, game.Manager.ExtraLives);
    }

    [Fact]
    public void Negative_stored_counts_are_read_as_none()
    {
        using var game = TestGame.Launch();
        Preferences.SetInt("GameManager_HighScore", -40);
        Preferences.SetInt("GameManager_NumberOfPlays", -3);
        game.Restart();

        game.Reach(game.MainMenu.startButton);
        // Covers every text on show, so a hyphen in the menu's wording would fail it just as a
        // minus sign would.
        Assert.All(game.ShownTexts(), text => Assert.DoesNotContain("-", text));
        var manager = game.Manager;
        Assert.Equal((0, 0, true), (manager.HighScore, manager.TotalGamesPlayed, manager.FirstPlay));
        Assert.Equal(MenuState.FirstLaunch, manager.LaunchState);
    }
}
