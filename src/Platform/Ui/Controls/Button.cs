/*
 * Passes a click on to its subscribers only if the control is usable at that moment.
 */
namespace Tessark.Platform.Ui;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IClickListener
{
    public event Action? Clicked;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
