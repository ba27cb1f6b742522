/*
 * Serves keyed texts and numbers from a JSON file laid over defaults set in code. A fetch posts
 * the reading to the engine, parses the file into a waiting set and records a report; activation
 * then makes that set the one that lookups see. Lookups try the active set first and the defaults
 * second.
 */
using System.Globalization;
using System.Text.Json;

namespace Tessark.Platform.Online;

/// <summary>Stands in for the remote configuration with a hand-written file of keys and texts, read at each fetch.</summary>
public sealed class FileRemoteConfiguration(string path) : IRemoteConfiguration
{
    public const string FileName = "remote-configuration.json";

    private Dictionary<string, string> defaults = [];
    private OrderedDictionary<string, string> fetched = [];
    private OrderedDictionary<string, string> active = [];

    public bool DeveloperMode { get; set; }

    public FetchReport LastFetch { get; private set; } = new(FetchStatus.Pending);

    /// <summary>
    /// Union drops repeats and keeps first-seen order: active b, a with defaults a, c gives b, a,
    /// c.
    /// </summary>
    public IReadOnlyList<string> Keys => [.. active.Keys.Union(defaults.Keys)];

    /// <summary>
    /// Numbers are written in the invariant culture because NumberIn reads them back in it; 1.5
    /// must not become "1,5".
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        this.defaults = defaults.ToDictionary(
            entry => entry.Key,
            entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? ""
        );

    /// <summary>
    /// The report is stored before the callback runs, so the callback can read it. The task is a
    /// completed one even when the reading failed, so success has to be judged by LastFetch.
    /// </summary>
    public void Fetch(Action<Task> onDone, TimeSpan? cacheExpiry = null) =>
        Engine.Current.Post(() =>
        {
            LastFetch = Read();
            onDone(Task.CompletedTask);
        });

    /// <summary>
    /// Shares the dictionary instead of copying it. A later fetch puts a new one in its place and
    /// leaves the active one unchanged.
    /// </summary>
    public void Activate() => active = fetched;

    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// An active text that is no finite number falls through: active "abc" over default "5" gives
    /// 5.
    /// </summary>
    public double GetNumber(string key) => NumberIn(active, key) ?? NumberIn(defaults, key) ?? 0;

    private static double? NumberIn(IReadOnlyDictionary<string, string> values, string key) =>
        double.TryParse(values.GetValueOrDefault(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number)
            ? number
            : null;

    private static OrderedDictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must hold one object of keys and texts.");

        OrderedDictionary<string, string> values = [];
        // The indexer lets the last of two equal keys win. Numbers keep their spelling, so 1.50 is
        // stored as "1.50", while null, arrays and nested objects reject the whole file.
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.ToString(),
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => entry.Value.GetRawText(),
                _ => throw new JsonException($"\"{entry.Name}\" must be a text, a number, true or false."),
            };
        return values;
    }

    // An absent file is a failure too: an empty success would make callers forget the values that they have stored.
    private FetchReport Read()
    {
        if (!File.Exists(path))
            return new(FetchStatus.Failure, Clock.UtcNow);

        try
        {
            // Assigned only once parsing has succeeded, so a broken file leaves the previously
            // fetched values in place.
            fetched = Parse(File.ReadAllText(path));
            return new(FetchStatus.Success, Clock.UtcNow);
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is ignored. {exception.Message}");
            return new(FetchStatus.Failure, Clock.UtcNow, FetchFailure.Error);
        }
    }
}
