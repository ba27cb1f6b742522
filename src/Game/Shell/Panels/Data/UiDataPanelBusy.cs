using Tessark.Ui;

namespace Template;

/// <summary>The nodes of the panel that covers the screen with a message.</summary>
public class UiDataPanelBusy : UiDataStorageNodePanel
{
    [Stored]
    public UiDataStorageNodeCanvas rootCanvas = Wired<UiDataStorageNodeCanvas>();

    [Stored]
    public UiDataStorageNodeText messageText = Wired<UiDataStorageNodeText>();
}
