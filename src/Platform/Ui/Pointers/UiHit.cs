namespace Tessark.Platform.Ui;

/// <summary>A graphic found under a pointer.</summary>
/// <param name="SortOrder">The sort order of the graphic's canvas.</param>
/// <param name="Depth">Its place in the drawing order among the graphics with that sort order.</param>
public readonly record struct UiHit(Graphic Graphic, int SortOrder, long Depth)
{
    public SceneObject Object => Graphic.Object;

    internal static int TopMostFirst(UiHit a, UiHit b) => (b.SortOrder, b.Depth).CompareTo((a.SortOrder, a.Depth));
}
