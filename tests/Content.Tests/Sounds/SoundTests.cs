/*
 * Measures the samples of the cues themselves, without a game or a mixer. One theory runs over
 * each name in the cue table and checks peak, level, offset and ends of each variant. The other
 * compares the two jingles with the gunshots through a loudness in decibels that takes in the
 * cue's volume.
 */
using LastLane.Content;

namespace LastLane.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Two cues of the same name would make ToDictionary throw, and so fail the whole class.
    /// </summary>
    private static readonly Dictionary<string, SoundCue> Cues = Sounds.All.ToDictionary(cue => cue.Name);

    public static TheoryData<string> Names => [.. Cues.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_and_neither_clips_nor_clicks_at_its_ends(string name)
    {
        foreach (var samples in Cues[name].Clips.Select(clip => clip.Samples.ToArray()))
        {
            Assert.True(samples.All(sample => MathF.Abs(sample) < 0.95f));
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.04, 0.4);
            Assert.InRange(samples.Average(), -0.005, 0.005);

            // A loop jumps from its last sample to its first, so that jump may be hardly larger
            // than the steps within its first hundred samples. Other sounds must start and end at
            // exactly zero.
            if (Cues[name].Loops)
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, LargestStep(samples[..100]) + 0.001f);
            else
                Assert.Equal((0, 0), (samples[0], samples[^1]));
        }
    }

    [Theory]
    [InlineData(nameof(Sounds.Fanfare))]
    [InlineData(nameof(Sounds.PlayerDeath))]
    public void A_jingle_is_about_as_loud_as_the_loudest_gunshot(string name)
    {
        SoundCue[] shots = [Sounds.PistolShot, Sounds.RifleShot, Sounds.SmgShot, Sounds.ShotgunShot];
        var loudestShot = shots.Max(Loudness);

        Assert.InRange(Loudness(Cues[name]) - loudestShot, -3, 3);
    }

    // In decibels: the loudest tenth of a second of the loudest variant, as the cue plays it.
    private static double Loudness(SoundCue cue)
    {
        var window = Audio.SampleRate / 10;
        return cue.Clips.Max(clip =>
        {
            var samples = clip.Samples.Span;
            double sum = 0;
            double loudest = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                // A running sum of squares: the new sample enters and the one a window earlier
                // leaves. A clip shorter than the window is still divided by the full window, as
                // if silence followed it.
                sum += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
                loudest = Math.Max(loudest, sum / window);
            }

            // Volume is squared because the sum is one of squares: halving it gives a quarter of
            // the power, about 6 decibels less.
            return 10 * Math.Log10(loudest * cue.Volume * cue.Volume);
        });
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
