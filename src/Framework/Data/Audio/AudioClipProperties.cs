using Tessark.Helper;

namespace Tessark;

/// <summary>Names a clip and says how to play it.</summary>
public class AudioClipProperties(string clipName, float spatialBlend = 1, bool looped = false)
{
    [Stored]
    public string clipName = clipName;

    [Stored]
    public bool playOnAwake = true;

    [Stored]
    public bool looped = looped;

    [Stored]
    public float volume = 1;

    /// <summary>From 0, flat, to 1, fully positioned in space.</summary>
    [Stored]
    public float spatialBlend = spatialBlend;

    /// <summary>Whether cancelling also detaches the clip from its audio source.</summary>
    [Stored]
    public bool releaseClipOnCancel;

    /// <summary>None means the master mixer.</summary>
    [Stored]
    public AudioMixer? audioMixer;

    /// <summary>None means the mixer's group for sound effects.</summary>
    [Stored]
    public MixerGroup? audioMixerGroup;

    public AudioClipProperties()
        : this("") { }

    public string? AudioMixerKey => audioMixer?.Name;

    public override string ToString() => TypeHelper.GetDebugString(this);
}
