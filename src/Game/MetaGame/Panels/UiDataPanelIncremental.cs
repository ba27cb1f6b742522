/*
 * Holds the nodes that the meta game's code writes to, and has no logic of its own.
 * UiPanelIncremental fetches it in Setup and writes the top bar's coins and level, the hint and
 * the upgrade panel itself. It passes the nodes for the scores, the dialogues and the upgrade
 * buttons on to the classes that use them.
 */
using Tessark.Ui;

namespace Template;

/// <summary>The nodes of the meta game's overlay and of its dialogues.</summary>
public class UiDataPanelIncremental : UiDataStorageNodePanel
{
    [Stored]
    public UiDataStorageNodeCanvas rootCanvas = Wired<UiDataStorageNodeCanvas>();

    [Stored]
    public UiDataStorageNodeText ftueText = Wired<UiDataStorageNodeText>();

    /// <summary>
    /// Set by CheckFTUE from the profile, and forced to Done by TurnFTUEOff when a turn starts.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSelectorIncrementalFTUE ftueSelector = Wired<UiDataStorageNodeSelectorIncrementalFTUE>();

    /// <summary>
    /// Text rather than a number node, since ShowCoins groups the digits by locale.
    /// </summary>
    [Stored]
    public UiDataStorageNodeStringValue topBarCurrency = Wired<UiDataStorageNodeStringValue>();

    /// <summary>
    /// Its index counts from 0 and levels from 1, so level 3 shows image 2.
    /// </summary>
    [Stored]
    public UiDataStorageNodeImageSequence topBarIcon = Wired<UiDataStorageNodeImageSequence>();

    [Stored]
    public UiDataStorageNodeNumberText topBarLevel = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeNumberText topBarStartScore = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeNumberText topBarTargetScore = Wired<UiDataStorageNodeNumberText>();

    /// <summary>
    /// The label of the running score's marker, which DistancePanel hides at 0.
    /// </summary>
    [Stored]
    public UiDataStorageNodeNumberText currentScore = Wired<UiDataStorageNodeNumberText>();

    /// <summary>
    /// Filled only by UpdateAllScores, so a new best appears once the turn has ended, not while the
    /// score climbs past it.
    /// </summary>
    [Stored]
    public UiDataStorageNodeNumberText bestScore = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeCanvasGroup levelUpCanvas = Wired<UiDataStorageNodeCanvasGroup>();

    [Stored]
    public UiDataStorageNodeText levelUpTitle = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText levelUpBadgeLevelText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeStringValue levelUpUpgradeBonusValue = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeStringValue levelUpCurrencyBonusValue = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeCanvasGroup collectCanvas = Wired<UiDataStorageNodeCanvasGroup>();

    [Stored]
    public UiDataStorageNodeText collectTitle = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText collectDescription = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeStringValue collectCurrencyValue = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeStringValue collectCurrencyMultipliedValue = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeStringValue collectBaseMultiplierValue = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeStringValue collectMultiplierValue = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeButton collectDoubleButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeSelectorToggle collectDoubleToggle = Wired<UiDataStorageNodeSelectorToggle>();

    /// <summary>
    /// This node and the other levelInfo ones are handed to LevelInfoPopup at each RefreshUI,
    /// whether or not the popup is open.
    /// </summary>
    [Stored]
    public UiDataStorageNodeNumberText levelInfoCurrentLevel = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeNumberText levelInfoNextLevel = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeStringValue levelInfoCurrentUpgradeBonus = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeStringValue levelInfoCurrentEarningsBonus = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeStringValue levelInfoNextUpgradeBonus = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeStringValue levelInfoNextEarningsBonus = Wired<UiDataStorageNodeStringValue>();

    /// <summary>
    /// Hidden and closed to presses when a turn starts, and shown again by Reset.
    /// </summary>
    [Stored]
    public UiDataStorageNodeCanvasGroup upgradeCanvas = Wired<UiDataStorageNodeCanvasGroup>();

    /// <summary>
    /// Shows FREE instead of the cost while the upgrade is on offer, hence text.
    /// </summary>
    [Stored]
    public UiDataStorageNodeStringValue upgrade0Cost = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeNumberText upgrade0Level = Wired<UiDataStorageNodeNumberText>();

    /// <summary>
    /// SetUpUpgradeButtons pairs these nodes with the buttons by position, so upgrade 1 must stay
    /// the second pair. A further upgrade needs two nodes here and a pair there.
    /// </summary>
    [Stored]
    public UiDataStorageNodeStringValue upgrade1Cost = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeNumberText upgrade1Level = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeStringValue upgrade2Cost = Wired<UiDataStorageNodeStringValue>();

    [Stored]
    public UiDataStorageNodeNumberText upgrade2Level = Wired<UiDataStorageNodeNumberText>();
}
