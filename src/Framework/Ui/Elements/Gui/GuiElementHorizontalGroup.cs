/*
 * Places children from left to right by handing each one a slice of the cursor's free rectangle.
 */
namespace Tessark.Gui;

/// <summary>A row. A child without an alignment takes all the width that is left.</summary>
public class GuiElementHorizontalGroup(GuiFormat? format = null, Action? callback = null)
    : BaseGuiElementGroup(format ?? GuiFormat.blank, callback)
{
    public static GuiElementHorizontalGroup Create(IGuiElementGroup group, GuiFormat? format = null) =>
        AddTo(group, new GuiElementHorizontalGroup(format));

    protected override Rect UpdatePositioning(IGuiPositioning positioning, IGuiElement element)
    {
        // The free rectangle must be read before the cursor moves, or the child would start where
        // its successor belongs.
        var (free, wanted) = (positioning.position, element.CalculateBounds(positioning));
        // With 200 free and 50 wanted, no alignment gives 200, FixedWidth(80) gives 80 and
        // FixedHeight keeps 50.
        var width = element.alignment?.CalculateWidth(wanted.Width) ?? MathF.Max(free.Width, wanted.Width);
        positioning.MoveHorizontal(width);
        return free with { Width = width, Height = wanted.Height };
    }
}
