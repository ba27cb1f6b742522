/*
 * Clamps a measured width or height, one axis at a time, for the group that is placing the
 * element.
 */
namespace Tessark.Gui;

/// <summary>Limits on an element's size. A limit of 0 is none.</summary>
public record GuiAlignment(Vector2 minSize, Vector2 maxSize)
{
    /// <summary>
    /// The 0 leaves the height unlimited, so the measured height stands.
    /// </summary>
    public static GuiAlignment FixedWidth(float width) => FixedSize(width, 0);

    public static GuiAlignment FixedHeight(float height) => FixedSize(0, height);

    public static GuiAlignment FixedSize(float size) => FixedSize(size, size);

    public static GuiAlignment FixedSize(float horizontal, float vertical) =>
        FixedSize(new Vector2(horizontal, vertical));

    public static GuiAlignment FixedSize(Vector2 size) => new(size, size);

    public float CalculateWidth(float width) => Limit(width, minSize.X, maxSize.X);

    public float CalculateHeight(float height) => Limit(height, minSize.Y, maxSize.Y);

    private static float Limit(float length, float minimum, float maximum)
    {
        // The maximum is applied last and so wins over a larger minimum: 50 and 30 give 30.
        if (minimum > 0)
            length = MathF.Max(length, minimum);
        return maximum > 0 ? MathF.Min(length, maximum) : length;
    }
}
