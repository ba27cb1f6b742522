namespace Tessark.Gui;

/// <summary>A layout cursor: the rectangle that is still free, which shrinks as its top left corner moves.</summary>
public interface IGuiPositioning
{
    Rect position { get; }

    void MoveHorizontal(float delta);

    void MoveVertical(float delta);

    void Move(Vector2 delta);

    void Move(float deltaX, float deltaY);
}
