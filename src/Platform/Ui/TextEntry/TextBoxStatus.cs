namespace Tessark.Platform.Ui;

/// <summary>How far an entry has got.</summary>
public enum TextBoxStatus
{
    Visible,
    Done,
    Cancelled,

    /// <summary>Still open, under a text box that was opened later.</summary>
    LostFocus,
}
