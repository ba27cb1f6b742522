namespace Tessark.DataManagement;

/// <summary>A storage of the application's tuning rows.</summary>
public class ApplicationDataStorage : DataStorage
{
    public override Type AssetType => typeof(ApplicationDataStorageAsset);

    public ApplicationDataStorageAsset ApplicationAsset => (ApplicationDataStorageAsset)asset;
}
