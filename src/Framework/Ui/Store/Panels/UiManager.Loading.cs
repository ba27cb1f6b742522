/*
 * Brings in a panel's scene and turns it into a registered panel. Load takes a hold on input,
 * passes the scene request to the asset manager and wires its outcomes: completion goes through
 * CompleteLoad and CreatePanel, while cancellation, exception and failure go through Abandon.
 * Whichever path runs must dispose the hold exactly once, since a second disposal throws. After a
 * successful load the caller hears first, and then the panel is persisted if asked and announced
 * as opened.
 */
using Tessark.AssetManagement;

namespace Tessark.Ui;

public abstract partial class UiManager
{
    /// <summary>Follows a panel's name in the name of its scene.</summary>
    public virtual string PanelSuffix => "";

    /// <summary>Loads a panel's scene. No panel takes input from now until one frame after the panel has arrived.</summary>
    public AssetManager.IHandle Load<TPanel>(
        string panelName,
        IAsynchronousOperation<TPanel> operation,
        AssetManager.IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistLoadedScene = false,
        bool enable = true
    )
        where TPanel : Panel
    {
        var sceneOperation = CreateUiLoadingOperation(enable);
        // Holds are counted: two overlapping loads bring the count to 2, and input returns when
        // the second of them lets go.
        var blocker = BlockInput();
        sceneOperation.completionAction += scene =>
            CompleteLoad(panelName, scene, operation, persistLoadedScene, blocker);
        sceneOperation.cancelAction += () => Abandon(blocker, operation.OnCancel);
        sceneOperation.exceptionAction += exception => Abandon(blocker, () => operation.OnException(exception));
        sceneOperation.failedAction += error => Abandon(blocker, () => operation.OnFailed(error));
        try
        {
            return AssetManager.LoadAssetScene(
                panelName + PanelSuffix,
                sceneOperation,
                parentHandle,
                finaliseAction,
                persistLoadedScene
            );
        }
        catch
        {
            // A request that throws here gives the caller no handle, and a hold left behind would
            // keep the count above 0 and the input blocked.
            blocker.Dispose();
            throw;
        }
    }

    /// <summary>The operation that hears of a panel's scene; a derived manager may put callbacks of its own on it.</summary>
    protected virtual DefaultAsynchronousOperation<SceneManager.IScene> CreateUiLoadingOperation(bool enable) => new();

    private static void Abandon(IDisposable blocker, Action tellCaller)
    {
        // The hold is released after the caller's callback has run, and also when that callback
        // throws.
        using (blocker)
            tellCaller();
    }

    private static IEnumerator<Wait> DelayedDispose(IDisposable handle)
    {
        yield return Wait.NextFrame;
        handle.Dispose();
    }

    // Errors are logged and go no further: one that reached the asset manager would keep the load from finalising,
    // and the caller's operation may well have no handler to show it.
    private void CompleteLoad<TPanel>(
        string panelName,
        SceneManager.IScene scene,
        IAsynchronousOperation<TPanel> operation,
        bool persistent,
        IDisposable blocker
    )
        where TPanel : Panel
    {
        TPanel panel;
        try
        {
            panel = CreatePanel<TPanel>(panelName, scene, persistent);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // No panel is registered that could be closed to unload this scene, so it is unloaded
            // here.
            scene.Unload(true);
            Abandon(blocker, () => operation.OnException(exception));
            return;
        }

        // The hold blocked the panels that were registered when it was taken, and this one was not
        // among them. Its release does reach this panel, which is registered by then.
        panel.BlockInput(true);
        try
        {
            operation.OnComplete(panel);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached even if OnComplete threw or closed the panel, so the hold is still released.
        StartRoutine(DelayedDispose(blocker));
        // OnComplete may have closed the panel, which removes it from the dictionary. Going on
        // would announce it as opened after it was announced as closed.
        var closedByCaller = !panelNameDictionary.ContainsKey(panel);
        if (closedByCaller)
            return;

        if (persistent)
        {
            PersistManagedObject(panel);
            scene.Persist();
        }
        Trigger(new NotificationUiPanel(panel, NotificationUiPanel.State.Opened));
    }

    /// <summary>
    /// Finds the UiPanel on a root object, checks its fields and the name, then initialises the
    /// storages and registers the panel in both dictionaries. The checks come before the first
    /// change, so a faulty scene or a name in use leaves nothing to undo.
    /// </summary>
    private TPanel CreatePanel<TPanel>(string panelName, SceneManager.IScene scene, bool persistent)
        where TPanel : Panel
    {
        var source =
            scene.RootWorldObjectList.Select(root => root.Get<UiPanel>()).FirstOrDefault(found => found is not null)
            ?? throw Faulty("Could not find the UiPanel object in the scene: ");
        var storage = source.PrimaryDataStorage ?? throw Faulty("Panel's dataStorage field is null in the scene: ");
        var ownEventSystem =
            source.RemovableEventSystem ?? throw Faulty("Panel's eventSystem field is null in scene: ");
        var sharedStorages =
            source.SecondaryDataStorage ?? throw Faulty("Panel's secondard data storage node list is null in scene: ");
        // The key is the name without PanelSuffix, which Load adds for the scene alone.
        if (namePanelDictionary.ContainsKey(panelName))
            throw new ArgumentException($"A panel is already loaded under the name: {panelName}");

        TPanel panel;
        try
        {
            storage.Initialise(this);
            ownEventSystem.Object.Destroy();
            foreach (var shared in sharedStorages)
                InitialiseOnce(shared);
            panel = CreateManagedObject<UiManager, TPanel>(scene, storage);
        }
        catch
        {
            // Unregisters the nodes from their clocks and clears the asset's manager. Shared
            // storages stay initialised, as sharedAssetMap holds them for a later release.
            storage.Shutdown();
            throw;
        }

        panel.Adopt(source, persistent);
        panelNameDictionary.Add(panel, panelName);
        namePanelDictionary.Add(panelName, panel);
        return panel;

        InvalidOperationException Faulty(string fault) => new(fault + panelName);
    }

    /// <summary>
    /// Several panels can name one shared asset, and initialising it again would register its nodes
    /// with their clocks twice. Closing a panel does not undo this; ReleaseSharedAssets does.
    /// </summary>
    private void InitialiseOnce(UiDataStorage shared)
    {
        if (sharedAssetMap.Contains(shared.UiAsset))
            return;

        sharedAssetMap.Add(shared.UiAsset);
        shared.Initialise(this);
    }
}
