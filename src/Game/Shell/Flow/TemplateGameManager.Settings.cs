/*
 * Keeps the player's settings in the preferences and applies them to sound and haptics. The on/off
 * settings go through GetSwitch and ChangeSwitch, while Muted lives only in memory and holds back
 * changes to the listener's volume as long as it is set.
 */
using Tessark;

namespace Template;

public abstract partial class TemplateGameManager
{
    private bool soundMuted;

    public virtual bool SoundEnabled
    {
        get => GetSwitch(SoundEnabledKey);
        set
        {
            // While muted, only the switch is stored; the Muted setter reads it again when the
            // silence ends.
            if (!Muted)
                Audio.ListenerVolume = value ? 1 : 0;
            mainMenuPanel?.EnableMusicButton(value);
            ChangeSwitch(SoundEnabledKey, value);
        }
    }

    /// <summary>Only kept: music is the game's to play.</summary>
    public virtual bool MusicEnabled
    {
        get => GetSwitch(MusicEnabledKey);
        set => ChangeSwitch(MusicEnabledKey, value);
    }

    public virtual float Volume
    {
        get => Preferences.GetFloat(KeyPrefix + SoundVolume, 1);
        set
        {
            Preferences.SetFloat(KeyPrefix + SoundVolume, value);
            if (!Muted)
                Audio.ListenerVolume = value;
        }
    }

    /// <summary>Silence for the length of an advert, which leaves the player's own switch alone.</summary>
    public virtual bool Muted
    {
        get => soundMuted;
        set
        {
            soundMuted = value;
            // With a Volume of 0.4, muting sets the listener to 0 and unmuting to 0.4. With sound
            // switched off, the listener is left alone.
            if (SoundEnabled)
                Audio.ListenerVolume = value ? 0 : Volume;
        }
    }

    public virtual bool HapticEnabled
    {
        get => GetSwitch(HapticEnabledKey);
        set
        {
            // Applied on each write, even of the same value, because OnInitialise relies on that.
            // The vibration below needs a real change, so launching stays still.
            HapticFeedback.enabled = value;
            if (ChangeSwitch(HapticEnabledKey, value))
                HapticFeedback.SelectionVibrate();
        }
    }

    public virtual string DefaultPlayerName => "";

    /// <summary>0 for no limit.</summary>
    public virtual int MaximumPlayerNameLength => 0;

    public virtual string PlayerName
    {
        get => Preferences.GetString(KeyPrefix + PlayerNameKey, DefaultPlayerName);
        set
        {
            var limit = MaximumPlayerNameLength;
            // A cut between the two halves of a surrogate pair would leave a broken character, so
            // the whole pair goes. With a limit of 5, four letters and an emoji have length 6 and
            // keep the four letters.
            if (limit > 0 && value.Length > limit)
                value = value[..(char.IsLowSurrogate(value[limit]) ? limit - 1 : limit)];
            Preferences.SetString(KeyPrefix + PlayerNameKey, value);
            Preferences.Save();
        }
    }

    [DebugManager.Option("Marketing Mode")]
    public bool DebugMarketingMode
    {
        get => SavedPreferences.GetFlag(KeyPrefix + DebugMarketingKey);
        set => SavedPreferences.SetFlag(KeyPrefix + DebugMarketingKey, value);
    }

    /// <summary>
    /// A switch that was never written reads as on.
    /// </summary>
    private static bool GetSwitch(string key) => SavedPreferences.GetFlag(KeyPrefix + key, fallback: true);

    /// <returns>Whether the value was a new one.</returns>
    private static bool ChangeSwitch(string key, bool value)
    {
        if (value == GetSwitch(key))
            return false;

        SavedPreferences.SetFlag(KeyPrefix + key, value);
        return true;
    }
}
