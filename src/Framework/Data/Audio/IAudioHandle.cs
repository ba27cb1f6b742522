namespace Tessark.AudioManagement;

/// <summary>A clip that can be played, again and again, and that reports how each playing ends.</summary>
public interface IAudioHandle : IHandle
{
    event Action<IAudioHandle>? onCancel;

    event Action<IAudioHandle>? onComplete;

    bool IsPlaying { get; }

    void Play(float delay);
}
