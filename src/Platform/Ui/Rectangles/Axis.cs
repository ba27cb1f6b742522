namespace Tessark.Platform.Ui;

/// <summary>One of the two directions of the interface; its number indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
