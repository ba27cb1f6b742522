namespace LastLane.Content;

/// <summary>The ways in which the product can start.</summary>
public enum Variant
{
    /// <summary>The shooter inside the full shell.</summary>
    Game,

    /// <summary>The light shell, which handles only consent and adverts.</summary>
    Standalone,

    /// <summary>The idle meta game.</summary>
    Incremental,
}
