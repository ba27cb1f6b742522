using Tessark.Ui;

namespace Template;

/// <summary>The nodes that configure the shell's interface as a whole.</summary>
public class UiConfigurationDataStorageAsset : UiDataStorageAsset;
