/*
 * Copies the child alignment from the node to the layout group on each update.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Aligns the children of a layout.</summary>
public class UiLayoutGroupPopulator : UiPopulator
{
    [Stored]
    public LayoutGroup layoutGroup = Wired<LayoutGroup>();

    [Stored]
    public UiDataStorageNodeLayoutGroup layoutGroupData = Wired<UiDataStorageNodeLayoutGroup>();

    private EnumerationValue<TextAnchor> childAlignment = Later<EnumerationValue<TextAnchor>>();

    public override UiDataStorageNode Node => layoutGroupData;

    public override void Register(UiDataStorageNode node) => layoutGroupData = (UiDataStorageNodeLayoutGroup)node;

    protected override bool Setup()
    {
        if (!Present(layoutGroup, layoutGroupData))
            return false;

        // The group's designed alignment is kept as the fallback, so it stays in force until the
        // slot is assigned.
        childAlignment = new(layoutGroupData.childAlignment, layoutGroup.ChildAlignment);
        return true;
    }

    /// <summary>
    /// Written on every refresh, so an alignment set elsewhere lasts only until the next one.
    /// </summary>
    protected override void Refresh() => layoutGroup.ChildAlignment = childAlignment.Value;
}
