namespace Tessark.Platform;

/// <summary>A branch of a mixer. Its level scales the sources routed to it and to the groups below it.</summary>
public sealed class MixerGroup : Asset
{
    /// <summary>At this level and below, a group is wholly silent.</summary>
    public const float Silence = -80;

    private readonly List<MixerGroup> children = [];
    private readonly MixerGroup? parent;

    internal MixerGroup(AudioMixer mixer, MixerGroup? parent, string name)
    {
        Mixer = mixer;
        this.parent = parent;
        Name = name;
    }

    public AudioMixer Mixer { get; }

    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);

    public MixerGroup AddGroup(string name)
    {
        children.Add(new MixerGroup(Mixer, this, name));
        return children[^1];
    }

    internal IEnumerable<MixerGroup> WithDescendants() =>
        children.SelectMany(child => child.WithDescendants()).Prepend(this);
}
