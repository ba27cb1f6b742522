namespace Tessark.DataManagement;

/// <summary>Owns rows of designer data: one array of nodes for each node class, under the class's short name.</summary>
public class DataStorageAsset : EngineDataAsset
{
    [DebugLogging.Category]
    public static readonly string LogCategory = "Tessark.DataManagement.DataStorageAsset";

    /// <summary>The design tools' current filter.</summary>
    [SerialiseIgnore]
    public BitField? filterBitFieldMask;

    [SerialiseInclude]
    protected OrderedDictionary<string, DataStorageNode[]> nodeMap = [];

    private List<DataStorageNode>? originalNodeAssetList = [];

    [Stored]
    private List<string> dataStorageTypeList = [];

    [Stored]
    private Entry[] mapEntryList = [];

    public event Action<DataStorageNode>? editorNodeChanged;

    [SerialiseIgnore]
    public virtual Type BaseNodeType => typeof(DataStorageNode);

    /// <summary>The prefixes that the design tools leave off class names.</summary>
    [SerialiseIgnore]
    public virtual List<string> NamePrefixList => ["DataStorage"];

    [SerialiseIgnore]
    public List<string> DataStorageTypes => dataStorageTypeList;

    /// <summary>A new list of every node, array by array.</summary>
    [SerialiseIgnore]
    public List<DataStorageNode> DataStorage => [.. nodeMap.Values.SelectMany(nodes => nodes)];

    /// <summary>For content: makes an asset that holds the nodes, as if it had been read.</summary>
    public static TAsset FromNodes<TAsset>(params IEnumerable<DataStorageNode> nodes)
        where TAsset : DataStorageAsset => Author<TAsset>(asset => asset.WriteEntries(nodes));

    /// <summary>For content: makes the nodes this asset's stored data, and reads them in.</summary>
    public void Store(IEnumerable<DataStorageNode> nodes)
    {
        WriteEntries(nodes);
        OnAfterRead();
    }

    public override void OnBeforeWrite() =>
        mapEntryList = [
            .. nodeMap.Where(pair => pair.Value.Length > 0).Select(pair => new Entry(pair.Key, pair.Value)),
        ];

    public override void OnAfterRead()
    {
        nodeMap.Clear();
        foreach (var entry in mapEntryList.Where(entry => entry.value.Length > 0))
            nodeMap.Add(entry.key, entry.value);
        originalNodeAssetList = DataStorage;
    }

    /// <summary>Every node, each of which must be of the given class.</summary>
    public List<TDataStorageNode> GetDataStorageList<TDataStorageNode>() => [.. DataStorage.Cast<TDataStorageNode>()];

    /// <summary>The nodes of exactly this class; those of derived classes are kept under their own names.</summary>
    public DataStorageNode[] GetSpecificDataStorage<TDataStorageNode>()
        where TDataStorageNode : DataStorageNode =>
        nodeMap.TryGetValue(typeof(TDataStorageNode).Name, out var nodes) ? nodes : [];

    /// <summary>Unloads the asset and the nodes it was read with, once: cloned storages share their asset.</summary>
    public void Unload()
    {
        if (originalNodeAssetList is not { } nodes)
            return;

        originalNodeAssetList = null;
        nodes.ForEach(Resources.Unload);
        Resources.Unload(this);
    }

    public void OnEditorNodeChanged(DataStorageNode node) => editorNodeChanged?.Invoke(node);

    private void WriteEntries(IEnumerable<DataStorageNode> nodes)
    {
        mapEntryList = [.. nodes.GroupBy(node => node.GetType().Name, (name, group) => new Entry(name, group))];
        foreach (var node in mapEntryList.SelectMany(entry => entry.value))
        {
            if (!BaseNodeType.IsInstanceOfType(node))
                throw new ArgumentException(
                    $"A {GetType().Name} holds {BaseNodeType.Name} nodes, which {node.GetType().Name} is not."
                );
            node.asset = this;
        }
    }

    /// <summary>The stored form of the nodes of one class.</summary>
    public class Entry(string name, IEnumerable<DataStorageNode> nodes)
    {
        [Stored]
        public string key = name;

        [Stored]
        public DataStorageNode[] value = [.. nodes];

        private Entry()
            : this("", []) { }
    }
}
