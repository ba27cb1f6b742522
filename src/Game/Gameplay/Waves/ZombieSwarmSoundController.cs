/// <summary>Thickens the horde's groaning with its number, one looping source for every few zombies.</summary>
public sealed class ZombieSwarmSoundController : Component
{
    [Stored]
    public List<AudioSource> audioSources = [];

    [Stored]
    public int zombiesPerAudioSource = 5;

    [Stored]
    public bool blockSounds;

    public void OnTotalActiveZombiesChanged(int count)
    {
        if (blockSounds)
            return;

        // Rounds up, so at 5 zombies a source, 1 to 5 of them need one source and 6 need two.
        // Sources past that number pause, and a need beyond the list's length adds nothing. The
        // divisor must not be 0.
        var needed = count <= 0 ? 0 : (count + zombiesPerAudioSource - 1) / zombiesPerAudioSource;
        for (var i = 0; i < audioSources.Count; i++)
        {
            var source = audioSources[i];
            if (i >= needed)
                source.Pause();
            else if (!source.IsPlaying)
                source.Play();
        }
    }
}
