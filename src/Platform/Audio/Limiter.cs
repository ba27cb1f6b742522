namespace Tessark.Platform;

/// <summary>Turns a mix down just before it would clip, and slowly back up, leaving quiet passages untouched.</summary>
/// <remarks>The sound is delayed by a few milliseconds, so that the gain has slid down by the time a peak arrives.</remarks>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const int LookAhead = 128;
    private const float Attack = 6f / LookAhead;
    private const float Release = 1 / (0.15f * Audio.SampleRate);

    private readonly float[] delayed = new float[LookAhead];
    private int next;
    private int held;
    private float peak = Ceiling;
    private float gain = 1;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            FollowPeak(MathF.Abs(sample));
            gain += (Ceiling / peak - gain) * Attack;

            (sample, delayed[next]) = (Math.Clamp(delayed[next] * gain, -1, 1), sample);
            next = (next + 1) % LookAhead;
        }
    }

    private void FollowPeak(float level)
    {
        if (level >= peak)
            (peak, held) = (level, LookAhead);
        else if (held > 0)
            held--;
        else
            peak += (Ceiling - peak) * Release;
    }
}
