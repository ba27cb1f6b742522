namespace Tessark.DataManagement;

/// <summary>A row of designer data that is known by an id.</summary>
public interface IDataStorageNode
{
    string id { get; }
}
