/// <summary>Plays a sound with a varying pitch and clip, and fades it out.</summary>
public sealed class AudioSourceController : Component
{
    /// <summary>When left empty, the source on the same object.</summary>
    [Stored]
    public AudioSource audioSource = Later<AudioSource>();

    [Stored]
    public float pitchVariation;

    [Stored]
    public List<AudioClip> clipPool = [];

    [Stored]
    public float fadeSpeed;

    private float originalPitch;
    private float originalVolume;
    private float targetVolume;

    /// <summary>Plays from the start. A fade that is under way carries on.</summary>
    public void Play()
    {
        audioSource.Volume = originalVolume;
        if (pitchVariation != 0)
            audioSource.Pitch = originalPitch + Chance.Range(-pitchVariation, pitchVariation);
        if (clipPool.Count > 1)
            audioSource.Clip = clipPool[Chance.Range(0, clipPool.Count)];
        audioSource.Play();
    }

    public void Stop() => audioSource.Stop();

    public void FadeOut()
    {
        targetVolume = 0;
        Enabled = true;
    }

    protected override void OnCreated()
    {
        audioSource = audioSource.OrNone() ?? Require<AudioSource>();
        originalPitch = audioSource.Pitch;
        originalVolume = audioSource.Volume;

        // Every zombie carries four of these, so one is enabled only while it is fading.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        audioSource.Volume = Maths.MoveTowards(audioSource.Volume, targetVolume, Clock.Step * fadeSpeed);
        Enabled = audioSource.Volume != targetVolume;
    }
}
