namespace Tessark.Ui;

/// <summary>Lets a prototype carry a node asset that no panel scene owns.</summary>
public class UiDataStorageLoader : EngineBehaviour
{
    [Stored]
    public UiDataStorageAsset asset = Wired<UiDataStorageAsset>();

    public UiDataStorageAsset UiAsset => asset;
}
