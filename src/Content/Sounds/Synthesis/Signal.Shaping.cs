namespace LastLane.Content;

internal sealed partial class Signal
{
    private const float Flat = 0.707f;

    public Signal Envelope(Contour level)
    {
        var from = level.At(0);
        for (var start = 0; start < samples.Length; start += Block)
        {
            var to = level.At((float)(start + Block) / Rate);
            for (var i = start; i < Math.Min(start + Block, samples.Length); i++)
                samples[i] *= float.Lerp(from, to, (float)(i - start) / Block);
            from = to;
        }

        return this;
    }

    /// <summary>Dies away like something struck: to about a third in the given time.</summary>
    public Signal Decay(float seconds) => Envelope(Contour.Glide(1, 0, seconds));

    public Signal Swell(float seconds) => Envelope(Contour.Through(seconds, 0, 1));

    /// <summary>Fades out over the last seconds of the signal.</summary>
    public Signal Release(float seconds)
    {
        var start = (float)samples.Length / Rate - seconds;
        var fade = Contour.Through(seconds, 1, 0);
        return Envelope(new(time => fade.At(time - start)));
    }

    /// <summary>Shakes the level at random, about so many times a second: a rasp, a gurgle, a flicker.</summary>
    public Signal Flutter(float depth, float hertz, int seed)
    {
        var random = new Random(seed);
        var seconds = (float)samples.Length / Rate;
        float[] levels =
        [
            .. Enumerable.Range(0, 2 + (int)(seconds * hertz)).Select(_ => 1 - depth * random.NextSingle()),
        ];
        return Envelope(Contour.Through(seconds, levels));
    }

    /// <summary>Squashes the peaks, which adds overtones that let a deep sound carry on small speakers.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in Normalise(amount).samples.AsSpan())
            sample /= MathF.Sqrt(1 + sample * sample);
        return this;
    }

    /// <summary>Repeats what was heard after each delay, ever fainter, within the signal's own length.</summary>
    public Signal Echo(float level, params ReadOnlySpan<float> delays)
    {
        foreach (var delay in delays)
        {
            var back = SamplesIn(delay);
            for (var i = back; i < samples.Length; i++)
                samples[i] += level * samples[i - back];
        }

        return this;
    }

    public Signal LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(Contour hertz, float resonance) => Filter(hertz, resonance, Vector3.UnitY);

    public Signal HighPass(Contour hertz) => Filter(hertz, Flat, Vector3.UnitZ);

    // A state-variable filter, which stays stable however fast its corner moves. It yields the low, band and high
    // outputs together; `keep` holds the share of each.
    private Signal Filter(Contour hertz, float resonance, Vector3 keep)
    {
        var damping = 1 / resonance;
        float bandState = 0;
        float lowState = 0;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var tuning = MathF.Tan(MathF.PI * hertz.At((float)start / Rate) / Rate);
            var scale = 1 / (1 + tuning * (tuning + damping));
            foreach (ref var sample in samples.AsSpan(start, Math.Min(Block, samples.Length - start)))
            {
                var high = (sample - (tuning + damping) * bandState - lowState) * scale;
                var band = tuning * high + bandState;
                var low = tuning * band + lowState;
                bandState = Settle(2 * band - bandState);
                lowState = Settle(2 * low - lowState);
                sample = keep.X * low + keep.Y * band + keep.Z * high;
            }
        }

        return this;
    }

    // Arithmetic on the tiniest numbers is many times slower, and a filter left in silence sinks into them.
    private static float Settle(float state) => MathF.Abs(state) < 1e-12f ? 0 : state;

    private Signal Normalise(float peak)
    {
        var scale = peak / MathF.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
        return this;
    }

    private Signal FadeEnds()
    {
        var rise = SamplesIn(0.0005f);
        var fall = Math.Min(SamplesIn(0.04f), samples.Length / 4);
        for (var i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)i / fall;
        return this;
    }
}
