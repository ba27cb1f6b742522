using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Keeps a toggle and its node in step. The node also hears the changes that code made.</summary>
public class UiTogglePopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeToggle toggleData = Wired<UiDataStorageNodeToggle>();

    [Stored]
    public SceneObject? toggleOnWorldObject;

    [Stored]
    public Toggle toggle = Wired<Toggle>();

    private BooleanValue ticked = Later<BooleanValue>();

    public Toggle ToggleComponent => toggle;

    public override UiDataStorageNode Node => toggleData;

    public override void Register(UiDataStorageNode node) => toggleData = (UiDataStorageNodeToggle)node;

    protected override bool Setup()
    {
        if (!Present(toggle, toggleData))
            return false;

        toggle.Changed += OnToggled;
        ticked = new(toggleData.ticked, toggle.IsOn);
        toggleOnWorldObject?.SwitchedOn = toggle.IsOn;
        return true;
    }

    protected override void Refresh() => toggle.IsOn = ticked.Value;

    protected override void Shutdown() => toggle.Changed -= OnToggled;

    private void OnToggled(bool isOn)
    {
        toggleOnWorldObject?.SwitchedOn = isOn;
        toggleData.OnTickedChanged(isOn);
    }
}
