namespace Tessark.Platform.Ui;

/// <summary>A weight of the game's typeface. It is drawn sharp at any size.</summary>
public sealed class Font : Asset
{
    private Font(Typeface face, int size = 0) => (Face, Size, Name) = (face, size, face.Name);

    /// <summary>For sentences.</summary>
    public static Font Medium { get; } = new(Typeface.Medium);

    public static Font Bold { get; } = new(Typeface.Bold);

    /// <summary>For titles and numbers.</summary>
    public static Font Heavy { get; } = new(Typeface.Heavy);

    /// <summary>The size that this font is meant for, by which a list of fonts is chosen from; 0 for any.</summary>
    public int Size { get; }

    internal Typeface Face { get; }

    /// <summary>The same weight as a font of its own, meant for one size.</summary>
    public Font ForSize(int size) => new(Face, size);
}
