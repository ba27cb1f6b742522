namespace Tessark.Platform.Ui;

/// <summary>Everything but the words that decides where the letters of a text go.</summary>
/// <param name="Extents">The width and height of the box that the text is set in.</param>
public readonly record struct TextSettings(Font Font, float Size, Vector2 Extents)
{
    public FontStyles Style { get; init; }
    public TextAnchor Alignment { get; init; }

    /// <summary>Whether lines are broken to fit the width.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>Whether lines that do not fit the height are left out.</summary>
    public bool Truncates { get; init; }

    /// <summary>A multiple of the font's own distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float LetterSpacing { get; init; }

    internal Typeface Face => Style.HasFlag(FontStyles.Bold) ? Font.Face.Bolder : Font.Face;
}
