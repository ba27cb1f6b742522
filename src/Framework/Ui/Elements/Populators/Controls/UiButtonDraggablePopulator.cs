/*
 * OnDrag remembers just the latest pointer event, which Refresh hands to the node once.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A button populator that also reports drags, to a draggable button node.</summary>
public class UiButtonDraggablePopulator : UiButtonPopulator, IDragListener
{
    private PointerEvent? dragData;

    public bool wasDragged => dragData is not null;

    public void OnDrag(PointerEvent pointer) => dragData = pointer;

    protected override bool Setup()
    {
        dragData = null;
        return base.Setup();
    }

    protected override void Refresh()
    {
        base.Refresh();
        var drag = dragData;
        // Cleared whether or not the button is usable, so a drag made while it is not is dropped
        // rather than reported later.
        dragData = null;
        if (drag is not null && button.IsUsable)
            ((UiDataStorageNodeDraggableButton)buttonData).OnDrag(drag);
    }
}
