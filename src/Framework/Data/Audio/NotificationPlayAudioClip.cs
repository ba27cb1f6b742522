using Tessark.NotificationManagement;

namespace Tessark;

/// <summary>Asks the audio manager, if there is one, to play a clip after a delay in seconds.</summary>
public class NotificationPlayAudioClip(AudioClipProperties properties, SceneObject? parent, float delay)
    : BaseNotification
{
    public readonly AudioClipProperties properties = properties;
    public readonly SceneObject? parent = parent;
    public readonly float delay = delay;
}
