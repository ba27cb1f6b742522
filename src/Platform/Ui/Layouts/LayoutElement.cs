/*
 * Holds sizes set by hand and offers them to Layout.Measure, which weighs them against the other
 * sources on the same object. Ignored works elsewhere: LayoutGroup reads it when it gathers its
 * members.
 */
namespace Tessark.Platform.Ui;

/// <summary>Overrules the size that a layout would give its rectangle. A negative value is no opinion.</summary>
public class LayoutElement : LayoutComponent, ILayoutSource
{
    /// <summary>Leaves the rectangle out of its parent's layout.</summary>
    [Stored]
    public bool Ignored
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    [Stored]
    public virtual float MinimumWidth
    {
        get;
        set => StoreForLayout(ref field, value);
    } = LayoutSize.None;

    [Stored]
    public virtual float MinimumHeight
    {
        get;
        set => StoreForLayout(ref field, value);
    } = LayoutSize.None;

    [Stored]
    public virtual float PreferredWidth
    {
        get;
        set => StoreForLayout(ref field, value);
    } = LayoutSize.None;

    [Stored]
    public virtual float PreferredHeight
    {
        get;
        set => StoreForLayout(ref field, value);
    } = LayoutSize.None;

    [Stored]
    public float FlexibleWidth
    {
        get;
        set => StoreForLayout(ref field, value);
    } = LayoutSize.None;

    [Stored]
    public float FlexibleHeight
    {
        get;
        set => StoreForLayout(ref field, value);
    } = LayoutSize.None;

    /// <summary>
    /// Beats the default of 0 that layout groups keep, but only for numbers that are not negative,
    /// as each of the three is voted on separately. With PreferredWidth 200 and MinimumWidth unset,
    /// a group's preferred 350 gives way while its minimum of 80 stands.
    /// </summary>
    public int LayoutPriority => 1;

    public LayoutSize Measure(Axis axis) =>
        axis == Axis.Horizontal
            ? new(MinimumWidth, PreferredWidth, FlexibleWidth)
            : new(MinimumHeight, PreferredHeight, FlexibleHeight);
}
