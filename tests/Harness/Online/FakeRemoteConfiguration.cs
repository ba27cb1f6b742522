/*
 * Keeps fetched values apart from visible ones. A test fills Values and answers the held fetch,
 * but readers see the change only after Activate; until then they get the earlier values or the
 * defaults.
 */
using System.Globalization;
using Tessark.Platform.Online;

namespace LastLane.Harness;

/// <summary>A remote configuration whose fetches end when and how a test says.</summary>
public sealed class FakeRemoteConfiguration : IRemoteConfiguration
{
    private Dictionary<string, string> active = [];
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();

    /// <summary>What becomes visible at the next activation.</summary>
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>Each is answered with a finished task.</summary>
    public HeldAnswers<Task> Fetches { get; } = new();

    public TimeSpan? CacheExpiry { get; private set; }

    public bool DeveloperMode { get; set; }

    public FetchReport LastFetch { get; set; } = new(FetchStatus.Success);

    public IReadOnlyList<string> Keys => [.. active.Keys.Union(defaults.Keys)];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults;

    public void Fetch(Action<Task> onDone, TimeSpan? cacheExpiry = null)
    {
        CacheExpiry = cacheExpiry;
        Fetches.Hold(onDone);
    }

    /// <summary>
    /// Copies, so later edits to Values wait for the next activation, and keys removed from Values
    /// disappear.
    /// </summary>
    public void Activate() => active = new(Values);

    /// <summary>
    /// A default is formatted alike in every locale, 30.5 as "30.5", and an unknown key gives an
    /// empty text.
    /// </summary>
    public string GetText(string key) =>
        active.GetValueOrDefault(key) ?? FormattableString.Invariant($"{defaults.GetValueOrDefault(key)}");

    /// <summary>
    /// Text that is no number gives 0, as does an unknown key.
    /// </summary>
    public double GetNumber(string key) =>
        double.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) ? number : 0;
}
