/*
 * Holds the styles that ImmediateGui falls back on when a call passes none; each sets only what
 * differs from the defaults of GuiStyle, and none can be replaced here.
 */
namespace Tessark.Platform.Ui;

/// <summary>The style of each kind of immediate-mode control.</summary>
public sealed class GuiSkin
{
    public GuiStyle Label { get; } = new();

    public GuiStyle Toggle { get; } = new() { HasTickBox = true };

    public GuiStyle Box { get; } =
        new() { Background = Colour.Hex(0x14161C).WithAlpha(0.8f), Alignment = TextAnchor.Top };

    public GuiStyle Button { get; } =
        new()
        {
            Font = Font.Bold,
            Background = Colour.Hex(0x46566E),
            Alignment = TextAnchor.Centre,
            Inset = new(28, 18),
        };
}
