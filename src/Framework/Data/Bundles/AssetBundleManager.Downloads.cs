/*
 * Keeps track of which bundles are loaded and which are on their way. Load requests call
 * TryGetAssetBundle until it answers, and each call starts the downloads that are neither loaded
 * nor listed in assetBundleDownloadMap. Success moves a name from that map to assetBundleMap.
 * Failure or cancellation only takes the name out, and the next request that needs the bundle
 * starts it afresh.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessark.AssetManagement;

public partial class AssetBundleManager
{
    private readonly Dictionary<string, AssetBundle> assetBundleMap = [];
    /// <summary>
    /// A name stays here after a failure until the error handler's recovery action runs, which is
    /// what holds back the next try.
    /// </summary>
    private readonly Dictionary<string, IHandle> assetBundleDownloadMap = [];
    /// <summary>
    /// Can be replaced only by passing null first; a second handler on top of the first throws.
    /// </summary>
    private IErrorHandler? errorHandler;

    /// <summary>Fetches bundles, and reports their outcomes from <see cref="Update"/>.</summary>
    public interface IDownloader
    {
        bool Ready { get; }

        IHandle Download(
            string baseUrl,
            string assetBundleName,
            string hash,
            IAsynchronousOperation<AssetBundle> operation
        );

        IHandle Download(
            string baseUrl,
            string assetBundleName,
            uint crc,
            IAsynchronousOperation<AssetBundle> operation
        );

        void Update();
    }

    /// <summary>With a handler, a failed download waits for its recovery action; with none, it is tried again at once.</summary>
    public void SetDownloadErrorHandler(IErrorHandler? handler) =>
        errorHandler =
            handler is null || errorHandler is null
                ? handler
                : throw new InvalidOperationException("Download error handler has already been set");

    /// <summary>Answers a bundle once it and all that it needs have loaded, and starts whichever downloads are missing.</summary>
    public bool TryGetAssetBundle(string assetBundleName, [NotNullWhen(true)] out AssetBundle? assetBundle)
    {
        // If A needs B and C and only B is loaded, missing is C and A: both are started and the
        // answer is false until a later call finds nothing missing. For bundles other than the
        // manifest's own, this throws until the manifest has loaded.
        var missing = DependenciesOf(assetBundleName).Append(assetBundleName).Except(assetBundleMap.Keys).ToList();
        foreach (var name in missing.Where(name => !IsAssetBundleDownloading(name)))
            DownloadAssetBundle(name);

        assetBundle = missing.Count == 0 ? assetBundleMap[assetBundleName] : null;
        return assetBundle is not null;
    }

    public bool IsAssetBundleDownloading(string assetBundleName) => assetBundleDownloadMap.ContainsKey(assetBundleName);

    public void DownloadAssetBundle(string assetBundleName)
    {
        if (IsAssetBundleDownloading(assetBundleName))
            throw new InvalidOperationException($"Asset bundle: {assetBundleName}: is already being downloaded");
        if (downloader is null)
            throw NotReady();

        var operation = new DefaultAsynchronousOperation<AssetBundle>(bundle =>
        {
            assetBundleMap[assetBundleName] = bundle;
            assetBundleDownloadMap.Remove(assetBundleName);
        });
        // The error is logged before the failure is handled, so the log has the cause even if a
        // handler throws.
        operation.failedAction += error => error.Log();
        operation.failedAction += _ => OnDownloadFailed(assetBundleName);
        operation.exceptionAction += _ => OnDownloadFailed(assetBundleName);
        operation.cancelAction += () => OnDownloadCancelled(assetBundleName);

        // The manifest's bundle is checked by CRC because the hashes of the others are read from
        // the manifest itself. The handle is stored only after Download returns, so a downloader
        // must not report an outcome inside that call, or the finished name would be listed again.
        assetBundleDownloadMap[assetBundleName] =
            assetBundleName == ManifestAssetBundleName
                ? downloader.Download(url, assetBundleName, manifestCrc, operation)
                : downloader.Download(url, assetBundleName, GetAssetBundleHash(assetBundleName), operation);
    }

    public void CancelDownloads()
    {
        // Copied because each cancellation removes its own name from the map.
        foreach (var download in assetBundleDownloadMap.Values.ToList())
            download.Cancel();
    }

    private void OnDownloadFailed(string assetBundleName)
    {
        if (errorHandler is not { } handler)
        {
            AllowAnotherTry();
            return;
        }

        Trigger(new NotificationDownloadOfAssetBundlesFailed());
        handler.OnError(this, $"Download of asset bundle failed: {assetBundleName}", AllowAnotherTry);

        // Starts nothing itself: it only unlocks the name, and the next TryGetAssetBundle that
        // needs the bundle downloads it.
        void AllowAnotherTry() => assetBundleDownloadMap.Remove(assetBundleName);
    }

    // Only the first request that needs the bundle is cancelled; another that needs it starts the download again.
    private void OnDownloadCancelled(string assetBundleName)
    {
        // Matches a request that waits for this bundle directly or through a dependency.
        // AssetBundleName is null until a request has been advanced for the first time, and such a
        // request is passed over.
        var waiting = loadRequestMap.Values.FirstOrDefault(request =>
            request.AssetBundleName is { } own
            && (own == assetBundleName || DependenciesOf(own).Contains(assetBundleName))
        );
        if (waiting is not null && waiting.OnCancel())
            loadRequestMap.Remove(waiting.AssetName);
        // Removed last, so that while the request's cancel callbacks run the bundle still counts
        // as downloading and asking for it starts no second download.
        assetBundleDownloadMap.Remove(assetBundleName);
    }
}
