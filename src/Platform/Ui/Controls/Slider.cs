/*
 * Turns a pointer position into a number within limits and shows it through the anchors of two
 * optional parts. A press is handled as the first step of a drag, and both end in the Value
 * setter, which clamps, stores, shows and announces. A changed limit sends the current value
 * through the same setter, so a value left outside the range is pulled in and announced too.
 */
namespace Tessark.Platform.Ui;

/// <summary>A control whose value is set by pressing or dragging along it, rightwards or upwards.</summary>
public class Slider : Control, IDragListener
{
    [Stored]
    private float current;

    /// <summary>Raised for every change, whether by the pointer or by code.</summary>
    public event Action<float>? Changed;

    [Stored]
    public Axis Direction { get; set; }

    /// <summary>Stretched over its parent as far as the value.</summary>
    [Stored]
    public RectTransform? Fill { get; set; }

    /// <summary>Moved across its parent with the value.</summary>
    [Stored]
    public RectTransform? Handle { get; set; }

    [Stored]
    public float Minimum
    {
        get;
        set => StoreLimit(ref field, value);
    }

    [Stored]
    public float Maximum
    {
        get;
        set => StoreLimit(ref field, value);
    } = 1;

    public float Value
    {
        get => current;
        set
        {
            // Minimum is applied last, so it wins if the limits cross: with a minimum of 5 and a
            // maximum of 3, 4 becomes 5.
            var allowed = MathF.Max(Minimum, MathF.Min(Maximum, value));
            if (!Store(ref current, allowed))
                return;
            ShowValue();
            Changed?.Invoke(current);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent ?? RectTransform;
        if (!IsUsable || !track.TryScreenToLocal(pointer.Position, Canvas?.ProjectingCamera, out var local))
            return;
        var axis = (int)Direction;
        // Local points are measured from the pivot, hence the subtraction: 30 units into a track
        // of 120 is 0.25, or 2.5 between 0 and 10.
        Value = float.Lerp(
            Minimum,
            Maximum,
            Maths.InverseLerp(0, track.Size[axis], local[axis] - track.Rect.Min[axis])
        );
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    private void StoreLimit(ref float stored, float value)
    {
        if (!Store(ref stored, value))
            return;
        Value = current;
        // The setter returns early if the value itself is unchanged, but its fraction may have
        // moved: 5 is half of 0 to 10 and a quarter of 0 to 20.
        ShowValue();
    }

    private void ShowValue()
    {
        var fraction = Maths.InverseLerp(Minimum, Maximum, current);
        Span(Fill, 0, fraction);
        Span(Handle, fraction, fraction);
    }

    private void Span(RectTransform? part, float from, float to) =>
        part?.Place(
            part.AnchorMinimum.WithElement((int)Direction, from),
            part.AnchorMaximum.WithElement((int)Direction, to),
            part.AnchoredPosition,
            part.SizeDelta
        );
}
