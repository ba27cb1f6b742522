namespace Tessark.Ui;

/// <summary>A selector that is on or off; on unless the designer says otherwise.</summary>
public class UiDataStorageNodeSelectorToggle
    : UiDataStorageNodeSelectorEnumeration<UiDataStorageNodeSelectorToggle.State>
{
    public enum State
    {
        On,
        Off,
    }

    public bool CurrentBooleanState
    {
        get => CurrentState == State.On;
        set => CurrentState = value ? State.On : State.Off;
    }
}
