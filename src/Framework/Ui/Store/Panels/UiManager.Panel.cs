/*
 * Joins a loaded scene and its node storage in one object that the manager creates, registers and
 * releases. CreatePanel constructs it and then calls Adopt, which supplies the occluders,
 * raycasters and canvases; until then those collections are empty. Callers reach the nodes through
 * the lookup methods, while the manager uses the panel to block input, measure occlusion and pass
 * on pauses. OnShutdown unregisters the panel and shuts down its storage, but unloading the scene
 * is a separate call.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

public abstract partial class UiManager
{
    /// <summary>A loaded panel: its scene, and the way to its nodes.</summary>
    public class Panel(SceneManager.IScene uiScene, UiDataStorage uiData) : ManagedObject<UiManager>
    {
        private readonly List<UiHit> hits = [];
        private Occluder[] occluderList = [];
        /// <summary>
        /// After Adopt this is the UiPanel's own live list, so raycasters that are added or removed
        /// later show up here.
        /// </summary>
        private IReadOnlyList<GraphicRaycaster> raycasterList = [];
        private Raycaster[] legacyRaycasterList = [];
        private Canvas[] canvasList = [];

        public SceneManager.IScene Scene { get; } = uiScene;

        public UiDataStorage Data { get; } = uiData;

        /// <summary>Whether the panel survives scene changes.</summary>
        public bool persistent { get; private set; }

        public string Name => Scene.Name;

        public IReadOnlyList<Canvas> Canvases => canvasList;

        public bool HasCameraCanvas => canvasList.Any(canvas => canvas.Mode != CanvasMode.Overlay);

        /// <summary>The panel's data node. The identifier matters only where there are several of the class.</summary>
        public TPanelData? GetPanelData<TPanelData>(string? identifier = null)
            where TPanelData : UiDataStorageNodePanel
        {
            var candidates = Data.GetDataStorage<TPanelData>();
            // A single candidate is returned whatever the identifier says: asking for "b" where
            // only "a" is stored gives "a".
            if (candidates.Count <= 1)
                return candidates.FirstOrDefault();
            // Among several candidates, an identifier that matches none gives null, while a
            // missing identifier throws below.
            if (!string.IsNullOrEmpty(identifier))
                return candidates.Find(node => node.identifier == identifier);

            var listed = string.Join(", ", candidates.Select(node => $"{node.GetType().Name}[{node.identifier}]"));
            throw new ArgumentException($"There are two configs in the data and no identifier was specified: {listed}");
        }

        public TPanelData RequirePanelData<TPanelData>()
            where TPanelData : UiDataStorageNodePanel =>
            GetPanelData<TPanelData>()
            ?? throw new InvalidOperationException($"The panel \"{Name}\" has no {typeof(TPanelData).Name}.");

        /// <summary>
        /// Without a customIdentifier the first node with the identifier wins; with "row2", a node
        /// must also carry "row2" to be accepted.
        /// </summary>
        public TNode? FindDataStorageNode<TNode>(string identifier, string? customIdentifier = null)
            where TNode : UiDataStorageNode =>
            FindDataStorageNodeList<TNode>(identifier)
                .Find(node => string.IsNullOrEmpty(customIdentifier) || node.customIdentifier == customIdentifier);

        public List<TNode> FindDataStorageNodeList<TNode>(string identifier)
            where TNode : UiDataStorageNode =>
            Data.GetDataStorage<TNode>().FindAll(node => node.identifier == identifier);

        /// <summary>
        /// Sets the raycasters directly and keeps no count. InputBlocker does the counting, so
        /// passing false here enables them even while holds remain.
        /// </summary>
        public void BlockInput(bool blocked)
        {
            foreach (var raycaster in legacyRaycasterList.Concat(raycasterList))
                raycaster.Enabled = !blocked;
        }

        /// <summary>Whether the panel has a graphic at a screen position. The legacy raycasters are not asked.</summary>
        public bool IsTouchOver(Vector2 screenPosition)
        {
            // The list is reused between calls, and hits left from an earlier one would make the
            // result true.
            hits.Clear();
            foreach (var raycaster in raycasterList)
                raycaster.Raycast(screenPosition, Manager.uiEventSystem, hits);
            return hits.Count > 0;
        }

        /// <summary>
        /// Joins the occluders' areas into one bounding rectangle, gaps included: (0, 0, 10, 10)
        /// and (20, 0, 10, 10) give (0, 0, 30, 10). When it returns false, the area is just the
        /// default value.
        /// </summary>
        public bool GetOcclusionArea(out Rect area)
        {
            Rect? total = null;
            foreach (var occluder in occluderList)
            {
                if (occluder.GetOccludedArea(out var covered))
                    total = Enclose(total, covered);
            }
            area = total ?? default;
            return total.HasValue;
        }

        public void SceneSetActive(bool active) => Scene.SetActive(active);

        public void UnloadScene() => Scene.Unload(true);

        public virtual void OnPause(bool paused) { }

        public override void OnShutdown()
        {
            // A second Close must get as far as the manager's own complaint that it does not own the panel.
            if (Manager is not null)
            {
                // The panel leaves the manager's dictionaries before its nodes shut down, so the
                // manager's loops over panels no longer reach it.
                Manager.PanelClosed(this);
                Data.Shutdown();
                Data.Unload();
            }
            base.OnShutdown();
        }

        /// <summary>
        /// Separate from the constructor because CreateManagedObject is given just the scene and
        /// the storage.
        /// </summary>
        internal void Adopt(UiPanel source, bool survivesScenes)
        {
            occluderList = source.OccluderList;
            legacyRaycasterList = source.LegacyRaycasterList;
            raycasterList = source.RaycasterList;
            canvasList = source.CanvasList;
            persistent = survivesScenes;
        }
    }
}
