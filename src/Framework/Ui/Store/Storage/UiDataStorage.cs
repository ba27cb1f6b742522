using Tessark.DataManagement;

namespace Tessark.Ui;

/// <summary>The scene component through which a panel owns or shares a node asset.</summary>
public class UiDataStorage : DataStorage
{
    public override Type AssetType => typeof(UiDataStorageAsset);

    public UiDataStorageAsset UiAsset => (UiDataStorageAsset)asset;

    public void Initialise(UiManager manager) => UiAsset.Initialise(manager);

    public void Shutdown() => UiAsset.Shutdown();

    public virtual void OnEdited() => UiPanel.RegisterDataStorage(this);
}
