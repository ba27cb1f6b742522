/*
 * Gathers the nodes of the tips panel, with no logic of its own; the title and the page display
 * each have a toggle beside their texts.
 */
using Tessark.Ui;

namespace Template;

/// <summary>The nodes of the panel that pages through tips.</summary>
public class UiDataPanelTips : UiDataStorageNodePanel
{
    [Stored]
    public UiDataStorageNodeCanvas rootCanvas = Wired<UiDataStorageNodeCanvas>();

    [Stored]
    public UiDataStorageNodeCanvasGroup rootCanvasGroup = Wired<UiDataStorageNodeCanvasGroup>();

    [Stored]
    public UiDataStorageNodeButton tapButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeText titleText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText bodyText = Wired<UiDataStorageNodeText>();

    /// <summary>
    /// Number and count are separate nodes, so showing page 2 of 5 takes two writes: 2 here and 5
    /// in pageCount.
    /// </summary>
    [Stored]
    public UiDataStorageNodeNumberText pageNumber = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeNumberText pageCount = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeSelectorToggle titleSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeSelectorToggle pageSelector = Wired<UiDataStorageNodeSelectorToggle>();
}
