/*
 * Runs a resource request in a routine, or an additive scene load through the scene manager, and
 * brings both results to OnLoaded, which reports success or failure.
 */
using Tessark.Error;

namespace Tessark.AssetManagement;

public partial class AssetManager
{
    /// <summary>Loads from the engine's resources and scenes.</summary>
    public class ResourceAssetLoader : AssetLoader
    {
        private bool cancelled;
        private SceneManager.ISceneLoadHandle? sceneLoadHandle;

        public override void Load<TAsset>(string assetName)
        {
            if (string.IsNullOrEmpty(assetName))
                throw new ArgumentException("Loading an empty asset is not supported");

            Manager.StartRoutine(WaitForResourceLoad(assetName, Resources.Request<TAsset>(assetName)));
        }

        public override void LoadScene(string sceneName) =>
            sceneLoadHandle = Manager.SceneManager.LoadSceneAdditive(
                sceneName,
                scene => OnLoaded(scene, "scene", sceneName),
                OnSceneLoadCancelled
            );

        public override bool Cancel()
        {
            // Set before the scene handle is cancelled: if that calls OnSceneLoadCancelled, the
            // flag keeps it from entering Cancel again.
            cancelled = true;
            sceneLoadHandle?.Cancel();
            return base.Cancel();
        }

        private IEnumerator<Wait> WaitForResourceLoad(string assetName, ResourceRequest request)
        {
            yield return Wait.For(request);
            // Cancel does not stop the resource request itself, so a result that arrives
            // afterwards is dropped here.
            if (!cancelled)
                OnLoaded(request.Result, "asset", assetName);
        }

        /// <summary>
        /// A null result counts as a failure: for an asset named Door the error reads "Failed to
        /// load asset: 'Door'."
        /// </summary>
        private void OnLoaded(object? loaded, string kind, string name)
        {
            if (loaded is null)
                OnFail(new LogError(LogCategory, $"Failed to load {kind}: '{name}'."));
            else
                OnComplete(loaded);
        }

        // The scene manager cancels pending loads at a change of scene, also those of persistent loaders.
        private void OnSceneLoadCancelled()
        {
            if (!cancelled)
                Cancel();
        }
    }
}
