namespace Tessark.DataManagement;

/// <summary>Owns the application's tuning rows.</summary>
public class ApplicationDataStorageAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(ApplicationDataStorageNode);
}
