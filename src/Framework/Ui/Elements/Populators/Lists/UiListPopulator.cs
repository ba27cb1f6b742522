using Tessark.Hierarchy;

namespace Tessark.Ui;

/// <summary>Keeps one clone of a template view for each element of a list node.</summary>
public class UiListPopulator : UiLocatorContainerPopulator
{
    [Stored]
    public UiDataStorageNodeList listData = Wired<UiDataStorageNodeList>();

    /// <summary>The populator on the root of the template view.</summary>
    [Stored]
    public UiPopulator element = Wired<UiPopulator>();

    [Stored]
    public UiListOrderPopulator? order;

    private readonly OrderedDictionary<UiDataStorageNode, UiPopulator> elementMap = [];
    private readonly HashSet<UiDataStorageNode> disabledElementMap = [];

    public override UiDataStorageNode Node => listData;

    public static int GetSiblingIndex(UiPopulator populator) => populator.Transform.SiblingIndex;

    public static void SetSiblingIndex(UiPopulator populator, int index) => populator.Transform.SiblingIndex = index;

    public override void Register(UiDataStorageNode node) => listData = (UiDataStorageNodeList)node;

    public override Dictionary<string, IUiLocator> GetLocators()
    {
        Dictionary<string, IUiLocator> locators = [];
        foreach (
            var locator in elementMap.Values.OfType<IUiLocator>().Where(locator => !string.IsNullOrEmpty(locator.Id))
        )
            locators[locator.Id] = locator;
        return locators;
    }

    protected override bool Setup()
    {
        if (!Present(listData, element))
            return false;

        element.Object.SwitchedOn = false;
        return true;
    }

    protected override void Refresh()
    {
        if (listData.AcquireModifiedList(out var nodes))
            UpdateMap(nodes);
        if (listData.AcquireModifiedDisableMap(out var hidden))
            UpdateHidden(hidden);
    }

    private void UpdateMap(LinkedList<UiDataStorageNode> nodes)
    {
        foreach (var node in nodes.Except(elementMap.Keys).ToList())
            AddView(node);
        foreach (var node in elementMap.Keys.Except(nodes).ToList())
            RemoveView(node);
        foreach (var (index, node) in nodes.Index())
            SetSiblingIndex(elementMap[node], index);
        order?.Reorder();
    }

    // The clone starts inactive like its template, so it is rebound before any of its populators is set up.
    private void AddView(UiDataStorageNode node)
    {
        var view = element.Clone(element.Transform.Parent);
        view.Register(node);
        disabledElementMap.Add(node);
        elementMap.Add(node, view);
        order?.Add(node, view);
    }

    private void RemoveView(UiDataStorageNode node)
    {
        // Destruction waits for the end of the frame, and the view must not be laid out or drawn until then.
        var view = elementMap[node].Object;
        view.SwitchedOn = false;
        HierarchyHelper.Destroy(view);
        elementMap.Remove(node);
        disabledElementMap.Remove(node);
        order?.Remove(node);
    }

    private void UpdateHidden(HashSet<UiDataStorageNode> hidden)
    {
        var toHide = elementMap.Keys.Intersect(hidden).Except(disabledElementMap).ToList();
        var toShow = elementMap.Keys.Intersect(disabledElementMap).Except(hidden).ToList();
        disabledElementMap.ExceptWith(toShow);
        disabledElementMap.UnionWith(toHide);
        foreach (var node in toHide)
            elementMap[node].Object.SwitchedOn = false;
        foreach (var node in toShow)
            elementMap[node].Object.SwitchedOn = true;
    }
}
