/*
 * Passes monetisation events to the attribution SDK and drops other events. SetupController
 * creates the SDK's component without starting it, and the first Activate starts it. Later calls
 * of Activate only resume the tracking that Deactivate stopped, since the activated flag is not
 * reset.
 */
using Tessark.Analytics;
using Tessark.Platform.Online;

namespace Template;

/// <summary>The attribution back end, which hears only of monetisation events.</summary>
public class SingularController : IAnalyticsController
{
    private bool activated;
    private Action? OnSdkInitialised;

    public TemplateAnalyticsManager? manager { get; private set; }

    private static IAttribution Sdk => OnlineServices.Current.Attribution;

    public void SetupController(AnalyticsManager ownerManager, int sessionTimeout)
    {
        manager = ownerManager as TemplateAnalyticsManager;
        var configuration = RuntimeConfiguration.Require().singular;
        new SceneObject(nameof(SingularController)).Add<AttributionComponent>(sdk =>
        {
            sdk.ApiKey = configuration.apiKey;
            sdk.ApiSecret = configuration.apiSecret;
            sdk.SessionTimeoutSeconds = sessionTimeout;
            sdk.InitialiseOnCreation = false;
        });
    }

    /// <summary>
    /// Before the first activation the id is queued, and Activate applies it between Initialise and
    /// OptIn. If several ids are queued they run in order, so the last one stays.
    /// </summary>
    public void SetPlayerId(string id)
    {
        if (activated)
            Sdk.UserId = id;
        else
            OnSdkInitialised += () => Sdk.UserId = id;
    }

    public void Activate()
    {
        if (!activated)
        {
            Sdk.Initialise();
            OnSdkInitialised?.Invoke();
            OnSdkInitialised = null;
            Sdk.OptIn();
        }

        Sdk.ResumeTracking();
        activated = true;
    }

    public void Deactivate() => Sdk.StopTracking();

    public void LogCustomEvent(string eventName, Dictionary<string, object> eventData)
    {
        if (
            eventName != AnalyticsManager.MonetisationEventName
            || !eventData.TryGetValue(AnalyticsManager.FirstParameterKey, out var name)
        )
            return;

        // The first parameter becomes the event's name: a monetisation event for RV_Clicked is
        // logged as RV_Clicked, with Data only if a second parameter is present.
        Sdk.LogEvent(
            $"{name}",
            eventData.TryGetValue(AnalyticsManager.SecondParameterKey, out var value) ? [("Data", value)] : []
        );
    }
}
