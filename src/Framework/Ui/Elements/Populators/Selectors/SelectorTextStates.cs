namespace Tessark.Ui;

/// <summary>A selector state whose text is translated.</summary>
public abstract class LocalisedTextState
    : UiSelectorPopulatorTextCommon<UiDataStorageNodeText, UiDataStorageNode.LocalisationValue>.State
{
    private UiPopulator.LocalisationValue text = Later<UiPopulator.LocalisationValue>();

    public override string TextValue => text.Value;

    protected override void BindText(string ownText) => text = new(textData.text, ownText);
}

/// <summary>A selector state whose text is shown as it is.</summary>
public abstract class RawTextState
    : UiSelectorPopulatorTextCommon<UiDataStorageNodeRawText, UiDataStorageNode.StringValue>.State
{
    private UiPopulator.StringValue text = Later<UiPopulator.StringValue>();

    public override string TextValue => text.Value;

    protected override void BindText(string ownText) => text = new(textData.text, ownText);
}
