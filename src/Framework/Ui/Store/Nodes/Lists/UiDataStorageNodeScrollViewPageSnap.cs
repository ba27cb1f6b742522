namespace Tessark.Ui;

/// <summary>The page that paged views should show, and the page that each of them reports.</summary>
public class UiDataStorageNodeScrollViewPageSnap : UiDataStorageNode
{
    /// <summary>The last report of one view.</summary>
    public sealed class Instance
    {
        public int page;
    }

    [Stored]
    public BooleanValue interactable = new();

    [Stored]
    public IntegerValue targetPage = new();

    private readonly OrderedDictionary<string, Instance> instanceMap = [];

    public event Action<string>? instanceRegistered;

    public event Action<string>? instancePageChanged;

    /// <summary>Raised with the view, how far it is past its limit, and whether the pointer still holds it.</summary>
    public event Action<string, Vector2, bool>? instanceDraggedOverLimit;

    public int InstanceCount => instanceMap.Count;

    public Instance FirstInstance => instanceMap.Values.First();

    public int FirstInstancePage => FirstInstance.page;

    public void RegisterInstance(string? id, int page)
    {
        if (string.IsNullOrEmpty(id))
            return;

        if (!instanceMap.TryGetValue(id, out var instance))
        {
            instanceMap[id] = instance = new Instance();
            instanceRegistered?.Invoke(id);
        }

        if (page == instance.page)
            return;

        instance.page = page;
        instancePageChanged?.Invoke(id);
    }

    public void UnregisterInstance(string? id)
    {
        if (!string.IsNullOrEmpty(id))
            instanceMap.Remove(id);
    }

    public void DraggedOverLimit(string id, Vector2 draggedOverLimit, bool held) =>
        instanceDraggedOverLimit?.Invoke(id, draggedOverLimit, held);
}
