using Tessark.Ui;

namespace Template;

/// <summary>The nodes of the panel that goes with the banner advert.</summary>
public class UiDataPanelInGame : UiDataStorageNodePanel
{
    [Stored]
    public UiDataStorageNodeSelectorToggle imageToggle = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeTransform imageTransform = Wired<UiDataStorageNodeTransform>();
}
