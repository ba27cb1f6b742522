using LastLane.Content;

namespace LastLane.Tests;

public sealed class SoundTests
{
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

            if (Cues[name].Loops)
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, LargestStep(samples[..100]) + 0.001f);
            else
                Assert.Equal((0, 0), (samples[0], samples[^1]));
        }
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
