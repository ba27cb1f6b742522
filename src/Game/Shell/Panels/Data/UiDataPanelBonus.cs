using Tessark.Ui;

namespace Template;

/// <summary>The nodes of the panel that offers a bonus for an advert.</summary>
public class UiDataPanelBonus : UiDataStorageNodePanel
{
    [Stored]
    public UiDataStorageNodeCanvas rootCanvas = Wired<UiDataStorageNodeCanvas>();

    [Stored]
    public UiDataStorageNodeAnimate bonusAnimate = Wired<UiDataStorageNodeAnimate>();

    [Stored]
    public UiDataStorageNodeButton closeButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton proceedButton = Wired<UiDataStorageNodeButton>();
}
