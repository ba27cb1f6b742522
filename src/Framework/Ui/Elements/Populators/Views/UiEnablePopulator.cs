namespace Tessark.Ui;

/// <summary>Switches an object on or off when it is set up or enabled. It does not follow later writes.</summary>
public class UiEnablePopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeEnable enableData = Wired<UiDataStorageNodeEnable>();

    [Stored]
    public SceneObject enableWorldObject = Wired<SceneObject>();

    private BooleanValue enabledSelf = Later<BooleanValue>();

    protected override bool useObservers => true;

    public override UiDataStorageNode Node => enableData;

    public override void Register(UiDataStorageNode node) => enableData = (UiDataStorageNodeEnable)node;

    protected override bool Setup()
    {
        if (!Present(enableData, enableWorldObject))
            return false;

        enabledSelf = new(enableData.enabledSelf, enableWorldObject.SwitchedOn);
        return true;
    }

    protected override void Refresh() => enableWorldObject.SwitchedOn = enabledSelf.Value;
}
