namespace Tessark.Platform.Ui;

/// <summary>The nine places in a rectangle that text, or the children of a layout, can be aligned to.</summary>
public enum TextAnchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class TextAnchors
{
    /// <summary>The share of the spare room that goes before the content, counted from the left or from the top.</summary>
    public static float Share(this TextAnchor anchor, Axis axis) =>
        (axis == Axis.Horizontal ? (int)anchor % 3 : (int)anchor / 3) / 2f;
}
