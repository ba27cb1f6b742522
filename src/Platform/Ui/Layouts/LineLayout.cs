namespace Tessark.Platform.Ui;

/// <summary>Puts its children one after another along an axis.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    [Stored]
    public float Spacing
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    /// <summary>Gives the children the widths that they ask for; otherwise they keep their own.</summary>
    [Stored]
    public bool SetsWidths
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    /// <summary>Gives the children the heights that they ask for; otherwise they keep their own.</summary>
    [Stored]
    public bool SetsHeights
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    /// <summary>Shares spare width among all the children, flexible or not.</summary>
    [Stored]
    public bool FillsWidth
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    /// <summary>Shares spare height among all the children, flexible or not.</summary>
    [Stored]
    public bool FillsHeight
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    protected override LayoutSize MeasureMembers(Axis axis)
    {
        var total = Vector3.Zero;
        for (var i = 0; i < Members.Count; i++)
        {
            var (minimum, preferred, flexible) = Wish(Members[i], axis);
            var wish = new Vector3(minimum, preferred, flexible);
            total = axis == direction ? total + wish : Vector3.Max(total, wish);
        }
        var gaps = axis == direction ? Spacing * Math.Max(0, Members.Count - 1) : 0;
        return new LayoutSize(total.X + gaps, total.Y + gaps, total.Z);
    }

    protected internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong(Axis axis)
    {
        var total = MeasureMembers(axis);
        var room = Room(axis);
        var granted = Maths.InverseLerp(total.Minimum, total.Preferred, room);
        var spare = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) : 0;
        var next = Start(axis, float.Lerp(total.Minimum, total.Preferred, granted) + spare);
        for (var i = 0; i < Members.Count; i++)
        {
            var wish = Wish(Members[i], axis);
            var slot =
                float.Lerp(wish.Minimum, wish.Preferred, granted)
                + (spare > 0 ? spare * wish.Flexible / total.Flexible : 0);
            PutInSlot(Members[i], axis, next, slot);
            next += slot + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            var wish = Wish(Members[i], axis);
            var slot = MathF.Max(wish.Minimum, wish.Flexible > 0 ? Room(axis) : MathF.Min(Room(axis), wish.Preferred));
            PutInSlot(Members[i], axis, Start(axis, slot), slot);
        }
    }

    private void PutInSlot(RectTransform member, Axis axis, float start, float slot)
    {
        var length = SetsLengths(axis) ? slot : member.Size[(int)axis];
        Put(member, axis, start + (slot - length) * ChildAlignment.Share(axis), length);
    }

    private bool SetsLengths(Axis axis) => axis == Axis.Horizontal ? SetsWidths : SetsHeights;

    private LayoutSize Wish(RectTransform member, Axis axis)
    {
        var own = member.Size[(int)axis];
        var wish = SetsLengths(axis) ? Layout.Measure(member, axis) : new LayoutSize(own, own, 0);
        var fills = axis == Axis.Horizontal ? FillsWidth : FillsHeight;
        return fills ? wish with { Flexible = MathF.Max(1, wish.Flexible) } : wish;
    }
}

/// <summary>Puts its children in a row, from left to right.</summary>
public class HorizontalLayout() : LineLayout(Axis.Horizontal);

/// <summary>Puts its children in a column, from top to bottom.</summary>
public class VerticalLayout() : LineLayout(Axis.Vertical);
