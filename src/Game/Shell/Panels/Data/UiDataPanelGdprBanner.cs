using Tessark.Ui;

namespace Template;

/// <summary>The nodes of the reminder that consent has been refused.</summary>
public class UiDataPanelGdprBanner : UiDataStorageNodePanel
{
    [Stored]
    public UiDataStorageNodeButton closeButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeButton settingsButton = Wired<UiDataStorageNodeButton>();
}
