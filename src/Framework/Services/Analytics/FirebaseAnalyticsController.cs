/*
 * Adapts events to the naming and value types that the app services accept, and keeps the
 * collecting state in step with the manager. SetupController tries to initialise at once, and if
 * dependencies are missing it has them fixed and queues one more try. Until a try succeeds,
 * Activate and Deactivate only record the wanted state, which TryInitialise then applies.
 */
using System.Globalization;
using Tessark.Platform.Online;

namespace Tessark.Analytics;

/// <summary>The back end for the app services' analytics. It takes every event.</summary>
public class FirebaseAnalyticsController : IAnalyticsController, IDebugLogType
{
    private readonly IAppServices sdk = OnlineServices.Current.App;
    private AnalyticsManager manager = Later<AnalyticsManager>();
    private bool initialised;

    /// <summary>The state that is wanted, which the SDK learns as soon as it is initialised.</summary>
    private bool activated = true;

    public void SetupController(AnalyticsManager ownerManager, int sessionTimeout)
    {
        // Set first, because the callback below reaches the execution queue through it.
        manager = ownerManager;
        if (!TryInitialise(sessionTimeout))
            sdk.FixDependencies(() =>
                manager.ExecutionManager.TryEnqueueExecution(() => TryInitialise(sessionTimeout))
            );
    }

    public void SetPlayerId(string id) => sdk.Analytics.UserId = id;

    public void Activate() => SetActivated(true);

    public void Deactivate() => SetActivated(false);

    public void LogCustomEvent(string eventName, Dictionary<string, object> eventData) =>
        sdk.Analytics.LogEvent(
            ConvertName(eventName),
            [.. eventData.Select(entry => ConvertParameter(ConvertName(entry.Key), entry.Value))]
        );

    /// <summary>The SDK takes only letters, digits and underscores, with a letter first.</summary>
    private static string ConvertName(string name)
    {
        // Other characters become underscores, and a name that does not start with a letter gets a
        // prefix: "level-1" becomes "level_1", "_a" becomes "x_a" and "3" becomes "x_3".
        var plain = string.Concat(name.Select(character => char.IsLetterOrDigit(character) ? character : '_'));
        return char.IsLetter(plain[0]) ? plain
            : plain[0] == '_' ? $"x{plain}"
            : $"x_{plain}";
    }

    /// <summary>
    /// Integers are sent as long, reals as double and the rest as culture-independent text. A ulong
    /// is handled first because Convert.ToInt64 throws above long.MaxValue, whereas the saturating
    /// conversion stops at that limit.
    /// </summary>
    private static EventParameter ConvertParameter(string name, object value) =>
        value is ulong unsigned ? new(name, long.CreateSaturating(unsigned))
        : EventValue.IsInteger(value) ? new(name, Convert.ToInt64(value))
        : EventValue.IsReal(value) ? new(name, Convert.ToDouble(value))
        : new(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    /// <summary>
    /// Returns false and changes nothing while the dependencies are not available.
    /// </summary>
    private bool TryInitialise(int sessionTimeout)
    {
        if (sdk.CheckDependencies() != DependencyStatus.Available)
            return false;

        sdk.Analytics.SessionTimeout = TimeSpan.FromSeconds(sessionTimeout);
        sdk.Analytics.IsCollecting = activated;
        initialised = true;
        return true;
    }

    private void SetActivated(bool wanted)
    {
        // The SDK is told only of a change. As activated starts out true, the first Activate after
        // a successful setup sends nothing, since TryInitialise has already switched collecting
        // on.
        if (initialised && wanted != activated)
            sdk.Analytics.IsCollecting = wanted;
        activated = wanted;
    }
}
