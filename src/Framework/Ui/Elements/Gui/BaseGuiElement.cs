/*
 * Derives an element's size and look from its format, and has Render wrap the subclass's
 * RenderElement in the element's enabled state and pass its result on.
 */
using Tessark.Platform.Ui;

namespace Tessark.Gui;

/// <summary>The base of elements that are sized and drawn from a format.</summary>
public abstract class BaseGuiElement(GuiFormat format) : IGuiElement, IDisposable
{
    public GuiFormat format { get; set; } = format;

    /// <summary>Holds for this element alone: the children of a group each have their own.</summary>
    public virtual bool enabled { get; set; } = true;

    public GuiContent label => format.content;

    public virtual GuiPadding padding => format.padding;

    public virtual GuiAlignment? alignment => format.alignment;

    public GuiStyle? style => format.style ?? defaultStyle;

    protected virtual GuiStyle? defaultStyle => null;

    /// <summary>
    /// A missing style measures as zero before padding; only the corner of the free area is used,
    /// so the result can reach past its end.
    /// </summary>
    public virtual Rect CalculateBounds(IGuiPositioning positioning) =>
        new(positioning.position.Min, padding.CalculatePaddedSize(style?.Measure(label) ?? Vector2.Zero));

    public virtual bool Render(Rect rectangle)
    {
        var wasEnabled = ImmediateGui.Enabled;
        ImmediateGui.Enabled = enabled;
        try
        {
            return RenderElement(rectangle);
        }
        finally
        {
            // Put back even when drawing throws, or whatever is drawn next would inherit this
            // element's state.
            ImmediateGui.Enabled = wasEnabled;
        }
    }

    public virtual void Dispose() { }

    protected static TElement AddTo<TElement>(IGuiElementGroup group, TElement element)
        where TElement : IGuiElement
    {
        group.AddElement(element);
        return element;
    }

    protected abstract bool RenderElement(Rect rectangle);
}
