namespace Tessark.DataManagement;

/// <summary>One row of meta data.</summary>
public abstract class MetaDataStorageNode : DataStorageNode
{
    public override string StorageIdentifier => GetType().Name;
}
