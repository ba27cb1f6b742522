/*
 * Holds stored references through which code that has this node can reach the loading screen's
 * transition clock, canvas and tip text.
 */
namespace Tessark.Ui;

/// <summary>The nodes of the loading screen.</summary>
public class UiDataPanelLoadingScreen : UiDataStorageNodePanel
{
    [Stored]
    public UiDataStorageNodeAnimate mainLoadingTransition = Wired<UiDataStorageNodeAnimate>();

    [Stored]
    public UiDataStorageNodeCanvas canvas = Wired<UiDataStorageNodeCanvas>();

    [Stored]
    public UiDataStorageNodeText tipText = Wired<UiDataStorageNodeText>();
}
