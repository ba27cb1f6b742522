/*
 * Keeps the preferences in memory, where reads and changes touch no disk. Save passes a copy and
 * the changed keys through the queue to the file. The constructor saves straight after reading,
 * which rewrites a damaged file.
 */
namespace Tessark.Platform;

/// <summary>The preferences of one engine, and which of them have changed since the last save.</summary>
internal sealed class PreferenceStore
{
    private readonly PreferenceFile file;
    private readonly WriteQueue writes;
    private readonly SortedDictionary<string, object> values;
    private readonly HashSet<string> changedKeys = [];

    public PreferenceStore(string folder, bool savesInBackground)
    {
        file = new PreferenceFile(folder);
        writes = new WriteQueue(savesInBackground);
        values = file.Read();
        Save();
    }

    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, object value)
    {
        // Equals compares types too, so 1 replaced by 1f counts as a change, as does a new key,
        // whose old value is null.
        if (!value.Equals(values.GetValueOrDefault(key)))
            changedKeys.Add(key);
        values[key] = value;
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            changedKeys.Add(key);
    }

    public void DeleteAll()
    {
        changedKeys.UnionWith(values.Keys);
        values.Clear();
    }

    public void Save()
    {
        if (changedKeys.Count == 0 && !file.IsBehind)
            return;

        // Copied because a background write may run while the game changes values. A deleted key
        // is in changes but not here, which tells the file to remove it.
        var snapshot = new SortedDictionary<string, object>(values, values.Comparer);
        string[] changes = [.. changedKeys];
        changedKeys.Clear();
        writes.Add(() => file.Write(snapshot, changes));
    }

    /// <summary>Waits until every save so far is on the disk, or has failed.</summary>
    public void FinishSaving() => writes.Finish();
}
