/*
 * Gathers the nodes of a streak page, with no logic of its own. Lists and a cell stand beside the
 * nodes for a single game: its icon, high score, button and played toggle.
 */
using Tessark.Ui;

namespace Template;

/// <summary>The nodes of a page of daily streaks, for a game that has one.</summary>
public class UiDataPanelStreak : UiDataStorageNodePanel
{
    [Stored]
    public UiDataStorageNodeButton backButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton streakButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton uploadButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeTransform gamesSectionTransform = Wired<UiDataStorageNodeTransform>();

    [Stored]
    public UiDataStorageNodeAspectRatioFitter aspectRatioFitter = Wired<UiDataStorageNodeAspectRatioFitter>();

    /// <summary>
    /// Has the same type as gridList, so the compiler will not notice if the two are swapped.
    /// </summary>
    [Stored]
    public UiDataStorageNodeList pageList = Wired<UiDataStorageNodeList>();

    [Stored]
    public UiDataStorageNodeList gridList = Wired<UiDataStorageNodeList>();

    [Stored]
    public UiDataStorageNodeCell gameCell = Wired<UiDataStorageNodeCell>();

    /// <summary>
    /// The number is a separate node from streakDaysText, so writing one leaves the other as it
    /// was.
    /// </summary>
    [Stored]
    public UiDataStorageNodeNumberText streakDayCount = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeText streakDaysText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeImageUrl gameIcon = Wired<UiDataStorageNodeImageUrl>();

    [Stored]
    public UiDataStorageNodeNumberText gameHighScore = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeButton gameButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeSelectorToggle gamePlayedToggle = Wired<UiDataStorageNodeSelectorToggle>();
}
