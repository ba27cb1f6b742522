namespace Tessark.Gui;

/// <summary>A layout cursor that can be indented and reset.</summary>
public class GuiPositioning(Rect rectangle) : IGuiPositioning
{
    private int internalIndentLevel;
    private float indent;

    public GuiPositioning(Vector2 position, Vector2 size)
        : this(new Rect(position, size)) { }

    public GuiPositioning(float x, float y, float width, float height)
        : this(new Rect(x, y, width, height)) { }

    public GuiPositioning(IGuiPositioning other)
        : this(other.position) { }

    public Rect initialPosition { get; } = rectangle;

    public Rect position { get; private set; } = rectangle;

    /// <summary>A higher level moves in by that many more steps; a lower one goes back to that many steps in all.</summary>
    public int indentLevel
    {
        get => internalIndentLevel;
        set
        {
            if (value == internalIndentLevel)
                return;
            var shift = value * GuiElementVerticalGroup.indentSpacing - (value < internalIndentLevel ? indent : 0);
            MoveHorizontal(shift);
            (internalIndentLevel, indent) = (value, indent + shift);
        }
    }

    public void Reset() => (position, internalIndentLevel, indent) = (initialPosition, 0, 0);

    public void MoveHorizontal(float delta) => Move(delta, 0);

    public void MoveVertical(float delta) => Move(0, delta);

    public void Move(float deltaX, float deltaY) => Move(new Vector2(deltaX, deltaY));

    public void Move(Vector2 delta) => position = new Rect(position.Min + delta, position.Size - delta);
}
