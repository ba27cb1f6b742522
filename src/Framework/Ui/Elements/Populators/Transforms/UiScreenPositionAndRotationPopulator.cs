/*
 * Adds a turn about z to the position handling of the base class. Setup seeds and binds the
 * rotation slot, and a change to either slot then runs Refresh, which applies both. Setup, Refresh
 * and the observer methods call their base first.
 */
namespace Tessark.Ui;

/// <summary>Keeps its object at a node's screen position and turn.</summary>
public class UiScreenPositionAndRotationPopulator : UiScreenPositionPopulatorCommon
{
    [Stored]
    public UiDataStorageNodeScreenPositionAndRotation screenPositionAndRotationData =
        Wired<UiDataStorageNodeScreenPositionAndRotation>();

    private FloatValue rotation = Later<FloatValue>();

    public override UiDataStorageNode Node => screenPositionAndRotationData;

    protected override UiDataStorageNode.Vector3Value PositionSlot => screenPositionAndRotationData.screenPosition;

    public override void Register(UiDataStorageNode node) =>
        screenPositionAndRotationData = (UiDataStorageNodeScreenPositionAndRotation)node;

    protected override bool Setup()
    {
        if (!base.Setup())
            return false;

        var slot = screenPositionAndRotationData.rotation;
        // An empty slot takes the object's present z angle. Observers are registered only after
        // Setup, so this write causes no refresh here.
        slot.Value = slot.ValueOr(Transform.Euler.Z);
        rotation = new(slot, slot.Value);
        return true;
    }

    protected override void Refresh()
    {
        base.Refresh();
        // The x and y angles are set to zero on each refresh.
        Transform.Euler = new Vector3(0, 0, rotation.Value);
    }

    protected override void RegisterObservers()
    {
        base.RegisterObservers();
        RegisterForObservation(rotation);
    }

    protected override void UnregisterObservers()
    {
        base.UnregisterObservers();
        UnregisterForObservation(rotation);
    }
}
