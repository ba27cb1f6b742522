namespace Tessark.Ui;

/// <summary>The elements of a list, each cloned from its template by <c>UiManager.CloneListElement</c>.</summary>
public class UiDataStorageNodeList : UiDataStorageNode
{
    /// <summary>The template: usually a cell, or another list.</summary>
    [Stored]
    public UiDataStorageNode element = Wired<UiDataStorageNode>();

    [Stored]
    public UiDataStorageNodeListOrder? order;

    public readonly LinkedList<UiDataStorageNode> nodeList = [];

    /// <summary>The elements whose views are hidden.</summary>
    public readonly HashSet<UiDataStorageNode> disabledNodeMap = [];

    private bool dirty;
    private bool disabledDirty;

    public void AddNode(UiDataStorageNode node, bool disabled)
    {
        nodeList.AddLast(node);
        dirty = disabledDirty = true;
        if (disabled)
            DisableNode(node);
        order?.AddNode(node);
    }

    public void RemoveNode(UiDataStorageNode node)
    {
        order?.RemoveNode(node);
        EnableNode(node);
        nodeList.Remove(node);
        dirty = true;
    }

    /// <summary>Empties the list. The elements' nodes stay in the asset until the panel closes.</summary>
    public void RemoveAll()
    {
        foreach (var node in nodeList)
            order?.RemoveNode(node);
        nodeList.Clear();
        disabledNodeMap.Clear();
        dirty = disabledDirty = true;
    }

    public bool DisableNode(UiDataStorageNode node) => NoteHiddenSet(disabledNodeMap.Add(node));

    public bool EnableNode(UiDataStorageNode node) => NoteHiddenSet(disabledNodeMap.Remove(node));

    /// <summary>True once after each change of the elements.</summary>
    public bool AcquireModifiedList(out LinkedList<UiDataStorageNode> nodes)
    {
        nodes = nodeList;
        return Interlocked.Exchange(ref dirty, false);
    }

    /// <summary>True once after each change of the hidden set.</summary>
    public bool AcquireModifiedDisableMap(out HashSet<UiDataStorageNode> hidden)
    {
        hidden = disabledNodeMap;
        return Interlocked.Exchange(ref disabledDirty, false);
    }

    private bool NoteHiddenSet(bool changed)
    {
        disabledDirty |= changed;
        return changed;
    }
}
