namespace Tessark.Platform.Ui;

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
