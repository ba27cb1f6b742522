namespace Tessark.Platform;

/// <summary>What holds for all sound.</summary>
public static class Audio
{
    public const int SampleRate = 44100;

    /// <summary>How many sources are heard at once. The quietest of any more play on unheard.</summary>
    public const int VoiceLimit = 32;

    /// <summary>
    /// Scales everything that is heard, from 0 to 1, also what is already playing. A value that is not a number,
    /// such as one read from a damaged store, counts as 1.
    /// </summary>
    public static float ListenerVolume
    {
        get => Voices.ListenerVolume;
        set => Voices.ListenerVolume = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 1);
    }

    internal static VoicePool Voices => Engine.Current.Service<VoicePool>();
}
