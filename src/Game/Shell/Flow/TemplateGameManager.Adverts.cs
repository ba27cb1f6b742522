/*
 * Requests adverts, decides whether one may be shown, and wraps the showing in pause, mute and
 * analytics. Requests and showings both pass the experiment switches first. ShowAdvert reports its
 * outcome through one of three callbacks, and each goes through the local Served, which logs,
 * resumes the game and only then runs the caller's action.
 */
using Tessark.Utilities.Adverts;

namespace Template;

public abstract partial class TemplateGameManager
{
    public const float PausedDurationForAdvert = 20;

    public override bool AdvertsSupported => AdvertManager.Available;

    /// <summary>
    /// A banner also needs its own switch and at least one page that shows banners; the other types
    /// need only the general switch.
    /// </summary>
    public bool CanRequestAdvert(AdType type) =>
        !AdsDisabledMode && (type != AdType.Banner || (!AdsBannersDisabledMode && AnyBannerVisible));

    public void RequestAdvert(AdType type)
    {
        // The request is logged only if AdvertManager accepted it, so a refused one leaves no
        // event.
        if (CanRequestAdvert(type) && AdvertManager.RequestAdvert(type, Loaded, Failed))
            AnalyticsManager.LogAdvertRequested(type);

        void Loaded()
        {
            OnAdvertLoaded(type);
            AnalyticsManager.LogAdvertLoaded(type);
            // The in-game menu is loaded again once a banner has arrived.
            if (type == AdType.Banner)
                LoadInGameMenu(LaunchState, submenu: false, null);
        }

        void Failed(string message) => AnalyticsManager.LogAdvertRequestFailed(type, message);
    }

    public void RequestAdverts(bool requestBanner)
    {
        if (requestBanner)
            RequestAdvert(AdType.Banner);
        RequestFullScreenAdverts();
    }

    public bool CanShowAdvertType(AdType type) =>
        (type == AdType.Banner && !AdsBannersDisabledMode) || !AdsDisabledMode;

    /// <summary>
    /// Needs an advert that AdvertManager already holds as well as the switches, so it can be false
    /// shortly after a request.
    /// </summary>
    public bool CanShowAdvert(AdType type) => AdvertManager.HasAdvert(type) && CanShowAdvertType(type);

    /// <summary>
    /// The first cause that applies wins: with adverts both unsupported and switched off by
    /// experiment, the answer is Unsupported.
    /// </summary>
    public AdvertUnavailableReason GetAdvertUnavailableReason(AdType type, string? placementTag = null)
    {
        if (!AdvertManager.Available)
            return AdvertUnavailableReason.Unsupported;
        if (AdsDisabledMode || (type == AdType.Banner && AdsBannersDisabledMode))
            return AdvertUnavailableReason.Experiment;
        return AdvertManager.HasAdvert(type) ? AdvertUnavailableReason.None : AdvertUnavailableReason.Unavailable;
    }

    /// <summary>Shows an advert. One that fills the screen pauses and mutes the game until it has ended.</summary>
    public void ShowAdvert(
        AdType type,
        AdvertServedReason reason,
        Action? onFinished,
        Action? onCancelled,
        Action? onFailed
    )
    {
        // Asked for even if this advert cannot be shown, so that a later call may find one.
        RequestFullScreenAdverts();
        if (!CanShowAdvert(type))
        {
            onFailed?.Invoke();
            return;
        }

        // A banner leaves the game running, so it is neither paused here nor resumed in Served.
        var fullScreen = type != AdType.Banner;
        if (fullScreen)
            OnPlayVideoAdvert();

        var showing = AdvertManager.DisplayAdvert(
            type,
            () => Served(AdvertServedStatus.Default, onFinished),
            () => Served(AdvertServedStatus.Cancelled, onCancelled),
            error => Served(AdvertServedStatus.Error, onFailed, error),
            (reward, amount) => AnalyticsManager.LogAdvertRewardGiven(type, reward, amount),
            reason.ToString()
        );
        if (showing)
            AnalyticsManager.LogAdvertStarted(type, reason);

        void Served(AdvertServedStatus status, Action? next, string? error = null)
        {
            AnalyticsManager.LogAdvertServed(type, reason, status, AdvertUnavailableReason.None, error);
            // The game is resumed before the caller's action, which may itself start or stop a
            // game.
            if (fullScreen)
                OnVideoAdvertEnd();
            next?.Invoke();
        }
    }

    public void OnPlayVideoAdvert()
    {
        PauseGame(true);
        Muted = true;
    }

    public void OnVideoAdvertEnd()
    {
        PauseGame(false);
        Muted = false;
    }

    protected virtual void OnAdvertLoaded(AdType type) => Trigger(new NotificationAdvertLoaded(type));

    private void InitialiseAdverts()
    {
        // The launch position is set only when the activation call returns true.
        if (InitialiseAdvertManager(null, null))
            SetBannerPosition(BannerState.Launch);
    }

    private void RequestFullScreenAdverts()
    {
        RequestAdvert(AdType.VideoReward);
        RequestAdvert(AdType.Interstitial);
    }
}
