/*
 * Extension methods that add a named child to an object and give it a mesh or a particle emitter.
 * Each returns the new component, not the child, so callers go through its Object to nest further
 * parts.
 */
namespace LastLane.Content;

/// <summary>Puts models together from named parts.</summary>
public static class Parts
{
    public static MeshRenderer Part(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Vector3 place = default,
        Material? material = null
    ) =>
        parent
            .AddChild(name, place)
            .Add<MeshRenderer>(renderer =>
            {
                renderer.Mesh = mesh;
                renderer.Material = material ?? Surfaces.Solid;
            });

    /// <summary>The soft round shadow under something that stands.</summary>
    public static MeshRenderer BlobShadow(this SceneObject parent, float across, Vector3 place = default)
    {
        // Whatever height the caller gives is replaced, so that the shadow lies just above the
        // ground.
        var shadow = parent.Part("Shadow", Blob, place with { Y = 3 * Shadows.Height }, Surfaces.Ground);
        // The blob is drawn one unit across, so the scale is the width itself.
        shadow.Transform.LocalScale = new(across, 1, across);
        return shadow;
    }

    public static ParticleEmitter Emitter(
        this SceneObject parent,
        string name,
        ParticleEffect effect,
        Vector3 place = default,
        bool emitting = true
    ) =>
        parent
            .AddChild(name, place)
            .Add<ParticleEmitter>(emitter =>
            {
                emitter.Effect = effect;
                emitter.Emitting = emitting;
            });

    /// <summary>
    /// Baked once and shared by all shadows, which differ only in scale and place.
    /// </summary>
    private static Mesh Blob { get; } =
        Meshes.Draw("Blob shadow", pen => pen.Lying.Halo(1, Palette.Shadow.Sheer(0.95f), 8));
}
