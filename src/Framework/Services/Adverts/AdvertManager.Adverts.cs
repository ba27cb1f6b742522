namespace Tessark.Utilities.Adverts;

public abstract partial class AdvertManager
{
    private BannerPosition? earlyBannerPosition;

    /// <summary>The requests that are still open.</summary>
    public int RequestCount { get; private set; }

    public bool BannerAdvertHidden { get; private set; }

    public bool CanRequestAdvert(AdType type) =>
        PlatformFor(type) is { } network
        && !network.IsAdOfTypeRequested(type)
        && !network.HasAdOfType(type)
        && !network.DisplayingAdOfType(type)
        && !network.HidingAdOfType(type);

    /// <returns>Whether the request was made. If not, neither callback runs.</returns>
    public bool RequestAdvert(AdType type, Action? onComplete, Action<string>? onFailed)
    {
        if (ReadyPlatform is not { } network || !CanRequestAdvert(type))
            return false;

        RequestCount++;
        network.RequestAd(
            type,
            () =>
            {
                RequestCount--;
                if (type == AdType.Banner)
                    network.HideAd(AdType.Banner, BannerAdvertHidden);
                onComplete?.Invoke();
            },
            message =>
            {
                RequestCount--;
                onFailed?.Invoke(message);
            }
        );
        return true;
    }

    public bool RequestingAdvert(AdType type) => PlatformFor(type)?.IsAdOfTypeRequested(type) ?? false;

    public bool HasAdvert(AdType type) => PlatformFor(type)?.HasAdOfType(type) ?? false;

    /// <param name="onUncapped">Runs at once if the placement is free; otherwise once, when it frees.</param>
    public bool AdvertCapped(AdType adType, string? placement, Action? onUncapped)
    {
        if (ReadyPlatform is { } network)
            return network.IsAdOfTypeCapped(adType, placement, onUncapped);

        onUncapped?.Invoke();
        return false;
    }

    /// <returns>Whether there was an advert to show. If not, no callback runs.</returns>
    public bool DisplayAdvert(
        AdType adType,
        Action? completeAction,
        Action? cancelledAction,
        Action<string>? failedAction,
        Action<string, double>? rewardGiven,
        string? placement
    )
    {
        if (ReadyPlatform is not { } network || !HasAdvert(adType))
            return false;

        network.DisplayAd(adType, completeAction, cancelledAction, failedAction, rewardGiven, placement);
        return true;
    }

    /// <summary>Does nothing until the manager is ready.</summary>
    public void HideBannerAdvert(bool hide)
    {
        if (ReadyPlatform is not { } network || hide == BannerAdvertHidden)
            return;

        if (!hide)
            RequestAdvert(AdType.Banner, null, null);
        if (network.DisplayingAdOfType(AdType.Banner))
            network.HideAd(AdType.Banner, hide);
        BannerAdvertHidden = hide;
    }

    /// <summary>A position that is set before the manager is ready is handed over when it is.</summary>
    public void SetBannerPosition(BannerPosition position)
    {
        if (ReadyPlatform is { } network)
            network.BannerPosition = position;
        else
            earlyBannerPosition = position;
    }

    private IAdvertPlatform? PlatformFor(AdType type) =>
        ReadyPlatform is { } network && network.IsAdOfTypeSupported(type) ? network : null;
}
