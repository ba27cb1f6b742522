/*
 * Holds four insets and adds them to a content size.
 */
namespace Tessark.Gui;

/// <summary>The room round an element's content.</summary>
public readonly record struct GuiPadding(float top, float left, float bottom, float right)
{
    public static GuiPadding zero => default;

    public Vector2 topLeft => new(left, top);

    public Vector2 bottomRight => new(right, bottom);

    /// <summary>
    /// Left and right add up in X, top and bottom in Y: the default padding gives (0, 2).
    /// </summary>
    public Vector2 size => topLeft + bottomRight;

    public Vector2 CalculatePaddedSize(Vector2 contentSize) => contentSize + size;
}
