namespace LastLane.Content;

/// <summary>One of the game's sounds: its variants, made when first asked for, and its place in the mix.</summary>
public sealed class SoundCue
{
    private readonly Lazy<AudioClip[]> clips;

    /// <param name="recipe">Makes the variant with the given number.</param>
    internal SoundCue(string name, Func<int, Signal> recipe, int variants = 1)
    {
        Name = name;
        clips = new(() => [.. Enumerable.Range(0, variants).Select(recipe).Select(ToClip)]);
    }

    /// <summary>The name that all its clips bear.</summary>
    public string Name { get; }

    public IReadOnlyList<AudioClip> Clips => clips.Value;

    public required float Volume { get; init; }

    /// <summary>How far above or below 1 the pitch should be drawn for each play.</summary>
    public float PitchVariation { get; init; }

    public bool Loops { get; init; }

    public AudioSource AddSourceTo(SceneObject owner, int variant = 0) =>
        owner.Add<AudioSource>(source =>
        {
            source.Clip = Clips[variant];
            source.Volume = Volume;
            source.Loop = Loops;
        });

    private AudioClip ToClip(Signal signal) => Loops ? signal.ToLoop(Name, overlap: 0.2f) : signal.ToClip(Name);
}
