/*
 * Holds the nodes through which tests read and drive the sample panel. Each field starts out with
 * a wired node, and SamplePanel.Build assigns the node of the control it creates, so a new control
 * needs both a field here and an assignment there.
 */
using Tessark.Ui;

namespace LastLane.Harness;

/// <summary>The nodes of the sample panel.</summary>
public sealed class SamplePanelData : UiDataStorageNodePanel
{
    [Stored]
    public UiDataStorageNodeAnimate entrance = Wired<UiDataStorageNodeAnimate>();

    [Stored]
    public UiDataStorageNodeNumberText best = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeProgress progress = Wired<UiDataStorageNodeProgress>();

    [Stored]
    public UiDataStorageNodeSlider volume = Wired<UiDataStorageNodeSlider>();

    [Stored]
    public UiDataStorageNodeSwitch sound = Wired<UiDataStorageNodeSwitch>();

    [Stored]
    public UiDataStorageNodeTextEntryButton name = Wired<UiDataStorageNodeTextEntryButton>();

    [Stored]
    public UiDataStorageNodeScrollViewPageSnap pages = Wired<UiDataStorageNodeScrollViewPageSnap>();

    /// <summary>
    /// The two lists hold pages, not prizes: SamplePanel.AddPage clones a page into one of them and
    /// the cells into that page.
    /// </summary>
    [Stored]
    public UiDataStorageNodeList pagesOfFour = Wired<UiDataStorageNodeList>();

    [Stored]
    public UiDataStorageNodeList pagesOfTwo = Wired<UiDataStorageNodeList>();

    /// <summary>
    /// The prize nodes are assigned while a cell is laid out. To reach the prize in a particular
    /// cloned cell, pass them to that cell's FindNode.
    /// </summary>
    [Stored]
    public UiDataStorageNodeImage prizeIcon = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeNumberText prizeCost = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeButton prizeButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeSelectorToggle prizeChosen = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeButton playButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton closeButton = Wired<UiDataStorageNodeButton>();
}
