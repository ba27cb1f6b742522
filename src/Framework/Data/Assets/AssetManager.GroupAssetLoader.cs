/*
 * Starts a routine on initialisation that waits one frame and then completes with null, which
 * drops the group's own reference; children that joined by then keep it from finalising until they
 * have ended.
 */
namespace Tessark.AssetManagement;

public partial class AssetManager
{
    /// <summary>Loads nothing. It completes on the next frame, which gives other loads the time to join it.</summary>
    public class GroupAssetLoader : AssetLoader
    {
        private bool cancelled;

        public override void OnInitialise(AssetManager ownerManager)
        {
            base.OnInitialise(ownerManager);
            ownerManager.StartRoutine(WaitForComplete());
        }

        public override bool Cancel()
        {
            // The routine reads this after its wait, so a group cancelled within that frame does
            // not go on to report completion.
            cancelled = true;
            return base.Cancel();
        }

        public override void LoadScene(string sceneName) => throw CannotLoad();

        public override void Load<TAsset>(string assetName) => throw CannotLoad();

        private static InvalidOperationException CannotLoad() =>
            new("Group asset loaders cannot load assets themselves");

        private IEnumerator<Wait> WaitForComplete()
        {
            yield return Wait.NextFrame;
            if (!cancelled)
                OnComplete(null);
        }
    }
}
