/*
 * Set-up connects the two press events straight to the node's handlers, so Refresh has nothing to
 * do.
 */
namespace Tessark.Ui;

/// <summary>Passes the presses that miss an object on to a node.</summary>
public class UiAntiButtonPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeAntiButton antiButtonData = Wired<UiDataStorageNodeAntiButton>();

    [Stored]
    public AntiButton antiButton = Wired<AntiButton>();

    public override UiDataStorageNode Node => antiButtonData;

    public override void Register(UiDataStorageNode node) => antiButtonData = (UiDataStorageNodeAntiButton)node;

    protected override bool Setup()
    {
        // Both objects are checked before either handler is attached, so a failed set-up leaves
        // nothing subscribed.
        if (!Present(antiButtonData, antiButton))
            return false;

        antiButton.onPressedDown += antiButtonData.OnPressedDown;
        antiButton.onPressedUp += antiButtonData.OnPressedUp;
        return true;
    }

    protected override void Refresh() { }
}
