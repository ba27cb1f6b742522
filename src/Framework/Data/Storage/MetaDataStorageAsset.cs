namespace Tessark.DataManagement;

/// <summary>Owns rows of meta data.</summary>
public class MetaDataStorageAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(MetaDataStorageNode);

    public override List<string> NamePrefixList => [.. base.NamePrefixList, "MetaDataStorage"];
}
