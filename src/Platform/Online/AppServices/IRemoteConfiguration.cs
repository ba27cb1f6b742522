namespace Tessark.Platform.Online;

/// <summary>The app services' remote values. What is fetched stays invisible until it is activated.</summary>
public interface IRemoteConfiguration
{
    bool DeveloperMode { get; set; }

    FetchReport LastFetch { get; }

    /// <summary>The keys of the active values, then those that only have a default.</summary>
    IReadOnlyList<string> Keys { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <param name="onDone">Is given a finished task, on any thread. <see cref="LastFetch"/> tells what came of it.</param>
    /// <param name="cacheExpiry">How old an earlier fetch may be and still serve; none for the SDK's default.</param>
    void Fetch(Action<Task> onDone, TimeSpan? cacheExpiry = null);

    void Activate();

    /// <summary>The active value, else the default, else empty.</summary>
    string GetText(string key);

    /// <summary>The active value if it is a number, else the default, else 0.</summary>
    double GetNumber(string key);
}
