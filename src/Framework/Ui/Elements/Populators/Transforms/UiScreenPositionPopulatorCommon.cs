/*
 * Binds the object's position to a slot that the subclass names. Setup seeds an empty slot from
 * the object, and from then on a change to the slot's value moves the object.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Keeps its object at the position in a slot, and writes the slot when the object's size changes.</summary>
public abstract class UiScreenPositionPopulatorCommon : UiPopulator, IUiObserver
{
    private Vector3Value screenPosition = Later<Vector3Value>();

    protected override bool useObservers => true;

    protected abstract UiDataStorageNode.Vector3Value PositionSlot { get; }

    void IUiObserver.OnUiChanged(UiChange change)
    {
        // A size change can arrive before Setup has checked the node, so the slot is left alone
        // until then.
        if (WasSetup && change == UiChange.Size)
            PositionSlot.Value = Transform.Position;
    }

    protected override bool Setup()
    {
        if (!Present(Node))
            return false;

        // After this the slot has a value, so the fallback given below matters only if the slot is
        // emptied later.
        PositionSlot.Value = PositionSlot.ValueOr(Transform.Position);
        screenPosition = new(PositionSlot, PositionSlot.Value);
        return true;
    }

    protected override void Refresh() => Transform.Position = screenPosition.Value;

    protected override void RegisterObservers() => RegisterForObservation(screenPosition);

    protected override void UnregisterObservers() => UnregisterForObservation(screenPosition);
}
