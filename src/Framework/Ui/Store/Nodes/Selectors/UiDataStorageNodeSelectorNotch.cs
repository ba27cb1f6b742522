using Tessark.Helper;

namespace Tessark.Ui;

/// <summary>A selector that says whether the device's screen has a notch.</summary>
public class UiDataStorageNodeSelectorNotch : UiDataStorageNodeSelectorEnumeration<UiDataStorageNodeSelectorNotch.State>
{
    public enum State
    {
        None,
        IPhoneX,
    }

    public override string CurrentStateString
    {
        get => DeviceHelper.IsIPhoneX ? nameof(State.IPhoneX) : nameof(State.None);
        set => throw new InvalidOperationException("The Notch value cannot be set");
    }
}
