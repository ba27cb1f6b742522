/*
 * Process walks the touches of a frame: Track brings the PointerEvent kept for each finger up to
 * date, and the touch's phase then picks Press, Move or Release. Press remembers which objects are
 * to hear the rest of the gesture, and the later events go to those, wherever the finger has got
 * to. Fingers without a touch this frame, told by their TrackedFrame, are released last and
 * without a click. Entries in the pointers list outlive their touch, and only CancelPresses drops
 * them.
 */
namespace Tessark.Platform.Ui;

/// <summary>Turns the fingers, of which the mouse is number 0, into presses, clicks and drags on the interface.</summary>
public class InputModule : Component
{
    private readonly List<PointerEvent> pointers = [];

    protected EventSystem EventSystem => field ??= Require<EventSystem>();

    /// <summary>A pointer as it was last processed; none for one that has not been seen.</summary>
    public PointerEvent? FindPointer(int id)
    {
        foreach (var pointer in pointers)
            if (pointer.Id == id)
                return pointer;
        return null;
    }

    /// <summary>The work of one frame.</summary>
    protected internal virtual void Process()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            var finger = PointerOf(touch);
            if (touch.Phase == TouchPhase.Began)
                Press(finger);
            else if (touch.IsOver)
                Release(finger, clicks: touch.Phase == TouchPhase.Ended);
            else
                Move(finger);
        }
        ForgetLiftedFingers();
    }

    /// <summary>The pointer of a touch, moved to where the touch is and with the graphic under it looked up.</summary>
    protected PointerEvent PointerOf(TouchSample touch) => Track(touch.Finger, touch.Position);

    protected override void OnDisabled() => CancelPresses();

    internal void CancelPresses()
    {
        // Indexed, because a listener called by Release may disable this module and so clear the
        // list under the loop, which would make a foreach throw.
        for (var i = 0; i < pointers.Count; i++)
            Release(pointers[i], clicks: false);
        pointers.Clear();
    }

    private PointerEvent Track(int id, Vector2 position)
    {
        if (FindPointer(id) is not { } pointer)
            pointers.Add(pointer = new PointerEvent { Id = id, Position = position });
        // Moves a pointer once a frame, however often it is asked for. From x 100 to 130 the delta
        // is 30; a second pass would work out 130 - 130 = 0 and lose the drag.
        if (pointer.TrackedFrame != Clock.Frame)
        {
            (pointer.Delta, pointer.Position, pointer.TrackedFrame) = (
                position - pointer.Position,
                position,
                Clock.Frame
            );
            pointer.Hit = EventSystem.TopHit(pointer);
        }
        return pointer;
    }

    /// <summary>A finger can vanish without ending, as when a modal box takes the input.</summary>
    private void ForgetLiftedFingers()
    {
        for (var i = 0; i < pointers.Count; i++)
        {
            var pointer = pointers[i];
            if (pointer.TrackedFrame == Clock.Frame)
                continue;
            pointer.Hit = null;
            Release(pointer, clicks: false);
        }
    }

    private static void Press(PointerEvent pointer)
    {
        // Ends a press that has had no release yet, so that its listeners hear the end before a
        // new one begins.
        Release(pointer, clicks: false);
        var target = pointer.Hit?.Object;
        (pointer.IsDown, pointer.PressPosition, pointer.Delta) = (true, pointer.Position, Vector2.Zero);
        pointer.Clickable = UiEvents.FindListener<IClickListener>(target);
        pointer.Draggable = UiEvents.FindListener<IDragListener>(target);
        // An object that listens only for the release is remembered too: the down event finds no
        // listener there, but EndPress will.
        pointer.Pressed =
            UiEvents.FindListener<IPointerDownListener>(target) ?? UiEvents.FindListener<IPointerUpListener>(target);
        UiEvents.Send<IPointerDownListener>(pointer.Pressed, pointer, static (to, p) => to.OnPointerDown(p));
    }

    private void Move(PointerEvent pointer)
    {
        if (pointer.Draggable is not { } dragged || pointer.Delta == Vector2.Zero)
            return;
        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < EventSystem.DragThreshold)
                return;
            pointer.IsDragging = true;
            // The drag takes the gesture from other objects: a button in a dragged list gets its
            // OnPointerUp now and no click later. An object that is both clicked and dragged keeps
            // both.
            if (pointer.Clickable != dragged)
                pointer.Clickable = null;
            if (pointer.Pressed != dragged)
                EndPress(pointer);
            UiEvents.Send<IDragListener>(dragged, pointer, static (to, p) => to.OnDragBegan(p));
        }
        UiEvents.Send<IDragListener>(dragged, pointer, static (to, p) => to.OnDrag(p));
    }

    private static void Release(PointerEvent pointer, bool clicks)
    {
        if (!pointer.IsDown)
            return;
        // Taken out and cleared before anything is sent, so that a listener that leads back here
        // finds IsDown false and no event goes out twice.
        var (clickable, dragged) = (pointer.Clickable, pointer.IsDragging ? pointer.Draggable : null);
        (pointer.IsDown, pointer.Clickable, pointer.Draggable) = (false, null, null);
        EndPress(pointer);
        if (clicks && clickable == UiEvents.FindListener<IClickListener>(pointer.Hit?.Object))
            UiEvents.Send<IClickListener>(clickable, pointer, static (to, p) => to.OnClick(p));
        UiEvents.Send<IDragListener>(dragged, pointer, static (to, p) => to.OnDragEnded(p));
        pointer.IsDragging = false;
    }

    private static void EndPress(PointerEvent pointer)
    {
        var pressed = pointer.Pressed;
        pointer.Pressed = null;
        UiEvents.Send<IPointerUpListener>(pressed, pointer, static (to, p) => to.OnPointerUp(p));
    }
}
