/*
 * Keeps a fractional size and combinable style flags, and hands both to the base class, which lays
 * out and paints the text from them.
 */
namespace Tessark.Platform.Ui;

/// <summary>Text of any size, with styles that combine.</summary>
public class AdvancedText : TextGraphic
{
    [Stored]
    public float FontSize
    {
        get;
        set => StoreForAll(ref field, value);
    } = 36;

    [Stored]
    public FontStyles Style
    {
        get;
        set => StoreForAll(ref field, value);
    }

    protected override float SizeInUnits => FontSize;

    protected override FontStyles Styles => Style;
}
