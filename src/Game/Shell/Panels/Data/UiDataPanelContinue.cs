/*
 * Gathers the nodes through which code reaches the offer to resume, with no logic of its own. Each
 * field starts from Wired and is marked Stored. The selectors split the choices between them: a
 * bitmask for the buttons, single values for the layout and the menu state, and toggles for the
 * score and the refusal.
 */
using Tessark.Ui;

namespace Template;

/// <summary>The nodes of the panel that offers to resume a failed game.</summary>
public class UiDataPanelContinue : UiDataStorageNodePanel
{
    /// <summary>
    /// A bitmask, unlike layoutSelector, so several ContinueButton values can be on at once.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSelectorContinueState continueState = Wired<UiDataStorageNodeSelectorContinueState>();

    [Stored]
    public UiDataStorageNodeButton skipButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton continueButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton shareButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeText noThanksText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeButton noThanksButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeSelectorMenu menuSelector = Wired<UiDataStorageNodeSelectorMenu>();

    [Stored]
    public UiDataStorageNodeNumberText score = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeNumberText highScore = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeSelectorToggle scoreSelector = Wired<UiDataStorageNodeSelectorToggle>();

    /// <summary>
    /// Holds one ContinueLayout at a time, kept apart from the button bits in continueState.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSelectorContinueLayout layoutSelector = Wired<UiDataStorageNodeSelectorContinueLayout>();

    [Stored]
    public UiDataStorageNodeSelectorToggle noThanksSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeNumberText countdownText = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeProgress countdownProgress = Wired<UiDataStorageNodeProgress>();
}
