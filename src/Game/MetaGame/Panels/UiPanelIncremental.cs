/*
 * Finds the overlay's parts once its scene has loaded and passes the manager's calls on to them.
 * Setup must run first: it fetches the nodes, initialises the buttons and the score bar, and looks
 * up the dialogues. After that RefreshUI redraws what depends on coins, upgrades and level, the
 * score methods go to ScoreBar, and CheckFTUE picks the hint. None of these calls the others, so
 * the caller must choose which to run.
 */
using Template;
using Tessark;
using Tessark.Platform.Ui;
using Tessark.Ui;
using Tessark.Utilities.Adverts;
using Hint = Template.UiDataStorageNodeSelectorIncrementalFTUE.State;

namespace MetaGame;

/// <summary>The meta game's overlay: the top bar, the score bar, the upgrades, the hints and the dialogues.</summary>
public class UiPanelIncremental(SceneManager.IScene uiScene, UiDataStorage uiData) : UiManager.Panel(uiScene, uiData)
{
    private MetaGameManager metagameManager = Later<MetaGameManager>();
    private ProfileManager profileManager = Later<ProfileManager>();
    private ScoreBar scoreBar = Later<ScoreBar>();

    public Canvas mainCanvas => Canvases[0];

    public UiDataPanelIncremental incrementalUI { get; private set; } = Later<UiDataPanelIncremental>();

    public CollectDialogue collectDialogue { get; private set; } = Later<CollectDialogue>();

    public PlayerLevelUpController levelUpDialogue { get; private set; } = Later<PlayerLevelUpController>();

    public LevelInfoPopup levelInfoPopup { get; private set; } = Later<LevelInfoPopup>();

    /// <summary>Indexed by <see cref="UpgradeId"/>.</summary>
    public UpgradeButton[] upgradeButtons { get; private set; } = [];

    public void Setup(
        MetaGameManager metaManager,
        ProfileManager profileManager,
        TemplateAnalyticsManager templateAnalyticsManager
    )
    {
        incrementalUI = RequirePanelData<UiDataPanelIncremental>();
        (metagameManager, this.profileManager) = (metaManager, profileManager);
        // Gives the buttons their nodes, which the RefreshUI at the end of Setup writes to.
        SetUpUpgradeButtons();

        collectDialogue = Part<CollectDialogue>();
        collectDialogue.Init(
            metaManager,
            profileManager,
            templateAnalyticsManager,
            incrementalUI,
            metaManager.GetCoinCollector()
        );
        levelUpDialogue = Part<PlayerLevelUpController>();
        scoreBar = Part<ScoreBar>();
        scoreBar.Init(profileManager, incrementalUI);
        // The popup may be switched off in the scene, and a search that skips inactive objects
        // would then miss it and throw.
        levelInfoPopup = Part<LevelInfoPopup>(includeInactive: true);

        // These two come last, because they write through the score bar, the buttons and the popup
        // found above.
        UpdateAllScoreUI(0);
        RefreshUI();
    }

    public void RefreshUI()
    {
        foreach (var button in upgradeButtons)
            button.Refresh();
        incrementalUI.topBarCurrency.ShowCoins(profileManager.GetCurrency(CurrencyId.Coins));
        incrementalUI.topBarLevel.SetNumber(profileManager.CurrentLevel);
        incrementalUI.topBarIcon.index.Value = profileManager.CurrentLevel - 1;
        levelInfoPopup.Refresh(profileManager, incrementalUI);
    }

    /// <summary>A new player is told to play until the first upgrade is within reach, and then to buy it.</summary>
    public void CheckFTUE() =>
        incrementalUI.ftueSelector.CurrentState =
            profileManager.FTUECompleted ? Hint.Done
            : profileManager.CanAfford(UpgradeId.Upgrade0) ? Hint.Upgrade
            : Hint.Start;

    /// <summary>
    /// Changes only the display. While FTUECompleted is false, the CheckFTUE in ResetGameData
    /// brings the hint back after the turn.
    /// </summary>
    public void TurnFTUEOff() => incrementalUI.ftueSelector.CurrentState = Hint.Done;

    public void SetUpgradePanelEnabled(bool enabled) => incrementalUI.upgradeCanvas.Show(enabled);

    public void UpdateCurrentScoreUI(float score) => scoreBar.UpdateCurrentScore(score);

    public void UpdateAllScoreUI(float currentScore) => scoreBar.UpdateAllScores(currentScore);

    /// <inheritdoc cref="CollectDialogue.Show"/>
    public void ShowCollectDialogue(
        string title,
        bool offlineEarnings,
        long startAmount,
        long amount,
        int rewardMultiplier,
        int targetMultiplier
    ) => collectDialogue.Show(title, offlineEarnings, startAmount, amount, rewardMultiplier, targetMultiplier);

    /// <summary>Makes an offer on a random button, or ages the one that stands.</summary>
    public void OfferFreeUpgrade(IAdvertPlatform advertManager, TemplateAnalyticsManager templateAnalyticsManager)
    {
        // An offer that stands is aged instead, so no second one is made beside it. Ageing may
        // also end it, and a new one then waits for the next call.
        if (Array.Find(upgradeButtons, button => button.HasFreeUpgrade) is { } offering)
            offering.IntrementFreeUpgradeCounter();
        else
            upgradeButtons[Chance.Range(0, upgradeButtons.Length)]
                .OfferFreeUpgrade(advertManager, templateAnalyticsManager);
    }

    private void SetUpUpgradeButtons()
    {
        (UiDataStorageNodeNumberText Level, UiDataStorageNodeStringValue Cost)[] nodes =
        [
            (incrementalUI.upgrade0Level, incrementalUI.upgrade0Cost),
            (incrementalUI.upgrade1Level, incrementalUI.upgrade1Cost),
            (incrementalUI.upgrade2Level, incrementalUI.upgrade2Cost),
        ];
        var buttons = mainCanvas.FindAllBelow<UpgradeButton>();
        // Ordered by enum value, so an UpgradeId works as an index as long as the values run from
        // 0 without gaps. A missing button throws here rather than at its first use.
        upgradeButtons = Array.ConvertAll(
            Enum.GetValues<UpgradeId>(),
            id => buttons.Find(button => button.UpgradeId == id) ?? throw Missing($"button for {id}")
        );
        // Zip stops at the shorter side: with four upgrades and three pairs of nodes, the fourth
        // button would get no Init and fail at its first Refresh.
        foreach (var (button, (level, cost)) in upgradeButtons.Zip(nodes))
            button.Init(metagameManager, profileManager, level, cost);
    }

    /// <summary>
    /// A missing part stops Setup with an error that names it and the panel, instead of leaving a
    /// null that fails later.
    /// </summary>
    private T Part<T>(bool includeInactive = false)
        where T : Component => mainCanvas.FindBelow<T>(includeInactive) ?? throw Missing(typeof(T).Name);

    private NullReferenceException Missing(string part) => new($"The panel \"{Name}\" has no {part}.");
}
