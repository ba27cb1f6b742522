namespace Tessark.Ui;

/// <summary>Sits on the root of a list's template view, and rebinds the populators in a clone to the nodes of its cell.</summary>
public class UiCellPopulator : UiPopulator, IUiLocator
{
    [Stored]
    public UiDataStorageNodeCell cellData = Wired<UiDataStorageNodeCell>();

    [Stored]
    public UiPopulator[] cellElementList = [];

    public override UiDataStorageNode Node => cellData;

    public new string Id => cellData.customIdentifier;

    public Vector2 Position => Transform.LocalPosition.AsVector2();

    public bool Active => IsRunning;

    public override void Register(UiDataStorageNode node)
    {
        cellData = (UiDataStorageNodeCell)node;
        foreach (var populator in cellElementList)
        {
            if (populator.Node is { } template && Array.Find(cellData.components, template.Matches) is { } own)
                populator.Register(own);
        }
    }

    /// <summary>Forgets populators that are about to be trimmed away.</summary>
    public void Dereference(HashSet<UiPopulator> populators) =>
        cellElementList = [.. cellElementList.Except(populators)];

    protected override bool Setup() => Present(cellData);

    protected override void Refresh() { }
}
