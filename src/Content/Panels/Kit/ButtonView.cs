using Tessark.Ui;

namespace LastLane.Content;

/// <summary>A button, with the face that its label and icon lie on.</summary>
public sealed class ButtonView : View<UiDataStorageNodeButton>
{
    internal ButtonView(View<UiDataStorageNodeButton> button, View face)
        : base(button, button.Node) => Face = face;

    public View Face { get; }

    public View<UiDataStorageNodeText> Label
    {
        get => field ?? throw Fault("this button has no label");
        internal set;
    }

    /// <summary>Lets the back key press the button too, whenever nothing covers its middle.</summary>
    public ButtonView OnBack(bool only = false)
    {
        Node.backButtonMode = only
            ? UiDataStorageNodeButton.BackButtonMode.BackOnly
            : UiDataStorageNodeButton.BackButtonMode.Back;
        return this;
    }

    /// <summary>Makes a long press a hold. It is timed by game time, which stands still in a pause.</summary>
    public ButtonView HeldAfter(float seconds)
    {
        Node.holdDuration.Constant = seconds;
        return this;
    }
}
