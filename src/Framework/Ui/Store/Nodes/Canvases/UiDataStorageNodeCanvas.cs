namespace Tessark.Ui;

/// <summary>Whether a canvas shows, and where it comes in the drawing order.</summary>
public class UiDataStorageNodeCanvas : UiDataStorageNode
{
    [Stored]
    public BooleanValue disabled = new();

    [Stored]
    public BooleanValue enableSorting = new();

    [Stored]
    public IntegerValue sortOrder = new();
}
