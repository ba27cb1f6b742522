/*
 * Launches a fresh game for each group of screens and plays it from one screen to the next,
 * handing each to the look callback under a name. Shooter plays the product's own shell, while the
 * other methods use the fixture game, with experiment defaults and manager settings chosen to
 * bring up the wanted screen. Apart from the splash, each screen passes through Stop, which throws
 * if its landmark is not shown. Within a method the order matters, because each step starts from
 * the screen that the last one left.
 */
using Template;
using Tessark.Ui;
using static Template.TemplateGameManager;

namespace LastLane.Harness;

/// <summary>Plays the running product to each screen of its menus, and stops there for whoever wants to look.</summary>
/// <param name="look">Is given the screen's name once it has come to rest.</param>
public sealed class MenuTour(string locale, Action<string, TestEngine> look)
{
    private const float SettlingSeconds = 0.5f;

    public void Run()
    {
        Shooter();
        FullMenu();
        Continues();
        AdvertWarning();
        Notices();
    }

    private void Shooter()
    {
        // The callback runs during construction and again at Restart, so consent is stored before
        // the first frame of either launch.
        using var game = TestGame.LaunchToSplash(seed: 7, locale, _ => Consent());
        game.RunUntil(() => game.ShowsSplash);
        game.Step(2);
        look("splash", game);

        game.AwaitStart();
        Stop(game, "menu-first-launch", game.MainMenu.startButton);
        game.Tap(game.MainMenu.settingsButton);
        Stop(game, "menu-settings", game.MainMenu.soundButton);
        game.Tap(Key.Escape);

        game.TapStart();
        // The expert shoots for three seconds and the idler then lets the game be lost, so this
        // first game ends with a score to record. The next game is the idler's alone and leaves
        // that record standing.
        var givingUp = Clock.Time + 3;
        Bot.Expert().Play(game, game.Controller, until: () => Clock.Time > givingUp);
        game.PlayToTheEnd(Bot.Idler());
        StopAtMenu(game, "menu-new-record");

        game.TapStart();
        game.PlayToTheEnd(Bot.Idler());
        StopAtMenu(game, "menu-no-record");

        game.TapStart();
        // The expert has to win here, because PlayToTheEnd returns after a loss as well.
        game.PlayToTheEnd(Bot.Expert());
        StopAtMenu(game, "menu-level-complete");
        // The idler never taps, so this just steps frames until the controller reaches Playing
        // again.
        game.PlayUntil(GameController.State.Playing, Bot.Idler());
        game.Run(1);
        Stop(game, "menu-next-level", game.MainMenu.settingsButton);

        game.Restart();
        StopAtMenu(game, "menu-launch");
    }

    private void FullMenu()
    {
        using var game = Fixture(defaults => defaults.initialExtraLifeAtGameCount = 2);
        game.StoreManager.AwardCurrency(1250);
        game.StartAndLose(score: 48);
        game.Tap(game.Continue.noThanksButton);
        StopAtMenu(game, "menu-with-store");

        game.Tap(game.MainMenu.settingsButton);
        game.Type(game.MainMenu.nameButton, "Maximiliane");
        Stop(game, "menu-all-settings", game.MainMenu.nameText);
        game.Tap(game.MainMenu.soundButton);
        Stop(game, "menu-sound-off", game.MainMenu.soundButton);
    }

    private void Continues()
    {
        Offer("continue", ContinueButton.Continue, ContinueLayout.Layout01, countdown: 0);
        Offer("continue-countdown", ContinueButton.Continue | ContinueButton.Skip, ContinueLayout.Layout01, 5);
        Offer(
            "continue-second-layout",
            ContinueButton.ContinueTop | ContinueButton.Skip | ContinueButton.Share,
            ContinueLayout.Layout02,
            countdown: 5
        );

        // Layout and countdown are set at launch, the buttons on the running manager before the
        // game is lost. The look comes 1.5 seconds after the loss, one here and half in Stop,
        // which is well within a countdown of 5.
        void Offer(string name, ContinueButton buttons, ContinueLayout layout, float countdown)
        {
            using var game = Fixture(defaults =>
                (defaults.continueLayout, defaults.continueCountdownDuration) = (layout, countdown)
            );
            game.Manager.Buttons = buttons;
            game.StartAndLose(score: 72);
            game.Run(1);
            Stop(game, name, game.Continue.continueButton);
        }
    }

    private void AdvertWarning()
    {
        using var game = Fixture(defaults => defaults.initialAdvertAfterGameCount = 1);
        game.Manager.BlockerMessage = "loc_continue_break_message";
        game.StartAndLose(score: 0);
        Stop(game, "continue-advert-warning", game.Continue.noThanksText);
    }

    private void Notices()
    {
        using var game = Fixture(_ => { });
        game.TapStart();
        game.Manager.ShowStreakTips();
        for (var page = 1; page <= 3; page++)
        {
            // The same node is the landmark of all three pages, so it is the tap below that turns
            // tips-1 into tips-2.
            Stop(game, $"tips-{page}", game.Tips.bodyText);
            game.Tap(game.Tips.tapButton);
        }

        game.Manager.ShowBonus(() => { }, () => { }, "tour");
        Stop(game, "bonus", game.Bonus.proceedButton);
        game.Tap(game.Bonus.closeButton);

        game.Manager.Busy = true;
        Stop(game, "busy", game.Busy.PanelData.messageText);
    }

    /// <summary>
    /// The caller owns the returned game and disposes it.
    /// </summary>
    private FixtureGame Fixture(Action<TemplateExperimentDefaults> configure)
    {
        var game = FixtureGame.Launch(
            locale: locale,
            configure: shell =>
            {
                Consent();
                configure(shell.experimentDefaults);
            }
        );
        game.Run(1);
        return game;
    }

    private static void Consent() => SavedPreferences.SetFlag($"GameManager_{GdprChoices.ConfirmedKey}", true);

    /// <summary>
    /// Reading MainMenu steps the game until that panel is open, so this can directly follow the
    /// end of a game.
    /// </summary>
    private void StopAtMenu(TestGame game, string name) => Stop(game, name, game.MainMenu.settingsButton);

    /// <param name="landmark">Shows that the tour has really arrived.</param>
    private void Stop(TestGame game, string name, UiDataStorageNode landmark)
    {
        game.Run(SettlingSeconds);
        // Checked after settling, so a panel that closes again within the half second fails too.
        if (!landmark.IsShown)
            throw new InvalidOperationException($"The screen \"{name}\" did not appear.");
        look(name, game);
    }
}
