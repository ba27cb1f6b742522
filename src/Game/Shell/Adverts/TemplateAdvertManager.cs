/*
 * Creates the advert platform, starts it with the Android keys from the runtime configuration, and
 * passes clicks on to the analytics manager. Activate subscribes to the clicks only if the
 * platform has started, and Deactivate takes that subscription away again. The configuration, the
 * device id and the analytics manager are all reached through the initialiser.
 */
using Tessark.Utilities.Adverts;

namespace Template;

/// <summary>Starts the advert network with the configured keys, and reports clicks on its adverts.</summary>
public class TemplateAdvertManager : AdvertManager
{
    public TemplateInitialiser TemplateInitialiser => (TemplateInitialiser)Initialiser;

    public RuntimeConfiguration RuntimeConfiguration => TemplateInitialiser.RuntimeConfiguration;

    public TemplateConfiguration? TemplateConfiguration => TemplateConfiguration.GetInstance();

    public TemplateAnalyticsManager AnalyticsManager => TemplateInitialiser.AnalyticsManager;

    protected override bool Activate(Action<bool> onActivated, out IAdvertPlatform advertPlatform)
    {
        advertPlatform = new IronSourceAdvertPlatform();
        // Without a TemplateConfiguration the list is empty and no test device is added.
        foreach (var device in TemplateConfiguration?.adMobTestDevices ?? [])
            advertPlatform.AddTestDevice(AdTestDeviceType.AdMob, device);

        var keys = RuntimeConfiguration.AdvertConfiguration;
        var started = advertPlatform.Initialise(
            this,
            keys.advertisingIdAndroid,
            keys.advertisingSecretAndroid,
            keys.bannerIdAndroid,
            keys.interstitialIdAndroid,
            keys.rewardedIdAndroid,
            onActivated
        );
        if (started)
            advertPlatform.ClickedEvent += AdvertClicked;
        advertPlatform.SetUserId(TemplateInitialiser.DeviceId);
        return started;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also suits a platform that did
    /// not start.
    /// </summary>
    protected override void Deactivate(IAdvertPlatform advertPlatform) => advertPlatform.ClickedEvent -= AdvertClicked;

    private void AdvertClicked(AdType type) => AnalyticsManager.LogAdvertClicked(type);
}
