namespace Tessark.Ui;

/// <summary>A group of tick boxes of which at most one is ticked.</summary>
public class UiDataStorageNodeToggleGroup : UiDataStorageNode
{
    [Stored]
    public BooleanValue allowSwitchOff = new();
}
