namespace Tessark.Platform;

/// <summary>A sound as mono samples between -1 and 1. Any number of sources may share it.</summary>
public sealed class AudioClip : Asset
{
    public AudioClip(string name, ReadOnlyMemory<float> samples, int sampleRate = Audio.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfZero(samples.Length);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public ReadOnlyMemory<float> Samples { get; }

    public int SampleRate { get; }

    /// <summary>Seconds at a pitch of 1.</summary>
    public float Length => (float)Samples.Length / SampleRate;
}
