/*
 * Gathers the nodes that MainMenuPanel writes to and listens to, with no logic of its own. Bits in
 * navigationButtonMask decide which buttons of the navigation bar are offered, while the button
 * nodes carry the presses. A way into the store is spread over six nodes (button, text, backing
 * image, bounce, badge toggle and badge number), which MainMenuPanel joins into one StoreButton. A
 * further product class therefore needs all six here, a bit in ButtonId and a case in ButtonOf.
 * The settings use a toggle, an animation and a mask of the entries on offer.
 */
using Tessark.Ui;

namespace Template;

/// <summary>The nodes of the main menu, its navigation bar and its settings.</summary>
public class UiDataPanelMainMenu : UiDataStorageNodePanel
{
    [Stored]
    public UiDataStorageNodeCanvas rootCanvas = Wired<UiDataStorageNodeCanvas>();

    [Stored]
    public UiDataStorageNodeButton startButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeImage logo = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeNumberText highScore = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeNumberText previousScore = Wired<UiDataStorageNodeNumberText>();

    /// <summary>
    /// Written by ShowCurrency when the store is shown, and again after a rewarded advert pays out,
    /// so that the figure includes the award.
    /// </summary>
    [Stored]
    public UiDataStorageNodeNumberText currency = Wired<UiDataStorageNodeNumberText>();

    /// <summary>
    /// Shared by the settings and the store code, which set and clear single bits. Settings (1024)
    /// with Reward (512) makes 1536; clearing Reward leaves 1024, so the settings button stays.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSelectorNavigationBarBitmask navigationButtonMask =
        Wired<UiDataStorageNodeSelectorNavigationBarBitmask>();

    [Stored]
    public UiDataStorageNodeButton shareButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton uploadButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton leaderboardButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton rateButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton streakButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeSelectorToggle streakSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeSelectorToggle streakNotificationSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeNumberText streakNoticationCount = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeSelectorMenu stateSelector = Wired<UiDataStorageNodeSelectorMenu>();

    [Stored]
    public UiDataStorageNodeSelectorBannerSetting bannerSelector = Wired<UiDataStorageNodeSelectorBannerSetting>();

    [Stored]
    public UiDataStorageNodeSelectorToggle extraLifeSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeButton extraLifeButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeSelectorToggle startButtonSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeSelectorToggle scoreSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeSelectorToggle currencySelector = Wired<UiDataStorageNodeSelectorToggle>();

    /// <summary>
    /// Gets its press handler from Enable, and only if the store shows ProductClass.Basic.
    /// </summary>
    [Stored]
    public UiDataStorageNodeButton storeBasicButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton storePremiumButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton storeSpecialButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton storeEnvironmentButton = Wired<UiDataStorageNodeButton>();

    /// <summary>
    /// Stands for no class of its own: its badge shows the sum over the classes that
    /// ForEachCombined visits.
    /// </summary>
    [Stored]
    public UiDataStorageNodeButton storeCombinedButton = Wired<UiDataStorageNodeButton>();

    /// <summary>
    /// Follows the affordable count: on above zero, off at zero. A class that the store does not
    /// show is passed over, and its toggle keeps its value.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSelectorToggle storeBasicButtonBadgeSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeSelectorToggle storePremiumButtonBadgeSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeSelectorToggle storeSpecialButtonBadgeSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeSelectorToggle storeEnvironmentButtonBadgeSelector =
        Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeSelectorToggle storeCombinedButtonBadgeSelector = Wired<UiDataStorageNodeSelectorToggle>();

    /// <summary>
    /// Written only while the count is above zero. If the count falls from 2 to 0, this node still
    /// holds 2 and storeBasicButtonBadgeSelector is what turns the badge off.
    /// </summary>
    [Stored]
    public UiDataStorageNodeNumberText storeBasicBadgeText = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeNumberText storePremiumBadgeText = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeNumberText storeSpecialBadgeText = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeNumberText storeEnvironmentBadgeText = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeNumberText storeCombinedBadgeText = Wired<UiDataStorageNodeNumberText>();

    /// <summary>
    /// A press clears the Reward bit before the advert is requested, so the button is withdrawn
    /// until EnableRewardButton sets the bit again.
    /// </summary>
    [Stored]
    public UiDataStorageNodeButton rewardButton = Wired<UiDataStorageNodeButton>();

    /// <summary>
    /// Set together with the Reward bit, when a rewarded video can be shown.
    /// </summary>
    [Stored]
    public UiDataStorageNodeNumberText rewardAmountText = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeText likeText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText uploadText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText leaderboardText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText rateText = Wired<UiDataStorageNodeText>();

    /// <summary>
    /// Carries the subtitle that the store supplies for the class; a missing subtitle arrives as an
    /// empty string.
    /// </summary>
    [Stored]
    public UiDataStorageNodeText storeBasicText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText storePremiumText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText storeSpecialText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText storeEnvironmentText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText storeCombinedText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeImage likeTextBackingImage = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeImage uploadTextBackingImage = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeImage leaderboardTextBackingImage = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeImage rateTextBackingImage = Wired<UiDataStorageNodeImage>();

    /// <summary>
    /// Disabled whenever the subtitle is null or empty, so that no backing is left without words on
    /// it.
    /// </summary>
    [Stored]
    public UiDataStorageNodeImage storeBasicTextBackingImage = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeImage storePremiumTextBackingImage = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeImage storeSpecialTextBackingImage = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeImage storeEnvironmentTextBackingImage = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeImage storeCombinedTextBackingImage = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeBounce likeBounce = Wired<UiDataStorageNodeBounce>();

    [Stored]
    public UiDataStorageNodeBounce uploadBounce = Wired<UiDataStorageNodeBounce>();

    [Stored]
    public UiDataStorageNodeBounce leaderboardBounce = Wired<UiDataStorageNodeBounce>();

    [Stored]
    public UiDataStorageNodeBounce rateBounce = Wired<UiDataStorageNodeBounce>();

    /// <summary>
    /// Basic comes last of the four classes, so it attracts only when Environment, Special and
    /// Premium have nothing affordable to show.
    /// </summary>
    [Stored]
    public UiDataStorageNodeBounce storeBasicBounce = Wired<UiDataStorageNodeBounce>();

    [Stored]
    public UiDataStorageNodeBounce storePremiumBounce = Wired<UiDataStorageNodeBounce>();

    [Stored]
    public UiDataStorageNodeBounce storeSpecialBounce = Wired<UiDataStorageNodeBounce>();

    [Stored]
    public UiDataStorageNodeBounce storeEnvironmentBounce = Wired<UiDataStorageNodeBounce>();

    /// <summary>
    /// Takes its turn after the four classes, so it attracts only if none of them has an affordable
    /// product on show.
    /// </summary>
    [Stored]
    public UiDataStorageNodeBounce storeCombinedBounce = Wired<UiDataStorageNodeBounce>();

    [Stored]
    public UiDataStorageNodeBounce rewardBounce = Wired<UiDataStorageNodeBounce>();

    [Stored]
    public UiDataStorageNodeButton settingsButton = Wired<UiDataStorageNodeButton>();

    /// <summary>
    /// Heard through pressedDownAction, whereas settingsButton is heard through pressedAction.
    /// </summary>
    [Stored]
    public UiDataStorageNodeAntiButton settingsCloseButton = Wired<UiDataStorageNodeAntiButton>();

    /// <summary>
    /// Backs SettingsOpen, and so also records that the settings hold a pause. Switching it without
    /// the matching PauseGame call would put the two out of step.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSelectorToggle settingsMenuSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeButton soundButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeSelectorToggle soundEnabledSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeButton musicButton = Wired<UiDataStorageNodeButton>();

    /// <summary>
    /// Shows the music setting combined with the sound setting: with sound off this reads off, even
    /// if MusicEnabled is true.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSelectorToggle musicEnabledSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeButton hapticButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeSelectorToggle hapticEnabledSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeButton nameButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeRawText nameText = Wired<UiDataStorageNodeRawText>();

    [Stored]
    public UiDataStorageNodeButton gdprButton = Wired<UiDataStorageNodeButton>();

    /// <summary>
    /// Runs Forward to open and Backward to close. Its reachedStartOfPlaybackEvent releases the
    /// pause, so the game resumes after the closing animation and not at the press.
    /// </summary>
    [Stored]
    public UiDataStorageNodeAnimate settingsMenuAnimate = Wired<UiDataStorageNodeAnimate>();

    /// <summary>
    /// Sound, music, haptic and name are offered or withdrawn at set-up; the Gdpr bit waits until
    /// the adverts have activated or failed.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSelectorSettingsAvailability settingsAvailability =
        Wired<UiDataStorageNodeSelectorSettingsAvailability>();
}
