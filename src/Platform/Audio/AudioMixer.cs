namespace Tessark.Platform;

/// <summary>A tree of groups, some of whose levels are exposed as named parameters in decibels.</summary>
public sealed class AudioMixer : Asset
{
    private readonly Dictionary<string, MixerGroup> exposed = [];

    public AudioMixer(string name)
    {
        Name = name;
        Master = new MixerGroup(this, parent: null, "Master");
    }

    public MixerGroup Master { get; }

    public void Expose(string parameter, MixerGroup group) => exposed.Add(parameter, group);

    public bool TryGetValue(string parameter, out float decibels)
    {
        var group = exposed.GetValueOrDefault(parameter);
        decibels = group?.Decibels ?? 0;
        return group is not null;
    }

    public bool TrySetValue(string parameter, float decibels)
    {
        var group = exposed.GetValueOrDefault(parameter);
        group?.Decibels = decibels;
        return group is not null;
    }

    /// <summary>The groups whose names contain the text, parents before their children.</summary>
    public MixerGroup[] FindGroups(string text) =>
        [.. Master.WithDescendants().Where(group => group.Name.Contains(text, StringComparison.Ordinal))];
}
