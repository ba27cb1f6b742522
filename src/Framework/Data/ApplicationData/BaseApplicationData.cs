using Tessark.DataManagement;

namespace Data.ApplicationData;

/// <summary>A row of application data that is looked up by its id.</summary>
public abstract class BaseApplicationData : ApplicationDataStorageNode, IDataStorageNode
{
    [Stored, Column("Id")]
    public string _id = "";

    public virtual string id => _id;
}
