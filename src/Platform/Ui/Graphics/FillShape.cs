namespace Tessark.Platform.Ui;

/// <summary>The way in which a filled image grows.</summary>
public enum FillShape
{
    Horizontal,
    Vertical,
    QuarterTurn,
    HalfTurn,
    FullTurn,
}
