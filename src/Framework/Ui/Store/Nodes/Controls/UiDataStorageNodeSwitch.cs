using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>An on/off switch that flips with each press.</summary>
public class UiDataStorageNodeSwitch : UiDataStorageNodeInteractable
{
    [Stored]
    public BooleanValue state = new();

    [Stored]
    public bool defaultState;

    public event Action? toggledAction;

    public event Action<UiDataStorageNodeSwitch>? toggledActionShared;

    public event Action<PointerEvent?>? toggledActionWithData;

    public bool DefaultState => defaultState;

    public override void OnInitialise()
    {
        base.OnInitialise();
        state.Value = defaultState;
    }

    public virtual void OnPressed(PointerEvent? data)
    {
        state.Value = !state.Value;
        toggledAction?.Invoke();
        toggledActionShared?.Invoke(this);
        toggledActionWithData?.Invoke(data);
    }

    public void ClearPressedActionList()
    {
        toggledAction = null;
        toggledActionShared = null;
        toggledActionWithData = null;
    }

    public void ClearAllActions() => ClearPressedActionList();
}
