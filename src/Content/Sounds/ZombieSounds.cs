/*
 * Synthesises voices and wet impacts by layering a few shared parts: Throat for speech-like tones,
 * Squelch for slime and Bubble for drips. The public recipes take a variant number that shifts
 * pitches, delays and random seeds, so a given number makes the same sound each time. For Groans
 * the number is instead a row of Groaners and must be below Throats. Base seeds lie ten apart, so
 * an eleventh variant of a recipe would start to share noise with another layer.
 */
using static LastLane.Content.Contour;
using static LastLane.Content.Signal;

namespace LastLane.Content;

/// <summary>Recipes for the horde: its voices, and the comic, slimy ways in which it comes apart.</summary>
internal static class ZombieSounds
{
    // The two lowest resonances of a mouth, in hertz, which make the vowel.
    private static readonly Vector2 Oo = new(330, 760);
    /// <summary>
    /// The vowels must stay above Groaners: static fields are initialised in textual order, and
    /// rows built earlier would hold zero vectors.
    /// </summary>
    private static readonly Vector2 Er = new(480, 1250);
    private static readonly Vector2 Aw = new(570, 880);
    private static readonly Vector2 Ah = new(740, 1150);

    // The loops differ in length, so that together they take minutes to repeat.
    private static readonly (float Loop, float Start, float Seconds, float Hertz, Vector2[] Vowels)[] Groaners =
    [
        (4.7f, 0.5f, 1.5f, 88, [Oo, Aw, Er, Oo]),
        (3.9f, 2.1f, 1.3f, 116, [Er, Ah, Aw]),
        (3.4f, 1.2f, 1.8f, 67, [Oo, Er, Aw, Oo]),
        (3.1f, 0.25f, 1.1f, 141, [Aw, Ah, Er]),
        (2.7f, 0.8f, 1.6f, 99, [Er, Oo, Ah, Aw]),
        (2.45f, 0.25f, 1.9f, 76, [Aw, Er, Ah, Oo]),
    ];

    /// <summary>
    /// Sounds makes one clip for each row, so adding a row to the table adds a layer.
    /// </summary>
    public static int Throats => Groaners.Length;

    public static Signal Groans(int variant)
    {
        (float loop, float start, float seconds, float hertz, Vector2[] vowels) = Groaners[variant];
        // For the first row, at 88 Hz, the voice goes from 79 up to 101, then down through 91 to
        // 67 Hz.
        var pitch = Through(seconds, hertz * 0.9f, hertz * 1.15f, hertz * 1.03f, hertz * 0.76f);
        var groan = Throat(seconds, pitch, vowels, seed: 100 + variant).Swell(seconds * 0.3f).Release(seconds * 0.45f);
        // Every groan starts at least 0.25 s into its loop and ends at least 0.3 s before it is
        // over. Keep that margin, since ToLoop blends the last 0.2 s into the first.
        return Silence(loop).Add(groan, 1, start);
    }

    public static Signal WetThud(int variant) =>
        Silence(0.26f)
            .Add(Sine(0.2f, Glide(210, 70, 0.035f)).Decay(0.045f).Drive(1.8f), 1)
            .Add(Squelch(0.22f, 1500 + 200 * variant, seed: 110 + variant), 0.85f, at: 0.008f)
            .Add(Bubble(380 + 60 * variant), 0.2f, at: 0.07f + 0.015f * variant);

    public static Signal Death(int variant)
    {
        const float Seconds = 0.52f;
        float hertz = 150 + 22 * variant;
        var pitch = Through(Seconds, hertz, hertz * 1.1f, hertz * 0.7f, hertz * 0.45f);
        Vector2[] vowels = variant % 2 == 0 ? [Er, Ah, Aw, Oo] : [Aw, Er, Er, Oo];
        // The voice ends at 0.54 s, and the dull thump at 0.44 s lands under its fading tail.
        return Silence(0.66f)
            .Add(WetThud(variant), 0.8f)
            .Add(Throat(Seconds, pitch, vowels, seed: 120 + variant).Swell(0.05f).Release(0.3f), 1, at: 0.02f)
            .Add(Noise(0.2f, seed: 130 + variant).LowPass(240).Swell(0.01f).Decay(0.045f), 0.55f, at: 0.44f);
    }

    /// <summary>A cork leaving a bottle, with drips.</summary>
    public static Signal Pop(int variant) =>
        Silence(0.36f)
            .Add(Noise(0.03f, seed: 140 + variant).BandPass(2000, 1).Decay(0.004f), 0.6f)
            .Add(Sine(0.2f, Glide(240, 980 + 90 * variant, 0.03f)).Decay(0.05f), 1)
            .Add(Sine(0.12f, Glide(190, 80, 0.03f)).Decay(0.03f), 0.45f)
            .Add(Squelch(0.24f, 2600, seed: 150 + variant), 0.35f, at: 0.025f)
            .Add(Bubble(700 + 80 * variant), 0.18f, at: 0.15f)
            .Add(Bubble(980 - 70 * variant), 0.11f, at: 0.23f)
            .Drive(2);

    /// <summary>
    /// Drive comes before the squelch and crackle so that only the blast is squashed. It leaves a
    /// peak of 3 / √10, about 0.95, against which the later levels of 0.3 and 0.15 are heard.
    /// </summary>
    public static Signal Boom(int variant) =>
        Silence(1)
            .Add(Sine(1, Glide(135, 42, 0.09f)).Decay(0.22f), 0.8f)
            .Add(Noise(1, seed: 160 + variant).LowPass(Glide(3000, 260, 0.13f)).Decay(0.28f), 1.5f)
            .Drive(3)
            .Add(Squelch(0.5f, 1700, seed: 170 + variant), 0.3f, at: 0.05f)
            .Add(Crackle(0.8f, perSecond: 70, seed: 180 + variant).BandPass(1100, 4).Decay(0.3f), 0.15f, at: 0.15f)
            .Release(0.4f);

    public static Signal Burst(int variant) =>
        Silence(0.45f)
            .Add(Sine(0.4f, Glide(200 + 15 * variant, 62, 0.045f)).Decay(0.07f), 0.7f)
            .Add(Noise(0.45f, seed: 190 + variant).LowPass(Glide(3400, 320, 0.06f)).Decay(0.085f), 1)
            .Drive(2)
            .Add(Squelch(0.34f, 2100, seed: 200 + variant), 0.5f, at: 0.03f)
            .Add(Bubble(520 + 90 * variant), 0.1f, at: 0.2f);

    /// <summary>
    /// Imitates a voice: a buzz with some breath passes through narrow bands that follow the
    /// vowels. At least two vowels are needed, because Through blends neighbouring values and would
    /// index -1 with only one.
    /// </summary>
    private static Signal Throat(float seconds, Contour pitch, Vector2[] vowels, int seed)
    {
        var cords = Saw(seconds, pitch.Wobble(0.025f, 5.3f).Wobble(0.03f, 31))
            .Add(Noise(seconds, seed), 0.3f)
            .Flutter(0.6f, 48, seed);

        // BandPass overwrites its signal, so the first two bands work on copies; the third can
        // consume the original as nothing reads it afterwards.
        return Silence(seconds)
            .Add(cords.Copy().BandPass(Through(seconds, [.. vowels.Select(vowel => vowel.X)]), 5), 1)
            .Add(cords.Copy().BandPass(Through(seconds, [.. vowels.Select(vowel => vowel.Y)]), 7), 0.55f)
            .Add(cords.BandPass(2450, 9), 0.12f)
            .Drive(1.6f)
            .LowPass(3200);
    }

    /// <summary>
    /// The band falls towards a quarter of its pitch: from 1500 Hz it is near 790 after a third of
    /// the time. The wobble and flutter break the noise into blobs.
    /// </summary>
    private static Signal Squelch(float seconds, float hertz, int seed) =>
        Noise(seconds, seed)
            .BandPass(Glide(hertz, hertz / 4, seconds / 3).Wobble(0.3f, 37), 4)
            .Flutter(0.9f, 110, seed)
            .Decay(seconds / 3.5f);

    /// <summary>
    /// The rising pitch makes the drip; it gets to about 1.9 times `hertz` before the 0.07 s are
    /// up.
    /// </summary>
    private static Signal Bubble(float hertz) =>
        Sine(0.07f, Glide(hertz, hertz * 2.2f, 0.05f)).Swell(0.004f).Decay(0.018f);
}
