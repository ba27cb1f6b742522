/*
 * Keeps the loaded audio mixers in a table by asset name, through which mixer lookups and
 * parameter changes go. LoadAndCacheAudioMixers starts the loads, AddMixer stores each result and
 * applies the mutes once the last has arrived, and UpdateMixerParameters updates each stored
 * control. A lookup by name throws KeyNotFoundException until that mixer is stored, which
 * OnMixerLoaded announces.
 */
using Tessark.AssetManagement;

namespace Tessark.AudioManagement;

public partial class AudioManager
{
    public const string MasterMixerName = "MasterMixer";
    public const string MasterMixerGroupName = "Master";
    public const string MasterSfxMixerGroupName = "MasterSfx";
    public const string MasterMusicMixerGroupName = "MasterMusic";
    public const string MasterVolumeParameterKey = "MasterVolume";
    public const string MasterMusicVolumeParameterKey = "MasterMusicVolume";
    public const string MasterSfxVolumeParameterKey = "MasterSfxVolume";
    public const float MixerMutedVolume = MixerGroup.Silence;
    public const float MixerRegularVolume = 0;

    private readonly Dictionary<string, MixerParameterControl> mixerParameterControls = [];
    private bool hasRequestedMixers;

    public event Action<AudioMixer>? OnMixerLoaded;

    protected virtual string[] AudioMixerAssetNames => [MasterMixerName];

    public static string GetMasterMixerGroupName(AudioCategory category) => NamesOf(category).Group;

    public static string GetMasterMixerVolumeParameterKey(AudioCategory category) => NamesOf(category).VolumeParameter;

    public AudioMixer GetMixer(string mixerName) => mixerParameterControls[mixerName].AudioMixer;

    /// <summary>
    /// FindGroups only narrows the search: the first group whose name matches exactly, case
    /// included, is taken, and having none throws instead of returning null.
    /// </summary>
    public MixerGroup GetMixerGroup(AudioMixer mixer, string mixerGroupName) =>
        Array.Find(mixer.FindGroups(mixerGroupName), group => group.Name == mixerGroupName)
        ?? throw new ArgumentOutOfRangeException(nameof(mixerGroupName), $"Cannot find mixer-group {mixerGroupName}");

    public MixerGroup GetMixerGroup(string mixerName, string mixerGroupName) =>
        GetMixerGroup(GetMixer(mixerName), mixerGroupName);

    public MixerGroup GetMasterMixerGroup(AudioCategory category) =>
        GetMixerGroup(MasterMixerName, GetMasterMixerGroupName(category));

    public AudioMixer GetSfxMixer(AudioClipProperties properties) =>
        properties.audioMixer.OrNone() ?? GetMixer(MasterMixerName);

    /// <summary>
    /// The fallback group is looked up in the clip's own mixer if it has one, so such a mixer needs
    /// a group called MasterSfx.
    /// </summary>
    public MixerGroup GetSfxMixerGroup(AudioClipProperties properties) =>
        properties.audioMixerGroup.OrNone() ?? GetMixerGroup(GetSfxMixer(properties), MasterSfxMixerGroupName);

    /// <summary>Sets a parameter at once, ending its transition if it has one.</summary>
    public void SetMixerParameterFloat(string mixerName, string parameter, float value) =>
        mixerParameterControls[mixerName].SetParameterValue(parameter, value);

    /// <summary>Moves a parameter to a target over scaled time.</summary>
    public void SetMixerParameterFloat(
        string mixerName,
        string parameter,
        float target,
        float deltaPerSecond,
        Action? completionAction = null
    )
    {
        if (deltaPerSecond < 0)
        {
            throw new InvalidOperationException(
                "Cannot transition audio mixer parameter with a delta speed of less than '0'. The value will not change. "
                    + $"Mixer: {mixerName}. Parameter: {parameter}"
            );
        }

        mixerParameterControls[mixerName].TransitionParameterFloat(parameter, target, deltaPerSecond, completionAction);
    }

    /// <summary>Starts a transition on every loaded mixer; the action runs once for each.</summary>
    public void SetAllMixersParameterFloat(
        string parameter,
        float target,
        float deltaPerSecond,
        Action? completionAction = null
    )
    {
        // With no mixer loaded this does nothing, and the action is not called.
        foreach (var mixerName in mixerParameterControls.Keys)
            SetMixerParameterFloat(mixerName, parameter, target, deltaPerSecond, completionAction);
    }

    private void LoadAndCacheAudioMixers(AssetManager.IHandle parentHandle)
    {
        // Later calls do nothing, so their parent handle gets no mixer loads to wait for.
        if (hasRequestedMixers)
            return;

        hasRequestedMixers = true;
        // As children of the parent handle, these loads hold back its finalise action until each
        // has ended.
        foreach (var name in AudioMixerAssetNames)
            assetManager.LoadAsset(
                name,
                new DefaultAsynchronousOperation<AudioMixer>(mixer => AddMixer(name, mixer)),
                parentHandle
            );
    }

    private void AddMixer(string assetName, AudioMixer mixer)
    {
        mixerParameterControls.Add(assetName, new MixerParameterControl(mixer));
        // A mute set before the master mixer was stored changed only the reasons, so it is applied
        // here. With two names, the first mixer brings the count to 1 and nothing happens; the
        // second brings it to 2, and each muted category goes to MixerMutedVolume.
        if (mixerParameterControls.Count == AudioMixerAssetNames.Length)
        {
            foreach (var category in Enum.GetValues<AudioCategory>().Where(IsCategoryMuted))
                SetMixerParameterFloat(MasterMixerName, GetMasterMixerVolumeParameterKey(category), MixerMutedVolume);
        }

        OnMixerLoaded?.Invoke(mixer);
    }

    private void UpdateMixerParameters()
    {
        // Adding to a dictionary breaks an enumeration in progress, so nothing that runs inside
        // Update may add a mixer.
        foreach (var control in mixerParameterControls.Values)
            control.Update();
    }
}
