/*
 * Supplies the base of the analytics: sessions, the time since the first launch, experiments, and
 * the helpers that the other methods of this class build their events with. LogEvent gathers its
 * parameters and calls LogGameEvent, which asks for the common parameters, while design events go
 * to LogCustomEvent without them. OnInitialise counts the launch as a session, and OnPause starts
 * another after a long absence. The session count is kept in the preferences, but the count of
 * games in a session only in memory.
 */
using Tessark.Analytics;
using Tessark.Helper;
using Tessark.LocalNotifications;

namespace Template;

/// <summary>The shell's whole vocabulary of analytics events, and the sessions that they are counted in.</summary>
public partial class TemplateAnalyticsManager : AnalyticsManager
{
    /// <summary>
    /// A value qualifies with at most 10 characters, all letters or digits: variantB is kept for
    /// the game events, new_flow is not because of its underscore.
    /// </summary>
    public const int SafeExperimentValueLength = 10;
    public const int SecondsPerDay = 86_400;

    private const string FirstLaunchKey = "Analytics_First_Launch";
    private const string SessionCountKey = "Analytics_Session_Count";

    /// <summary>The experiments whose values are plain enough to go along with every game's start and end.</summary>
    private readonly Dictionary<string, object> safeExperimentMap = [];
    private double applicationPauseTime;
    private int sessionGameCount;

    /// <summary>Raised when the player comes back after more than the session timeout.</summary>
    public event Action? sessionEndedEvent;

    public TemplateInitialiser TemplateInitialiser => (TemplateInitialiser)Initialiser;

    public TemplateExperimentManager ExperimentManager => TemplateInitialiser.ExperimentManager;

    public int SessionCount
    {
        get => Preferences.GetInt(SessionCountKey);
        set => SavedPreferences.SetInt(SessionCountKey, value);
    }

    public bool FirstSession => SessionCount == 1;

    /// <summary>Wraps round in 2038, which the difference between two of its values survives.</summary>
    public int EpochSeconds => unchecked((int)(long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>
    /// Before the first launch is stored the default is the present time, which makes the
    /// difference about 0. Across the wrap it holds: from 2,147,483,640 to -2,147,483,636 is 20
    /// seconds.
    /// </summary>
    public int SecondsSinceFirstLaunch => unchecked(EpochSeconds - Preferences.GetInt(FirstLaunchKey, EpochSeconds));

    /// <summary>
    /// Counts full periods of 24 hours and drops the rest, so 172,799 seconds are 1 day and 172,800
    /// are 2.
    /// </summary>
    public int DaysSinceFirstLaunch => SecondsSinceFirstLaunch / SecondsPerDay;

    public override int SessionTimeout => 60;

    public void LogExperiment(string name, string value)
    {
        // An unfit value is still logged as an event of its own, but does not enter the map.
        if (value.Length <= SafeExperimentValueLength && value.All(char.IsLetterOrDigit))
            safeExperimentMap[name] = value;
        LogEvent($"{name}_{value}");
    }

    public void LogExperimentLegacy(string name, string value) => LogEvent($"{name}_Experiment_{value}");

    public void LogGameEvent(string eventName, Dictionary<string, object>? data) =>
        LogCustomEvent(eventName, data, addCommonParameters: true);

    public void LogDesignEvent(Dictionary<string, object> data, params string[] parts)
    {
        // The parts are stored under their positions, so a single part FS becomes the key 0 with
        // the value FS. They are written into the caller's dictionary and replace entries with
        // those keys.
        foreach (var (index, part) in parts.Index())
            data[index.ToString()] = part;
        LogCustomEvent(DesignEventName, data, addCommonParameters: false);
    }

    public void LogDesignEvent(params string[] parts) => LogDesignEvent(Parameters(), parts);

    public void LogDesignEvent(float value, params string[] parts) =>
        LogDesignEvent(Parameters((ValueParameterKey, value)), parts);

    /// <summary>
    /// SingularController takes the name from the first parameter and the data from the second, so
    /// both keys must stay in step with it. A null value is left out.
    /// </summary>
    public void LogMonetisationEvent(string name, object? value = null) =>
        LogEvent(MonetisationEventName, (FirstParameterKey, name), (SecondParameterKey, value));

    public void LogDebugEvent(string message) => LogEvent(DebugEventName, (ValueParameterKey, message));

    protected override string GetPlayerId() => TemplateInitialiser.DeviceId;

    protected override void AddCommonParameters(Dictionary<string, object> eventData) =>
        eventData["Session_Count"] = SessionCount;

    /// <summary>
    /// Adds the attribution controller in front of those of the base class, which are kept.
    /// </summary>
    protected override List<IAnalyticsController> CreateControllers() =>
        [new SingularController(), .. base.CreateControllers()];

    protected override void OnInitialise()
    {
        base.OnInitialise();
        if (!Preferences.Has(FirstLaunchKey))
        {
            // The stored key marks that this has been done, so later launches skip it. The event
            // goes out before the session count is raised.
            LogFirstLaunch();
            SavedPreferences.SetInt(FirstLaunchKey, EpochSeconds);
        }

        SessionCount++;
        Listen<NotificationLocalNotificationsEnabledStatusChanged>(
            this,
            NotificationLocalNotificationsEnabledStatusChangedListener
        );
    }

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        if (paused)
        {
            // Kept in seconds, like SessionTimeout. After a pause at 100, a return at 160
            // continues the session, and only a later one starts a new session.
            applicationPauseTime = Clock.PreciseRealTime;
        }
        else if (Clock.PreciseRealTime > applicationPauseTime + SessionTimeout)
        {
            // Raised before the counters change, so that handlers still see the session that has
            // ended.
            sessionEndedEvent?.Invoke();
            SessionCount++;
            sessionGameCount = 0;
        }
    }

    /// <summary>A parameter without a value is left out.</summary>
    private static Dictionary<string, object> Parameters(params ReadOnlySpan<(string Key, object? Value)> parameters)
    {
        Dictionary<string, object> data = [];
        foreach (var (key, value) in parameters)
        {
            // Only null is dropped: 0, false and an empty text stay, which is why optional texts
            // go through UnlessEmpty first.
            if (value is not null)
                data[key] = value;
        }
        return data;
    }

    private static string? UnlessEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    /// <summary>
    /// Accepts null as nothing to add. Entries in more replace those in data with the same key, so
    /// the order of several merges decides which value stays.
    /// </summary>
    private static void Merge(Dictionary<string, object> data, IEnumerable<KeyValuePair<string, object>>? more)
    {
        foreach (var (key, value) in more ?? [])
            data[key] = value;
    }

    /// <summary>
    /// Builds the exception without throwing it, so that callers can use it in a throw expression
    /// inside a switch.
    /// </summary>
    private static NotImplementedException Unknown(Enum value) =>
        new($"{value.GetType().Name}: {value}: is not supported");

    private void LogEvent(string eventName, params ReadOnlySpan<(string Key, object? Value)> parameters) =>
        LogGameEvent(eventName, Parameters(parameters));

    private void AddSafeExperiementData(Dictionary<string, object> data) => Merge(data, safeExperimentMap);

    private void LogFirstLaunch() => LogGameEvent("First_Launch", DeviceHelper.Data);

    private void NotificationLocalNotificationsEnabledStatusChangedListener(
        NotificationLocalNotificationsEnabledStatusChanged change
    ) =>
        LogEvent(
            "Notifications_Enabled_State",
            ("Enabled_State", change.NewStatus),
            ("Registering_For_First_Time", change.IsRegisteringForServiceForFirstTime)
        );
}
