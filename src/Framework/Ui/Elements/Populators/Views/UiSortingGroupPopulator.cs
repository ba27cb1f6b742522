/*
 * Copies a sorting order from the node to the sorting group on each update.
 */
namespace Tessark.Ui;

/// <summary>Places a group of renderers in the drawing order.</summary>
public class UiSortingGroupPopulator : UiPopulator
{
    [Stored]
    public SortingGroup sortingGroup = Wired<SortingGroup>();

    [Stored]
    public UiDataStorageNodeSortingGroup sortingGroupData = Wired<UiDataStorageNodeSortingGroup>();

    private IntegerValue sortingOrder = Later<IntegerValue>();

    public override UiDataStorageNode Node => sortingGroupData;

    public override void Register(UiDataStorageNode node) => sortingGroupData = (UiDataStorageNodeSortingGroup)node;

    protected override bool Setup()
    {
        if (!Present(sortingGroup, sortingGroupData))
            return false;

        // The group's own order serves as the fallback, so an unassigned slot leaves the drawing
        // order as designed.
        sortingOrder = new(sortingGroupData.sortingOrder, sortingGroup.Order);
        return true;
    }

    /// <summary>
    /// Runs on every update, so an order set straight on the group is soon replaced.
    /// </summary>
    protected override void Refresh() => sortingGroup.Order = sortingOrder.Value;
}
