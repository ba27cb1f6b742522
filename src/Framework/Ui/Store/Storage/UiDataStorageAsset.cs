using Tessark.DataManagement;

namespace Tessark.Ui;

/// <summary>The nodes of one panel, or nodes that several panels share.</summary>
public class UiDataStorageAsset : DataStorageAsset, ExtendedSerialisationBehaviour.ISerialisationControl
{
    /// <summary>Lets the nodes refer to prototypes and to the nodes of other assets.</summary>
    [Stored]
    public bool globalData;

    /// <summary>Keeps a shared asset initialised across scene changes.</summary>
    [Stored]
    public bool persistentData;

    public UiManager? Manager { get; private set; }

    public bool Persistent => persistentData;

    public bool AllowNodeReferences => globalData;

    public virtual bool AllowPrototypeReferences => globalData;

    public override Type BaseNodeType => typeof(UiDataStorageNode);

    public override List<string> NamePrefixList => ["DataStorage", "UiDataStorageNode", "UiData"];

    /// <summary>A new list of all nodes, in stored order.</summary>
    public List<UiDataStorageNode> UiDataStorage => GetDataStorageList<UiDataStorageNode>();

    public virtual void Initialise(UiManager manager)
    {
        Manager = manager;
        foreach (var node in UiDataStorage)
            node.OnInitialise();
    }

    public virtual void Shutdown()
    {
        foreach (var node in UiDataStorage)
            node.OnShutdown();
        Manager = null;
    }

    public TNode AddNode<TNode>(
        ref UiDataStorageNode.ReferenceMap referenceMap,
        TNode template,
        string? customIdentifier
    )
        where TNode : UiDataStorageNode => (TNode)AddNode(ref referenceMap, typeof(TNode), template, customIdentifier);

    /// <summary>Adds an initialised copy of a node. Recording the copy and remapping it are left to the caller.</summary>
    public UiDataStorageNode AddNode(
        ref UiDataStorageNode.ReferenceMap referenceMap,
        Type nodeType,
        UiDataStorageNode template,
        string? customIdentifier
    )
    {
        var copy = template.Copy();
        nodeMap[nodeType.Name] = nodeMap.TryGetValue(nodeType.Name, out var group) ? [.. group, copy] : [copy];
        copy.asset = this;
        copy.customIdentifier = customIdentifier ?? "";
        copy.OnAddNode(ref referenceMap);
        copy.OnInitialise();
        return copy;
    }

    public void RemoveNode(Type nodeType, UiDataStorageNode node)
    {
        var group = nodeMap[nodeType.Name];
        if (!group.Contains(node))
            throw new ArgumentException(
                $"The node '{node.identifier}' is not stored as a {nodeType.Name}",
                nameof(node)
            );

        if (group.Length == 1)
            nodeMap.Remove(nodeType.Name);
        else
            nodeMap[nodeType.Name] = Array.FindAll(group, other => other != node);

        node.OnRemoveNode();
        node.OnShutdown();
        node.Destroy();
    }
}
