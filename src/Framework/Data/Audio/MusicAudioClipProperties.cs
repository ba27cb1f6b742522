namespace Tessark.AudioManagement;

/// <summary>A music track, whose volume is an exposed parameter of its mixer.</summary>
public class MusicAudioClipProperties(string clipName) : AudioClipProperties(clipName)
{
    [Stored]
    public string exposedVolumeParameter = "";

    /// <summary>The track's normal level in decibels, at which a fade-in ends.</summary>
    [Stored]
    public float regularVolumeValue;
}
