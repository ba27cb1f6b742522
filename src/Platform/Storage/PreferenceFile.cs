namespace Tessark.Platform;

/// <summary>The preferences' file with its spare copy. Writes come one at a time, on any thread.</summary>
/// <remarks>A write puts only its own changes into the file, which another copy of the game may be using too.</remarks>
internal sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string sparePath = Path.Combine(folder, "preferences.last-good.json");
    private readonly HashSet<string> unwrittenKeys = [];
    private volatile bool isBehind;
    private bool isDamageSetAside;

    /// <summary>Whether the file needs a write even without new changes: it is damaged, or the last write failed.</summary>
    public bool IsBehind => isBehind;

    /// <summary>The stored values; those of the spare copy when the file is damaged.</summary>
    public SortedDictionary<string, object> Read()
    {
        TryInTurn(() => AtomicFile.DeleteLeftovers(folder), "The data folder could not be tidied");
        var read = File.Exists(path) ? TryRead(path) : PreferenceFormat.Empty();
        isBehind = read is null;
        return read ?? TryRead(sparePath) ?? PreferenceFormat.Empty();
    }

    public void Write(SortedDictionary<string, object> values, string[] changedKeys)
    {
        unwrittenKeys.UnionWith(changedKeys);
        isBehind = !TryInTurn(() => Replace(values), "The preferences could not be saved");
    }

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

    private bool TryInTurn(Action change, string complaint)
    {
        try
        {
            using var turn = FileLock.TakeTurnIn(folder);
            change();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{complaint}: {exception.Message}");
            return false;
        }
    }

    private void Replace(SortedDictionary<string, object> values)
    {
        var bytes = PreferenceFormat.Write(File.Exists(path) ? MergeWithFile(values) : values);
        AtomicFile.Write(path, bytes);
        AtomicFile.Write(sparePath, bytes, flushToDisk: false);
        unwrittenKeys.Clear();
        isDamageSetAside = false;
    }

    private SortedDictionary<string, object> MergeWithFile(SortedDictionary<string, object> values)
    {
        if (TryRead(path) is not { } merged)
        {
            if (!isDamageSetAside)
                SetAside();
            return values;
        }

        foreach (var key in unwrittenKeys)
        {
            if (values.TryGetValue(key, out var value))
                merged[key] = value;
            else
                merged.Remove(key);
        }

        return merged;
    }

    // Copied, not moved: a crash before the next write must not leave the folder looking like a first launch.
    private void SetAside()
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(candidate => !File.Exists(candidate));
        AtomicFile.Write(aside, File.ReadAllBytes(path));
        isDamageSetAside = true;
        Log.Warning($"The damaged preferences were set aside as {Path.GetFileName(aside)}.");
    }
}
