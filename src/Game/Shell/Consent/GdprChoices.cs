using Tessark.Utilities.Adverts;

namespace Template;

/// <summary>The consent flags that one flow manager keeps in the preferences.</summary>
/// <param name="ownerKey">What the manager's keys begin with.</param>
/// <param name="presumed">How the age and the two consents read until the player has answered.</param>
/// <param name="savesAtOnce">Whether each write saves the preferences.</param>
public sealed class GdprChoices(string ownerKey, bool presumed, bool savesAtOnce = true)
{
    public const string ConfirmedKey = "GDPR";
    public const string AgeKey = "GDPRAge";
    public const string AnalyticsKey = "GDPRAnalytics";
    public const string AdsKey = "GDPRAds";

    public bool Completed
    {
        get => Read(ConfirmedKey, false);
        set => Write(ConfirmedKey, value);
    }

    public bool AgeConfirmed
    {
        get => Read(AgeKey, presumed);
        set => Write(AgeKey, value);
    }

    public bool Analytics
    {
        get => Read(AnalyticsKey, presumed);
        set => Write(AnalyticsKey, value);
    }

    public bool Adverts
    {
        get => Read(AdsKey, presumed);
        set => Write(AdsKey, value);
    }

    /// <summary>Hands the choices on. Where consent does not apply, analytics runs whatever they say.</summary>
    public void Apply(bool applicable, TemplateAnalyticsManager analytics, AdvertManager adverts)
    {
        if (!applicable || Analytics)
            analytics.Activate();
        else
            analytics.Deactivate();
        adverts.UpdateConsent(AgeConfirmed, Adverts);
    }

    /// <summary>A player who has limited tracking on the device has already said no to personalised adverts.</summary>
    public void RefuseAdvertsIfUntracked(AdvertManager adverts)
    {
        if (adverts is { IdentifierSupported: true, TrackingEnabled: false })
            Adverts = false;
    }

    private bool Read(string key, bool fallback) => SavedPreferences.GetFlag($"{ownerKey}_{key}", fallback);

    private void Write(string key, bool value)
    {
        Preferences.SetInt($"{ownerKey}_{key}", value ? 1 : 0);
        if (savesAtOnce)
            Preferences.Save();
    }
}
