/*
 * Takes up room in a group without drawing anything. The size goes to the base as a fixed
 * alignment as well as being kept here, because a row would otherwise stretch the gap over all its
 * free width.
 */
using Tessark.Platform.Ui;

namespace Tessark.Gui;

/// <summary>An empty gap.</summary>
public class GuiElementSpacing(Vector2 spacing)
    : BaseGuiElement(new GuiFormat(GuiContent.Empty, style: null, GuiPadding.zero, GuiAlignment.FixedSize(spacing)))
{
    public const float defaultHorizontal = 4;
    public const float defaultVertical = 4;

    public Vector2 spacing { get; } = spacing;

    public static GuiElementSpacing Create(IGuiElementGroup group, Vector2 spacing) =>
        AddTo(group, new GuiElementSpacing(spacing));

    public static GuiElementSpacing Create(IGuiElementGroup group, float spacing) => Create(group, spacing, spacing);

    public static GuiElementSpacing Create(IGuiElementGroup group, float horizontal, float vertical) =>
        Create(group, new Vector2(horizontal, vertical));

    public static GuiElementSpacing CreateDefault(IGuiElementGroup group) =>
        Create(group, defaultHorizontal, defaultVertical);

    /// <summary>
    /// Starts at the cursor but ignores the free size, so a gap can be larger than the room left.
    /// </summary>
    public override Rect CalculateBounds(IGuiPositioning positioning) => new(positioning.position.Min, spacing);

    protected override bool RenderElement(Rect rectangle) => false;
}
