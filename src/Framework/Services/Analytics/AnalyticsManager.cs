/*
 * Passes analytics events to a list of controllers, but only between Activate and Deactivate.
 * Events logged outside that span wait in cachedEvents, and the next Activate sends them in the
 * order in which they were logged. The first activation also builds and sets up the controllers,
 * so nothing reaches a back end before then. OnInitialise must have run by that time, because it
 * reads the player id that the controllers are given.
 */
using Tessark.Execution;
using Tessark.Helper;
using Tessark.Platform.Online;

namespace Tessark.Analytics;

/// <summary>Sends each event to every back end. While it is not active, it holds events back for the next activation.</summary>
public abstract class AnalyticsManager : Manager
{
    public const string MonetisationEventName = "Monetisation";
    public const string ProgressionEventName = "Progression";
    public const string DesignEventName = "Design";
    public const string DebugEventName = "Debug";
    public const string FirstParameterKey = "First";
    public const string SecondParameterKey = "Second";
    public const string ThirdParameterKey = "Third";
    public const string ScoreParameterKey = "Score";
    public const string StatusParameterKey = "Status";
    public const string ValueParameterKey = "Value";

    [DebugLogging.Category]
    public static readonly string LogCategory = DebugLogging.GetLogCategory(typeof(AnalyticsManager));

    private readonly List<Event> cachedEvents = [];
    /// <summary>
    /// Empty until StartControllers fills it at the first activation.
    /// </summary>
    private List<IAnalyticsController> analyticsControllers = [];
    private bool activated;
    private string playerId = "";
    /// <summary>
    /// Stays true once the controllers exist, so that later activations only switch them back on.
    /// </summary>
    private bool initialised;
    /// <summary>
    /// Null until the app services answer, and for good if the request fails; the e-mail then has
    /// an empty body.
    /// </summary>
    private string? instanceIdToken;

    public ExecutionManager ExecutionManager { get; private set; } = Later<ExecutionManager>();

    /// <summary>Starts an e-mail with the instance-id token to the address that is assigned.</summary>
    [DebugManager.Option(
        "Analytics Manager/Email Instance ID Token",
        DebugManager.OptionFlag.HideValue | DebugManager.OptionFlag.CloseWhenPressed
    )]
    public string instanceIdEmail
    {
        set => EmailHelper.SendEmail(value, "Instance id token", instanceIdToken ?? "");
    }

    /// <summary>In seconds.</summary>
    public abstract int SessionTimeout { get; }

    public void Activate()
    {
        if (activated)
            return;

        if (initialised)
            analyticsControllers.ForEach(controller => controller.Activate());
        else
            StartControllers();

        // The flag activated is still false here, so an event logged while the backlog is being
        // sent joins the end of this list. Looping by index picks it up, where a foreach would
        // throw because the list had changed.
        for (var i = 0; i < cachedEvents.Count; i++)
            Send(cachedEvents[i]);
        cachedEvents.Clear();
        activated = true;
    }

    public void Deactivate()
    {
        if (!activated)
            return;

        // The controllers are kept and only switched off. Events logged from now on are held until
        // the next Activate.
        analyticsControllers.ForEach(controller => controller.Deactivate());
        activated = false;
    }

    /// <param name="eventData">Gains the common parameters, and is held as it is until the event is sent.</param>
    public void LogCustomEvent(string eventName, Dictionary<string, object>? eventData, bool addCommonParameters)
    {
        // A caller may pass null for an event without data; controllers receive an empty
        // dictionary instead.
        eventData ??= [];
        if (addCommonParameters)
            AddCommonParameters(eventData);

        if (activated)
            Send(new Event(eventName, eventData));
        else
            cachedEvents.Add(new Event(eventName, eventData));
    }

    protected abstract string GetPlayerId();

    protected abstract void AddCommonParameters(Dictionary<string, object> eventData);

    /// <summary>The back ends, in the order in which they are served. They are made at the first activation.</summary>
    protected virtual List<IAnalyticsController> CreateControllers() =>
        [new FirebaseAnalyticsController(), new GameAnalyticsController()];

    protected override void OnInitialise()
    {
        base.OnInitialise();
        // Read once, so a later change of the subclass's id does not reach the controllers.
        playerId = GetPlayerId();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        ExecutionManager = Initialiser.AcquireManager<ExecutionManager>();
    }

    /// <summary>
    /// Finishes each step for all controllers before the next step starts. The player id is set
    /// before activation, so that a back end that starts up in Activate already knows it.
    /// </summary>
    private void StartControllers()
    {
        analyticsControllers = CreateControllers();
        analyticsControllers.ForEach(controller => controller.SetupController(this, SessionTimeout));
        analyticsControllers.ForEach(controller => controller.SetPlayerId(playerId));
        analyticsControllers.ForEach(controller => controller.Activate());
        initialised = true;

        OnlineServices.Current.App.RequestInstanceIdToken(answer =>
        {
            // The answer is stored by way of the execution queue and not in the SDK's callback
            // itself. An unsuccessful answer is dropped.
            if (answer.IsCompletedSuccessfully)
                ExecutionManager.TryEnqueueExecution(() => instanceIdToken = answer.Result);
        });
    }

    /// <summary>
    /// The same dictionary goes to each controller in turn, so a controller must not change it.
    /// </summary>
    private void Send(Event logged)
    {
        foreach (var controller in analyticsControllers)
            controller.LogCustomEvent(logged.Name, logged.Data);
    }

    /// <summary>An event as it was logged.</summary>
    public readonly record struct Event(string Name, Dictionary<string, object> Data);
}
