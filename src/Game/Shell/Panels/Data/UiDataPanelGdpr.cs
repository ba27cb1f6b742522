/*
 * Gathers the nodes of the consent panel and holds no logic. The main menu opens the panel in
 * GdprMode.Settings through ShowGdpr, and modeSelector holds the page. Around it stand the consent
 * buttons and switches, a form with a name and an email entry, links that open a URL, and the
 * device details. The strings at the end are text keys with defaults, not wired nodes.
 */
using Tessark.Ui;

namespace Template;

/// <summary>The nodes of the consent panel, and the keys of the texts that its code chooses.</summary>
public class UiDataPanelGdpr : UiDataStorageNodePanel
{
    /// <summary>
    /// Holds a single GdprMode, so one page excludes the others.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSelectorGdprMode modeSelector = Wired<UiDataStorageNodeSelectorGdprMode>();

    [Stored]
    public UiDataStorageNodeAnimate fadeAnimate = Wired<UiDataStorageNodeAnimate>();

    [Stored]
    public UiDataStorageNodeButton acceptButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton rejectButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton closeButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton settingsButton = Wired<UiDataStorageNodeButton>();

    /// <summary>
    /// Age, analytics and adverts have a switch node each, so the three answers are held
    /// separately.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSwitch ageSwitch = Wired<UiDataStorageNodeSwitch>();

    [Stored]
    public UiDataStorageNodeSwitch analyticsSwitch = Wired<UiDataStorageNodeSwitch>();

    [Stored]
    public UiDataStorageNodeSwitch adsSwitch = Wired<UiDataStorageNodeSwitch>();

    [Stored]
    public UiDataStorageNodeButton informationButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton forgetButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton accessButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton backButton = Wired<UiDataStorageNodeButton>();

    /// <summary>
    /// There is just this one title node, while accessTitle and deleteTitle hold two keys for a
    /// title.
    /// </summary>
    [Stored]
    public UiDataStorageNodeText accessTitleText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeTextEntryButton nameButton = Wired<UiDataStorageNodeTextEntryButton>();

    /// <summary>
    /// A raw text node, the kind into which the main menu writes the player's name as it stands.
    /// </summary>
    [Stored]
    public UiDataStorageNodeRawText nameText = Wired<UiDataStorageNodeRawText>();

    [Stored]
    public UiDataStorageNodeTextEntryButton emailButton = Wired<UiDataStorageNodeTextEntryButton>();

    [Stored]
    public UiDataStorageNodeRawText emailText = Wired<UiDataStorageNodeRawText>();

    [Stored]
    public UiDataStorageNodeButton sendButton = Wired<UiDataStorageNodeButton>();

    /// <summary>On while the last request could not be handed to a mail program.</summary>
    [Stored]
    public UiDataStorageNodeSelectorToggle sendFailedSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeRawText idfaText = Wired<UiDataStorageNodeRawText>();

    [Stored]
    public UiDataStorageNodeUrlButton policyButton = Wired<UiDataStorageNodeUrlButton>();

    [Stored]
    public UiDataStorageNodeUrlButton partnerButton = Wired<UiDataStorageNodeUrlButton>();

    [Stored]
    public UiDataStorageNodeUrlButton iosResetButton = Wired<UiDataStorageNodeUrlButton>();

    [Stored]
    public UiDataStorageNodeUrlButton androidResetButton = Wired<UiDataStorageNodeUrlButton>();

    [Stored]
    public UiDataStorageNodeSelectorToggle limitedSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeSelectorDevice deviceSelector = Wired<UiDataStorageNodeSelectorDevice>();

    /// <summary>
    /// This is a key as well as readable English, so editing it changes which text is asked for and
    /// not just the wording.
    /// </summary>
    [Stored]
    public string webClose = "Close";

    [Stored]
    public string accessTitle = "Access my data";

    [Stored]
    public string deleteTitle = "Delete my data";
}
