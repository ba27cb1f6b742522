using Tessark.Io.Path;

namespace Tessark.Json;

/// <summary>The settings for exporting designer data to a JSON file. Whoever registers for it does the export.</summary>
public class DataStorageExportAsset : EngineDataAsset
{
    [Stored]
    public string tempExportPath = "";

    [Stored]
    public bool indented;

    private Action<bool>? exportAction;

    [SerialiseIgnore]
    public SystemPath? exportPath => string.IsNullOrEmpty(tempExportPath) ? null : new(tempExportPath);

    public void SetExportAction(Action<bool> action) => exportAction = action;

    public void Export() =>
        (exportAction ?? throw new InvalidOperationException("No action has been set to do the export."))(indented);
}
