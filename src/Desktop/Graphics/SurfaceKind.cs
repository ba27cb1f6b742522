/*
 * Reduces a batch to the traits that change the shader source, and compiles a program for them.
 * Equality is by value, so batches with equal traits find the same entry when this serves as a
 * dictionary key.
 */
namespace LastLane.Desktop;

/// <summary>What a batch needs of the surface shaders. Each kind gets a program that does nothing more.</summary>
internal readonly record struct SurfaceKind(
    Shading Shading,
    Blend Blend,
    bool Mesh,
    bool Textured,
    bool Fogged,
    bool SpansShape
)
{
    /// <summary>
    /// A missing texture and the plain white one give the same kind, and the UI is never fogged,
    /// which keeps down the number of programs to compile.
    /// </summary>
    public static SurfaceKind Of(Batch batch, bool ui) =>
        new(
            batch.Material.Shading,
            batch.Material.Blend,
            Mesh: batch is MeshBatch,
            Textured: batch.Texture is not null && batch.Texture != Texture.White,
            Fogged: batch.Material.Fogged && !ui,
            batch.Material.SpansShape
        );

    public ShaderProgram Compile()
    {
        (string Name, bool On)[] switches =
        [
            (Shading.ToString().ToUpperInvariant(), true),
            (Blend.ToString().ToUpperInvariant(), true),
            ("MESH", Mesh),
            ("TEXTURED", Textured),
            ("FOGGED", Fogged),
            ("SPANS_SHAPE", SpansShape),
        ];
        return new ShaderProgram("surface.vert", "surface.frag", switches.Where(s => s.On).Select(s => s.Name));
    }
}
