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
