namespace LastLane.Content;

/// <summary>The few materials that the world is drawn with. Colour lies in the meshes, so that whole crowds share a draw call.</summary>
public static class Surfaces
{
    public static Material Solid => Material.Default;

    /// <summary>Baked light and shade, beneath everything else that is sheer.</summary>
    public static Material Ground { get; } = new(Shading.Unlit, Blend.Alpha) { Name = "Ground", Order = -1 };

    /// <summary>Sheer things that shine by themselves and are seen from both sides.</summary>
    public static Material Light { get; } =
        new(Shading.Unlit, Blend.Alpha)
        {
            Name = "Light",
            TwoSided = true,
            Fogged = false,
        };

    /// <summary>Light that adds to whatever lies behind or in front of it.</summary>
    public static Material Glow { get; } =
        new(Shading.Unlit, Blend.Additive)
        {
            Name = "Glow",
            Fogged = false,
            DepthTested = false,
        };

    /// <summary>Light that shows through whatever stands in front of it.</summary>
    public static Material Beam { get; } =
        new(Shading.Unlit, Blend.Alpha)
        {
            Name = "Beam",
            Order = 1,
            TwoSided = true,
            Fogged = false,
            DepthTested = false,
        };

    /// <summary>The painted distance, which the fog must not swallow.</summary>
    public static Material Distance { get; } =
        new(Shading.Unlit)
        {
            Name = "Distance",
            Order = 1,
            Fogged = false,
        };
}
