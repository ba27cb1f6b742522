/*
 * Supplies a node and its position slot to the base class, which seeds the slot, observes it and
 * moves the object.
 */
namespace Tessark.Ui;

/// <summary>Keeps its object at a node's screen position.</summary>
public class UiScreenPositionPopulator : UiScreenPositionPopulatorCommon
{
    [Stored]
    public UiDataStorageNodeScreenPosition screenPositionData = Wired<UiDataStorageNodeScreenPosition>();

    public override UiDataStorageNode Node => screenPositionData;

    protected override UiDataStorageNode.Vector3Value PositionSlot => screenPositionData.screenPosition;

    public override void Register(UiDataStorageNode node) => screenPositionData = (UiDataStorageNodeScreenPosition)node;
}
