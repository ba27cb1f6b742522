namespace Tessark.Platform;

/// <summary>A rectangle given by one corner and a size, which may be negative.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public readonly float Left => X;
    public readonly float Right => X + Width;
    public readonly float Bottom => Y;
    public readonly float Top => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public static Rect FromEdges(float left, float bottom, float right, float top) =>
        new(left, bottom, right - left, top - bottom);

    /// <summary>Whether a point is inside; the left and bottom edges are, the right and top ones are not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>Whether the two share some area: touching edges do not overlap.</summary>
    public readonly bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    /// <summary>The area that the two share, of size zero when there is none.</summary>
    public readonly Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
