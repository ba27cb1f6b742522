namespace Tessark;

/// <summary>Blends rectangles.</summary>
public static class RectHelper
{
    public static Rect Lerp(Rect source, Rect destination, float alpha)
    {
        alpha = Math.Clamp(alpha, 0, 1);
        return RectExtensions.FromCorners(
            Vector2.Lerp(source.Min, destination.Min, alpha),
            Vector2.Lerp(source.Max, destination.Max, alpha)
        );
    }
}
