namespace Tessark.Platform;

/// <summary>What acts on the scene while a clip of a timeline plays.</summary>
public abstract class ClipBehaviour
{
    /// <summary>The timeline has entered the clip.</summary>
    public virtual void OnPlay() { }

    /// <summary>Runs in each frame of the clip, and for its very end when the timeline plays past that.</summary>
    /// <param name="time">Seconds since the clip's start.</param>
    public virtual void OnFrame(float time, float length) { }

    /// <summary>The timeline has left the clip, or has been stopped inside it.</summary>
    public virtual void OnPause(bool bySeeking) { }

    public virtual void OnDestroyed() { }
}
