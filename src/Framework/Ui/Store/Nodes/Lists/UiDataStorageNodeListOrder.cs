namespace Tessark.Ui;

/// <summary>The order in which a list's elements are shown, where it is not the order in which they were added.</summary>
public class UiDataStorageNodeListOrder : UiDataStorageNode
{
    /// <summary>Adapts a comparison function to the list's sort.</summary>
    public sealed class Comparer(Func<UiDataStorageNode, UiDataStorageNode, int> compare) : IComparer<UiDataStorageNode>
    {
        public int Compare(UiDataStorageNode? x, UiDataStorageNode? y)
        {
            ArgumentNullException.ThrowIfNull(x);
            ArgumentNullException.ThrowIfNull(y);
            return compare(x, y);
        }
    }

    private readonly List<UiDataStorageNode> nodeList = [];
    private bool modified;

    public void AddNode(UiDataStorageNode node)
    {
        nodeList.Add(node);
        modified = true;
    }

    public void RemoveNode(UiDataStorageNode node)
    {
        nodeList.Remove(node);
        modified = true;
    }

    public void Sort(Func<UiDataStorageNode, UiDataStorageNode, int> compare)
    {
        nodeList.Sort(new Comparer(compare));
        modified = true;
    }

    public int GetIndex(UiDataStorageNode node) => nodeList.IndexOf(node);

    /// <summary>True once after each change of the order.</summary>
    public bool AcquireModified() => Interlocked.Exchange(ref modified, false);
}
