namespace Tessark.DataManagement;

/// <summary>One row of the application's tuning.</summary>
public abstract class ApplicationDataStorageNode : DataStorageNode
{
    public override string StorageIdentifier => GetType().Name;
}
