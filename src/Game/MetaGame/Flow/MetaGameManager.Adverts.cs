/*
 * Requests, shows and hides the meta game's adverts, and decides when an interstitial or a free
 * upgrade is due. Requests pass through RequestAd, which drops those that are not needed, so
 * callers may ask freely. GetAdvertUnavailableReason is the common test of whether an advert can
 * be had, and Serve shows a loaded one and logs its outcome. The experiments can turn off all
 * adverts or just the banners.
 */
using Tessark.Utilities.Adverts;
using static Template.BaseTemplateGameManager;

namespace MetaGame;

public partial class MetaGameManager
{
    /// <summary>
    /// Compared with the tuned frequency, and set back to 0 when an interstitial falls due, even if
    /// none could be shown.
    /// </summary>
    private int numberOfGamesPlayedWithoutAds;
    private bool bannerAdvertHidden;

    public AdvertManager AdvertManager => Initialiser.AdvertManager;

    /// <summary>The advert platform. There is none until it has been told of the player's consent.</summary>
    public IAdvertPlatform? advertManager => AdvertManager.ReadyPlatform;

    /// <summary>The meta game's own requests that are still open.</summary>
    public int advertRequestCount { get; private set; }

    public bool AdsDisabledMode => ExperimentManager.AdsEnabled.Value == 0;

    public bool AdsBannersDisabledMode => ExperimentManager.AdsBannersEnabled.Value == 0;

    public bool NoAdsMode => false;

    public void RequestAllAds(bool requestBanner)
    {
        if (requestBanner)
            RequestBannerAd();
        RequestInterstitialAd();
        RequestRewardedAd();
    }

    public void RequestInterstitialAd(string? placementTag = null) => RequestAd(AdType.Interstitial, placementTag);

    public void RequestRewardedAd(string? placementTag = null) => RequestAd(AdType.VideoReward, placementTag);

    public void RequestBannerAd(string? placementTag = null) => RequestAd(AdType.Banner, placementTag);

    /// <summary>
    /// Sends a request only if a platform exists, the experiments permit the type and none is
    /// loaded, requested or on display. A hidden banner counts as one in hand, so it is not
    /// requested again.
    /// </summary>
    public void RequestAd(AdType adType, string? placementTag = null)
    {
        if (
            advertManager is not { } platform
            || GetAdvertUnavailableReason(adType) != AdvertUnavailableReason.Unavailable
            || platform.IsAdOfTypeRequested(adType)
            || platform.DisplayingAdOfType(adType)
            || (adType == AdType.Banner && platform.HidingAdOfType(adType))
        )
            return;

        // Counted before the call, so that a callback that runs at once cannot take the count
        // below zero.
        advertRequestCount++;
        platform.RequestAd(adType, OnLoaded, failed: _ => advertRequestCount--);

        void OnLoaded()
        {
            advertRequestCount--;
            // The flag is read when the banner arrives, not when it was requested, so a change
            // made while it was loading is respected.
            if (adType == AdType.Banner)
                platform.HideAd(AdType.Banner, bannerAdvertHidden);
            else if (adType == AdType.VideoReward && Ready)
                incrementalPanel.collectDialogue.OnRewardedAdReady();
        }
    }

    /// <summary>
    /// The first case that applies wins: with adverts disabled by experiment the answer is
    /// Experiment, even if one is loaded. Only Unavailable means that a request could help.
    /// </summary>
    public AdvertUnavailableReason GetAdvertUnavailableReason(AdType type, string? placementTag = null) =>
        advertManager is not { } platform ? AdvertUnavailableReason.Unsupported
        : AdsDisabledMode || (type == AdType.Banner && AdsBannersDisabledMode) ? AdvertUnavailableReason.Experiment
        : platform.HasAdOfType(type) ? AdvertUnavailableReason.None
        : AdvertUnavailableReason.Unavailable;

    /// <summary>Does nothing: a mini game has no adverts of its own.</summary>
    public void DisplayAd(
        AdType adType,
        Action? adFullyWatched,
        Action? userCancelled,
        Action<string>? completionError,
        Action<string, double>? rewardGiven,
        string? placementTag
    ) { }

    public void HideBannerAd(bool hide)
    {
        if (advertManager is not { } platform || hide == bannerAdvertHidden)
            return;

        // Showing the banner again is also a chance to refill the other types; RequestAd skips
        // what is already there.
        if (!hide)
            RequestAllAds(requestBanner: true);
        if (platform.DisplayingAdOfType(AdType.Banner))
            platform.HideAd(AdType.Banner, hide);
        bannerAdvertHidden = hide;
    }

    /// <summary>Shows a loaded advert and reports how it ended. After an error neither action runs.</summary>
    internal void Serve(AdType type, AdvertServedReason reason, Action? watched = null, Action? cancelled = null)
    {
        // Without a platform nothing is shown or logged, and neither action runs.
        advertManager?.DisplayAd(
            type,
            () => Ended(AdvertServedStatus.Default, watched),
            () => Ended(AdvertServedStatus.Cancelled, cancelled),
            message => Ended(AdvertServedStatus.Error, null, type == AdType.Interstitial ? message : null),
            rewardGiven: null,
            placement: null
        );

        void Ended(AdvertServedStatus status, Action? next, string? message = null)
        {
            // Logged before the follow-up action, so the event is recorded even if that action
            // throws. An error's message is passed on for interstitials alone.
            analyticsManager.LogAdvertServed(type, reason, status, AdvertUnavailableReason.None, message);
            next?.Invoke();
        }
    }

    private void ShowInterstitialIfDue()
    {
        const AdvertServedReason reason = AdvertServedReason.NextTurn;
        // With a frequency of 3, counts of 0, 1 and 2 stop here and a count of 3 goes on.
        if (numberOfGamesPlayedWithoutAds < tuning[Key.IncrementalFrequency])
            return;

        // Reset before availability is checked: a missing advert uses up its turn, and the next
        // attempt waits for the full count again.
        numberOfGamesPlayedWithoutAds = 0;
        var obstacle = GetAdvertUnavailableReason(AdType.Interstitial);
        if (obstacle == AdvertUnavailableReason.None)
        {
            analyticsManager.LogAdvertStarted(AdType.Interstitial, reason, placement: "");
            Serve(AdType.Interstitial, reason);
        }
        else
            analyticsManager.LogAdvertServed(AdType.Interstitial, reason, AdvertServedStatus.Default, obstacle);
    }

    /// <summary>
    /// With the designer's threshold of 3, the offer is made from the third unused reward onwards,
    /// provided that a rewarded video is loaded. The count is not reset here.
    /// </summary>
    private void OfferFreeUpgradeIfDue()
    {
        if (
            numberOfUnusedRewards >= tuning[Key.FreeUpgradeAfterMissedRewarded]
            && advertManager is { } platform
            && platform.HasAdOfType(AdType.VideoReward)
        )
            incrementalPanel.OfferFreeUpgrade(platform, analyticsManager);
    }
}
