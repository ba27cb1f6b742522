namespace Tessark.Platform.Ui;

/// <summary>How a sprite covers a rectangle.</summary>
public enum ImageKind
{
    Simple,

    /// <summary>The border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>The border keeps its size and the middle repeats.</summary>
    Tiled,

    /// <summary>Only a share of the sprite shows.</summary>
    Filled,
}
