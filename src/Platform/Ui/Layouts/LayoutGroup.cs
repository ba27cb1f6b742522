namespace Tessark.Platform.Ui;

/// <summary>The base of layouts that place the active children of their object, from the top left.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutSource
{
    private readonly List<RectTransform> members = [];
    private readonly LayoutSize[] measured = new LayoutSize[2];

    [Stored]
    public Padding Padding
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    [Stored]
    public TextAnchor ChildAlignment
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    /// <summary>The children that take part in the current pass.</summary>
    protected IReadOnlyList<RectTransform> Members => members;

    public virtual void PrepareLayout(Axis axis)
    {
        members.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (
                child.SwitchedOn
                && child.Get<RectTransform>() is { } rect
                && child.Enabled<LayoutElement>() is not { Ignored: true }
            )
                members.Add(rect);
        }
        var inner = MeasureMembers(axis);
        var padding = Padding.Along(axis);
        measured[(int)axis] = new LayoutSize(inner.Minimum + padding, inner.Preferred + padding, inner.Flexible);
    }

    public LayoutSize Measure(Axis axis) => measured[(int)axis];

    protected internal abstract void Arrange(Axis axis);

    /// <summary>The room that the members need, without the padding.</summary>
    protected abstract LayoutSize MeasureMembers(Axis axis);

    protected float Room(Axis axis) => RectTransform.Size[(int)axis] - Padding.Along(axis);

    /// <summary>Where content of some length starts once it is aligned.</summary>
    protected float Start(Axis axis, float length) =>
        Padding.Before(axis) + (Room(axis) - length) * ChildAlignment.Share(axis);

    protected static void Put(RectTransform member, Axis axis, float start, float length) =>
        member.PlaceAtEdge(axis == Axis.Horizontal ? Edge.Left : Edge.Top, start, length);

    protected override void OnChildrenChanged() => MarkLayoutDirty();
}
