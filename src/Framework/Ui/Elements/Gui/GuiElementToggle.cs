/*
 * Draws a tick box and passes the state that comes back to the inherited value, whose setter
 * ignores an equal one.
 */
using Tessark.Platform.Ui;

namespace Tessark.Gui;

/// <summary>A tick box.</summary>
public class GuiElementToggle(GuiFormat format, bool initialValue, Action<bool>? callback)
    : BaseGuiElementValue<bool>(format, initialValue, callback)
{
    protected override GuiStyle defaultStyle => ImmediateGui.Skin.Toggle;

    public static GuiElementToggle Create(
        IGuiElementGroup group,
        GuiFormat format,
        bool initialValue,
        Action<bool>? callback
    ) => AddTo(group, new GuiElementToggle(format, initialValue, callback));

    protected override bool RenderElement(Rect rectangle)
    {
        value = ImmediateGui.Toggle(rectangle, value, label, style);
        // This stays true on later passes too, until the flag is cleared, not only on the pass of
        // the click.
        return valueHasChanged;
    }
}
