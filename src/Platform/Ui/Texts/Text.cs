/*
 * Keeps a whole-number size and a plain style for the base class to lay out and paint.
 */
namespace Tessark.Platform.Ui;

/// <summary>Plain text, whose size is a whole number.</summary>
public class Text : TextGraphic
{
    [Stored]
    public int FontSize
    {
        get;
        set => StoreForAll(ref field, value);
    } = 36;

    [Stored]
    public FontStyle Style
    {
        get;
        set => StoreForAll(ref field, value);
    }

    protected override float SizeInUnits => FontSize;

    /// <summary>
    /// The cast relies on matching numbers: BoldItalic is 3, which is Bold | Italic.
    /// </summary>
    protected override FontStyles Styles => (FontStyles)Style;
}
