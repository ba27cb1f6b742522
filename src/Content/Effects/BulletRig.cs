/*
 * Builds a bullet's looks under the given root and returns the slug and the trail, for the caller
 * to control.
 */
namespace LastLane.Content;

/// <summary>All that is seen of a bullet: the slug, its tracer, and sparks where it ends.</summary>
public sealed record BulletRig(SceneObject Body, Trail Trail)
{
    public static BulletRig Build(SceneObject root)
    {
        var trail = root.Add<Trail>(tracer =>
        {
            tracer.Material = Surfaces.Light;
            tracer.Time = 0.35f;
            tracer.Width = 0.24f;
            tracer.Colours = [Colour.White, Colour.Hex(0xFFE14A), Palette.Flame, Palette.Ember.Sheer(0.3f)];
        });
        // A child of the root and not of the slug, so hiding the slug doesn't switch the sparks
        // off.
        var sparks = root.AddChild("Sparks")
            .Add<ParticleEmitter>(emitter =>
            {
                emitter.Effect = Gunfire.Sparks;
                // Otherwise the sparks would fly as the bullet appears.
                emitter.PlayOnActivation = false;
            });
        var body = root.Part("Slug", Gunfire.Slug).Object;
        body.Add<PartingEffect>(parting => parting.emitter = sparks);
        return new(body, trail);
    }
}
