/*
 * Drives the audio manager through clips, cached handles, music and mixer fades against a host
 * that records what is played. BuildMixer supplies the mixer tree that the manager finds in the
 * catalogue, and AddTheme registers one piece of music with a group of its own. Since the clips
 * hold silence, the tests measure voice gain, mixer decibels and the list of played names. Time
 * moves only when a test steps or runs the framework, so delays and fades can be worked out
 * exactly.
 */
using Tessark.AssetManagement;
using Tessark.AudioManagement;
using Tessark.Hierarchy;
using static Tessark.AudioManagement.AudioManager;

namespace Tessark.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestFramework test = new(
        scene => scene.AcquireManager<AudioManager>(),
        new Catalogue()
            .AddResource(MasterMixerName, BuildMixer)
            .AddResource("beep", () => new AudioClip("beep", new float[Audio.SampleRate / 2]))
            .AddResource("theme", () => new AudioClip("theme", new float[Audio.SampleRate]))
    );

    private AudioManager Manager => test.Get<AudioManager>();

    /// <summary>
    /// Gains of all voices are summed, so zero means that nothing at all can be heard.
    /// </summary>
    private float Loudness => test.Host.Sounds.Voices.Sum(voice => voice.Gain);

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_clip_is_heard_through_its_category_unless_some_reason_mutes_that()
    {
        var changes = test.Record<NotificationUpdateAudioMuteStatus>();
        // A level of -20 dB is a factor of 10^(-20/20) = 0.1, and with the clip's volume of 0.5
        // the expected gain is 0.05. Muting music must leave it unchanged, as the clip plays under
        // the effects category.
        Manager.SetMixerParameterFloat(MasterMixerName, MasterVolumeParameterKey, -20);
        test.Bus.Trigger(new NotificationPlayAudioClip(new("beep", looped: true) { volume = 0.5f }, null, 0));
        Manager.MusicMuted = true;
        test.Step(3);
        Assert.Equal(0.05f, Loudness, 0.001f);

        SetCategoryMuted(AudioCategory.Sfx, "advert", true);
        // Giving the same reason again changes nothing and returns false, and a reason other than
        // the player's own does not show in SfxMuted.
        Assert.False(SetCategoryMuted(AudioCategory.Sfx, "advert", true) || Manager.SfxMuted);
        // Two reasons now hold at once. Lifting "advert" leaves the player's own, so the clip must
        // stay silent.
        Manager.SfxMuted = true;
        SetCategoryMuted(AudioCategory.Sfx, "advert", false);
        test.Step();
        Assert.Equal(0, Loudness);

        Manager.SfxMuted = false;
        test.Step();
        Assert.Equal(0.05f, Loudness, 0.001f);
        // The five notifications are music muted, advert set, player's mute set, advert lifted
        // with the category still muted, and player's mute lifted. The repeated advert call sends
        // none.
        Assert.Equal([true, true, true, true, false], changes.Select(change => change.mute));
    }

    [Fact]
    public void Only_the_players_own_reason_survives_a_restart()
    {
        Manager.MusicMuted = true;
        SetCategoryMuted(AudioCategory.Sfx, "advert", true);

        test.Restart();
        test.Settle();

        // The music level shows that the player's choice was stored and also applied to the mixer
        // again, whereas the advert reason is gone.
        Assert.Equal(MixerMutedVolume, Manager.GetMasterMixerGroup(AudioCategory.Music).Decibels);
        Assert.False(IsCategoryMuted(AudioCategory.Sfx));
    }

    [Fact]
    public void A_handle_completes_after_its_delay_and_clip_or_is_cancelled_with_its_source()
    {
        List<string> ends = [];
        var doomed = new SceneObject("doomed");
        foreach (var parent in new[] { new SceneObject("kept"), doomed })
        {
            var handle = Manager.PlayAudioClip(new AudioClipProperties("beep"), parent, delay: 0.5f);
            handle.onComplete += _ => ends.Add($"{parent.Name} completed");
            handle.onCancel += _ => ends.Add($"{parent.Name} cancelled");
        }

        // Delay and clip last 0.5 s each, so completion is due at 1.0 s: nothing has ended at 0.9
        // s, and the surviving handle has ended by 1.2 s.
        test.Run(0.9);
        Assert.Empty(ends);
        doomed.Destroy();
        test.Run(0.3);

        Assert.Equal(["doomed cancelled", "kept completed"], ends);
    }

    [Fact]
    public void A_clip_from_an_asset_cache_starts_at_once_and_can_be_let_go_on_cancellation()
    {
        var (cache, names) = (AssetCache.Create(test.Initialiser), new AssetNameGathering());
        names.Add("beep");
        cache.LoadAssets(names, new DefaultAsynchronousOperation<Dictionary<string, EngineObject>>());
        // The clip must be in the cache before it is played, because the assertions below expect
        // playback without a further step.
        test.RunUntil(() => cache.Contains("beep"));
        var speaker = new TransformLocator(test.Initialiser, new SceneObject("speaker").Transform);

        var handle = Manager.PlayAudioClip(cache, new("beep") { releaseClipOnCancel = true }, speaker);
        var source = speaker.AcquireComponent<AudioSource>();
        Assert.Equal((true, MasterSfxMixerGroupName), (handle.IsPlaying, source.Output?.Name));

        handle.Cancel();
        // Because releaseClipOnCancel is set, cancelling also clears the clip from the source, so
        // the source no longer holds on to it.
        Assert.Equal((false, null), (handle.IsPlaying, source.Clip));
    }

    [Fact]
    public void Pre_made_handles_are_dealt_out_until_all_are_in_use_even_before_they_load()
    {
        Manager.CacheClip(new AudioClipProperties("beep"), 2);

        // No step separates caching from dealing, so the clip has not loaded yet. Two handles were
        // made, and the third request gets null.
        var dealt = Enumerable.Range(0, 3).Select(_ => Manager.PlayCachedClip("beep") is not null).ToList();
        test.Step(3);

        Assert.Equal([true, true, false], dealt);
        // Both requests made before loading are honoured once the clip arrives.
        Assert.Equal(["beep", "beep"], test.Host.Sounds.Played);
    }

    [Fact]
    public void Music_fades_in_on_scaled_time_and_stops_when_it_has_faded_out()
    {
        var level = AddTheme();
        // The fade rises by 20 dB per second, so two seconds lift it from -80 to -40. The next two
        // seconds pass at a time scale of zero and must not move it.
        Manager.PlayMusic("theme", startVolume: -80, fadeSpeed: 20, loop: true);
        test.Run(2);
        Clock.Scale = 0;
        test.Run(2);
        Assert.Equal(-40, level.Decibels, 0.5f);

        Clock.Scale = 1;
        // Falling from -40 to -80 at 40 dB per second takes one second, so the music still plays
        // after 0.9 s and has stopped after 1.1 s. Looping keeps the one-second clip from ending
        // by itself.
        Manager.StopAllMusic(fadeSpeed: 40);
        test.Run(0.9);
        Assert.True(Manager.IsMusicPlaying("theme"));
        test.Run(0.2);

        Assert.False(Manager.IsMusicPlaying("theme"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_stopped_before_it_has_loaded_never_starts(bool byName)
    {
        AddTheme();
        Manager.PlayMusic("theme", loop: true);
        // The second request, also made before loading, checks that one stop call covers repeated
        // requests.
        Manager.PlayMusic("theme", loop: true);
        if (byName)
            Manager.StopMusic("theme");
        else
            Manager.StopAllMusic();
        test.Run(1);

        Assert.Empty(test.Host.Sounds.Played);
    }

    [Fact]
    public void A_completion_action_can_start_the_next_transition_of_its_parameter()
    {
        void Fade(float to, Action? then) =>
            Manager.SetMixerParameterFloat(MasterMixerName, MasterVolumeParameterKey, to, 100, then);

        // The next call replaces this transition before any step, so its completion action must be
        // dropped, not run.
        Fade(-80, () => Assert.Fail("A replaced transition must not complete."));
        // The completion action starts a new fade on the very parameter whose fade is just ending.
        // The manager must not discard the new one while it clears the old; going from -10 to -30
        // at speed 100 then takes 0.2 s.
        Fade(-10, () => Fade(-30, null));
        test.Run(1);

        Assert.Equal(-30, Manager.GetMasterMixerGroup(AudioCategory.All).Decibels);
    }

    [Fact]
    public void A_slow_fade_steps_its_mixer_without_allocating()
    {
        var master = Manager.GetMasterMixerGroup(AudioCategory.All);
        Manager.SetMixerParameterFloat(MasterMixerName, MasterVolumeParameterKey, -80, 1);
        // These steps let the fade get under way first, so that one-time costs stay out of the
        // measurement.
        test.Step(10);

        Assert.Equal(0, Allocations.Fewest(() => test.Step(100)));
        // A level strictly between the ends proves that the fade was still moving while
        // allocations were counted.
        Assert.InRange(master.Decibels, -79, -1);
    }

    /// <summary>
    /// Effects and music are sibling groups under the master, so each can be muted alone while the
    /// master level affects both.
    /// </summary>
    private static AudioMixer BuildMixer()
    {
        var mixer = new AudioMixer(MasterMixerName);
        var music = mixer.Master.AddGroup(MasterMusicMixerGroupName);
        mixer.Expose(MasterVolumeParameterKey, mixer.Master);
        mixer.Expose(MasterSfxVolumeParameterKey, mixer.Master.AddGroup(MasterSfxMixerGroupName));
        mixer.Expose(MasterMusicVolumeParameterKey, music);
        // The theme has its own exposed volume below the music group, which lets it fade without
        // touching the category's level.
        mixer.Expose("ThemeVolume", music.AddGroup("Theme"));
        return mixer;
    }

    /// <summary>
    /// The group is returned so that a test can read the level that the fades change.
    /// </summary>
    private MixerGroup AddTheme()
    {
        var group = Manager.GetMixerGroup(MasterMixerName, "Theme");
        Manager.InitialiseMusic([
            new("theme")
            {
                audioMixer = group.Mixer,
                audioMixerGroup = group,
                exposedVolumeParameter = "ThemeVolume",
            },
        ]);
        return group;
    }
}
