/*
 * Downloads asset bundles with engine requests and reports each outcome once. Both Download
 * overloads build the full address and go through Start, which files an Entry under it in
 * downloadMap. The owner has to call Update regularly, since completion and failure are noticed
 * only there, while Cancel reports at once. Whichever of them ends an entry first removes it from
 * the map through Leave, and that removal is the permission to report.
 */
using Tessark.Error;

namespace Tessark.AssetManagement;

public partial class AssetBundleManager
{
    /// <summary>Fetches bundles through the engine's cache.</summary>
    public class DefaultDownloader : IDownloader, IDebugLogType
    {
        /// <summary>
        /// Keyed by base address and bundle name together, with at most one running download for
        /// each key.
        /// </summary>
        private readonly Dictionary<string, Entry> downloadMap = [];
        private readonly List<string> updateList = [];

        /// <summary>Always true: the engine's cache needs no start-up.</summary>
        public bool Ready => true;

        public IHandle Download(
            string baseUrl,
            string assetBundleName,
            string hash,
            IAsynchronousOperation<AssetBundle> operation
        ) => Start($"{baseUrl}/{assetBundleName}", operation, url => BundleRequest.WithHash(url, hash));

        public IHandle Download(
            string baseUrl,
            string assetBundleName,
            uint crc,
            IAsynchronousOperation<AssetBundle> operation
        ) => Start($"{baseUrl}/{assetBundleName}", operation, url => BundleRequest.WithCrc(url, crc));

        public void Update()
        {
            // The keys are copied first because an outcome's callbacks may start or cancel
            // downloads and so change the map. A download cancelled by an earlier callback is no
            // longer found and is skipped.
            updateList.Clear();
            updateList.AddRange(downloadMap.Keys);
            foreach (var url in updateList)
                downloadMap.GetValueOrDefault(url)?.Update();
        }

        private Entry Start(
            string url,
            IAsynchronousOperation<AssetBundle> operation,
            Func<string, BundleRequest> request
        ) =>
            downloadMap.ContainsKey(url)
                ? throw new InvalidOperationException($"Already downloading from: {url}")
                : downloadMap[url] = new Entry(this, url, operation, request(url));

        /// <summary>One download, which leaves the downloader before it reports, so that it reports only once.</summary>
        public class Entry(
            DefaultDownloader downloader,
            string url,
            IAsynchronousOperation<AssetBundle> operation,
            BundleRequest www
        ) : IHandle
        {
            /// <returns>Whether the download is done.</returns>
            public bool Update()
            {
                // Leaving comes before reporting, so a callback may start the same address again
                // without meeting "Already downloading". An entry that is done but has already
                // left returns true and reports nothing.
                if (!www.IsDone || !Leave())
                    return www.IsDone;

                if (www.Bundle is { } bundle)
                    operation.OnComplete(bundle);
                else
                    operation.OnFailed(new Error(url, www));
                return true;
            }

            public bool Cancel()
            {
                // False means that the outcome has already been reported or is being reported now.
                if (!Leave())
                    return false;

                www.Dispose();
                operation.OnCancel();
                return true;
            }

            /// <summary>
            /// The identity check protects a newer download of the same address: if an old entry is
            /// cancelled late, the map holds another entry, so nothing is removed and false is
            /// returned.
            /// </summary>
            private bool Leave() =>
                downloader.downloadMap.GetValueOrDefault(url) == this && downloader.downloadMap.Remove(url);

            /// <summary>A download that brought no usable bundle.</summary>
            public class Error(string url, BundleRequest request)
                : LogError(LogCategory, $"Failed to download '{url}': {request.Error}")
            {
                public BundleRequest www { get; } = request;
            }
        }
    }
}
