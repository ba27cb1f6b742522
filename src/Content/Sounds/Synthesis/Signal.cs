namespace LastLane.Content;

/// <summary>A sound in the making. Each operation changes it in place and returns it, so recipes read as chains.</summary>
internal sealed partial class Signal
{
    private const int Rate = Audio.SampleRate;

    // Contours move slowly, so they are read once for this many samples.
    private const int Block = 16;

    private float[] samples;

    private Signal(float seconds) => samples = new float[SamplesIn(seconds)];

    public static Signal Silence(float seconds) => new(seconds);

    public static Signal Noise(float seconds, int seed)
    {
        var signal = new Signal(seconds);
        var random = new Random(seed);
        foreach (ref var sample in signal.samples.AsSpan())
            sample = 2 * random.NextSingle() - 1;
        return signal;
    }

    /// <summary>Sparse impulses of uneven strength: embers, debris, drips.</summary>
    public static Signal Crackle(float seconds, float perSecond, int seed)
    {
        var signal = new Signal(seconds);
        var random = new Random(seed);
        for (var i = 0; i < seconds * perSecond; i++)
            signal.samples[random.Next(signal.samples.Length)] = 2 * random.NextSingle() - 1;
        return signal;
    }

    public static Signal Sine(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A buzz with every overtone: a throat or a horn, once it is filtered.</summary>
    public static Signal Saw(float seconds, Contour hertz) => Oscillate(seconds, hertz, RoundedSaw);

    public Signal Copy() => new(0) { samples = [.. samples] };

    /// <summary>Lays another signal over this one, brought to the given peak level first.</summary>
    public Signal Add(Signal layer, float level, float at = 0)
    {
        var start = SamplesIn(at);
        Array.Resize(ref samples, Math.Max(samples.Length, start + layer.samples.Length));

        layer.Normalise(level).FadeEnds();
        for (var i = 0; i < layer.samples.Length; i++)
            samples[start + i] += layer.samples[i];
        return this;
    }

    /// <summary>A clip that starts and ends in silence.</summary>
    public AudioClip ToClip(string name) => RemoveOffset().FadeEnds().Finish(name);

    /// <summary>A clip whose end runs on into its start, made by fading the last stretch over the first.</summary>
    public AudioClip ToLoop(string name, float overlap)
    {
        RemoveOffset();
        var shared = SamplesIn(overlap);
        var length = samples.Length - shared;
        for (var i = 0; i < shared; i++)
        {
            (float rising, float falling) = MathF.SinCos(MathF.PI / 2 * i / shared);
            samples[i] = samples[i] * rising + samples[length + i] * falling;
        }

        Array.Resize(ref samples, length);
        return Finish(name);
    }

    private static int SamplesIn(float seconds) => (int)(seconds * Rate);

    private static Signal Oscillate(float seconds, Contour hertz, Func<float, float, float> wave)
    {
        var signal = new Signal(seconds);
        float phase = 0;
        float stride = 0;
        for (var i = 0; i < signal.samples.Length; i++)
        {
            if (i % Block == 0)
                stride = hertz.At((float)i / Rate) / Rate;

            signal.samples[i] = wave(phase, stride);
            phase += stride;
            phase -= (int)phase;
        }

        return signal;
    }

    // Rounding the drop over two samples keeps it from folding back as tones that are out of tune.
    private static float RoundedSaw(float phase, float stride)
    {
        var after = MathF.Max(0, 1 - phase / stride);
        var before = MathF.Max(0, 1 - (1 - phase) / stride);
        return 2 * phase - 1 + after * after - before * before;
    }

    private Signal RemoveOffset() => HighPass(30);

    private AudioClip Finish(string name)
    {
        const float Peak = 0.89f;
        return new AudioClip(name, Normalise(Peak).samples);
    }
}
