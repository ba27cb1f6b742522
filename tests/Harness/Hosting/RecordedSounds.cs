namespace LastLane.Harness;

/// <summary>A sound output that makes no sound and remembers what it was given.</summary>
public sealed class RecordedSounds : ISoundOutput
{
    private readonly HashSet<long> heard = [];
    private readonly List<Voice> voices = [];

    /// <summary>The name of each clip that has started, in order, however quietly.</summary>
    public List<string> Played { get; } = [];

    /// <summary>What is sounding now.</summary>
    public IReadOnlyList<Voice> Voices => voices;

    public void Forget()
    {
        Played.Clear();
        heard.IntersectWith(voices.Select(voice => voice.Id));
    }

    void ISoundOutput.Present(ReadOnlySpan<Voice> sounding)
    {
        voices.Clear();
        voices.AddRange(sounding);
        foreach (var voice in sounding)
        {
            if (heard.Add(voice.Id))
                Played.Add(voice.Clip.Name);
        }
    }
}
