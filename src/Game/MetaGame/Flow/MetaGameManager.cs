/*
 * Wires the meta game together at launch and gives other classes access to its managers.
 * Initialise stores the managers, prepares the tuning and the profile, and asks for the panel,
 * which arrives through OnPanelLoaded. That callback sets up the panel, links the mini game back
 * to this object and checks for offline rewards. Until it has run, incrementalPanel is null, and
 * methods that touch the panel must not be called.
 */
using System.Globalization;
using Game;
using Template;
using Tessark;
using Tessark.LocalNotifications;
using Tessark.Ui;

namespace MetaGame;

/// <summary>An idle economy round a short mini game: scores become coins and levels, and coins buy upgrades.</summary>
public partial class MetaGameManager : Component, IMetaGameManager, IDebugLogType
{
    public const string PanelName = "uiscene_incremental";

    private const long DebugCoins = 100_000;

    [Stored]
    public Tuning tuning = new();

    /// <summary>The titles of a turn's reward: one list for each of <see cref="RoundRatings"/>.</summary>
    [Stored]
    public StringsList?[] ratingStrings = [];

    private IncrementalGameManager gameManager = Later<IncrementalGameManager>();
    private TemplateAnalyticsManager analyticsManager = Later<TemplateAnalyticsManager>();

    public IncrementalGameTemplateInitialiser Initialiser { get; private set; } =
        Later<IncrementalGameTemplateInitialiser>();

    public ProfileManager profileManager { get; private set; } = Later<ProfileManager>();

    public UiPanelIncremental incrementalPanel { get; private set; } = Later<UiPanelIncremental>();

    /// <summary>Whether the panel has loaded. Adverts and consent do not hold this back.</summary>
    public virtual bool Ready => incrementalPanel is not null;

    /// <summary>
    /// Reads through Initialiser, as the properties after it do, so it is usable only after
    /// Initialise.
    /// </summary>
    public TemplateExperimentManager ExperimentManager => Initialiser.ExperimentManager;

    public LocalNotificationManager LocalNotificationManager => Initialiser.LocalNotificationManager;

    public TemplateUiManager UiManager => Initialiser.UiManager;

    public TemplateDataManager DataManager => Initialiser.DataManager;

    public RuntimeConfiguration RuntimeConfiguration => Initialiser.RuntimeConfiguration;

    public IncrementalGameTemplateInitialiser GetInitialiser() => Initialiser;

    public void Initialise(
        IncrementalGameTemplateInitialiser incrementalInitialiser,
        IncrementalGameManager incrementalGameManager,
        TemplateAnalyticsManager templateAnalyticsManager
    )
    {
        Initialiser = incrementalInitialiser;
        gameManager = incrementalGameManager;
        analyticsManager = templateAnalyticsManager;
        // Comes before the ProfileManager, which is given the tuning, and before the tuning value
        // that is logged at the end.
        tuning.Initialise(Initialiser.ExecutionManager);
        if (AdvertManager.Activate(onComplete: null, onFailed: null))
            StartRoutine(WaitForAdverts());

        // Must exist before the panel is asked for, because OnPanelLoaded passes it on to Setup.
        profileManager = new ProfileManager(tuning);
        UiManager.Load(PanelName, new DefaultAsynchronousOperation<UiPanelIncremental>(OnPanelLoaded));
        analyticsManager.LogExperimentLegacy(
            Key.IncrementalFrequency,
            tuning[Key.IncrementalFrequency].ToString(CultureInfo.InvariantCulture)
        );
    }

    /// <summary>Has the mini game make its coin collector, and puts that to rest in the panel.</summary>
    public IncrementalCoinCollector GetCoinCollector()
    {
        var collector = gameManager.GetCoinCollector();
        collector.Object.SwitchedOn = false;
        // Needs incrementalPanel, although Setup calls this while the panel is still being set up;
        // OnPanelLoaded therefore stores the panel first.
        collector.Transform.SetParent(incrementalPanel.mainCanvas.Transform, keepWorldPose: true);
        return collector;
    }

    public void OnLevelBadgeTap()
    {
        // RefreshUI also fills the popup, so it runs before the popup shows.
        incrementalPanel.RefreshUI();
        incrementalPanel.levelInfoPopup.Show();
    }

    public void DebugAddMoney()
    {
        profileManager.AddCurrency(CurrencyId.Coins, DebugCoins);
        incrementalPanel.RefreshUI();
    }

    private static void Vibrate() => HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Medium);

    private void OnPanelLoaded(UiPanelIncremental panel)
    {
        incrementalPanel = panel;
        panel.Setup(this, profileManager, analyticsManager);
        gameManager.MetaGameManager = this;
        // With no lists wired, GetRatingString would reckon with a length of 0 and could index
        // below zero. Five null lists keep the indexes valid, and RandomTitle turns each null into
        // an empty title.
        if (ratingStrings.Length == 0)
            ratingStrings = new StringsList[Enum.GetValues<RoundRatings>().Length];

        CheckOfflineRewards();
        // Setup does not choose the hint, so it is chosen here.
        panel.CheckFTUE();
        gameInProgress = false;
    }
}
