/*
 * Plays audio clips by giving each one a handle that controls its playback. The PlayAudioClip
 * overloads differ in where the clip comes from and which object it sounds from, and they meet in
 * CreateAudioHandle, which picks the mixer group, makes the handle and lists it until it completes
 * or is cancelled. Pre-made handles take another path: CacheClip stores them by clip name and
 * PlayCachedClip starts a free one, without CreateAudioHandle. OnInitialise has to run first,
 * because it acquires the asset manager and makes the object under which cached handles live.
 */
using Tessark.AssetManagement;
using Tessark.Execution;
using Tessark.Hierarchy;

namespace Tessark.AudioManagement;

/// <summary>Plays clips and music through mixers, and mutes them by category.</summary>
public partial class AudioManager : Manager
{
    [DebugLogging.Category]
    public static readonly string logCategory = "AudioManager";

    private static readonly EngineLocal<AudioManager?> instance = new();

    /// <summary>
    /// CreateAudioHandle adds to this list, and a handle's first completion or cancellation removes
    /// it. Playing that handle again does not put it back.
    /// </summary>
    private readonly List<IAudioHandle> handles = [];
    private readonly Dictionary<string, List<AudioSourceHandle>> cachedAudioHandles = [];
    private AssetManager assetManager = Later<AssetManager>();
    private Transform? cachedAudioParent;

    public static bool isPlaying => true;

    public SceneInitialiser SceneInitialiser => (SceneInitialiser)Initialiser;

    public AssetManager AssetManager => assetManager;

    public IAudioHandle PlayAudioClip(
        IAssetCacheQuerying assetCache,
        AudioClipProperties properties,
        float delay = 0
    ) => PlayAudioClip(assetCache, properties, HierarchyHelper.CreateWorldObject(properties.clipName), delay);

    /// <summary>
    /// The clip is taken from the cache within this call, so with a living parent the handle has
    /// already been started when it is returned.
    /// </summary>
    public IAudioHandle PlayAudioClip(
        IAssetCacheQuerying assetCache,
        AudioClipProperties properties,
        SceneObject parent,
        float delay = 0
    ) =>
        CreateAudioHandle(
            properties,
            () => AudioSourceHandle.Create(assetCache, properties, parent, delay, playOnLoad: true)
        );

    public IAudioHandle PlayAudioClip(
        IAssetCacheQuerying assetCache,
        AudioClipProperties properties,
        IComponentLocator parent,
        float delay = 0
    ) =>
        CreateAudioHandle(
            properties,
            () => AudioSourceHandle.Create(assetCache, properties, parent, delay, playOnLoad: true)
        );

    /// <summary>Plays on a new object named after the clip, which stays in the scene afterwards.</summary>
    public IAudioHandle PlayAudioClip(AudioClipProperties properties, float delay = 0) =>
        PlayAudioClip(properties, HierarchyHelper.CreateWorldObject(properties.clipName), delay);

    /// <summary>
    /// The clip is loaded through the asset manager, so the returned handle may still be waiting
    /// for it.
    /// </summary>
    public IAudioHandle PlayAudioClip(AudioClipProperties properties, SceneObject parent, float delay = 0) =>
        CreateAudioHandle(
            properties,
            () => AudioSourceHandle.Create(assetManager, properties, parent, delay, playOnLoad: true)
        );

    public IAudioHandle PlayAudioClip(AudioClipProperties properties, IComponentLocator parent, float delay = 0) =>
        CreateAudioHandle(
            properties,
            () => AudioSourceHandle.Create(assetManager, properties, parent, delay, playOnLoad: true)
        );

    /// <summary>Discards the pre-made handles, with their objects.</summary>
    public void InitialiseCache()
    {
        cachedAudioHandles.Clear();
        // On the first call there is no parent yet, and the argument is null.
        HierarchyHelper.Destroy(cachedAudioParent?.Object);
        cachedAudioParent = Object.AddChild("CachedAudio").Transform;
    }

    /// <summary>Makes handles ahead of time, for a clip that must start without waiting to load.</summary>
    public void CacheClip(AudioClipProperties properties, int numberOfInstances)
    {
        // TryAdd keeps an existing list, so repeated calls add up: 2 instances and then 3 more
        // give five handles, the later ones numbered from 0 again.
        cachedAudioHandles.TryAdd(properties.clipName, []);
        for (var i = 0; i < numberOfInstances; i++)
        {
            var parent = new SceneObject($"CachedAudio_{properties.clipName}_{i}", cachedAudioParent);
            cachedAudioHandles[properties.clipName]
                .Add(AudioSourceHandle.Create(assetManager, properties, parent, delay: 0, playOnLoad: false));
        }
    }

    /// <returns>The pre-made handle that was started, or none when all are in use.</returns>
    public AudioSourceHandle? PlayCachedClip(string clipName, float delay = 0)
    {
        // Throws KeyNotFoundException for a name that was never cached. With two handles cached, a
        // third call while both are in use finds none and returns null.
        var free = cachedAudioHandles[clipName].Find(static handle => !handle.IsInUse);
        free?.Play(delay);
        return free;
    }

    public override UpdateState OnUpdate()
    {
        UpdateMixerParameters();
        return UpdateState.Updating;
    }

    public override void OnLoadSceneAssets(AssetManager.IHandle parentHandle) => LoadAndCacheAudioMixers(parentHandle);

    protected override void OnInitialise()
    {
        base.OnInitialise();
        instance.Value = this;
        // The asset manager and the cache parent must be in place before the listener is, since a
        // notification leads straight to a load.
        assetManager = Initialiser.AcquireManager<AssetManager>();
        InitialiseCache();
        Listen<NotificationPlayAudioClip>(this, OnNotificationPlayAudioClip);
        RegisterForUpdate(UpdateType.Update);
    }

    protected override void OnShutdown()
    {
        instance.Value = null;
        base.OnShutdown();
    }

    protected virtual void OnNotificationPlayAudioClip(NotificationPlayAudioClip notification)
    {
        // The parent may be missing or destroyed by the time the notification arrives; the clip
        // then plays on a new world object instead of being lost.
        if (notification.parent.IsAlive())
            PlayAudioClip(notification.properties, notification.parent, notification.delay);
        else
            PlayAudioClip(notification.properties, notification.delay);
    }

    private IAudioHandle CreateAudioHandle(AudioClipProperties properties, Func<IAudioHandle> create)
    {
        // Set before create runs, because a clip from a cache is attached to its source inside
        // that call, and attaching copies the group. The write goes to the caller's own properties
        // object.
        properties.audioMixerGroup = GetSfxMixerGroup(properties);
        var handle = create();
        handle.onCancel += OnHandleCancelled;
        handle.onComplete += OnHandleCompleted;
        handles.Add(handle);
        return handle;
    }

    /// <summary>
    /// Cancel raises its event on each call, so this can run for a handle that has already left the
    /// list; Remove then changes nothing.
    /// </summary>
    private void OnHandleCancelled(IAudioHandle handle) => handles.Remove(handle);

    private void OnHandleCompleted(IAudioHandle handle) => handles.Remove(handle);
}
