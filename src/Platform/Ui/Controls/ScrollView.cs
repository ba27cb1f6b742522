namespace Tessark.Platform.Ui;

/// <summary>
/// Lets a larger rectangle be dragged about behind a viewport. It coasts after a flick and springs back from beyond
/// its ends, also while the game is paused.
/// </summary>
public class ScrollView : UiComponent, IDragListener, IPointerDownListener
{
    private const float RestingSpeed = 1;
    private const float RestingDistance = 0.01f;

    /// <summary>A critically damped spring is half way back when its stiffness times the time comes to this.</summary>
    private const float HalfWay = 1.7f;

    /// <summary>The share of a drag that the content follows just beyond an end.</summary>
    private const float Give = 0.5f;

    /// <summary>The seconds over which the velocity of a drag is averaged.</summary>
    private const float VelocityWindow = 0.06f;

    private PointerEvent? draggingPointer;
    private Vector2 grabbedAt;
    private Vector2 positionAtGrab;
    private Vector2 previousPosition;

    [Stored]
    public RectTransform Content { get; set; } = Wired<RectTransform>();

    /// <summary>The window onto the content: this object's own rectangle unless another is set.</summary>
    [Stored]
    public RectTransform Viewport
    {
        get => field ?? RectTransform;
        set;
    }

    [Stored]
    public bool Horizontal { get; set; } = true;

    [Stored]
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled beyond its ends.</summary>
    [Stored]
    public bool Elastic { get; set; } = true;

    /// <summary>Roughly the seconds that springing back takes to get half way.</summary>
    [Stored]
    public float SpringTime { get; set; } = 0.08f;

    /// <summary>The share of its speed that coasting content still has after a second.</summary>
    [Stored]
    public float SpeedKept { get; set; } = 0.1f;

    /// <summary>Of the content, in units a second. It outlasts the release of a drag.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The content's rectangle in the viewport's space.</summary>
    public Rect ContentBounds => Content.RectIn(Viewport.Transform);

    /// <summary>
    /// 0 when the left or the bottom of the content shows and 1 at the other end; beyond these while overshooting,
    /// and 0 on an axis where the content fits.
    /// </summary>
    public Vector2 NormalisedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => PositionAlong(0);
        set => ScrollTo(0, value);
    }

    public float VerticalPosition
    {
        get => PositionAlong(1);
        set => ScrollTo(1, value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How far the content can move between its ends.</summary>
    private Vector2 Travel => Vector2.Max(ContentBounds.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How far the content has moved from its left and bottom end. Content that fits rests by its pivot.</summary>
    private Vector2 Travelled
    {
        get
        {
            var bounds = ContentBounds;
            var spare = Vector2.Max(Viewport.Size - bounds.Size, Vector2.Zero);
            return Viewport.Rect.Min + spare * Content.Pivot - bounds.Min;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    public virtual void OnDragBegan(PointerEvent pointer)
    {
        if (draggingPointer is not null || !TryLocate(pointer, out grabbedAt))
            return;
        draggingPointer = pointer;
        positionAtGrab = previousPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (draggingPointer != pointer || !TryLocate(pointer, out var point))
            return;
        var pulledTo = positionAtGrab + (point - grabbedAt) * Freedom;
        var beyond = Overshoot(pulledTo);

        // The further out, the less the content follows; it never leaves by more than the viewport's size.
        var reach = Vector2.Max(Viewport.Size, Vector2.One);
        var allowed = Elastic ? beyond * Give * reach / (Vector2.Abs(beyond) * Give + reach) : Vector2.Zero;
        Content.AnchoredPosition = pulledTo - beyond + allowed;
    }

    public virtual void OnDragEnded(PointerEvent pointer)
    {
        if (draggingPointer == pointer)
            draggingPointer = null;
    }

    protected override void OnDisabled() => (draggingPointer, Velocity) = (null, Vector2.Zero);

    protected override void OnLateFrame()
    {
        var step = Clock.UnscaledStep;
        if (!Content.IsAlive() || step <= 0)
            return;

        // A subclass may keep the end of a drag to itself, which must not leave the view held for good.
        if (draggingPointer is { IsDragging: false })
            draggingPointer = null;
        Layout.Update();
        var position = Content.AnchoredPosition;
        if (draggingPointer is not null)
        {
            Velocity = Vector2.Lerp(
                Velocity,
                (position - previousPosition) / step,
                1 - MathF.Exp(-step / VelocityWindow)
            );
            previousPosition = position;
            return;
        }

        var beyond = Overshoot(position);
        var velocity = Velocity * Freedom;
        for (var axis = 0; axis < 2; axis++)
        {
            var (moved, speed) =
                Elastic && MathF.Abs(beyond[axis]) > RestingDistance
                    ? SpringBack(beyond[axis], velocity[axis], step)
                    : Coast(velocity[axis], step);
            position[axis] += moved;
            velocity[axis] = speed;
        }
        Velocity = velocity;
        Content.AnchoredPosition = Elastic ? position : position - Overshoot(position);
    }

    /// <summary>One exact step of a critically damped spring, which is stable however long the step.</summary>
    private (float Moved, float Speed) SpringBack(float beyond, float speed, float step)
    {
        var stiffness = HalfWay / SpringTime;
        var decay = MathF.Exp(-stiffness * step);
        var push = (speed + stiffness * beyond) * step;
        var left = (beyond + push) * decay;
        var arrived = MathF.Abs(left) <= RestingDistance || MathF.Sign(left) != MathF.Sign(beyond);
        return arrived ? (-beyond, 0) : (left - beyond, (speed - stiffness * push) * decay);
    }

    private (float Moved, float Speed) Coast(float speed, float step)
    {
        speed *= MathF.Pow(SpeedKept, step);
        return MathF.Abs(speed) >= RestingSpeed ? (speed * step, speed) : (0, 0);
    }

    /// <summary>How far beyond its ends the content would be at an anchored position.</summary>
    private Vector2 Overshoot(Vector2 position)
    {
        var travelled = Travelled - (position - Content.AnchoredPosition);
        return (Vector2.Clamp(travelled, Vector2.Zero, Travel) - travelled) * Freedom;
    }

    private float PositionAlong(int axis)
    {
        Layout.Update();
        return Content.IsAlive() && Travel[axis] is > RestingDistance and var travel ? Travelled[axis] / travel : 0;
    }

    private void ScrollTo(int axis, float normalised)
    {
        Layout.Update();
        var shift = Content.IsAlive() ? Travelled[axis] - normalised * Travel[axis] : 0;
        if (MathF.Abs(shift) <= RestingDistance)
            return;
        Content.AnchoredPosition += Vector2.Zero.WithElement(axis, shift);
        Velocity = Velocity.WithElement(axis, 0);
    }

    private bool TryLocate(PointerEvent pointer, out Vector2 point) =>
        Viewport.TryScreenToLocal(pointer.Position, Canvas?.ProjectingCamera, out point);
}
