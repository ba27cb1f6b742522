using Tessark.Platform.Ui;

namespace Tessark.Gui;

/// <summary>A format that also carries layout options for its tool; the elements themselves do not read them.</summary>
public class GuiFormatLayout(GuiContent content = default, GuiStyle? style = null, params GuiLayoutOption[] options)
    : GuiFormat(content, style)
{
    public GuiFormatLayout(string text, GuiStyle? style = null, params GuiLayoutOption[] options)
        : this(new GuiContent(text), style, options) { }

    public GuiLayoutOption[] options { get; } = options;

    public static implicit operator GuiFormatLayout(string text) => new(text);

    public static implicit operator GuiFormatLayout(GuiContent content) => new(content);
}
