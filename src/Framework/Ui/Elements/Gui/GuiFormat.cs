/*
 * Bundles content, style, padding and size limits for the constructors of elements and groups. The
 * shorter constructors and the implicit conversions chain to the primary one and fill in the
 * default padding, while the shared static formats have none. The properties have no setters, so
 * one format can serve several elements.
 */
using Tessark.Platform.Ui;

namespace Tessark.Gui;

/// <summary>What an element shows, and how.</summary>
public class GuiFormat(GuiContent content, GuiStyle? style, GuiPadding padding, GuiAlignment? alignment)
{
    /// <summary>
    /// Static fields are set from top to bottom, so defaultPadding is still all zeros while these
    /// formats are built; Unpadded does not read it.
    /// </summary>
    public static readonly GuiFormat blank = Unpadded(null);
    public static readonly GuiFormat box = Unpadded(ImmediateGui.Skin.Box);
    public static readonly GuiFormat button = Unpadded(ImmediateGui.Skin.Button);
    public static readonly GuiFormat label = Unpadded(ImmediateGui.Skin.Label);
    public static readonly GuiPadding defaultPadding = new(top: 1, left: 0, bottom: 1, right: 0);

    public GuiFormat(string text, GuiStyle? style, GuiPadding padding, GuiAlignment? alignment)
        : this(new GuiContent(text), style, padding, alignment) { }

    public GuiFormat(GuiStyle? style)
        : this(GuiContent.Empty, style) { }

    public GuiFormat(GuiContent content, GuiStyle? style)
        : this(content, style, defaultPadding, alignment: null) { }

    public GuiFormat(string text, GuiStyle? style)
        : this(new GuiContent(text), style) { }

    public GuiContent content { get; } = content;
    public GuiStyle? style { get; } = style;
    public GuiPadding padding { get; } = padding;
    public GuiAlignment? alignment { get; } = alignment;

    public bool hasStyle => style is not null;

    public bool hasContent => content != GuiContent.Empty;

    /// <summary>
    /// Lets a plain string stand where a format is expected, with no style and the default padding.
    /// </summary>
    public static implicit operator GuiFormat(string text) => new(text, style: null);

    public static implicit operator GuiFormat(GuiContent content) => new(content, style: null);

    public Vector2 CalculatePaddedSize(Vector2 size) => padding.CalculatePaddedSize(size);

    private static GuiFormat Unpadded(GuiStyle? style) =>
        new(GuiContent.Empty, style, GuiPadding.zero, alignment: null);
}
