namespace Tessark.Ui;

/// <summary>A tick box.</summary>
public class UiDataStorageNodeToggle : UiDataStorageNode
{
    [Stored]
    public BooleanValue ticked = new();

    public event Action<bool>? tickedAction;

    public void OnTickedChanged(bool value)
    {
        ticked.Value = value;
        if (tickedAction is null)
            LiveManager.Trigger(new UiToggleNotification(this, value));
        else
            tickedAction(value);
    }
}
