namespace Tessark.Platform.Ui;

/// <summary>The style of a plain text.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldItalic,
}

/// <summary>The styles that an advanced text can combine.</summary>
[Flags]
public enum FontStyles
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    UpperCase = 4,
    LowerCase = 8,
}
