/*
 * Writes the text and colour of the matching state to a text component. Setup saves the
 * component's own content and colour, then lets each state bind its node's slots with those as
 * fallbacks; Refresh finds the state and writes its values. Derived classes supply the component
 * through Graphic and the states through StateList, and state classes bind the text itself.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Shows the text node of the current state, or the component's own text in any other.</summary>
public abstract class UiSelectorPopulatorTextCommon<TNodeText, TDataValue> : UiSelectorPopulator
    where TNodeText : UiDataStorageNodeTextCommon<TDataValue>
    where TDataValue : class, UiDataStorageNode.IDataValue, new()
{
    private string defaultText = "";
    private Colour defaultColour;

    /// <summary>
    /// Derived classes return an array of their own state type, so entries may be changed but not
    /// replaced by another type of State.
    /// </summary>
    protected abstract State[] StateList { get; }

    protected abstract TextGraphic Graphic { get; }

    /// <summary>Also points each state at the new selector's own copy of its text node.</summary>
    public override void Register(UiDataStorageNode node)
    {
        base.Register(node);
        // When no node in the new selector matches, the state keeps the one it had.
        foreach (var state in StateList)
            state.textData =
                selectorData.referenceList.OfType<TNodeText>().FirstOrDefault(state.textData.Matches) ?? state.textData;
    }

    protected override bool Setup()
    {
        if (!Present(selectorData, Graphic))
            return false;

        Initialise();
        return true;
    }

    /// <summary>
    /// The defaults have to be saved before the loop, because each state reads them from the
    /// populator.
    /// </summary>
    protected virtual void Initialise()
    {
        (defaultText, defaultColour) = (Graphic.Content, Graphic.Colour);
        foreach (var state in StateList)
            state.Initialise(this);
    }

    protected override void Refresh() => Refresh(Match(StateList));

    protected virtual void Refresh(State? state)
    {
        Graphic.Colour = state?.colourValue.Value ?? defaultColour;
        // The default is shown as it was found; only a state's text goes through its node's
        // formatting.
        Graphic.Content = state is null ? defaultText : state.textData.FormatText(state.TextValue);
    }

    /// <summary>The text of one state.</summary>
    public abstract class State : NamedState
    {
        [Stored]
        public TNodeText textData = Wired<TNodeText>();

        internal ColourValue colourValue = Later<ColourValue>();

        /// <summary>
        /// Read at each refresh that matches this state, after BindText has run.
        /// </summary>
        public abstract string TextValue { get; }

        public virtual void Initialise(UiSelectorPopulatorTextCommon<TNodeText, TDataValue> populator)
        {
            colourValue = new(textData.colour, populator.defaultColour);
            BindText(populator.defaultText);
        }

        /// <summary>
        /// Must create the value that TextValue reads, with ownText as its fallback.
        /// </summary>
        protected abstract void BindText(string ownText);
    }
}

/// <summary>A selector's text in a plain text component.</summary>
public abstract class UiEngineSelectorPopulatorTextCommon<TNodeText, TDataValue>
    : UiSelectorPopulatorTextCommon<TNodeText, TDataValue>
    where TNodeText : UiDataStorageNodeTextCommon<TDataValue>
    where TDataValue : class, UiDataStorageNode.IDataValue, new()
{
    [Stored]
    public Text text = Wired<Text>();

    /// <summary>
    /// Setup checks the component through this property and Refresh writes to it.
    /// </summary>
    protected override TextGraphic Graphic => text;
}

/// <summary>A selector's text in an advanced text component.</summary>
public abstract class UiSelectorPopulatorAdvancedTextCommon<TNodeText, TDataValue>
    : UiSelectorPopulatorTextCommon<TNodeText, TDataValue>
    where TNodeText : UiDataStorageNodeTextCommon<TDataValue>
    where TDataValue : class, UiDataStorageNode.IDataValue, new()
{
    [Stored]
    public AdvancedText text = Wired<AdvancedText>();

    /// <summary>
    /// Lets the shared code treat the advanced component like the plain one.
    /// </summary>
    protected override TextGraphic Graphic => text;
}
