/*
 * Binds three slots to a canvas and applies all three together whenever one of them changes, as
 * well as on set-up and on enabling. Setup takes the fallbacks from the canvas, and the same three
 * values must be registered and unregistered as observers.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Shows, hides and sorts a canvas. It refreshes only when one of the node's own slots changes.</summary>
public class UiCanvasPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeCanvas canvasData = Wired<UiDataStorageNodeCanvas>();

    [Stored]
    public Canvas canvas = Wired<Canvas>();

    private BooleanValue disabled = Later<BooleanValue>();
    private BooleanValue overrideSorting = Later<BooleanValue>();
    private IntegerValue sortOrder = Later<IntegerValue>();

    /// <summary>
    /// Observers stay registered while the populator is disabled, whereas frame updates do not. So
    /// if Refresh switches off the object that holds this populator, a later write to the slot can
    /// still switch it on again.
    /// </summary>
    protected override bool useObservers => true;

    public override UiDataStorageNode Node => canvasData;

    public override void Register(UiDataStorageNode node) => canvasData = (UiDataStorageNodeCanvas)node;

    protected override bool Setup()
    {
        if (!Present(canvasData, canvas))
            return false;

        // Inverted, because the slot says disabled: an enabled canvas gives a fallback of false.
        disabled = new(canvasData.disabled, !canvas.Enabled);
        overrideSorting = new(canvasData.enableSorting, canvas.OverridesSorting);
        sortOrder = new(canvasData.sortOrder, canvas.SortOrder);
        return true;
    }

    protected override void Refresh()
    {
        // Switches the whole scene object, not just the canvas component.
        canvas.Object.SwitchedOn = !disabled.Value;
        canvas.OverridesSorting = overrideSorting.Value;
        canvas.SortOrder = sortOrder.Value;
    }

    protected override void RegisterObservers()
    {
        // Observation needs a slot: an element value built with a null one throws here.
        RegisterForObservation(disabled);
        RegisterForObservation(overrideSorting);
        RegisterForObservation(sortOrder);
    }

    protected override void UnregisterObservers()
    {
        UnregisterForObservation(disabled);
        UnregisterForObservation(overrideSorting);
        UnregisterForObservation(sortOrder);
    }
}
