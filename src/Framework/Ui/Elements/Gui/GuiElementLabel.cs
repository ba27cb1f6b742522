/*
 * Draws the label through the immediate GUI, with the skin's label style as its default.
 */
using Tessark.Platform.Ui;

namespace Tessark.Gui;

/// <summary>Shows words or a picture.</summary>
public class GuiElementLabel(GuiFormat format) : BaseGuiElement(format)
{
    protected override GuiStyle defaultStyle => ImmediateGui.Skin.Label;

    public static GuiElementLabel Create(IGuiElementGroup group, GuiFormat format) =>
        AddTo(group, new GuiElementLabel(format));

    protected override bool RenderElement(Rect rectangle)
    {
        ImmediateGui.Label(rectangle, label, style);
        // Nothing can be edited here, so no pass reports a change.
        return false;
    }
}
