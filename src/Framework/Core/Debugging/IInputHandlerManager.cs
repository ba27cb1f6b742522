/// <summary>A manager that may take the pointer before the game sees it.</summary>
public interface IInputHandlerManager
{
    bool IsHandlingInput();

    bool IsHandlingInput(int pointerId);
}
