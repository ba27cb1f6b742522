namespace Tessark.Ui;

/// <summary>Puts the views of a list into the order of an order node.</summary>
public class UiListOrderPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeListOrder orderData = Wired<UiDataStorageNodeListOrder>();

    private readonly Dictionary<UiDataStorageNode, UiPopulator> map = [];
    private bool modified;

    public override UiDataStorageNode Node => orderData;

    public override void Register(UiDataStorageNode node) => orderData = (UiDataStorageNodeListOrder)node;

    public void Add(UiDataStorageNode node, UiPopulator populator) => map.Add(node, populator);

    public void Remove(UiDataStorageNode node) => map.Remove(node);

    /// <summary>While the views are not those of the ordered nodes, the work is left for a later refresh.</summary>
    internal void Reorder()
    {
        var ordered = new UiPopulator[map.Count];
        modified = true;
        foreach (var (node, view) in map)
        {
            var index = orderData.GetIndex(node);
            if (index < 0 || index >= ordered.Length)
                return;
            ordered[index] = view;
        }

        for (var i = 0; i < ordered.Length; i++)
            UiListPopulator.SetSiblingIndex(ordered[i], i);
        modified = false;
    }

    protected override bool Setup() => Present(orderData);

    protected override void Refresh()
    {
        if (orderData.AcquireModified() || modified)
            Reorder();
    }
}
