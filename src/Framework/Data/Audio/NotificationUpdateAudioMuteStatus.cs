using Tessark.NotificationManagement;

namespace Tessark.AudioManagement;

/// <summary>A category's reasons for being muted have changed, whether or not its state has.</summary>
public class NotificationUpdateAudioMuteStatus(AudioManager.AudioCategory audioCategory, bool mute) : BaseNotification
{
    public readonly AudioManager.AudioCategory audioCategory = audioCategory;
    public readonly bool mute = mute;
}
