namespace Tessark.Platform.Ui;

/// <summary>Turns an alignment into numbers.</summary>
public static class TextAnchors
{
    /// <summary>The share of the spare room that goes before the content, counted from the left or from the top.</summary>
    public static float Share(this TextAnchor anchor, Axis axis) =>
        (axis == Axis.Horizontal ? (int)anchor % 3 : (int)anchor / 3) / 2f;
}
