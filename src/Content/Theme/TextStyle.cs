using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>How a kind of text looks.</summary>
public sealed record TextStyle(Font Font, float Size, Colour Colour, bool IsOutlined = false)
{
    /// <summary>The ink rim and its drop, which grow with the letters.</summary>
    public TextOutline Outline => IsOutlined ? new(2 + Size * 0.065f, Theme.Ink, Drop: Size * 0.06f) : default;

    public static TextStyle Outlined(float size, Colour colour) => new(Font.Heavy, size, colour, IsOutlined: true);

    public void ApplyTo(AdvancedText text) =>
        (text.Font, text.FontSize, text.Colour, text.Outline) = (Font, Size, Colour, Outline);
}
