namespace Tessark.Ui;

/// <summary>Whether an object is active.</summary>
public class UiDataStorageNodeEnable : UiDataStorageNode
{
    [Stored]
    public BooleanValue enabledSelf = new();
}
