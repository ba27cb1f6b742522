using Tessark.DataManagement;

namespace Data.ApplicationData;

/// <summary>Says whether the quality setting with this row's id is offered to the user.</summary>
public class DataStorageShowSettingsToUser : BaseApplicationData
{
    [Stored]
    public bool showSetting;

    [Stored]
    public bool showAntiAliasingString;

    public override string GetDisplayName(int index, DataStorageNode[] nodes) => throw new NotImplementedException();
}
