namespace Tessark.Ui;

/// <summary>Shows a plain text, number, date or timer node in an advanced text component.</summary>
public class UiRawAdvancedTextPopulator
    : UiAdvancedTextPopulatorCommon<UiDataStorageNodeRawText, UiDataStorageNode.StringValue, UiPopulator.StringValue>
{
    protected override StringValue BindText(UiDataStorageNode.StringValue slot, string ownText) => new(slot, ownText);

    protected override void Refresh()
    {
        base.Refresh();
        SetText(textData.FormatText(textValue.Value));
    }
}
