/*
 * Builds each dictionary on its first read and keeps it, so the storages must be loaded by then
 * and rows that arrive later are not seen.
 */
using Data.ApplicationData;

namespace Tessark.DataManagement;

/// <summary>A data manager that also looks the quality rows up by id.</summary>
public abstract class BaseUtilitiesDataManager : BaseDataManager
{
    private Dictionary<string, DataStorageQualitySettings>? cachedQualitySettingsData;
    private Dictionary<string, DataStorageShowSettingsToUser>? cachedShowSettingsToUserData;

    public Dictionary<string, DataStorageQualitySettings> QualitySettingsData =>
        cachedQualitySettingsData ??= RowsById<DataStorageQualitySettings>();

    public Dictionary<string, DataStorageShowSettingsToUser> ShowSettingsToUserData =>
        cachedShowSettingsToUserData ??= RowsById<DataStorageShowSettingsToUser>();

    /// <summary>
    /// Throws if two rows share an id, or if no storage has rows of this type; the cache then stays
    /// empty and the next read tries again.
    /// </summary>
    private Dictionary<string, TRow> RowsById<TRow>()
        where TRow : BaseApplicationData => GetApplicationDataStorage<TRow>().ToDictionary(row => row.id);
}
