using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A scroll view that announces drags, pulls past its ends and changes in the size of its content.</summary>
public class ScrollRect : ScrollView
{
    /// <summary>Lengths that differ by less than this differ only by rounding.</summary>
    private const float Negligible = 0.01f;

    private bool draggingValue;
    private bool interactionDisabled;
    private Vector2? draggedOverLimit;
    private Vector2 currentContentSize;

    public event Action? startedScrolling;
    public event Action<Vector3>? contentSizeChanged;
    public event Action<bool>? draggingChanged;

    /// <summary>Raised with how far past its range the view is, its velocity, and whether it is still held.</summary>
    public event Action<Vector2, Vector2, bool>? draggingOverLimit;

    public bool Dragging
    {
        get => draggingValue;
        set
        {
            if (Store(ref draggingValue, value))
                draggingChanged?.Invoke(value);
        }
    }

    public bool Interactable
    {
        get => !interactionDisabled;
        set
        {
            interactionDisabled = !value;
            Dragging &= value;
        }
    }

    /// <summary>In viewports a second.</summary>
    public Vector2 ScaledVelocity => Velocity / Viewport.Size;

    /// <summary>A rectangle in the viewport's space.</summary>
    public Rect GetContentRectangle(RectTransform rectTransform) => rectTransform.RectIn(Viewport.Transform);

    public override void OnDragBegan(PointerEvent pointer)
    {
        if (interactionDisabled)
            return;
        base.OnDragBegan(pointer);
        startedScrolling?.Invoke();
        if (IsRunning)
            Dragging = true;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (interactionDisabled)
            return;

        var position = NormalisedPosition;
        var over = position - Vector2.Clamp(position, Vector2.Zero, Vector2.One);
        draggedOverLimit = over == Vector2.Zero ? null : over;
        if (draggedOverLimit is not null)
            draggingOverLimit?.Invoke(over, Velocity, true);
        base.OnDrag(pointer);
    }

    public override void OnDragEnded(PointerEvent pointer)
    {
        if (interactionDisabled)
            return;

        base.OnDragEnded(pointer);
        if (draggedOverLimit is { } over)
            draggingOverLimit?.Invoke(over, Velocity, false);
        draggedOverLimit = null;
        Dragging = false;
    }

    /// <summary>The position that brings a point of the content to the viewport's lower left corner, as near as it can.</summary>
    internal Vector2 PositionShowing(RectTransform content, Vector2 corner)
    {
        var (travel, travelled) = (content.Size - Viewport.Size, corner - content.Rect.Min);
        return new Vector2(Along(0), Along(1));

        float Along(int axis) => travel[axis] > Negligible ? Math.Clamp(travelled[axis] / travel[axis], 0, 1) : 0;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        NormalisedPosition = NormalisedPosition;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Dragging = false;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!Content.IsAlive())
            return;

        var size = ContentBounds.Size;
        if (Vector2.Distance(size, currentContentSize) < Negligible)
            return;
        contentSizeChanged?.Invoke(new Vector3(size, 0));
        currentContentSize = size;
    }
}
