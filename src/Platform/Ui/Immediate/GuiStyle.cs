namespace Tessark.Platform.Ui;

/// <summary>The look of an immediate-mode control. Vary one of the skin's with a <c>with</c> expression.</summary>
public sealed record GuiStyle
{
    public Font Font { get; init; } = Font.Medium;
    public int FontSize { get; init; } = 36;
    public Colour TextColour { get; init; } = Colour.White;
    public Colour Background { get; init; } = Colour.Clear;
    public TextAnchor Alignment { get; init; } = TextAnchor.Left;

    /// <summary>The room between the content and each edge.</summary>
    public Vector2 Inset { get; init; } = new(16, 10);

    /// <summary>Whether a tick box comes before the content.</summary>
    public bool HasTickBox { get; init; }

    /// <summary>The width that a tick box or a picture takes from the words: a square as high as the font, and a gap.</summary>
    internal float MarkWidth => FontSize * 1.4f;

    /// <summary>The size at which a control just holds some content.</summary>
    public Vector2 Measure(GuiContent content)
    {
        var words = GuiPass.Current.Ruler.Arrange(content.Text ?? "", SettingsFor(default) with { Wraps = false }).Size;
        var marks = (HasTickBox ? 1 : 0) + (content.Image is null ? 0 : 1);
        return words + 2 * Inset + new Vector2(marks * MarkWidth, 0);
    }

    internal TextSettings SettingsFor(Vector2 extents) => new(Font, FontSize, extents) { Alignment = Alignment };
}
