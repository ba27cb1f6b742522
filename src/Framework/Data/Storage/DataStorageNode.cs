namespace Tessark.DataManagement;

/// <summary>One row of designer data.</summary>
public abstract partial class DataStorageNode : EngineDataAsset
{
    [Stored, SerialiseIgnore]
    public DataStorageAsset asset = Wired<DataStorageAsset>();

    [SerialiseIgnore]
    public abstract string StorageIdentifier { get; }

    /// <summary>The label that a design tool shows for the node at this index of its array.</summary>
    public abstract string GetDisplayName(int index, DataStorageNode[] nodes);

    /// <summary>A design tool calls this when the node has been edited.</summary>
    public virtual void OnEdited() => asset.OnEditorNodeChanged(this);
}
