namespace Tessark.Platform.Ui;

/// <summary>A rim round the letters of a text.</summary>
/// <param name="Width">In the units of the font size.</param>
/// <param name="Drop">How far a second rim lies below the first, as a solid shadow.</param>
public readonly record struct TextOutline(float Width, Colour Colour, float Drop = 0);
