namespace LastLane.Content;

/// <summary>Plays an emitter at the moment its own object is hidden.</summary>
public sealed class PartingEffect : Component
{
    [Stored]
    public ParticleEmitter emitter = Wired<ParticleEmitter>();

    protected override void OnDisabled()
    {
        if (emitter.Object.IsActive)
            emitter.Play();
    }
}
