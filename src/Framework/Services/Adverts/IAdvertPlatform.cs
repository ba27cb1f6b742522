namespace Tessark.Utilities.Adverts;

/// <summary>An advert network, as the advert manager drives it.</summary>
public interface IAdvertPlatform
{
    event Action<AdType>? ClickedEvent;

    bool Initialised { get; }

    /// <summary>The network's own view of whether data-protection consent applies, if it has one.</summary>
    bool? GdprApplicable { get; }

    bool GdprAgeConfirmed { get; set; }

    bool GdprConsentGiven { get; set; }

    BannerPosition BannerPosition { get; set; }

    string? BannerPlacement { set; }

    /// <summary>Starts the network and says whether it started. The callback may run before this returns.</summary>
    bool Initialise(
        AdvertManager advertManager,
        string? appId,
        string? securityToken,
        string? bannerId,
        string? interstitialId,
        string? rewardedId,
        Action<bool>? onInitialised
    );

    void Update();

    void OnApplicationPause(bool paused);

    void SetUserId(string userId);

    /// <summary>Has the network collect consent itself.</summary>
    void RequestGdprConsent(Action? onComplete);

    void AddTestDevice(AdTestDeviceType type, string deviceId);

    bool IsAdOfTypeSupported(AdType type);

    bool IsAdOfTypeRequested(AdType type);

    /// <summary>Whether one is loaded and not yet shown.</summary>
    bool HasAdOfType(AdType type);

    /// <param name="uncappedAction">Runs at once if the placement is free; otherwise once, when it frees.</param>
    bool IsAdOfTypeCapped(AdType type, string? placement, Action? uncappedAction);

    bool DisplayingAdOfType(AdType type);

    bool HidingAdOfType(AdType type);

    /// <summary>Loads one advert. Exactly one of the callbacks follows.</summary>
    void RequestAd(AdType type, Action? complete, Action<string>? failed);

    /// <summary>Shows a loaded advert. Exactly one of the first three callbacks follows, after any reward.</summary>
    void DisplayAd(
        AdType type,
        Action? adFullyWatched,
        Action? userCancelled,
        Action<string>? completionError,
        Action<string, double>? rewardGiven,
        string? placement
    );

    void HideAd(AdType type, bool hidden);

    void CloseAd(AdType type);
}
