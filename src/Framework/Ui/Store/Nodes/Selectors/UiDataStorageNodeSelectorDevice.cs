namespace Tessark.Ui;

/// <summary>A selector that names the platform whose wording the panels use. Writes are ignored.</summary>
public class UiDataStorageNodeSelectorDevice : UiDataStorageNodeSelector
{
    public override string[] StateStringList => ["iOS", "Android", "Unknown"];

    public override string CurrentStateString
    {
        get => "Android";
        set { }
    }
}
