namespace Tessark.Ui;

/// <summary>A selector whose state is any string. Writes are not announced.</summary>
public class UiDataStorageNodeSelectorGeneric : UiDataStorageNodeSelector
{
    public override string[] StateStringList => [];

    [Stored]
    public override string CurrentStateString { get; set; } = "";
}
