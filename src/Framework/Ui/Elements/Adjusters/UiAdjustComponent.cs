namespace Tessark.Ui.UiAdjust;

/// <summary>The base of components that adapt their element to a kind of display held in one way.</summary>
public abstract class UiAdjustComponent : EngineBehaviour
{
    public abstract void AdjustUi(UiAdjustDisplayType displayType, ScreenOrientation screenOrientation);
}
