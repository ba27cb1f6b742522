/*
 * Checks what audio sources ask of the sound output as they are played, paused, switched off or
 * destroyed. The tests act on a source, let the engine run frames, and then read the host's list
 * of current voices, with their gains and positions, and its list of the clips played so far.
 * Voices follow a change at the next frame, which is why a step comes between setting a volume and
 * reading a gain.
 */
namespace Tessark.Platform.Tests;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// A hundred samples at 100 per second make a clip of exactly 1 s.
    /// </summary>
    private static readonly AudioClip Second = new("Second", new float[100], sampleRate: 100);

    private readonly TestEngine test = new();

    private IReadOnlyList<Voice> Voices => test.Host.Sounds.Voices;

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_source_is_playing_from_the_call_through_its_delay_until_the_clip_ends_whatever_the_time_scale()
    {
        // At pitch 2 the clip takes 0.5 s, after a delay of 0.5 s that the pitch does not shorten,
        // so it ends at 1 s. The checks fall at 0.4, 0.95 and 1.05 s. The time scale of 0 must
        // hold up neither the delay nor the sound.
        var source = Source();
        (source.Pitch, Clock.Scale) = (2, 0);

        source.Play(delay: 0.5f);
        Assert.True(source.IsPlaying);
        test.Run(0.4);
        Assert.Empty(test.Host.Sounds.Played);
        test.Run(0.55);
        Assert.True(source.IsPlaying);
        test.Run(0.1);

        Assert.False(source.IsPlaying);
        Assert.Empty(Voices);
        Assert.Equal(["Second"], test.Host.Sounds.Played);
    }

    [Fact]
    public void A_loop_carries_on_after_a_pause_starts_over_when_played_again_and_stops_with_its_object()
    {
        var source = Source();
        source.Loop = true;
        source.Play();
        test.Run(2.5);

        source.Pause();
        test.Run(0.3);
        Assert.Equal((false, 0), (source.IsPlaying, Voices.Count));
        source.Play();
        test.Step();
        // After 2.5 s a loop of 1 s stands at 0.5, and the 0.3 s of pause do not count. The
        // tolerance leaves room for about a frame either way.
        Assert.Equal(0.5f, Voices[0].Position, 0.03f);

        source.Play();
        test.Step();
        // Playing a source that is already playing starts it over. The count of 2 covers the first
        // start and this one, so resuming from the pause did not count as a start.
        Assert.Equal((0, 2), (Voices[0].Position, test.Host.Sounds.Played.Count));

        source.Object.SwitchedOn = false;
        // A call to play while the object is switched off is dropped, not kept until it is
        // switched on.
        source.Play();
        source.Object.SwitchedOn = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_listener_and_every_mixer_group_above_scale_what_is_already_playing()
    {
        var mixer = new AudioMixer("Mixer");
        var music = mixer.Master.AddGroup("Music");
        mixer.Expose("MasterVolume", mixer.Master);
        var source = Source();
        source.Output = Assert.Single(mixer.FindGroups("Music"));
        source.Play();
        test.Step();

        (Audio.ListenerVolume, music.Decibels) = (0.5f, -20);
        Assert.True(mixer.TrySetValue("MasterVolume", -20));
        test.Step();
        // A level of -20 decibels is a gain of 0.1, so the listener, the music group and the
        // master group above it give 0.5 × 0.1 × 0.1 = 0.005.
        Assert.Equal(0.005f, Voices[0].Gain, 0.00001f);

        mixer.TrySetValue("MasterVolume", MixerGroup.Silence);
        test.Step();
        // The silent level gives a gain of exactly zero, not merely a very small one.
        Assert.Equal(0, Voices[0].Gain);
        Assert.False(mixer.TrySetValue("Other", 0) || mixer.TryGetValue("Other", out _));
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-1, 0)]
    [InlineData(2, 1)]
    [InlineData(float.NaN, 1)]
    public void A_listener_volume_out_of_range_or_not_a_number_is_heard_as_the_nearest_sensible_one(
        float volume,
        float heard
    )
    {
        Source().Play();

        Audio.ListenerVolume = volume;
        test.Step();

        Assert.Equal(heard, Voices[0].Gain);
    }

    [Fact]
    public void The_quietest_of_too_many_sources_plays_on_unheard()
    {
        // One source more than the limit means that one has to go without a voice.
        var sources = Enumerable.Range(0, Audio.VoiceLimit + 1).Select(_ => Source()).ToList();
        sources[3].Volume = 0.1f;

        sources.ForEach(source => source.Play());
        test.Step();

        Assert.Equal(Enumerable.Repeat(1f, Audio.VoiceLimit), Voices.Select(voice => voice.Gain));
        // The source without a voice still counts as playing, so its state does not depend on how
        // many others sound.
        Assert.True(sources[3].IsPlaying);
    }

    [Fact]
    public void The_background_is_silent_and_sound_carries_on_afterwards()
    {
        Source().Play();
        test.Step();

        test.Engine.SetInBackground(true);
        Assert.Empty(Voices);
        // The clip lasts 1 s and does not loop, so a voice after a minute away shows that time in
        // the background does not use up the sound.
        test.LeaveFor(TimeSpan.FromMinutes(1));
        test.Step();

        Assert.Single(Voices);
    }

    [Fact]
    public void A_source_that_is_destroyed_or_never_enabled_stays_silent()
    {
        var destroyed = Source();
        destroyed.DestroyNow();
        destroyed.Play();
        Assert.False(destroyed.IsPlaying);

        var owner = new SceneObject("Pooled") { SwitchedOn = false };
        var early = owner.Add<AudioSource>(source => source.Clip = Second);
        // The callback plays the source and switches its owner off again while the owner is still
        // being switched on. No voice may be left over from that.
        Probe.On(
            owner,
            "a",
            "created",
            _ =>
            {
                early.Play();
                owner.SwitchedOn = false;
            }
        );
        owner.SwitchedOn = true;
        test.Step();
        Assert.Empty(Voices);
    }

    private static AudioSource Source() => new SceneObject("Source").Add<AudioSource>(source => source.Clip = Second);
}
