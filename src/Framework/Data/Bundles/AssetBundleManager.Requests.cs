using Tessark.Error;

namespace Tessark.AssetManagement;

public partial class AssetBundleManager
{
    /// <summary>One caller's share in a request.</summary>
    public interface ILoadEntry : IAsynchronousOperation<EngineObject>, IHandle;

    /// <summary>The loading of one asset, on behalf of everyone who is waiting for it.</summary>
    public class LoadRequest(string assetName)
    {
        private readonly List<ILoadEntry> loadEntryList = [];
        private AssetBundle? assetBundle;
        private ResourceRequest? request;
        private bool finished;

        public string AssetName { get; } = assetName;

        /// <summary>The bundle that the request waits for, once its name has been resolved.</summary>
        internal string? AssetBundleName { get; private set; }

        public void Add(ILoadEntry entry)
        {
            if (finished)
                throw new InvalidOperationException(
                    "It's not possible to load an asset during its own operation actions"
                );
            loadEntryList.Add(entry);
        }

        public bool Remove(ILoadEntry entry) => !finished && loadEntryList.Remove(entry);

        public bool OnCancel() => !finished && Finish(entry => entry.OnCancel());

        /// <returns>Whether the request is done.</returns>
        public bool Update(AssetBundleManager manager)
        {
            try
            {
                return finished || Advance(manager);
            }
            catch (Exception exception)
            {
                return Finish(entry => entry.OnException(exception));
            }
        }

        private bool Advance(AssetBundleManager manager)
        {
            if (assetBundle is null)
            {
                if (!manager.TryGetAssetBundleName(AssetName, out var bundleName))
                    return Fail();

                AssetBundleName = bundleName;
                if (!manager.TryGetAssetBundle(bundleName, out assetBundle))
                    return false;
            }

            request ??= assetBundle.Request(
                manager.TryGetAssetExtension(AssetName, out var extension) && !string.IsNullOrEmpty(extension)
                    ? $"{AssetName}.{extension}"
                    : AssetName
            );
            if (!request.IsDone)
                return false;

            // A bundle names no classes, so the mapping arrives as text.
            var asset =
                AssetName == MappingAssetName && request.Result is TextAsset text
                    ? AssetBundleMapping.Parse(text.Text)
                    : request.Result;
            return asset is null ? Fail() : Finish(entry => entry.OnComplete(asset));
        }

        private bool Fail() => Finish(entry => entry.OnFailed(new Error(this)));

        // An entry leaves the list once it is answered, so one that throws brings no second outcome to those before it.
        private bool Finish(Action<ILoadEntry> report)
        {
            finished = true;
            for (; loadEntryList.Count > 0; loadEntryList.RemoveAt(0))
                report(loadEntryList[0]);
            return true;
        }

        /// <summary>An asset that is in no bundle, or not in the one that should hold it.</summary>
        public class Error(LoadRequest request) : LogError(LogCategory, $"Failed to load asset: '{request.AssetName}'.")
        {
            public LoadRequest Request { get; } = request;
        }
    }

    /// <summary>Hands a request's asset to one caller, as the type that the caller asked for.</summary>
    public class LoadEntry<TAsset>(LoadRequest request, IAsynchronousOperation<TAsset> operation) : ILoadEntry
        where TAsset : EngineObject
    {
        public LoadRequest Request { get; } = request;

        public IAsynchronousOperation<TAsset> Operation { get; } = operation;

        public void OnComplete(EngineObject data)
        {
            var (wanted, found) = (typeof(TAsset).Name, data.GetType().Name);
            if ((data as TAsset ?? (data as SceneObject)?.Get<TAsset>()) is { } asset)
                Operation.OnComplete(asset);
            else if (data is SceneObject)
                OnFailed(new Error($"Cannot find component of type: {wanted}: on WorldObject"));
            else
                OnFailed(
                    new Error($"Cannot convert requested object type: Requested type: {wanted}: Recieved type: {found}")
                );
        }

        public void OnFailed(IError error) => Operation.OnFailed(error);

        public void OnException(Exception exception) => Operation.OnException(exception);

        public void OnCancel() => Operation.OnCancel();

        public bool Cancel()
        {
            var wasWaiting = Request.Remove(this);
            if (wasWaiting)
                OnCancel();
            return wasWaiting;
        }
    }
}
