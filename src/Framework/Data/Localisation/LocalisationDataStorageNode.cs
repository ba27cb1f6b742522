/*
 * Holds one key's translations as a stored list and serves them as a dictionary by language code.
 */
namespace Tessark.DataManagement;

/// <summary>One localisation key with its translations.</summary>
public abstract class LocalisationDataStorageNode : DataStorageNode
{
    [Stored, Column("Key"), Prefix("loc_{Sheet}_")]
    public string key = "";

    [Stored]
    public Localisation[] localisationList = [];

    /// <summary>
    /// Built from localisationList on the first read of Map and then kept, so later changes to the
    /// list do not show. A language listed twice makes the build throw.
    /// </summary>
    private Dictionary<string, string>? cachedMap;

    public override string StorageIdentifier => GetType().Name;

    /// <summary>The translations by language code.</summary>
    [SerialiseIgnore]
    public virtual Dictionary<string, string> Map =>
        cachedMap ??= localisationList.ToDictionary(pair => pair.language, pair => pair.translation);

    public override string GetDisplayName(int index, DataStorageNode[] nodes) => key;

    /// <summary>The text in one language.</summary>
    [ColumnRange("en-GB")]
    public class Localisation
    {
        [Stored, ColumnName]
        public string language = "";

        [Stored, ColumnValue, PreserveCase]
        public string translation = "";
    }
}
