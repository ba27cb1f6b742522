/*
 * Holds the bindings that text populators share and the order in which they are made. Setup checks
 * the component and node, then calls Initialise, which derived classes extend with font, style and
 * size.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>The colour and size that every text populator binds.</summary>
public abstract class UiTextPopulatorCommon : UiPopulator
{
    protected ColourValue colourValue = Later<ColourValue>();
    /// <summary>
    /// Not set by Initialise here; a derived class must bind it before ScaledFontSize is read.
    /// </summary>
    protected FloatValue fontSize = Later<FloatValue>();
    protected FloatValue fontScale = Later<FloatValue>();

    /// <summary>
    /// The fraction is cut off: 15 at a scale of 1.5 is 22.5 and gives 22.
    /// </summary>
    protected int ScaledFontSize => (int)(fontSize.Value * fontScale.Value);
}

/// <summary>A text populator together with its node and the element value of its text.</summary>
public abstract class UiTextPopulatorCommon<TNodeText, TDataValue, TElementValue> : UiTextPopulatorCommon
    where TNodeText : UiDataStorageNodeTextCommon<TDataValue>
    where TDataValue : class, UiDataStorageNode.IDataValue, new()
    where TElementValue : class
{
    [Stored]
    public TNodeText textData = Wired<TNodeText>();

    protected TElementValue textValue = Later<TElementValue>();

    public override UiDataStorageNode Node => textData;

    protected abstract TextGraphic Graphic { get; }

    public override void Register(UiDataStorageNode node) => textData = (TNodeText)node;

    protected abstract TElementValue BindText(TDataValue slot, string ownText);

    protected override bool Setup()
    {
        if (!Present(Graphic, textData))
            return false;

        Initialise();
        return true;
    }

    protected virtual void Initialise()
    {
        fontScale = new(textData.fontScale, 1);
        // Takes the component's content as the fallback, before SetText first replaces it.
        textValue = BindText(textData.text, Graphic.Content);
        colourValue = new(textData.colour, Graphic.Colour);
    }

    protected void SetText(string shown) => Graphic.Content = shown;
}
