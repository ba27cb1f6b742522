/*
 * Loads assets through the asset manager and serves them by name. Setup must supply the manager
 * before LoadAssets is called; Create does both steps of making a usable cache. LoadAssets
 * requests only names that are missing, Store files the results, and the lookups read the same
 * map. Reset empties the cache and cancels the load whose handle is held.
 */
using System.Diagnostics.CodeAnalysis;
using Tessark.Helper;
using Tessark.Hierarchy;

namespace Tessark.AssetManagement;

/// <summary>Keeps gathered assets by name once they have loaded.</summary>
public class AssetCache : EngineDataAsset, IAssetCacheQuerying
{
    private AssetManager assetManager = Later<AssetManager>();
    /// <summary>
    /// Belongs to the latest load; each new load replaces it.
    /// </summary>
    private AssetManager.IHandle? loadHandle;

    // Replaced by a reset, so that loads started before it fill a map that nobody reads.
    private Dictionary<string, EngineObject> assetsByName = [];

    public static AssetCache Create(IInitialiser initialiser)
    {
        var cache = Create<AssetCache>();
        cache.Setup(initialiser);
        return cache;
    }

    public void Setup(IInitialiser initialiser) => assetManager = initialiser.GetManager<AssetManager>();

    /// <summary>Takes the names already cached out of the gathering, and loads the rest.</summary>
    public AssetManager.IHandle LoadAssets(
        AssetNameGathering assetNames,
        IAsynchronousOperation<Dictionary<string, EngineObject>> callbacks
    )
    {
        // Store captures this local and not the field, which ties a load to the map that was
        // current when it began.
        var destination = assetsByName;
        assetNames.RemoveRange(destination.Keys);
        var operation = new DefaultAsynchronousOperation<Dictionary<string, EngineObject>>(Store, callbacks);
        return loadHandle = assetNames.LoadAssets(assetManager, operation);

        void Store(Dictionary<string, EngineObject> loaded)
        {
            foreach (var (name, asset) in loaded)
                destination.Add(name, asset);
            // Runs after the map is filled, so the callback can already look the assets up. It
            // receives the newly loaded ones, without those cached before.
            callbacks.OnComplete(loaded);
            if (loadHandle is { Finalised: true })
                loadHandle = null;
        }
    }

    public override void Reset()
    {
        base.Reset();
        // Comes before the cancelling, so code that runs during it already sees an empty cache.
        assetsByName = [];
        HandleHelper.CancelAndMakeDefault(ref loadHandle);
    }

    public override void Dispose()
    {
        Reset();
        base.Dispose();
    }

    public virtual bool Contains(string name) => assetsByName.ContainsKey(name);

    /// <summary>
    /// Throws if the name is not cached or its asset has another type.
    /// </summary>
    public virtual TAsset GetAsset<TAsset>(string name)
        where TAsset : EngineObject => (TAsset)assetsByName[name];

    /// <summary>
    /// An absent name gives false, but a cached asset of another type still throws.
    /// </summary>
    public virtual bool TryGetAsset<TAsset>(string? name, [NotNullWhen(true)] out TAsset? asset)
        where TAsset : EngineObject
    {
        asset = string.IsNullOrEmpty(name) ? null : (TAsset?)assetsByName.GetValueOrDefault(name);
        return asset is not null;
    }

    public virtual TComponent? GetComponent<TComponent>(string name)
        where TComponent : Component => GetAsset<SceneObject>(name).Get<TComponent>();

    /// <summary>
    /// The result tells whether the object is cached; the component can be null even when it is
    /// true.
    /// </summary>
    public virtual bool TryGetComponent<TComponent>(string? name, out TComponent? component)
        where TComponent : Component
    {
        var isCached = TryGetAsset<SceneObject>(name, out var owner);
        component = owner?.Get<TComponent>();
        return isCached;
    }
}
