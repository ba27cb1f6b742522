/*
 * Routes each event of the mediation SDK to the caller who is waiting for it. OnEvent matches the
 * report against its cases from top to bottom, so the banner cases with their narrower conditions
 * must stay above the general ones. Load results settle an entry of requestMap, and reports about
 * a shown advert settle an entry of displayMap. A report that finds no entry is dropped.
 */
using Tessark.Platform.Online;
using static Tessark.Platform.Online.AdvertEvent;

namespace Tessark.Utilities.Adverts;

public partial class IronSourceAdvertPlatform
{
    /// <summary>
    /// Any format other than a banner or an interstitial counts as a rewarded video.
    /// </summary>
    private static AdType TypeOf(AdvertFormat format) =>
        format switch
        {
            AdvertFormat.Banner => AdType.Banner,
            AdvertFormat.Interstitial => AdType.Interstitial,
            _ => AdType.VideoReward,
        };

    private void OnEvent(AdvertEvent report)
    {
        switch (report)
        {
            case Loaded(AdvertFormat.Banner) when IsAdOfTypeRequested(AdType.Banner):
                OnBannerLoaded();
                break;
            case Loaded(AdvertFormat.Banner):
                OnBannerReloaded();
                break;
            // A banner failure while a request is pending skips this case and reaches the general
            // LoadFailed case below, which tells the caller.
            case LoadFailed(AdvertFormat.Banner, _) when !IsAdOfTypeRequested(AdType.Banner):
                ForgetBanner();
                break;
            case Loaded(var format):
                CompleteRequest(TypeOf(format));
                break;
            case RewardedAvailabilityChanged(Available: true):
                CompleteRequest(AdType.VideoReward);
                break;
            case LoadFailed(var format, var description) when requestMap.Remove(TypeOf(format), out var request):
                request.CallFailed(description);
                break;
            case Rewarded(var name, var amount) when displayMap.TryGetValue(AdType.VideoReward, out var display):
                display.CallRewardGiven(name, amount);
                break;
            case Closed(var format) when EndDisplay(format) is { } display:
                display.CallComplete();
                break;
            case ShowFailed(var format, var description) when EndDisplay(format) is { } display:
                display.CallError(description);
                break;
            case Clicked(var format):
                ClickedEvent?.Invoke(TypeOf(format));
                break;
        }
    }

    /// <summary>
    /// Returns null if no such advert was on display, which makes the caller's case fail to match.
    /// Input is released only when the last display has ended.
    /// </summary>
    private PlatformDisplayAction? EndDisplay(AdvertFormat format)
    {
        if (displayMap.Remove(TypeOf(format), out var display) && displayMap.Count == 0)
        {
            inputHold?.Dispose();
            inputHold = null;
        }

        return display;
    }

    private void CompleteRequest(AdType type)
    {
        if (!requestMap.Remove(type, out var request))
            return;

        // The type moves from requested to loaded before the callback runs, so the callback can
        // call DisplayAd at once.
        loadedSet.Add(type);
        request.CallComplete();
    }
}
