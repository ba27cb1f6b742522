namespace Tessark.Ui;

/// <summary>The nodes of one list element. Cloning the cell clones them too.</summary>
public class UiDataStorageNodeCell : UiDataStorageNode
{
    /// <summary>Everything that differs from cell to cell; each needs an identifier of its own.</summary>
    [Stored]
    public UiDataStorageNode[] components = [];

    public UiDataStorageNodeButton? FirstButton => FirstComponent<UiDataStorageNodeButton>();

    public UiDataStorageNodeText? FirstText => FirstComponent<UiDataStorageNodeText>();

    public UiDataStorageNodeImage? FirstImage => FirstComponent<UiDataStorageNodeImage>();

    public TNode? FirstComponent<TNode>()
        where TNode : UiDataStorageNode => (TNode?)Array.Find(components, static node => node is TNode);

    /// <summary>This cell's copy of one of the template's components.</summary>
    public TNode? FindNode<TNode>(TNode matching)
        where TNode : UiDataStorageNode =>
        matching is null
            ? throw new ArgumentException(
                "matching must not be null - use FindNodes<> to return a list of all nodes of a given type"
            )
            : FindNodes(matching).FirstOrDefault();

    public List<TNode> FindNodes<TNode>(TNode? matching = null)
        where TNode : UiDataStorageNode =>
        [.. components.OfType<TNode>().Where(node => matching is null || node.Matches(matching))];

    public override void OnAddNode(ref ReferenceMap referenceMap)
    {
        base.OnAddNode(ref referenceMap);
        for (var i = 0; i < components.Length; i++)
        {
            var template = components[i];
            components[i] = DataStorageAsset.AddNode(ref referenceMap, template.GetType(), template, customIdentifier);
            referenceMap.AddMapping(template, components[i]);
        }

        foreach (var copy in referenceMap.RemappedNodes)
            copy.RemapReferences(referenceMap);
    }

    public override void OnRemoveNode()
    {
        base.OnRemoveNode();
        foreach (var component in components)
            DataStorageAsset.RemoveNode(component.GetType(), component);
    }
}
