/*
 * Binds font, style and size of an advanced text on top of the colour, scale and text bound by its
 * base. Refresh writes only the look; derived classes call it first and then set the text.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Binds the look of an advanced text component.</summary>
public abstract class UiAdvancedTextPopulatorCommon<TNodeText, TDataValue, TElementValue>
    : UiTextPopulatorCommon<TNodeText, TDataValue, TElementValue>
    where TNodeText : UiDataStorageNodeTextCommon<TDataValue>
    where TDataValue : class, UiDataStorageNode.IDataValue, new()
    where TElementValue : class
{
    [Stored]
    public AdvancedText text = Wired<AdvancedText>();

    private AdvancedTextFontValue fontValue = Later<AdvancedTextFontValue>();
    private EnumerationValue<FontStyles> fontStyle = Later<EnumerationValue<FontStyles>>();

    protected override TextGraphic Graphic => text;

    protected override void Initialise()
    {
        base.Initialise();
        fontValue = new(textData.proFont, text.Font);
        fontStyle = new(textData.proFontStyle, text.Style);
        // A scaling text's target size is the fallback, since its current size may be one it
        // worked out itself.
        fontSize = new(textData.fontSize, (text as ScaledAdvancedText)?.targetFontSize ?? text.FontSize);
    }

    protected override void Refresh()
    {
        (text.Colour, text.Font, text.Style) = (colourValue.Value, fontValue.Value, fontStyle.Value);
        float size = ScaledFontSize;
        if (text is not ScaledAdvancedText scaling)
            text.FontSize = size;
        else if (scaling.targetFontSize != size)
        {
            // Both sizes are set together, so the next refresh finds the target unchanged and
            // skips the new layout.
            scaling.FontSize = scaling.targetFontSize = size;
            scaling.MarkAllDirty();
        }
    }

    protected override void OnEditorRefresh()
    {
        // The preview may run without a completed Setup, so it checks the node and reads the slot
        // directly.
        if (text is TessarkAdvancedText previewed && textData.IsAlive())
            previewed.overrideFontAsset = textData.proFont.ValueOr(null);
    }
}
