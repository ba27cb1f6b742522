namespace Tessark.Platform.Ui;

/// <summary>The style of a plain text.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldItalic,
}
