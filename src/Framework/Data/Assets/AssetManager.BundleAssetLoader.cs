/*
 * Hands an asset request to the bundle manager and brings its outcome back through Operation, an
 * adapter that turns each callback into the matching report on the loader.
 */
namespace Tessark.AssetManagement;

public partial class AssetManager
{
    /// <summary>Loads through the bundle manager.</summary>
    public class BundleAssetLoader(AssetBundleManager assetBundleManager) : AssetLoader
    {
        private Tessark.IHandle? handle;

        public override void Load<TAsset>(string assetName)
        {
            RequireUnused();
            handle = assetBundleManager.LoadAsset(assetName, new Operation<TAsset>(this));
        }

        public override void LoadScene(string sceneName)
        {
            RequireUnused();
            throw new NotImplementedException("Asset bundle loading is not yet implemented");
        }

        /// <summary>
        /// The base goes first and returns false once an outcome is reported or being reported, so
        /// the bundle request is cancelled at most once. If that request answers with OnCancel, the
        /// loader is already finished and the call ends there.
        /// </summary>
        public override bool Cancel() => base.Cancel() && (handle?.Cancel() ?? true);

        private void RequireUnused()
        {
            if (handle is not null)
                throw new InvalidOperationException("Cannot load two assets with the same AssetLoader");
        }

        private sealed class Operation<TAsset>(BundleAssetLoader Loader) : IAsynchronousOperation<TAsset>
        {
            public void OnComplete(TAsset data) => Loader.OnComplete(data);

            public void OnFailed(IError error) => Loader.OnFail(error);

            public void OnException(Exception exception) => Loader.OnException(exception);

            public void OnCancel() => Loader.Cancel();
        }
    }
}
