namespace Tessark.Platform;

/// <summary>The preferences of one engine, and their file with its spare copy.</summary>
internal sealed class PreferenceStore
{
    private readonly string path;
    private readonly string sparePath;
    private readonly SortedDictionary<string, object> values;
    private readonly WriteQueue writes;
    private bool hasChanges;
    private volatile bool lastWriteFailed;
    private bool mustSetAside;

    public PreferenceStore(string folder, bool savesInBackground)
    {
        writes = new WriteQueue(savesInBackground);
        path = Path.Combine(folder, "preferences.json");
        sparePath = Path.Combine(folder, "preferences.last-good.json");

        var read = File.Exists(path) ? TryRead(path) : PreferenceFormat.Empty();
        values = read ?? TryRead(sparePath) ?? PreferenceFormat.Empty();
        hasChanges = mustSetAside = read is null;
        Save();
    }

    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    public void Delete(string key) => hasChanges |= values.Remove(key);

    public void DeleteAll()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (!hasChanges && !lastWriteFailed)
            return;

        hasChanges = false;
        var bytes = PreferenceFormat.Write(values);
        writes.Add(() => Write(bytes));
    }

    /// <summary>Waits until every save so far is on the disk, or has failed.</summary>
    public void FinishSaving() => writes.Finish();

    private static SortedDictionary<string, object>? TryRead(string file)
    {
        try
        {
            return PreferenceFormat.Read(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Warning($"{Path.GetFileName(file)} cannot be used: {exception.Message}");
            return null;
        }
    }

    private void Write(byte[] bytes)
    {
        try
        {
            if (mustSetAside)
                SetAside();

            AtomicFile.Write(path, bytes);
            AtomicFile.Write(sparePath, bytes, flushToDisk: false);
            lastWriteFailed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            lastWriteFailed = true;
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    // Copied, not moved: a crash before the next write must not leave the folder looking like a first launch.
    private void SetAside()
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(candidate => !File.Exists(candidate));
        if (File.Exists(path))
            File.Copy(path, aside);
        mustSetAside = false;
        Log.Warning($"The damaged preferences were set aside as {Path.GetFileName(aside)}.");
    }
}
