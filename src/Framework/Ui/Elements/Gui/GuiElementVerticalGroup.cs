namespace Tessark.Gui;

/// <summary>A column, whose children are at least as wide as the room that it is given.</summary>
public class GuiElementVerticalGroup(GuiFormat? format = null, Action? callback = null)
    : BaseGuiElementGroup(format ?? GuiFormat.blank, callback)
{
    public const float indentSpacing = 10;

    public static GuiElementVerticalGroup Create(IGuiElementGroup group, GuiFormat? format = null) =>
        AddTo(group, new GuiElementVerticalGroup(format));

    protected override Rect UpdatePositioning(IGuiPositioning positioning, IGuiElement element)
    {
        var (free, wanted) = (positioning.position, element.CalculateBounds(positioning));
        positioning.MoveVertical(wanted.Height);
        return free with { Width = MathF.Max(free.Width, wanted.Width), Height = wanted.Height };
    }
}
