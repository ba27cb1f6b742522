namespace Tessark.Ui.UiAdjust;

/// <summary>A kind of display for which an interface can be adjusted.</summary>
public enum UiAdjustDisplayType
{
    None,
    iPhoneX,
}
