namespace Tessark.Platform.Online;

/// <summary>An advert mediation SDK. Every show ends in exactly one report of closed or show failed.</summary>
public interface IAdvertMediation
{
    /// <summary>Raised on any thread, even inside a call: listen through an <see cref="AdvertEventReceiver"/>.</summary>
    event Action<AdvertEvent>? Reported;

    /// <summary>Rewarded videos load by themselves.</summary>
    bool IsRewardedVideoAvailable { get; }

    void Start(string applicationKey);

    void SetUserId(string userId);

    void SetConsent(bool given);

    void SetPaused(bool paused);

    bool IsCapped(AdvertFormat format, string placement);

    void LoadInterstitial();

    /// <summary>Shows an interstitial or a rewarded video.</summary>
    void Show(AdvertFormat format, string? placement);

    /// <summary>Loads a banner of the standard size, which shows as soon as it has loaded.</summary>
    void LoadBanner(BannerEdge edge, string? placement);

    void SetBannerHidden(bool hidden);

    void DestroyBanner();
}
