namespace Tessark.DataManagement;

/// <summary>Answers queries for the rows of designer data in one storage asset.</summary>
public class DataStorage : EngineBehaviour
{
    [Stored]
    public DataStorageAsset asset = Wired<DataStorageAsset>();

    public virtual Type AssetType => typeof(DataStorageAsset);

    /// <summary>For content: gives this storage a new asset of its kind that holds the nodes.</summary>
    public void Author(params IEnumerable<DataStorageNode> nodes)
    {
        asset = (DataStorageAsset)DataObject.Create(AssetType);
        asset.Store(nodes);
    }

    /// <summary>A new list of the nodes that are, or derive from, the given class.</summary>
    public List<TDataStorage> GetDataStorage<TDataStorage>() => [.. asset.DataStorage.OfType<TDataStorage>()];

    public TDataStorage GetSingleDataStorage<TDataStorage>() => ExactlyOne(GetDataStorage<TDataStorage>());

    public void Unload() => asset.Unload();

    internal static TDataStorage ExactlyOne<TDataStorage>(List<TDataStorage> nodes) =>
        nodes is [var only]
            ? only
            : throw new InvalidOperationException(
                $"There must be exactly 1: {typeof(TDataStorage).Name} data entry (currently {nodes.Count})"
            );
}
