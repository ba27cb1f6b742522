namespace Tessark.Platform.Ui;

/// <summary>
/// Gives an object a rectangle that hangs from anchors in its parent's rectangle, and keeps the object's local
/// position at the rectangle's pivot. Moving the transform moves the rectangle.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Centre = new(0.5f);

    [Stored]
    private Vector2 anchorMinimum = Centre;

    [Stored]
    private Vector2 anchorMaximum = Centre;

    [Stored]
    private Vector2 pivot = Centre;

    [Stored]
    private Vector2 sizeDelta = new(100);

    [Stored]
    private Vector2 anchoredPosition;

    // What the last placement came to. A local position other than `placedAt` means that the transform was moved since.
    [Stored]
    private Vector2 placedAt;

    [Stored]
    private Rect? rect;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMinimum
    {
        get => anchorMinimum;
        set => Change(ref anchorMinimum, value);
    }

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMaximum
    {
        get => anchorMaximum;
        set => Change(ref anchorMaximum, value);
    }

    /// <summary>The point that the rectangle is placed, turned and scaled by, as a fraction of itself.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>How far the pivot lies from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition + (LocalPosition - placedAt);
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMinimum
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMaximum);
    }

    /// <summary>From the upper right anchor to the upper right corner. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMaximum
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMinimum, value);
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => rect ?? Refresh();

    public Vector2 Size => Rect.Size;

    public RectTransform? Parent => Transform.Parent?.Object.Get<RectTransform>();

    /// <summary>Whether the rectangle is waiting for the next layout pass.</summary>
    internal bool AwaitsLayout { get; set; }

    private Vector2 LocalPosition => Transform.LocalPosition.AsVector2();

    private Rect ParentRect => Parent?.Rect ?? default;

    /// <summary>Sets everything at once, so that no in-between size is ever reported.</summary>
    public void Place(Vector2 minimumAnchor, Vector2 maximumAnchor, Vector2 position, Vector2 delta)
    {
        TakeUpMovement();
        if (
            (anchorMinimum, anchorMaximum, anchoredPosition, sizeDelta)
            == (minimumAnchor, maximumAnchor, position, delta)
        )
            return;
        (anchorMinimum, anchorMaximum, anchoredPosition, sizeDelta) = (minimumAnchor, maximumAnchor, position, delta);
        Refresh();
    }

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public void Stretch(float margin = 0) =>
        Place(Vector2.Zero, Vector2.One, (Vector2.One - 2 * pivot) * margin, new Vector2(-2 * margin));

    /// <summary>Sets the width or the height, keeping the anchors.</summary>
    public void SetLength(Axis axis, float length)
    {
        var span = ParentRect.Size * (anchorMaximum - anchorMinimum);
        SizeDelta = sizeDelta.WithElement((int)axis, length - span[(int)axis]);
    }

    /// <summary>Anchors one axis to an edge of the parent, at a distance from it and with a length.</summary>
    public void PlaceAtEdge(Edge edge, float inset, float length)
    {
        var axis = edge is Edge.Left or Edge.Right ? 0 : 1;
        var far = edge is Edge.Right or Edge.Top;
        var position = far ? -inset - length * (1 - pivot[axis]) : inset + length * pivot[axis];
        Place(
            anchorMinimum.WithElement(axis, far ? 1 : 0),
            anchorMaximum.WithElement(axis, far ? 1 : 0),
            AnchoredPosition.WithElement(axis, position),
            sizeDelta.WithElement(axis, length)
        );
    }

    /// <summary>Writes the four corners in world space, clockwise from the lower left one.</summary>
    public void WorldCorners(Span<Vector3> corners)
    {
        LocalCorners(corners);
        foreach (ref var corner in corners[..4])
            corner = Transform.PointToWorld(corner);
    }

    /// <summary>The box around the rectangle in screen pixels. Only a canvas in the world needs a camera.</summary>
    public Rect ScreenRect(Camera? camera = null)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        WorldCorners(corners);
        foreach (ref var corner in corners)
            corner = camera?.WorldToScreen(corner) ?? corner;
        return BoxAround(corners);
    }

    /// <summary>The box around the rectangle in another transform's space.</summary>
    public Rect RectIn(Transform space)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        LocalCorners(corners);
        foreach (ref var corner in corners)
        {
            // An ancestor's space is reached without going through the world, where a panel may be scaled to nothing.
            var step = Transform;
            for (; step is not null && step != space; step = step.Parent)
                corner = step.LocalPosition + Vector3.Transform(corner * step.LocalScale, step.LocalRotation);
            if (step is null)
                corner = space.PointToLocal(corner);
        }
        return BoxAround(corners);
    }

    /// <summary>Finds the point of the rectangle's plane under a screen pixel; false when it is seen edge on.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        var ray = camera?.RayThrough(screenPoint) ?? new Ray(new Vector3(screenPoint, 0), Vector3.UnitZ);
        var toWorld = Transform.LocalToWorld;
        var right = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13);
        var up = new Vector3(toWorld.M21, toWorld.M22, toWorld.M23);
        var offset = ray.Origin - toWorld.Translation;

        // Solved from the two axes in the plane, so that a z scale of 0 does no harm.
        var acrossUp = Vector3.Cross(up, ray.Direction);
        var acrossRight = Vector3.Cross(ray.Direction, right);
        local =
            new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(offset, acrossRight)) / Vector3.Dot(right, acrossUp);
        if (float.IsFinite(local.X) && float.IsFinite(local.Y))
            return true;
        local = default;
        return false;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera = null) =>
        TryScreenToLocal(screenPoint, camera, out var local) && Rect.Contains(local);

    /// <summary>Hangs the rectangle from its new parent, either where it is in the world or by its anchored position.</summary>
    internal override void OnLinked(bool keptWorldPose)
    {
        if (keptWorldPose)
        {
            placedAt = LocalPosition;
            anchoredPosition = placedAt - AnchorPoint(ParentRect);
        }
        Refresh();
    }

    /// <summary>Works out the rectangle and the local position again, and then those of the children.</summary>
    private Rect Refresh()
    {
        var parent = ParentRect;
        TakeUpMovement();
        var size = parent.Size * (anchorMaximum - anchorMinimum) + sizeDelta;
        var before = rect;
        rect = new Rect(-size * pivot, size);
        placedAt = AnchorPoint(parent) + anchoredPosition;
        Transform.LocalPosition = new Vector3(placedAt, Transform.LocalPosition.Z);
        if (rect == before)
            return Rect;

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Object.Get<RectTransform>()?.Refresh();
        if (IsRunning)
            Layout.MarkDirty(this);
        UiTree.Tell(Object, UiChange.Size);
        return Rect;
    }

    protected override void OnEnabled()
    {
        Refresh();
        Layout.MarkDirty(this);
    }

    protected override void OnDisabled() => Layout.MarkDirty(this);

    protected override void OnParentChanged() => UiTree.Tell(Object, UiChange.Groups);

    private static Rect BoxAround(ReadOnlySpan<Vector3> points)
    {
        var (low, high) = (points[0], points[0]);
        foreach (var point in points)
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        return new Rect(low.AsVector2(), (high - low).AsVector2());
    }

    private void LocalCorners(Span<Vector3> corners)
    {
        (corners[0], corners[1]) = (new(Rect.Left, Rect.Bottom, 0), new(Rect.Left, Rect.Top, 0));
        (corners[2], corners[3]) = (new(Rect.Right, Rect.Top, 0), new(Rect.Right, Rect.Bottom, 0));
    }

    private Vector2 AnchorPoint(Rect parent) =>
        parent.Min + parent.Size * (anchorMinimum + (anchorMaximum - anchorMinimum) * pivot);

    private void SetOffsets(Vector2 minimum, Vector2 maximum) =>
        Place(anchorMinimum, anchorMaximum, minimum + (maximum - minimum) * pivot, maximum - minimum);

    private void TakeUpMovement() => (anchoredPosition, placedAt) = (AnchoredPosition, LocalPosition);

    private void Change(ref Vector2 stored, Vector2 value)
    {
        TakeUpMovement();
        if (stored == value)
            return;
        stored = value;
        Refresh();
    }
}
