namespace Tessark.Platform;

/// <summary>Plays a clip in real time, whatever the time scale. It stops when it is disabled or deactivated.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.01f;

    private long voiceId;
    private float delayLeft;
    private bool isPaused;
    private bool hasJustStarted;

    /// <summary>Changing the clip stops the source.</summary>
    [Stored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    [Stored]
    public bool Loop { get; set; }

    /// <summary>Scales the clip's speed, and so its tone.</summary>
    [Stored]
    public float Pitch
    {
        get;
        set => field = MathF.Max(value, LowestPitch);
    } = 1;

    [Stored]
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The mixer group that the sound passes through; without one it goes straight to the listener.</summary>
    [Stored]
    public MixerGroup? Output { get; set; }

    [Stored]
    public bool PlayOnActivation { get; set; }

    /// <summary>Kept for callers, and without effect: every sound is heard flat.</summary>
    [Stored]
    public float SpatialBlend { get; set; }

    /// <summary>True from <see cref="Play"/>, through any delay, until the clip ends, heard or not.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Plays from the start, or carries on after a pause. Without a clip, or while inactive, it does nothing.</summary>
    public void Play(float delay = 0)
    {
        if (!Clip.IsAlive() || !Enabled || !Object.IsLive || IsBeingDestroyed)
            return;

        var newId = Audio.Voices.Start(this);
        if (!isPaused)
            (voiceId, Position) = (newId, 0);

        delayLeft = delay;
        isPaused = false;
        IsPlaying = hasJustStarted = true;
    }

    public void Pause()
    {
        isPaused |= IsPlaying;
        IsPlaying = false;
    }

    public void Stop()
    {
        IsPlaying = isPaused = false;
        Position = 0;
    }

    /// <returns>What should be heard now, if anything.</returns>
    internal Voice? Advance(float seconds)
    {
        // A creation hook may play a source and deactivate its object, in which case no disable hook stops it.
        if (!IsPlaying || !IsRunning || Clip.OrNone() is not { } clip)
        {
            IsPlaying = false;
            return null;
        }

        // The step that is ending had passed before the play call, so none of it counts.
        var elapsed = hasJustStarted ? 0 : seconds;
        hasJustStarted = false;
        if (delayLeft > 0)
            delayLeft -= elapsed;
        else
            Position += elapsed * Pitch;

        if (Loop)
            Position %= clip.Length;
        else if (Position >= clip.Length)
            Stop();

        return IsPlaying && delayLeft <= 0
            ? new Voice(voiceId, clip, Position, Pitch, Volume * (Output?.Gain ?? 1), Loop)
            : null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnActivation)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
