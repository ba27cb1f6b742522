/*
 * Checks the samples that the voice mixer produces from a list of voices. A test presents the
 * voices that should sound, then mixes stretches of samples, each carrying on where the last one
 * ended. The clips hold a single cycle of a sine or cosine, so pitch, level and distortion can be
 * worked out from the output by arithmetic.
 */
namespace Tessark.Platform.Tests;

public sealed class VoiceMixerTests
{
    private const int Hertz = 100;
    private const int Period = Audio.SampleRate / Hertz;

    private static readonly AudioClip Tone = new(
        "Tone",
        Enumerable.Range(0, Period).Select(i => MathF.Sin(MathF.Tau * i / Period)).ToArray()
    );

    private readonly VoiceMixer mixer = new();

    [Theory]
    [InlineData(1, 1, 0.5f)]
    [InlineData(1, 3, 0.5f)]
    [InlineData(30, 1, 0.9f)]
    public void Voices_come_out_at_their_pitch_and_undistorted_however_many_there_are(int count, int pitch, float level)
    {
        mixer.Present([
            .. Enumerable.Range(0, count).Select(id => new Voice(id, Tone, 0, pitch, Gain: 0.5f, Loops: true)),
        ]);

        Assert.All(Mix(5 * Period), sample => Assert.InRange(sample, -0.99f, 0.99f));
        // The measurement covers whole cycles, so that the sum below picks out the expected
        // frequency alone. The five cycles before it are checked for their range only.
        var steady = Mix(10 * Period);

        var tone = steady
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * pitch * i / Period))
            .Aggregate(Complex.Add);
        // A sine of amplitude A sums to A × length / 2 against its own frequency, hence the factor
        // of 2. Thirty voices at 0.5 would add up to 15, and are expected at 0.9.
        var amplitude = 2 * tone.Magnitude / steady.Length;
        Assert.Equal(level, amplitude, 0.02);
        // A pure sine has a mean square of A² / 2. A ratio close to 1 therefore means that the
        // output holds next to nothing but the tone, where clipping would add overtones.
        Assert.InRange(amplitude * amplitude / 2 / steady.Average(sample => sample * sample), 0.999, 1.001);
    }

    private static readonly AudioClip ToneFromPeak = new(
        "Tone from its peak",
        Enumerable.Range(0, Period).Select(i => MathF.Cos(MathF.Tau * i / Period)).ToArray()
    );

    /// <summary>
    /// Both start at a peak: the sine a quarter of a cycle in, the cosine at its beginning.
    /// </summary>
    public static TheoryData<AudioClip, float> Peaks => new() { { Tone, 0.25f / Hertz }, { ToneFromPeak, 0 } };

    [Theory]
    [MemberData(nameof(Peaks))]
    public void A_voice_that_starts_or_is_cut_off_at_a_peak_does_not_click(AudioClip clip, float position)
    {
        mixer.Present([new Voice(1, clip, position, 1, Gain: 0.8f, Loops: true)]);
        var sounding = Mix(2 * Period);
        // Two whole cycles have passed, so the voice is at a peak again when it is dropped from
        // the list. The mixer has to fade it out, as a drop from 0.8 to 0 in one sample would
        // break the limit below.
        mixer.Present([]);
        float[] all = [.. sounding, .. Mix(2 * Period)];

        Assert.All(all.Zip(all.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.02f, 0.02f));
        Assert.Equal((0.8f, 0), (MathF.Round(all.Max(), 2), all[^1]));
    }

    [Fact]
    public void A_clip_that_has_ended_is_not_repeated_while_its_voice_is_still_listed()
    {
        var voice = new Voice(1, Tone, 0, 1, 0.5f, Loops: false);
        mixer.Present([voice]);
        Mix(2 * Period);

        // The clip lasts one cycle and two have been mixed. Listing the same voice again, still at
        // position 0, must not restart it.
        mixer.Present([voice]);

        Assert.All(Mix(Period), sample => Assert.Equal(0, sample));
    }

    private float[] Mix(int length)
    {
        var samples = new float[length];
        mixer.Mix(samples);
        return samples;
    }
}
