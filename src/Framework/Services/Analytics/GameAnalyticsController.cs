/*
 * Translates the manager's events into the typed calls of the game-analytics SDK. LogCustomEvent
 * picks a translation by event name and ignores other names. The parameters are read by fixed keys
 * for progression and by the keys "0", "1" and so on for design events. Setup does nothing here,
 * because the SDK is started by the first Activate.
 */
using System.Globalization;
using Tessark.Platform.Online;
using static Tessark.Analytics.AnalyticsManager;

namespace Tessark.Analytics;

/// <summary>The back end for the game-analytics SDK. It takes progression, design and debug events only.</summary>
public class GameAnalyticsController : IAnalyticsController, IDebugLogType
{
    /// <summary>
    /// The order gives the order of the progression parts.
    /// </summary>
    private static readonly string[] PartKeys = [FirstParameterKey, SecondParameterKey, ThirdParameterKey];

    private readonly IGameAnalytics sdk = OnlineServices.Current.GameAnalytics;
    private bool initialised;
    private bool activated;

    public void SetupController(AnalyticsManager ownerManager, int sessionTimeout) { }

    public void SetPlayerId(string id) => sdk.UserId = id;

    public void Activate()
    {
        // The first activation starts the SDK; later ones only resume submitting, and only after a
        // Deactivate.
        if (!initialised)
            sdk.Initialise();
        else if (!activated)
            sdk.IsSubmitting = true;
        initialised = activated = true;
    }

    public void Deactivate()
    {
        if (activated)
            sdk.IsSubmitting = false;
        activated = false;
    }

    public void LogCustomEvent(string eventName, Dictionary<string, object> eventData)
    {
        switch (eventName)
        {
            case ProgressionEventName:
                LogProgression(eventData);
                break;
            case DesignEventName:
                LogDesign(eventData);
                break;
            // A debug event without a value matches no case and is dropped.
            case DebugEventName when eventData.TryGetValue(ValueParameterKey, out var value):
                sdk.LogDebug(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
                break;
        }
    }

    /// <summary>None for a number or a missing key; empty for a value that is neither a number nor a text.</summary>
    private static string? TextOf(Dictionary<string, object> data, string key) =>
        !data.TryGetValue(key, out var value) || EventValue.IsInteger(value) || EventValue.IsReal(value)
            ? null
            : value as string ?? "";

    private void LogProgression(Dictionary<string, object> data)
    {
        // Stops at the first part that is missing or a number. With First "World", Second 3 and
        // Third "Boss", only "World" is sent.
        string[] parts =
        [
            .. PartKeys.Select(key => TextOf(data, key)).TakeWhile(text => text is not null).OfType<string>(),
        ];
        if (parts.Length == 0)
            return;

        // The text must match a status name exactly, including case; anything else, or no status,
        // gives Undefined.
        var status = TextOf(data, StatusParameterKey) switch
        {
            nameof(ProgressionStatus.Start) => ProgressionStatus.Start,
            nameof(ProgressionStatus.Complete) => ProgressionStatus.Complete,
            nameof(ProgressionStatus.Fail) => ProgressionStatus.Fail,
            _ => ProgressionStatus.Undefined,
        };
        // The score is passed on only if it was logged as an int; any other type, or no score,
        // gives null.
        sdk.LogProgression(status, parts, data.GetValueOrDefault(ScoreParameterKey) as int?);
    }

    private void LogDesign(Dictionary<string, object> data)
    {
        // Counts up from "0" to the first missing key. There can be no more such keys than
        // entries, so the count is a sufficient limit.
        var keys = Enumerable.Range(0, data.Count).Select(index => $"{index}").TakeWhile(data.ContainsKey);
        // A number is left out but does not end the sequence: "0" as "Shop", "1" as 5 and "2" as
        // "Buy" give "Shop:Buy".
        string[] parts = [.. keys.Select(key => TextOf(data, key)).OfType<string>()];
        if (parts.Length > 0)
            sdk.LogDesign(string.Join(':', parts), data.GetValueOrDefault(ValueParameterKey) as float?);
    }
}
