namespace Tessark.AudioManagement;

// Volumes are in decibels, and fade speeds in decibels for each second of scaled time.
public partial class AudioManager
{
    private Dictionary<string, MusicSourceInfo>? musicSourceInfos;

    public SceneObject? MusicParentObject { get; set; }

    private Dictionary<string, MusicSourceInfo> Tracks => TracksFor("use music");

    public void InitialiseMusic(IEnumerable<MusicAudioClipProperties> tracks)
    {
        MusicParentObject = Object.AddChild("Music");
        musicSourceInfos = [];
        foreach (var track in tracks)
            musicSourceInfos.Add(
                track.clipName,
                new MusicSourceInfo(MusicParentObject.AddChild(track.clipName), track)
            );
    }

    public bool IsMusicPlaying(string name) => Tracks[name].audioHandle is { IsPlaying: true };

    public MusicSourceInfo UpdateAndGetMusicSourceInfo(string name, bool loop)
    {
        Tracks[name].clipProperties.looped = loop;
        return Tracks[name];
    }

    public void PlayMusic(ref MusicSourceInfo track) =>
        track.audioHandle = PlayAudioClip(track.clipProperties, track.sourceWorldObject);

    public void PlayMusic(string name, bool loop)
    {
        var track = UpdateAndGetMusicSourceInfo(name, loop);

        // An earlier play that is still loading would otherwise start with no handle left to stop it.
        if (track.audioHandle is AudioSourceHandle { IsInUse: true, IsPlaying: false } loading)
            loading.Cancel();
        PlayMusic(ref track);
        Tracks[name] = track;
    }

    /// <summary>Plays a track and fades it from its present volume to its regular one.</summary>
    public void PlayMusic(string name, float fadeSpeed, bool loop)
    {
        var track = Tracks[name].clipProperties;
        SetMixerParameterFloat(MixerOf(track), track.exposedVolumeParameter, track.regularVolumeValue, fadeSpeed);
        PlayMusic(name, loop);
    }

    public void PlayMusic(string name, float startVolume, float fadeSpeed, bool loop)
    {
        var track = Tracks[name].clipProperties;
        SetMixerParameterFloat(MixerOf(track), track.exposedVolumeParameter, startVolume);
        PlayMusic(name, fadeSpeed, loop);
    }

    public void StopMusic(string name) => TracksFor($"stop music: {name}")[name].audioHandle?.Cancel();

    public virtual void StopAllMusic(IEnumerable<string>? excludeList = null)
    {
        foreach (var name in TracksFor("stop all music").Keys.Except(excludeList ?? []).ToList())
        {
            if (Tracks[name].audioHandle is AudioSourceHandle { IsInUse: true } handle)
                handle.Cancel();
        }
    }

    /// <summary>Fades every track to silence, playing or not, and stops each when it gets there.</summary>
    public void StopAllMusic(float fadeSpeed, IEnumerable<string>? excludeList = null)
    {
        foreach (var name in TracksFor("fade and stop all music").Keys.Except(excludeList ?? []))
        {
            var track = Tracks[name].clipProperties;
            SetMixerParameterFloat(
                MixerOf(track),
                track.exposedVolumeParameter,
                MixerMutedVolume,
                fadeSpeed,
                () => StopMusic(name)
            );
        }
    }

    private static string MixerOf(MusicAudioClipProperties track) =>
        track.AudioMixerKey
        ?? throw new KeyNotFoundException($"The track '{track.clipName}' names no mixer to fade it on.");

    private Dictionary<string, MusicSourceInfo> TracksFor(string purpose) =>
        musicSourceInfos
        ?? throw new ReferenceUnassignedException(
            $"Trying to {purpose} but AudioManager.InitialiseMusic() has not been called yet"
        );

    /// <summary>A track, with the object on which it plays and the handle of its latest play.</summary>
    public record struct MusicSourceInfo(
        SceneObject sourceWorldObject,
        MusicAudioClipProperties clipProperties,
        IAudioHandle? audioHandle = null
    );
}
