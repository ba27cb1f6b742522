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
            tracer.Width = 0.3f;
            tracer.Colours = [Palette.Spark, Palette.Flame.Sheer(0.8f), Palette.Ember.Sheer(0)];
        });
        var sparks = root.Joint("Sparks")
            .Add<ParticleEmitter>(emitter =>
            {
                emitter.Effect = Gunfire.Sparks;
                emitter.PlayOnActivation = false;
            });
        var body = root.Part("Slug", Gunfire.Slug).Object;
        body.Add<PartingEffect>(parting => parting.emitter = sparks);
        return new(body, trail);
    }
}
