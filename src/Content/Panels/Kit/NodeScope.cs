using Tessark.Ui;

namespace LastLane.Content;

/// <summary>The panel, or one cell of a list: what the nodes made in it belong to, and are cloned with.</summary>
/// <param name="host">An object that stays active, for the populators that must run whatever else is hidden.</param>
internal sealed class NodeScope(PanelDraft draft, SceneObject host, int depth)
{
    private int made;

    public PanelDraft Draft => draft;
    public SceneObject Host => host;
    public List<UiDataStorageNode> Nodes { get; } = [];

    public NodeScope Cell(SceneObject root) => new(draft, root, depth + 1);

    /// <summary>Names follow from the order of making, so two cells with the same layout have nodes that match.</summary>
    public TNode Add<TNode>(Action<TNode>? design)
        where TNode : UiDataStorageNode
    {
        var node = DataObject.Author<TNode>(fresh =>
        {
            fresh.identifier = $"{typeof(TNode).Name.Replace(nameof(UiDataStorageNode), "")} {depth}.{++made}";
            design?.Invoke(fresh);
        });
        Nodes.Add(node);
        draft.Nodes.Add(node);
        return node;
    }

    public void Remove(UiDataStorageNode node)
    {
        Nodes.Remove(node);
        draft.Nodes.Remove(node);
    }

    /// <summary>The one populator of a kind that shows a selector.</summary>
    public TPopulator PopulatorOf<TPopulator>(UiDataStorageNodeSelector selector)
        where TPopulator : UiSelectorPopulator =>
        host.GetAll<TPopulator>().Find(known => known.selectorData == selector)
        ?? host.Add<TPopulator>(fresh => fresh.selectorData = selector);
}
