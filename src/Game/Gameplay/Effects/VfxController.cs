/// <summary>A visual effect that comes with a sound.</summary>
public abstract class VfxController : Component
{
    [Stored]
    public AudioSourceController audioSourceController = Wired<AudioSourceController>();

    public virtual void Play()
    {
        PlayVfx();
        audioSourceController.Play();
    }

    protected abstract void PlayVfx();
}
