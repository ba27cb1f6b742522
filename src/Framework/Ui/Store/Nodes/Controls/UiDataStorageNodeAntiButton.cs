namespace Tessark.Ui;

/// <summary>The presses that miss a control, such as a tap beside a dialogue.</summary>
public class UiDataStorageNodeAntiButton : UiDataStorageNode
{
    public event Action? pressedDownAction;

    public event Action? pressedUpAction;

    public virtual void OnPressedDown() => pressedDownAction?.Invoke();

    public virtual void OnPressedUp() => pressedUpAction?.Invoke();

    public void ClearPressedDownActionList() => pressedDownAction = null;

    public void ClearPressedUpActionList() => pressedUpAction = null;

    public void ClearAllActions() => pressedDownAction = pressedUpAction = null;
}
