/*
 * Binds font, style and size of a plain text component on top of what its base binds, each falling
 * back to the component's own value. Refresh writes the look and leaves the content to derived
 * classes.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Binds the look of a plain text component.</summary>
public abstract class UiEngineTextPopulatorCommon<TNodeText, TDataValue, TElementValue>
    : UiTextPopulatorCommon<TNodeText, TDataValue, TElementValue>
    where TNodeText : UiDataStorageNodeTextCommon<TDataValue>
    where TDataValue : class, UiDataStorageNode.IDataValue, new()
    where TElementValue : class
{
    [Stored]
    public Text text = Wired<Text>();

    private FontValue fontValue = Later<FontValue>();
    private EnumerationValue<FontStyle> fontStyle = Later<EnumerationValue<FontStyle>>();

    protected override TextGraphic Graphic => text;

    protected override void Initialise()
    {
        base.Initialise();
        fontValue = new(textData.font, text.Font);
        fontStyle = new(textData.fontStyle, text.Style);
        // A scaling text may be showing a size other than its target, so the target is the
        // fallback.
        fontSize = new(textData.fontSize, text is ScaledText scaled ? scaled.targetFontSize : text.FontSize);
    }

    protected override void Refresh()
    {
        (text.Font, text.Style, text.Colour) = (fontValue.Value, fontStyle.Value, colourValue.Value);

        // A scaling text works out its own size; overwriting that every frame would lay it out every frame.
        var size = ScaledFontSize;
        // With a target of 24 and a size of 24 a scaling text is left alone; at 30 it is resized
        // once.
        if (text is not ScaledText scaled)
            text.FontSize = size;
        else if (scaled.targetFontSize != size)
        {
            scaled.FontSize = scaled.targetFontSize = size;
            scaled.MarkAllDirty();
        }
    }
}
