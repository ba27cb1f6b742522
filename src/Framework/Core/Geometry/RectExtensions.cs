namespace Tessark;

/// <summary>Rectangle arithmetic on the edges as they stand: a negative size is never reordered.</summary>
public static class RectExtensions
{
    public static Rect NonInverted(this Rect rectangle) => FromCorners(rectangle.Min, rectangle.Max);

    public static Rect Union(this Rect rectangle, Rect otherRectangle) =>
        FromCorners(Vector2.Min(rectangle.Min, otherRectangle.Min), Vector2.Max(rectangle.Max, otherRectangle.Max));

    /// <summary>Rectangles that only touch do intersect. Those that do not give a negative size.</summary>
    public static bool Intersect(this Rect rectangle, Rect otherRectangle, out Rect intersection)
    {
        var min = Vector2.Max(rectangle.Min, otherRectangle.Min);
        var max = Vector2.Min(rectangle.Max, otherRectangle.Max);
        intersection = FromCorners(min, max);
        return min.X <= max.X && min.Y <= max.Y;
    }

    public static Rect AddPoint(this Rect rectangle, Vector2 point) => rectangle.Union(FromCorners(point, point));

    public static Rect Offset(this Rect rectangle, Vector2 offset) =>
        FromCorners(rectangle.Min + offset, rectangle.Max + offset);

    internal static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);
}
