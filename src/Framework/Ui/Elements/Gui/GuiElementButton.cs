using Tessark.Platform.Ui;

namespace Tessark.Gui;

/// <summary>Calls back when it is pressed, which does not count as a change.</summary>
public class GuiElementButton(GuiFormat format, Action? callback) : BaseGuiElement(format)
{
    public event Action? onPressed = callback;

    protected override GuiStyle defaultStyle => ImmediateGui.Skin.Button;

    public static GuiElementButton Create(IGuiElementGroup group, GuiFormat format, Action? callback) =>
        AddTo(group, new GuiElementButton(format, callback));

    protected override bool RenderElement(Rect rectangle)
    {
        if (ImmediateGui.Button(rectangle, label, style))
            onPressed?.Invoke();
        return false;
    }
}
