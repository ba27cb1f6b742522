namespace Tessark.Ui;

/// <summary>A sound that buttons, clocks and selectors ask the audio service to play.</summary>
public class UiDataStorageNodeAudioClip : UiDataStorageNode
{
    [Stored]
    public AudioClipProperties audioClipProperties = new();

    internal void Play(UiManager manager) =>
        manager.Trigger(new NotificationPlayAudioClip(audioClipProperties, null, 0));

    /// <summary>Plays the sound without a position in space, and leaves it that way.</summary>
    internal void PlayFlat(UiManager manager)
    {
        audioClipProperties.spatialBlend = 0;
        Play(manager);
    }
}
