namespace Tessark.Ui;

/// <summary>A node that hears of every valid tap on the interface for as long as its panel is loaded.</summary>
public abstract class UiDataStorageNodeTapListener : UiDataStorageNode
{
    public override void OnInitialise()
    {
        base.OnInitialise();
        LiveManager.InputModule.validTapOnUiObjectEvent += ValidTapOnUiObjectListener;
    }

    public override void OnShutdown()
    {
        Manager?.InputModule.validTapOnUiObjectEvent -= ValidTapOnUiObjectListener;
        base.OnShutdown();
    }

    public abstract void ValidTapOnUiObjectListener(StandaloneInputModuleExtended.TouchedObjectInfo tap);
}
