/*
 * Synthesises the weapon sounds in code. Each recipe starts from silence of a set length and adds
 * layers to it, each with a gain and, where needed, a start time. The four guns share Shot and
 * differ in length, pitch and noise seed, while Clack supplies the metallic click for the dry
 * click, the reload and the ricochet.
 */
using static LastLane.Content.Contour;
using static LastLane.Content.Signal;

namespace LastLane.Content;

/// <summary>Recipes for the weapons and their bullets.</summary>
internal static class GunSounds
{
    /// <summary>
    /// The guns' seeds start 10 apart, so variants 0 to 9 keep their own noise; a pistol variant 10
    /// would share the rifle's first seed.
    /// </summary>
    public static Signal Pistol(int variant) =>
        Shot(seconds: 0.34f, crackHertz: 2400, bodyHertz: 270, seed: 10 + variant);

    public static Signal Rifle(int variant) =>
        Shot(seconds: 0.5f, crackHertz: 3300, bodyHertz: 220, seed: 20 + variant);

    public static Signal Smg(int variant) => Shot(seconds: 0.2f, crackHertz: 2900, bodyHertz: 340, seed: 30 + variant);

    public static Signal Shotgun(int variant) =>
        Shot(seconds: 0.7f, crackHertz: 1500, bodyHertz: 170, seed: 40 + variant);

    /// <summary>
    /// The second clack starts at 0.028 and lasts 0.06, so it ends at 0.088, just inside the 0.09
    /// of silence.
    /// </summary>
    public static Signal DryClick() => Silence(0.09f).Add(Clack(2300), 1).Add(Clack(3100), 0.35f, at: 0.028f);

    /// <summary>
    /// The sliding noise runs from 0.025 to 0.115 and is over before the second clack lands at
    /// 0.125, together with a low thud.
    /// </summary>
    public static Signal Reloaded() =>
        Silence(0.26f)
            .Add(Clack(1150), 0.75f)
            .Add(Noise(0.09f, seed: 51).BandPass(Through(0.09f, 1800, 3600), 2).Swell(0.06f), 0.12f, at: 0.025f)
            .Add(Clack(1650), 1, at: 0.125f)
            .Add(Sine(0.08f, Glide(300, 170, 0.02f)).Decay(0.02f), 0.5f, at: 0.125f);

    public static Signal Smack(int variant) =>
        Silence(0.1f)
            .Add(Noise(0.1f, seed: 60 + variant).BandPass(Glide(2600, 700, 0.02f), 1.5f).Decay(0.014f), 1)
            .Add(Sine(0.1f, Glide(380, 150, 0.015f)).Decay(0.02f), 0.6f);

    public static Signal Ricochet(int variant)
    {
        const float Seconds = 0.32f;
        float hertz = 2900 + 350 * variant;
        // The same contour drives the tone and the noise filter, so the hiss follows the whine
        // down. Variant 0 falls from 2900 to 1305 hertz.
        var whine = Glide(hertz, hertz * 0.45f, 0.16f).Wobble(0.015f, 45);
        return Silence(Seconds)
            .Add(Clack(hertz), 0.8f)
            .Add(Sine(Seconds, whine).Swell(0.008f).Decay(0.085f), 1)
            .Add(Noise(Seconds, seed: 70 + variant).BandPass(whine, 12).Decay(0.1f), 0.5f);
    }

    public static Signal Flame()
    {
        const float Seconds = 2.2f;
        // Every layer has its own seed, and the flutters run at 17, 29 and 11, so the layers do
        // not pulse together.
        return Silence(Seconds)
            .Add(Noise(Seconds, seed: 80).LowPass(190, 1.2f).Flutter(0.4f, 17, seed: 81).Drive(2), 0.8f)
            .Add(
                Noise(Seconds, seed: 82)
                    .BandPass(((Contour)620).Wobble(0.25f, 1.5f), 0.9f)
                    .Flutter(0.55f, 29, seed: 83),
                1
            )
            .Add(Noise(Seconds, seed: 84).BandPass(3400, 0.7f).Flutter(0.5f, 11, seed: 85), 0.2f)
            .Add(Crackle(Seconds, perSecond: 35, seed: 86).BandPass(2100, 3), 0.6f);
    }

    /// <summary>
    /// The decays scale with the length: at 0.34 seconds the crack fades over about 0.013 and the
    /// blast over 0.0425. Drive comes before the last layer, so it distorts the bang but leaves the
    /// quiet tail as it is.
    /// </summary>
    private static Signal Shot(float seconds, float crackHertz, float bodyHertz, int seed) =>
        Silence(seconds)
            .Add(Noise(seconds, seed).BandPass(crackHertz, 0.8f).Decay(seconds / 26), 1)
            .Add(Noise(seconds, seed + 100).LowPass(Glide(crackHertz * 1.5f, 450, seconds / 9)).Decay(seconds / 8), 1)
            .Add(Sine(seconds, Glide(bodyHertz, bodyHertz / 4, 0.03f)).Decay(seconds / 9), 0.7f)
            .Drive(2.4f)
            .Add(
                Noise(seconds, seed + 200).BandPass(Glide(1100, 400, seconds), 0.8f).Swell(0.03f).Decay(seconds / 3.5f),
                0.14f
            );

    // Struck metal rings at frequencies that are not multiples of each other.
    private static Signal Clack(float hertz) =>
        Silence(0.06f)
            .Add(Noise(0.06f, seed: (int)hertz).BandPass(hertz, 1.5f).Decay(0.006f), 1)
            .Add(Sine(0.06f, hertz * 0.43f).Decay(0.009f), 0.45f)
            .Add(Sine(0.06f, hertz).Decay(0.011f), 0.35f)
            .Add(Sine(0.06f, hertz * 2.32f).Decay(0.007f), 0.25f);
}
