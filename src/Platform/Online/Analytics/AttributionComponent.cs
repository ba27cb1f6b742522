/*
 * On creation, copies its stored settings into the running engine's attribution service and, if
 * asked, initialises it. It does not opt in.
 */
namespace Tessark.Platform.Online;

/// <summary>Hands the attribution SDK its settings when it is created.</summary>
public sealed class AttributionComponent : Component
{
    [Stored]
    public string ApiKey { get; set; } = "";

    [Stored]
    public string ApiSecret { get; set; } = "";

    [Stored]
    public int SessionTimeoutSeconds { get; set; }

    [Stored]
    public bool InitialiseOnCreation { get; set; }

    protected override void OnCreated()
    {
        var attribution = OnlineServices.Current.Attribution;
        attribution.Configure(ApiKey, ApiSecret, TimeSpan.FromSeconds(SessionTimeoutSeconds));
        // Settings go in first, so initialisation finds the key, the secret and the timeout in
        // place.
        if (InitialiseOnCreation)
            attribution.Initialise();
    }
}
