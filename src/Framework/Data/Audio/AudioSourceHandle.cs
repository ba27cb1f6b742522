/*
 * Ties one clip to an audio source and reports when its playback ends. Each Create overload runs
 * Setup and then fetches the clip, either by a load (LoadClip) or straight from a cache
 * (TakeClip), and both routes end in OnClipLoaded. That method attaches the clip to the parent's
 * source and starts it if a play is waiting. Play, Cancel and the arrival of the clip can come in
 * any order, and delayOnceLoaded and wasCancelled carry the decision between them. Once started,
 * the handle watches its source in OnUpdate and raises onComplete or onCancel.
 */
using Tessark.AssetManagement;
using Tessark.Execution;
using Tessark.Hierarchy;

namespace Tessark.AudioManagement;

/// <summary>Plays one clip on its parent's audio source. Handles on one parent share it, and the latest takes it over.</summary>
public class AudioSourceHandle : EngineDataAsset, IAudioHandle
{
    private AudioClipProperties properties = Later<AudioClipProperties>();
    /// <summary>
    /// Gives null once the parent is no longer alive, which is checked when the source is needed
    /// and not when the handle is made.
    /// </summary>
    private Func<AudioSource?> acquireSource = Later<Func<AudioSource?>>();
    private AudioClip? clip;
    private AudioSource? audioSource;
    /// <summary>
    /// Non-null only while a play waits for the clip. This also makes IsInUse true, so a waiting
    /// handle is not handed out twice.
    /// </summary>
    private float? delayOnceLoaded;
    /// <summary>
    /// Set by Cancel and cleared by Play, so playing again before the clip arrives revives a
    /// cancelled handle.
    /// </summary>
    private bool wasCancelled;

    public delegate AudioSource AcquireAudioSourceDelegate<in TParent>(TParent parent);

    public virtual event Action<IAudioHandle>? onCancel;

    public virtual event Action<IAudioHandle>? onComplete;

    public virtual bool IsPlaying => audioSource.IsAlive() && audioSource.IsPlaying;

    /// <summary>Whether the handle is playing, or will be as soon as its clip has loaded.</summary>
    internal bool IsInUse => IsPlaying || delayOnceLoaded is not null;

    public static AudioSourceHandle Create(
        AssetManager assetManager,
        AudioClipProperties properties,
        SceneObject? parent,
        float delay,
        bool playOnLoad
    ) => Setup(properties, parent, SourceOn, delay, playOnLoad).LoadClip(assetManager);

    public static AudioSourceHandle Create(
        AssetManager assetManager,
        AudioClipProperties properties,
        IComponentLocator? parent,
        float delay,
        bool playOnLoad
    ) => Setup(properties, parent, SourceAt, delay, playOnLoad).LoadClip(assetManager);

    public static AudioSourceHandle Create(
        IAssetCacheQuerying assetCache,
        AudioClipProperties properties,
        SceneObject? parent,
        float delay,
        bool playOnLoad
    ) => Setup(properties, parent, SourceOn, delay, playOnLoad).TakeClip(assetCache);

    public static AudioSourceHandle Create(
        IAssetCacheQuerying assetCache,
        AudioClipProperties properties,
        IComponentLocator? parent,
        float delay,
        bool playOnLoad
    ) => Setup(properties, parent, SourceAt, delay, playOnLoad).TakeClip(assetCache);

    /// <summary>Plays after a delay in seconds, which for a clip that is still loading counts from its arrival.</summary>
    public virtual void Play(float delay)
    {
        wasCancelled = false;
        // While the clip is loading, the latest call wins: Play(2) followed by Play(0.5) leaves
        // 0.5 to be used on arrival. Once the clip is there, nothing is left waiting.
        delayOnceLoaded = clip is null ? delay : null;
        // The source is still null here if the handle was cancelled before its clip arrived, so it
        // is attached now. If the parent has gone, the method ends without playing or registering.
        if (clip is null || (audioSource ??= Attach(clip)) is null)
            return;

        // A source that was attached but has since been destroyed is skipped; the update
        // registered below then finds it gone and raises onCancel.
        audioSource.OrNone()?.Play(delay);
        if (!IsRegisteredForUpdate(UpdateType.Update))
            RegisterForUpdate(UpdateType.Update);
    }

    /// <returns>True, also for a handle that has already finished.</returns>
    public virtual bool Cancel()
    {
        (wasCancelled, delayOnceLoaded) = (true, null);
        if (audioSource.IsAlive())
        {
            audioSource.Stop();
            if (properties.releaseClipOnCancel)
                audioSource.Clip = null;
        }

        if (IsRegisteredForUpdate(UpdateType.Update))
            UnregisterForUpdate(UpdateType.Update);
        // Raised last, when the handle is already stopped and unregistered, so a handler may call
        // Play again without having it undone here.
        onCancel?.Invoke(this);
        return true;
    }

    public override UpdateState OnUpdate()
    {
        // Once playback has stopped, a living source means that the clip ran out, and a destroyed
        // one counts as a cancellation.
        if (IsPlaying)
            return UpdateState.Updating;

        (audioSource.IsAlive() ? onComplete : onCancel)?.Invoke(this);

        // A handler may have played the clip again.
        return IsPlaying ? UpdateState.Updating : UpdateState.Finished;
    }

    public override void Dispose()
    {
        // Stops the sound and also raises onCancel, even if the clip had completed earlier.
        Cancel();
        base.Dispose();
    }

    /// <summary>
    /// An existing source is reused, which is how several handles on one parent come to share it.
    /// </summary>
    private static AudioSource SourceOn(SceneObject parent) => parent.Get<AudioSource>() ?? parent.Add<AudioSource>();

    private static AudioSource SourceAt(IComponentLocator parent) => parent.AcquireComponent<AudioSource>();

    private static AudioSourceHandle Setup<TParent>(
        AudioClipProperties properties,
        TParent? parent,
        AcquireAudioSourceDelegate<TParent> acquire,
        float delay,
        bool playOnLoad
    )
    {
        var handle = Create<AudioSourceHandle>();
        handle.Name = properties.clipName;
        handle.properties = properties;
        handle.acquireSource = () => parent.IsAlive() ? acquire(parent) : null;
        // Must be set before the clip is fetched, because TakeClip reaches OnClipLoaded at once
        // and that method reads it.
        handle.delayOnceLoaded = playOnLoad ? delay : null;
        return handle;
    }

    private AudioSourceHandle LoadClip(AssetManager assetManager)
    {
        var operation = new DefaultAsynchronousOperation<AudioClip>(OnClipLoaded);
        // A cancelled load ends the handle as well, so its listeners hear onCancel. The reverse
        // does not hold: Cancel leaves the load running, and OnClipLoaded checks wasCancelled.
        operation.cancelAction += () => Cancel();
        assetManager.LoadAsset(properties.clipName, operation);
        return this;
    }

    private AudioSourceHandle TakeClip(IAssetCacheQuerying assetCache)
    {
        OnClipLoaded(assetCache.GetAsset<AudioClip>(properties.clipName));
        return this;
    }

    private void OnClipLoaded(AudioClip loaded)
    {
        // Kept even for a cancelled handle, so that a later Play can attach it without another
        // load.
        clip = loaded;

        // A cancelled handle leaves the source alone: another may be playing on it by now.
        if (wasCancelled)
            return;

        // Done even when no play is waiting, so a pre-made handle has its source configured before
        // its first Play.
        audioSource = Attach(loaded);
        if (delayOnceLoaded is { } delay)
            Play(delay);
    }

    private AudioSource? Attach(AudioClip loaded)
    {
        if (acquireSource() is not { } source)
            return null;

        // The properties are copied here, and Play does not attach again while it holds a source,
        // so later changes to them do not reach it.
        source.Clip = loaded;
        source.PlayOnActivation = properties.playOnAwake;
        source.Loop = properties.looped;
        source.SpatialBlend = properties.spatialBlend;
        source.Volume = properties.volume;
        source.Output = properties.audioMixerGroup;
        return source;
    }
}
