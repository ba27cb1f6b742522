namespace Tessark.Platform;

/// <summary>
/// The ways in which a surface gets its colour. All start from the vertex colour times the texture times "_Color".
/// Gradient, wipe and shine run across the box round the triangles that they are given.
/// </summary>
public enum Shading
{
    /// <summary>Meshes take the sun and the fill light, and add the colour "_Emission".</summary>
    Lit,

    Unlit,

    Greyscale,

    /// <summary>From "_Color" at the top to "_SecondaryColor" at the bottom.</summary>
    Gradient,

    /// <summary>
    /// Closes over its box like an iris as the float "_wipe" goes from 0, nothing, to 1, everything. The rim has
    /// the colour "_SecondaryColor".
    /// </summary>
    Wipe,

    /// <summary>A slanted glint that crosses from left to right as the float "_shine" goes from 0 to 1.</summary>
    Shine,
}
