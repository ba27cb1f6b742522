using Tessark.Ui;

namespace Template;

/// <summary>Holds the nodes that configure the shell's interface as a whole.</summary>
public class UiConfigurationDataStorage : UiDataStorage
{
    public override Type AssetType => typeof(UiConfigurationDataStorageAsset);
}
