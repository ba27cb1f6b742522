namespace Tessark.Platform;

/// <summary>How one vertex answers to its renderer's tint and glow.</summary>
/// <param name="Tint">From 0, which keeps the vertex's own colour, to 1, which multiplies it by the tint.</param>
/// <param name="Glow">From 0, lit like anything else, to 1, shining in its own colour whatever the light.</param>
public readonly record struct Finish(float Tint, float Glow)
{
    /// <summary>What every vertex of a mesh without finishes has.</summary>
    public static Finish Tinted => new(1, 0);
}
