using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Sits on a root object of a panel's scene and names the parts of it that the UI manager needs.</summary>
public class UiPanel : EngineBehaviour
{
    [Stored]
    public UiDataStorage? dataStorage;

    /// <summary>The scene's own event system, which is destroyed on loading: the manager's serves every panel.</summary>
    [Stored]
    public EventSystem? eventSystem;

    /// <summary>The storages that the panel shares with others.</summary>
    [Stored]
    public UiDataStorage[]? secondaryDataStorageList = [];

    [Stored]
    public Occluder[] occluders = [];

    [Stored]
    public Canvas[] canvases = [];

    /// <summary>Plain raycasters, which are blocked with the panel but cannot announce themselves.</summary>
    [Stored]
    public Raycaster[] legacyRaycasters = [];

    private readonly List<GraphicRaycaster> raycasters = [];

    public UiDataStorage? PrimaryDataStorage => dataStorage.OrNone();

    public EventSystem? RemovableEventSystem => eventSystem.OrNone();

    public UiDataStorage[]? SecondaryDataStorage => secondaryDataStorageList;

    public Occluder[] OccluderList => occluders;

    public Canvas[] CanvasList => canvases;

    public IReadOnlyList<GraphicRaycaster> RaycasterList => raycasters;

    public Raycaster[] LegacyRaycasterList => legacyRaycasters;

    /// <summary>A hook for design tools; there is nothing to do at run time.</summary>
    public static void RegisterDataStorage(UiDataStorage storage) { }

    /// <inheritdoc cref="RegisterDataStorage"/>
    public static void RegisterElement(UiPopulator populator) { }

    public void OnRaycasterAdded(GraphicRaycaster raycaster) => raycasters.Add(raycaster);

    public void OnRaycasterRemoved(GraphicRaycaster raycaster) => raycasters.Remove(raycaster);
}
