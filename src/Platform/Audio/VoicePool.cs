using System.Runtime.InteropServices;

namespace Tessark.Platform;

/// <summary>Keeps time for the playing sources and hands the loudest of them to the host once a frame.</summary>
internal sealed class VoicePool
{
    // The output outlives an engine, so identities are never used again within the process.
    private static long lastId;

    private readonly List<AudioSource> sources = [];
    private readonly List<Voice> voices = [];

    public VoicePool() => Engine.Current.On(FramePhase.Finished, Present);

    public float ListenerVolume { get; set; } = 1;

    /// <returns>The identity of the new voice.</returns>
    public long Start(AudioSource source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
        return ++lastId;
    }

    private void Present()
    {
        voices.Clear();
        foreach (var source in sources)
        {
            if (source.Advance(Clock.UnscaledStep) is { } voice)
                voices.Add(voice with { Gain = voice.Gain * ListenerVolume });
        }

        sources.RemoveAll(static source => !source.IsPlaying);

        // Of two equally loud voices, the older gives way.
        if (voices.Count > Audio.VoiceLimit)
            voices.Sort(static (a, b) => (b.Gain, b.Id).CompareTo((a.Gain, a.Id)));
        Engine.Current.Host.Sounds.Present(
            CollectionsMarshal.AsSpan(voices)[..Math.Min(voices.Count, Audio.VoiceLimit)]
        );
    }
}
