/*
 * Loads assets by name from bundles, advancing the work once per frame. Setup queues the manifest,
 * whose arrival queues the mapping from asset names to bundles, and Ready turns true when both are
 * there. LoadAsset only files a request in loadRequestMap; OnFrame lets the downloader report and
 * then advances each request, which finds its bundle name, waits for the bundle and its
 * dependencies, and answers its callers. Setup must come first, and other assets should be
 * requested only once Ready is true.
 */
using System.Diagnostics.CodeAnalysis;
using Tessark.Error;

namespace Tessark.AssetManagement;

/// <summary>Serves assets from downloaded bundles, once it has fetched their manifest and the mapping of their names.</summary>
public partial class AssetBundleManager : Manager
{
    public const string ManifestAssetName = AssetBundleManifest.EntryName;
    public const string MappingAssetBundleName = "assetbundle_mapping";
    public const string MappingAssetName = "data_assetbundle_mapping";

    [DebugLogging.Category]
    public static readonly string LogCategory = DebugLogging.GetLogCategory(typeof(AssetBundleManager));

    private readonly Dictionary<string, LoadRequest> loadRequestMap = [];
    /// <summary>
    /// Reused in each frame as a copy of the request names, so that callbacks can change
    /// loadRequestMap during the loop.
    /// </summary>
    private readonly List<string> updateLoadRequestList = [];
    private string url = "";
    private uint manifestCrc;
    private IDownloader? downloader;
    private AssetBundleManifest? manifest;
    private AssetBundleMapping? mapping;

    public string ManifestAssetBundleName => ApplicationHelper.CurrentPlatformName;

    [MemberNotNullWhen(true, nameof(manifest), nameof(mapping))]
    public bool Ready => manifest is not null && mapping is not null;

    /// <summary>
    /// Asks for the manifest alone and not for Ready, because the mapping's own bundle needs its
    /// hash and dependencies before there is a mapping.
    /// </summary>
    private AssetBundleManifest Manifest => manifest ?? throw NotReady();

    public void Setup(string baseUrl, uint crc) => Setup<DefaultDownloader>(baseUrl, crc);

    /// <param name="crc">The CRC-32 that the manifest's bundle must have.</param>
    public void Setup<TDownloader>(string baseUrl, uint crc)
        where TDownloader : IDownloader, new()
    {
        if (downloader is not null)
            throw new InvalidOperationException("Asset Bundle Manager has already been set up");

        (url, manifestCrc, downloader) = (baseUrl, crc, new TDownloader());
        // Possible before Ready because LoadAsset only queues, and the manifest's bundle name is
        // known without the mapping.
        LoadAsset(ManifestAssetName, new DefaultAsynchronousOperation<AssetBundleManifest>(OnManifestLoaded));
        Enabled = true;
    }

    public bool ContainsAsset(string assetName) => Ready ? TryGetAssetBundleName(assetName, out _) : throw NotReady();

    /// <summary>Queues a load. Callers that ask for the same name share one request.</summary>
    public IHandle LoadAsset<TAssetType>(string assetName, IAsynchronousOperation<TAssetType> operation)
        where TAssetType : EngineObject
    {
        // A name that still cannot be resolved for lack of the mapping when its request is
        // advanced ends in the operation's OnException, not in an exception here.
        if (!loadRequestMap.TryGetValue(assetName, out var request))
            loadRequestMap.Add(assetName, request = new LoadRequest(assetName));

        var entry = new LoadEntry<TAssetType>(request, operation);
        // Throws if the request is just answering its callers, so an operation's callback cannot
        // load the same name again; other names are accepted.
        request.Add(entry);
        return entry;
    }

    public bool TryGetAssetBundleName(string assetName, [NotNullWhen(true)] out string? assetBundleName)
    {
        // The manager's own two assets have fixed bundles, since they must be found before the
        // mapping exists. Other names throw until Ready, so false means that the name is unknown,
        // not that it is too early to ask.
        assetBundleName = assetName switch
        {
            ManifestAssetName => ManifestAssetBundleName,
            MappingAssetName => MappingAssetBundleName,
            _ => TryGetAssetBundleMappingValue(assetName, out var value) ? value.bundleName : null,
        };
        return assetBundleName is not null;
    }

    public bool TryGetAssetExtension(string assetName, out string? assetExtension)
    {
        AssetBundleMapping.Value value = default;
        // The manager's own assets skip the lookup, which would throw before Ready. They yield
        // false, and the request then uses the bare name.
        var isMapped = !IsOwnAsset(assetName) && TryGetAssetBundleMappingValue(assetName, out value);
        assetExtension = value.extension;
        return isMapped;
    }

    public bool TryGetAssetBundleMappingValue(string assetName, out AssetBundleMapping.Value value) =>
        Ready
            ? mapping.assetBundleMapping.TryGetValue(assetName, out value)
            : throw new InvalidOperationException(
                "Cannot get an asset name before the asset mapping data has been loaded. Check 'Ready' before loading assets."
            );

    public string GetAssetBundleHash(string assetBundleName) => Manifest.HashOf(assetBundleName);

    /// <summary>The asset's own bundle, and then every bundle on which that depends.</summary>
    public List<string> GetAssetBundleDependencies(string assetName)
    {
        if (!Ready)
            throw NotReady();

        // For an asset in bundle A that depends on B and C, the result is A, B, C.
        return TryGetAssetBundleName(assetName, out var bundleName)
            ? [bundleName, .. DependenciesOf(bundleName)]
            : throw new InvalidOperationException(
                $"Invalid call to GetAssetBundleDependencies: Asset: {assetName}: not found"
            );
    }

    public void CancelRequests()
    {
        // Copied because cancel callbacks run inside the loop and may queue loads, which would
        // break the enumeration.
        foreach (var request in loadRequestMap.Values.ToList())
            request.OnCancel();
        loadRequestMap.Clear();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Stays off until Setup has supplied a downloader and an address.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // Runs before the requests, so a bundle that arrives in this frame can be used in the same
        // frame.
        if (downloader is { Ready: true })
            downloader.Update();

        updateLoadRequestList.Clear();
        updateLoadRequestList.AddRange(loadRequestMap.Keys);
        foreach (var assetName in updateLoadRequestList)
        {
            // An earlier callback may have removed this request. Requests added during the loop
            // are not in the copy and wait for the next frame.
            if (loadRequestMap.TryGetValue(assetName, out var request) && request.Update(this))
                loadRequestMap.Remove(assetName);
        }
    }

    protected override void OnShutdown()
    {
        // Requests go first, so that cancelling the downloads finds none left to cancel, and the
        // bundles are destroyed only after the requests reading from them have ended.
        CancelRequests();
        CancelDownloads();
        foreach (var bundle in assetBundleMap.Values)
            bundle.DestroyNow();
        assetBundleMap.Clear();
        base.OnShutdown();
    }

    private static bool IsOwnAsset(string assetName) => assetName is ManifestAssetName or MappingAssetName;

    private static InvalidOperationException NotReady() => new("AssetBundleManager is not yet ready");

    private void OnManifestLoaded(AssetBundleManifest loaded)
    {
        // Stored before the mapping is queued, because fetching the mapping's bundle reads its
        // hash and dependencies from the manifest.
        manifest = loaded;
        var operation = new DefaultAsynchronousOperation<AssetBundleMapping>(read => mapping = read);
        // After such an exception the mapping stays null, and so Ready stays false.
        operation.exceptionAction += exception => Log.Exception(exception, LogCategory);
        LoadAsset(MappingAssetName, operation);
    }

    /// <summary>
    /// The manifest's bundle is answered without the manifest, which is not loaded yet when that
    /// bundle is first needed.
    /// </summary>
    private List<string> DependenciesOf(string assetBundleName) =>
        assetBundleName == ManifestAssetBundleName ? [] : Manifest.DependenciesOf(assetBundleName);

    /// <summary>An asset that is not of the type asked for.</summary>
    public class Error(string text) : LogError(LogCategory, text)
    {
        public string Message => message;
    }
}
