/*
 * Launches the game shell with fixture managers for the game, the reminders and the store, and
 * gives tests typed access to them and to the shell's panels. Launch registers a start scene with
 * the nested initialiser, which acquires those managers, and then starts the game from that scene.
 * The casts in the accessors rest on this choice of managers.
 */
using Game;
using LastLane.Content;
using Template;
using Tessark.LocalNotifications;

namespace LastLane.Harness;

/// <summary>A game that uses what the shooter leaves out: continues, bonuses and a store. It ends when it is told to.</summary>
public sealed class FixtureGame : TestGame
{
    private const string StartScene = "start_fixture";

    private FixtureGame(Catalogue catalogue, TestHost host, Action<RuntimeConfiguration> configure)
        : base(catalogue, StartScene, host, configure) { }

    public new FixtureGameManager Manager => (FixtureGameManager)base.Manager;

    public FixtureStoreManager StoreManager => (FixtureStoreManager)Initialiser.StoreManager;

    public List<LocalNotification> Reminders => ((FixtureReminders)Initialiser.LocalNotificationManager).Scheduled;

    public UiDataPanelContinue Continue => Nodes<UiDataPanelContinue>(ShellPanels.Continue);

    public UiDataPanelTips Tips => Nodes<UiDataPanelTips>(ShellPanels.Tips);

    public UiDataPanelBonus Bonus => Nodes<UiDataPanelBonus>(ShellPanels.Bonus);

    public TemplateGameManager.BusyPanel Busy => Panel<TemplateGameManager.BusyPanel>(ShellPanels.Busy);

    public TemplateGameManager.StorePanel Store => Panel<TemplateGameManager.StorePanel>(ShellPanels.Store);

    /// <summary>Launches with every setting offered, bonuses allowed and a continue after every game that scores.</summary>
    public static new FixtureGame Launch(
        int seed = 1,
        string locale = "en-US",
        Action<RuntimeConfiguration>? configure = null,
        TestHost? host = null
    )
    {
        // The start scene goes into the catalogue before the game is constructed, as the
        // constructor hands its name to the base class.
        var catalogue = GameContent.CreateCatalogue();
        StartScenes.Add<FixtureInitialiser>(catalogue, StartScene, GameScene.Name);
        // The seed counts only when no host is passed in. The caller's configure runs after
        // OfferEverything and so has the last word, for instance to set allowBonus back to false;
        // when it is null, only OfferEverything runs.
        return Started(
            new FixtureGame(catalogue, In(locale, host ?? new() { Seed = seed }), OfferEverything + configure)
        );
    }

    /// <summary>Starts a game from the menu and loses it at once.</summary>
    public void StartAndLose(int score)
    {
        // The game is started first so that there is one to lose. Lose sets the score before it
        // stops the game, so the shell finds it in place.
        TapStart();
        Manager.Lose(score);
    }

    private static void OfferEverything(RuntimeConfiguration configuration)
    {
        var (settings, defaults) = (configuration.gameSettings, configuration.experimentDefaults);
        settings.allowBonus = settings.enableMusic = settings.showPlayerName = true;
        defaults.initialRewardAfterGameCount = defaults.rewardAfterGameCount = 1;
    }

    /// <summary>
    /// The types acquired here must stay those to which the outer class casts, or its accessors
    /// throw an InvalidCastException.
    /// </summary>
    private sealed class FixtureInitialiser : GameTemplateInitialiser
    {
        protected override GameManager AcquireGameManager() => AcquireManager<FixtureGameManager>();

        protected override LocalNotificationManager AcquireLocalNotificationManager() =>
            AcquireManager<FixtureReminders>();

        protected override TemplateStoreManager AcquireStoreManager() => AcquireManager<FixtureStoreManager>();
    }
}
