/*
 * Keeps the state that the whole interface shares and runs its life cycle. OnInitialise acquires
 * the managers it relies on, makes sure of an event system and registers for late updates, which
 * OnShutdown ends. Panels sit in two dictionaries, name to panel and panel to name, that have to
 * change together: CreatePanel adds to both and PanelClosed removes from both. Shared assets
 * outlive the panels that brought them in and are released on deactivation or shutdown.
 */
using Tessark.AssetManagement;
using Tessark.Cache;
using Tessark.Execution;
using Tessark.Helper;
using Tessark.Hierarchy;
using Tessark.Localisation;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Owns the interface: loads and closes panels, blocks their input, and keeps their clock and event system.</summary>
public abstract partial class UiManager : Manager, IInputHandlerManager
{
    [DebugLogging.Category]
    public static readonly string LogCategory = typeof(UiManager).ToString();

    /// <summary>Scales the interface's clock, which the game's own time scale does not reach.</summary>
    public float timeScale = 1;

    protected readonly OrderedDictionary<string, Panel> namePanelDictionary = [];
    /// <summary>
    /// Gives PanelClosed the name that a panel was loaded under, since Panel.Name reports the
    /// scene's name instead.
    /// </summary>
    protected readonly Dictionary<Panel, string> panelNameDictionary = [];

    private readonly List<UiDataStorageAsset> sharedAssetMap = [];
    private EventSystem uiEventSystem = Later<EventSystem>();

    public AssetManager AssetManager { get; set; } = Later<AssetManager>();

    public CacheManager CacheManager { get; set; } = Later<CacheManager>();

    public StandaloneInputModuleExtended InputModule { get; set; } = Later<StandaloneInputModuleExtended>();

    public ILocalisationConverter? LocalisationConverter { get; set; }

    public Material? GreyscaleMaterial { get; set; }

    public virtual bool Ready => GreyscaleMaterial.IsAlive();

    /// <summary>The interface's time step, which runs on while the game is paused.</summary>
    public float DeltaTime => TimeHelper.CappedUnscaledDeltaTime * timeScale;

    public bool HasCameraCanvas => namePanelDictionary.Values.Any(panel => panel.HasCameraCanvas);

    public virtual void LoadDefaultAssets() =>
        AssetManager.LoadAsset(
            GreyscaleImage.MaterialPath,
            new DefaultAsynchronousOperation<Material>(material => GreyscaleMaterial = material),
            persistDeactivate: true
        );

    /// <summary>
    /// Throws KeyNotFoundException when no panel is loaded under the name.
    /// </summary>
    public Panel GetPanelByName(string panelName) => namePanelDictionary[panelName];

    public void SetActive(Panel panel, bool active) => panel.SceneSetActive(active);

    /// <summary>
    /// Releases the panel before unloading its scene, so that its nodes shut down while the scene
    /// still exists.
    /// </summary>
    public virtual void Close(Panel panel)
    {
        ReleaseManagedObject(panel);
        panel.UnloadScene();
    }

    /// <summary>
    /// Runs from the panel's OnShutdown. The name is freed before the notification goes out, so a
    /// listener can load a panel under it again.
    /// </summary>
    public void PanelClosed(Panel panel)
    {
        if (panelNameDictionary.Remove(panel, out var panelName))
            namePanelDictionary.Remove(panelName);
        Trigger(new NotificationUiPanel(panel, NotificationUiPanel.State.Closed));
    }

    /// <summary>A hook for design tools; there is nothing to do at run time.</summary>
    public void EditorCloneAsset(SceneManager.IScene scene, UiDataStorage storage) { }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        AssetManager = Initialiser.AcquireManager<AssetManager>();
        CacheManager = Initialiser.AcquireManager<CacheManager>();
        if (!uiEventSystem.IsAlive())
        {
            var holder = new SceneObject("UiManagerEventSystem");
            // The holder has to survive scene loads, because panels lose their own event systems
            // when they are loaded.
            Scenes.KeepAcrossLoads(holder);
            uiEventSystem = holder.Add<EventSystem>();
            InputModule = holder.Add<StandaloneInputModuleExtended>();
        }
        RegisterForUpdate(UpdateType.LateUpdate);
    }

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        // Loops over a copy, since a panel that closes itself in OnPause would change the
        // dictionary during the enumeration.
        foreach (var panel in namePanelDictionary.Values.ToArray())
            panel.OnPause(paused);
    }

    /// <summary>
    /// Persistent shared assets stay in sharedAssetMap, so a later panel that names one finds it
    /// initialised and skips that step.
    /// </summary>
    protected override void OnDeactivate()
    {
        ReleaseSharedAssets(asset => !asset.Persistent);
        base.OnDeactivate();
    }

    protected override void OnShutdown()
    {
        UnregisterForUpdate(UpdateType.LateUpdate);
        ReleaseSharedAssets(_ => true);
        // A scene change does not take a persistent panel away, so its scene is unloaded here. The
        // array keeps the loop independent of changes to the dictionary.
        foreach (var panel in namePanelDictionary.Values.Where(panel => panel.persistent).ToArray())
            panel.UnloadScene();
        HierarchyHelper.Destroy(uiEventSystem.Object);
        base.OnShutdown();
    }

    private void ReleaseSharedAssets(Predicate<UiDataStorageAsset> isDue)
    {
        // FindAll returns a new list, which allows removal from sharedAssetMap inside the loop.
        foreach (var asset in sharedAssetMap.FindAll(isDue))
        {
            asset.Shutdown();
            asset.Unload();
            sharedAssetMap.Remove(asset);
        }
    }
}
