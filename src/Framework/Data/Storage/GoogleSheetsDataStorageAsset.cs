namespace Tessark.Google;

/// <summary>Links a storage to the spreadsheet from which a design tool imports it.</summary>
public class GoogleSheetsDataStorageAsset : EngineDataAsset
{
    [Stored]
    public string sheetId = "";

    [Stored]
    public string masterSheetGid = "";

    public bool busy;

    [Stored]
    public bool allowFetch;

    public event Action? fetchSheetAction;

    public void SetFetchSheetAction(Action action) => fetchSheetAction = action;

    public void FetchSheet() =>
        (fetchSheetAction ?? throw new InvalidOperationException("No action has been set to fetch the sheet."))();
}
