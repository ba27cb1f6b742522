namespace Tessark.Platform.Ui;

/// <summary>A side of a rectangle.</summary>
public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}
