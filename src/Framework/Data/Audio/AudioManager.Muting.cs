namespace Tessark.AudioManagement;

public partial class AudioManager
{
    /// <summary>The reason that mirrors the stored preference.</summary>
    public const string muteReason = "PlayerPreferences";

    private static readonly EngineLocal<Dictionary<AudioCategory, MuteReasons>> internalMuteReasonsByCategory = new(
        () =>
            Enum.GetValues<AudioCategory>().ToDictionary(category => category, ReadStoredReasons)
    );

    /// <summary>What can be muted. The categories are independent: muting everything marks neither of the others.</summary>
    public enum AudioCategory
    {
        Sfx,
        Music,
        All,
    }

    public static Dictionary<AudioCategory, MuteReasons> muteReasonsByCategory => internalMuteReasonsByCategory.Value;

    /// <summary>The player's stored choice, whatever other reasons there are.</summary>
    public bool AllMuted
    {
        get => IsCategoryMuted(AudioCategory.All, muteReason);
        set => SetPreferencesCategoryMuted(AudioCategory.All, value);
    }

    /// <inheritdoc cref="AllMuted"/>
    public bool SfxMuted
    {
        get => IsCategoryMuted(AudioCategory.Sfx, muteReason);
        set => SetPreferencesCategoryMuted(AudioCategory.Sfx, value);
    }

    /// <inheritdoc cref="AllMuted"/>
    public bool MusicMuted
    {
        get => IsCategoryMuted(AudioCategory.Music, muteReason);
        set => SetPreferencesCategoryMuted(AudioCategory.Music, value);
    }

    public static string GetKeyForCategory(AudioCategory category) => NamesOf(category).PreferenceKey;

    public static bool IsCategoryMuted(AudioCategory category) => muteReasonsByCategory[category].isMuted;

    public static bool IsCategoryMuted(AudioCategory category, string reason) =>
        muteReasonsByCategory[category].IsMutedForReason(reason);

    /// <returns>Whether the category's reasons changed.</returns>
    public static bool SetCategoryMuted(AudioCategory category, string reason, bool muted)
    {
        var changed = muteReasonsByCategory[category].SetReason(reason, muted);
        if (changed)
            instance.Value.OrNone()?.UpdateMasterMixerMute(category, IsCategoryMuted(category));
        return changed;
    }

    /// <inheritdoc cref="SetCategoryMuted"/>
    public static bool SetPreferencesCategoryMuted(AudioCategory category, bool muted)
    {
        // Read before the write: a table first built from the new value would report no change and leave the mixer as it is.
        _ = muteReasonsByCategory;
        Preferences.SetInt(GetKeyForCategory(category), muted ? 1 : 0);
        return SetCategoryMuted(category, muteReason, muted);
    }

    private static MuteReasons ReadStoredReasons(AudioCategory category)
    {
        var reasons = new MuteReasons();
        reasons.SetReason(muteReason, Preferences.GetInt(GetKeyForCategory(category)) != 0);
        return reasons;
    }

    private static (string PreferenceKey, string Group, string VolumeParameter) NamesOf(AudioCategory category) =>
        category switch
        {
            AudioCategory.Sfx => ("muteSfxKey", MasterSfxMixerGroupName, MasterSfxVolumeParameterKey),
            AudioCategory.Music => ("muteMusicKey", MasterMusicMixerGroupName, MasterMusicVolumeParameterKey),
            AudioCategory.All => ("muteAllKey", MasterMixerGroupName, MasterVolumeParameterKey),
            _ => throw new ArgumentException($"Invalid category={category}"),
        };

    private void UpdateMasterMixerMute(AudioCategory category, bool muted)
    {
        mixerParameterControls
            .GetValueOrDefault(MasterMixerName)
            ?.SetParameterValue(
                GetMasterMixerVolumeParameterKey(category),
                muted ? MixerMutedVolume : MixerRegularVolume
            );
        Trigger(new NotificationUpdateAudioMuteStatus(category, muted));
    }

    /// <summary>The reasons for which a category is muted; it is heard only when there are none.</summary>
    public class MuteReasons
    {
        private readonly HashSet<string> reasons = [];

        public bool isMuted => reasons.Count > 0;

        public virtual bool AddReason(string reason) => reasons.Add(reason);

        public virtual bool RemoveReason(string reason) => reasons.Remove(reason);

        public bool SetReason(string reason, bool muted) => muted ? AddReason(reason) : RemoveReason(reason);

        public bool IsMutedForReason(string reason) => reasons.Contains(reason);
    }
}
