/*
 * Names the row class that belongs to this asset and adds one name prefix after the inherited
 * ones.
 */
namespace Tessark.DataManagement;

/// <summary>Owns localised texts.</summary>
public class LocalisationDataStorageAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(LocalisationDataStorageNode);

    public override List<string> NamePrefixList => [.. base.NamePrefixList, "LocalisationDataStorage"];
}
