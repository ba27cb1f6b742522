namespace Tessark.Utilities.AssetManagement;

/// <summary>Holds a mapping's text, and builds the mapping on first use.</summary>
public class AssetMappingStorage : EngineBehaviour
{
    [Stored]
    public TextAsset? asset;

    private AssetMapping? cachedAssetMapping;

    public AssetMapping AssetMapping =>
        asset.IsAlive()
            ? cachedAssetMapping ??= new AssetMapping(asset.Text)
            : throw new InvalidOperationException("TextResource for the mapping file is null");
}
