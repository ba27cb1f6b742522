/*
 * Builds the two closing tunes out of synthesised layers. Each recipe starts from silence and
 * mixes in Horn or Drum layers, which Add first scales to the given peak, so those numbers alone
 * set the balance. Signals change in place, so a call counts even when its result is dropped.
 * Notes are semitones from middle C, which Pitch turns into hertz.
 */
using static LastLane.Content.Contour;
using static LastLane.Content.Signal;

namespace LastLane.Content;

/// <summary>Recipes for the music that ends a level, won or lost.</summary>
internal static class Jingles
{
    /// <summary>Three quick steps up a major chord, then the whole chord with bells on top.</summary>
    public static Signal Fanfare()
    {
        const float Beat = 0.11f;
        var tune = Silence(1.7f)
            .Add(Horn(-5, Beat), 0.7f)
            .Add(Horn(0, Beat), 0.75f, Beat)
            .Add(Horn(4, Beat), 0.8f, 2 * Beat);
        // The fourth note sounds for 1.5 × 1.25 = 1.875 beats from beat 3, so it is gone just
        // before the pick-up at beat 5.
        tune.Add(Horn(7, 1.5f * Beat), 0.85f, 3 * Beat).Add(Horn(4, Beat), 0.75f, 5 * Beat);

        foreach (var note in (int[])[-12, 4, 7, 12])
            tune.Add(Horn(note, 0.7f), note == 12 ? 0.6f : 0.35f, 6 * Beat);
        // The bells enter 0.6 of a beat, or 66 ms, apart, which rolls the chord upwards.
        foreach ((int step, int note) in ((int[])[24, 28, 31, 36]).Index())
            tune.Add(Sine(0.5f, Pitch(note)).Decay(0.12f), 0.16f, (6 + step * 0.6f) * Beat);

        return tune.Add(Drum(), 0.5f, 6 * Beat).Echo(0.2f, 0.083f, 0.131f).Release(0.25f);
    }

    /// <summary>A drum and a low, sour chord that sags as it dies.</summary>
    public static Signal Sting()
    {
        const float Seconds = 1.6f;
        var chord = Silence(Seconds);
        // Each voice holds its note for a third of the time, sinks a semitone in the next third
        // and three more in the last.
        foreach (var note in (int[])[-27, -15, -9, -4])
            chord.Add(
                Saw(
                    Seconds,
                    Through(Seconds, Pitch(note), Pitch(note), Pitch(note - 1), Pitch(note - 4)).Wobble(0.006f, 6)
                ),
                1
            );

        chord.LowPass(Glide(2400, 260, 0.45f), 1.6f).Swell(0.02f).Decay(0.9f).Release(0.7f);
        return Silence(Seconds).Add(chord, 1).Add(Drum(), 0.7f).Drive(1.5f).Echo(0.2f, 0.113f).Release(0.2f);
    }

    private static float Pitch(int semitonesAboveMiddleC) => 261.63f * MathF.Pow(2, semitonesAboveMiddleC / 12f);

    private static Signal Horn(int note, float held)
    {
        // The note outlasts its beat by a quarter and fades from about 0.69 of `held`, so
        // neighbouring notes overlap without a gap.
        var seconds = held * 1.25f;
        var hertz = Pitch(note);
        return Saw(seconds, Glide(hertz * 0.97f, hertz, 0.015f).Wobble(0.004f, 5.5f))
            .Add(Saw(seconds, hertz * 1.004f), 0.5f)
            .LowPass(Through(0.14f, hertz * 2, hertz * 8, hertz * 5), 1.1f)
            .Swell(0.012f)
            .Release(seconds * 0.45f);
    }

    private static Signal Drum() =>
        Sine(0.6f, Glide(140, 58, 0.04f)).Decay(0.13f).Add(Noise(0.2f, seed: 300).LowPass(900).Decay(0.03f), 0.5f);
}
