namespace Tessark.Platform.Ui;

/// <summary>How a control looks at the moment.</summary>
public enum ControlState
{
    Normal,
    Pressed,
    Disabled,
}
