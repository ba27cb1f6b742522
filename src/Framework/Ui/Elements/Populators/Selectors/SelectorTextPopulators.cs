namespace Tessark.Ui;

/// <summary>A localised text for each state, in a plain text component.</summary>
public class UiSelectorPopulatorText
    : UiEngineSelectorPopulatorTextCommon<UiDataStorageNodeText, UiDataStorageNode.LocalisationValue>
{
    [Stored]
    public ConcreteState[] stateList = [];

    protected override State[] StateList => stateList;

    public sealed class ConcreteState : LocalisedTextState;
}

/// <summary>An untranslated text for each state, in a plain text component.</summary>
public class UiSelectorPopulatorRawText
    : UiEngineSelectorPopulatorTextCommon<UiDataStorageNodeRawText, UiDataStorageNode.StringValue>
{
    [Stored]
    public ConcreteState[] stateList = [];

    protected override State[] StateList => stateList;

    public sealed class ConcreteState : RawTextState;
}

/// <summary>A localised text for each state, in an advanced text component.</summary>
public class UiSelectorPopulatorAdvancedText
    : UiSelectorPopulatorAdvancedTextCommon<UiDataStorageNodeText, UiDataStorageNode.LocalisationValue>
{
    [Stored]
    public ConcreteState[] stateList = [];

    protected override State[] StateList => stateList;

    public sealed class ConcreteState : LocalisedTextState;
}

/// <summary>An untranslated text for each state, in an advanced text component.</summary>
public class UiSelectorPopulatorRawAdvancedText
    : UiSelectorPopulatorAdvancedTextCommon<UiDataStorageNodeRawText, UiDataStorageNode.StringValue>
{
    [Stored]
    public ConcreteState[] stateList = [];

    protected override State[] StateList => stateList;

    public sealed class ConcreteState : RawTextState;
}
