namespace Tessark.Ui;

/// <summary>Shows a link's text and reports its clicks.</summary>
public class UiUrlButtonPopulator : UiInteractablePopulator
{
    [Stored]
    public UiDataStorageNodeUrlButton buttonData = Wired<UiDataStorageNodeUrlButton>();

    [Stored]
    public TessarkAdvancedText? text;

    protected override UiDataStorageNodeInteractable InteractableData => buttonData;

    public override void Register(UiDataStorageNode node) => buttonData = (UiDataStorageNodeUrlButton)node;

    protected override void Refresh()
    {
        base.Refresh();
        text?.Content = buttonData.FormattedText;
    }

    protected override void Feedback()
    {
        if (TakeClick() is { } click)
            buttonData.OnPressed(click);
    }
}
