using Tessark.Platform.Ui;

namespace Tessark.Gui;

/// <summary>The base of elements that lay others out. Calculate its bounds again after changing its children.</summary>
public abstract class BaseGuiElementGroup(GuiFormat format, Action? callback) : BaseGuiElement(format), IGuiElementGroup
{
    private readonly List<IGuiElement> elements = [];
    private Rect[] elementBounds = [];
    private Rect bounds;

    protected BaseGuiElementGroup(Action? callback)
        : this(GuiFormat.blank, callback) { }

    /// <summary>Raised after a pass in which any child reported a change.</summary>
    public event Action? onElementsChanged = callback;

    public int numElements => elements.Count;

    public void Reset() => elements.Clear();

    public virtual void AddElement(IGuiElement element) => elements.Add(element);

    public override Rect CalculateBounds(IGuiPositioning positioning)
    {
        var free = positioning.position;
        var cursor = new GuiPositioning(free.Min, free.Size - padding.bottomRight);
        cursor.Move(padding.topLeft);

        elementBounds = new Rect[elements.Count];
        bounds = new Rect(free.Min, padding.topLeft);
        for (var i = 0; i < elements.Count; i++)
        {
            elementBounds[i] = UpdatePositioning(cursor, elements[i]);
            bounds = bounds.Union(elementBounds[i]);
        }
        return bounds = new Rect(bounds.Min, bounds.Size + padding.bottomRight);
    }

    /// <summary>Gives an element its rectangle and moves the cursor past it.</summary>
    protected abstract Rect UpdatePositioning(IGuiPositioning positioning, IGuiElement element);

    protected override bool RenderElement(Rect rectangle)
    {
        if (elements.Count == 0)
            return false;
        if (style is not null)
            ImmediateGui.Box(bounds, label, style);

        var changed = false;
        for (var i = 0; i < elements.Count; i++)
            changed |= elements[i].Render(elementBounds[i]);
        if (changed)
            onElementsChanged?.Invoke();
        return changed;
    }
}
