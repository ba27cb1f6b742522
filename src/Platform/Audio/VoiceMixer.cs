using System.Runtime.InteropServices;

namespace Tessark.Platform;

/// <summary>Mixes the engine's voices into mono samples for a device, which may ask from a thread of its own.</summary>
public sealed class VoiceMixer : ISoundOutput
{
    // Any sudden change of level would be heard as a click, so each one is spread over about five milliseconds.
    private const float GainStep = 1 / (0.005f * Audio.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = [];
    private readonly Limiter limiter = new();

    public void Present(ReadOnlySpan<Voice> voices)
    {
        lock (gate)
        {
            foreach (ref var playback in CollectionsMarshal.AsSpan(playbacks))
                playback.IsListed = false;
            foreach (var voice in voices)
                Follow(voice);

            // Without this, a device that has stopped asking would let the list grow for ever.
            if (playbacks.Count > 4 * Audio.VoiceLimit)
                playbacks.RemoveAll(playback => !playback.IsListed);
        }
    }

    /// <summary>Fills the buffer with the next samples, at <see cref="Audio.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var playback in CollectionsMarshal.AsSpan(playbacks))
                playback.AddTo(output);
            playbacks.RemoveAll(playback => playback is { IsListed: false, Gain: 0 });
        }

        limiter.Apply(output);
    }

    private void Follow(Voice voice)
    {
        foreach (ref var playback in CollectionsMarshal.AsSpan(playbacks))
        {
            if (playback.Voice.Id != voice.Id)
                continue;

            playback.Voice = voice;
            playback.IsListed = true;
            return;
        }

        playbacks.Add(new Playback(voice));
    }

    private struct Playback(Voice voice)
    {
        public Voice Voice = voice;
        public bool IsListed = true;

        // A clip that starts in silence keeps its own attack. Any other, such as a loop or one that is joined part of
        // the way through, fades in.
        public float Gain = voice.Position == 0 && voice.Clip.Samples.Span[0] == 0 ? voice.Gain : 0;

        private double cursor = voice.Position * voice.Clip.SampleRate;

        public void AddTo(Span<float> output)
        {
            var samples = Voice.Clip.Samples.Span;
            var stride = (double)Voice.Pitch * Voice.Clip.SampleRate / Audio.SampleRate;
            var wanted = IsListed ? Voice.Gain : 0;

            foreach (ref var sum in output)
            {
                if (cursor >= samples.Length)
                {
                    if (!Voice.Loops)
                    {
                        Gain = 0;
                        return;
                    }

                    cursor %= samples.Length;
                }

                var index = (int)cursor;
                var following =
                    index + 1 < samples.Length ? samples[index + 1]
                    : Voice.Loops ? samples[0]
                    : 0;
                Gain = MathF.Abs(wanted - Gain) <= GainStep ? wanted : Gain + MathF.CopySign(GainStep, wanted - Gain);
                sum += Gain * float.Lerp(samples[index], following, (float)(cursor - index));
                cursor += stride;
            }
        }
    }
}
