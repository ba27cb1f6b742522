namespace Tessark.DataManagement;

/// <summary>A storage of rows that describe other data.</summary>
public class MetaDataStorage : DataStorage, IStorageHooks
{
    [Stored, ReadOnlyInInspector]
    public string assetHash = "";

    public override Type AssetType => typeof(MetaDataStorageAsset);

    public string Hash => assetHash;

    public void OnBeforeWrite() { }

    public void OnAfterRead() { }
}
