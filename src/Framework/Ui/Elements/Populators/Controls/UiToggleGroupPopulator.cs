using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Says whether a toggle group may be left with nothing ticked.</summary>
public class UiToggleGroupPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeToggleGroup toggleGroupData = Wired<UiDataStorageNodeToggleGroup>();

    [Stored]
    public ToggleGroup toggleGroup = Wired<ToggleGroup>();

    private BooleanValue allowSwitchOff = Later<BooleanValue>();

    public ToggleGroup ToggleGroupComponent => toggleGroup;

    public override UiDataStorageNode Node => toggleGroupData;

    public override void Register(UiDataStorageNode node) => toggleGroupData = (UiDataStorageNodeToggleGroup)node;

    protected override bool Setup()
    {
        if (!Present(toggleGroup, toggleGroupData))
            return false;

        allowSwitchOff = new(toggleGroupData.allowSwitchOff, toggleGroup.AllowsSwitchOff);
        return true;
    }

    protected override void Refresh() => toggleGroup.AllowsSwitchOff = allowSwitchOff.Value;
}
