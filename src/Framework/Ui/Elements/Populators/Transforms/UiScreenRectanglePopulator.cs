using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Writes its object's screen rectangle into a node, when it is set up and whenever it is enabled again.</summary>
public class UiScreenRectanglePopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeScreenRectangle screenRectangleData = Wired<UiDataStorageNodeScreenRectangle>();

    [Stored]
    public Canvas? canvas;

    public override UiDataStorageNode Node => screenRectangleData;

    protected override bool useObservers => true;

    public override void Register(UiDataStorageNode node) =>
        screenRectangleData = (UiDataStorageNodeScreenRectangle)node;

    protected override bool Setup() => Present(screenRectangleData, Get<RectTransform>());

    protected override void Refresh()
    {
        Layout.Update();
        screenRectangleData.screenRectangle.Value = this.Rect().GetScreenRectangle(canvas);
    }
}
