namespace Tessark.Platform;

/// <summary>Plays or samples named clips on its object, one at a time. Deactivation pauses it.</summary>
public sealed class ClipPlayer : AnimationComponent
{
    private readonly Dictionary<string, ClipState> states = [];
    private readonly Dictionary<Channel, BoundChannel> channels = [];
    private ClipState? playing;

    /// <summary>The clip that <see cref="Play()"/> starts.</summary>
    [Stored]
    public AnimationClip? Clip { get; set; }

    /// <summary>Further clips, known by their own names.</summary>
    [Stored]
    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>Starts the default clip afresh whenever the player is enabled.</summary>
    [Stored]
    public bool PlayOnActivation { get; set; }

    public bool IsPlaying => playing is not null;

    public ClipState this[string name] =>
        states.GetValueOrDefault(name)
        ?? AddClip(
            FindClip(name) ?? throw new KeyNotFoundException($"'{Object.Name}' has no clip named '{name}'."),
            name
        );

    public ClipState AddClip(AnimationClip clip, string name)
    {
        if (states.TryGetValue(name, out ClipState? known) && known.Clip == clip)
            return known;

        if (playing == known)
            Stop();
        return states[name] = new ClipState(this, clip);
    }

    public void Play()
    {
        if (Clip is not null)
            Play(AddClip(Clip, Clip.Name));
    }

    /// <summary>Plays a clip from its state's time and stops any other. A clip that is playing carries on.</summary>
    public void Play(string name) => Play(this[name]);

    /// <summary>Stops and rewinds, leaving the object in the pose that it has.</summary>
    public void Stop()
    {
        playing?.Time = 0;
        playing = null;
    }

    public void Rewind()
    {
        foreach (var state in states.Values)
            state.Time = 0;
    }

    /// <summary>Poses the object from the playing clip without moving time on.</summary>
    public void Sample() => playing?.Sample();

    public override void Advance(float seconds)
    {
        if (playing is not { } state)
            return;

        state.Time += seconds * state.Speed;
        state.Sample();
        if (state.HasEnded && playing == state)
            Stop();
    }

    // Clips share their bindings so that all of them measure offsets from the same rest pose.
    internal BoundChannel[] Bind(AnimationClip clip)
    {
        foreach (var track in clip.Tracks)
        {
            if (!channels.ContainsKey(track.Channel))
                channels.Add(track.Channel, new BoundChannel(track.Channel, Object));
        }

        return [.. clip.Tracks.Select(track => channels[track.Channel])];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!PlayOnActivation)
            return;

        Stop();
        Play();
    }

    private void Play(ClipState state)
    {
        if (playing == state)
            return;

        Stop();
        playing = state;
        if (state is { Speed: < 0, Time: <= 0 })
            state.Time = state.Length;
    }

    private AnimationClip? FindClip(string name) => Clip?.Name == name ? Clip : Clips.Find(clip => clip.Name == name);
}
