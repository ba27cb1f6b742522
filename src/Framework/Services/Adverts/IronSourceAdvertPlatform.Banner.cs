using Tessark.Platform.Online;

namespace Tessark.Utilities.Adverts;

public partial class IronSourceAdvertPlatform
{
    private string? bannerPlacement;
    private BannerEdge bannerPosition = BannerEdge.Bottom;
    private bool bannerHidden;
    private Routine? bannerReloadRoutine;
    private (BannerEdge Position, string? Placement) lastBannerLoad;

    /// <summary>The SDK knows only the top and the bottom.</summary>
    public BannerPosition BannerPosition
    {
        get => bannerPosition == BannerEdge.Top ? BannerPosition.Top : BannerPosition.Bottom;
        set
        {
            if (!Enum.IsDefined(value))
                throw new NotImplementedException($"Banner position: {value}: is not yet implemented");

            var isTop = value is BannerPosition.Top or BannerPosition.TopLeft or BannerPosition.TopRight;
            var edge = isTop ? BannerEdge.Top : BannerEdge.Bottom;
            if (edge == bannerPosition)
                return;

            bannerPosition = edge;
            ReloadBanner();
        }
    }

    public string? BannerPlacement
    {
        set
        {
            if (value == bannerPlacement)
                return;

            bannerPlacement = value;
            ReloadBanner();
        }
    }

    public bool HidingAdOfType(AdType type) => type == AdType.Banner && bannerHidden;

    public void HideAd(AdType type, bool hidden)
    {
        if (type != AdType.Banner)
            throw new InvalidOperationException($"Cannot hide advert of type: {type}");

        if (hidden != bannerHidden)
            sdk.SetBannerHidden(hidden);
        bannerHidden = hidden;
    }

    public void CloseAd(AdType type)
    {
        if (type != AdType.Banner)
            throw new InvalidOperationException();

        sdk.DestroyBanner();
        ForgetBanner();
    }

    private void LoadBanner()
    {
        lastBannerLoad = (bannerPosition, bannerPlacement);
        sdk.LoadBanner(bannerPosition, NoneIfEmpty(bannerPlacement));
    }

    private void ReloadBanner()
    {
        if (!HasAdOfType(AdType.Banner))
            return;

        sdk.DestroyBanner();
        bannerReloadRoutine?.Stop();
        bannerReloadRoutine = manager?.StartRoutine(LoadBannerNextFrame());
    }

    private IEnumerator<Wait> LoadBannerNextFrame()
    {
        yield return Wait.NextFrame;
        LoadBanner();
        bannerReloadRoutine = null;
    }

    // A banner that is moved while it loads still arrives where it was asked for.
    private void OnBannerLoaded()
    {
        CompleteRequest(AdType.Banner);
        if (lastBannerLoad != (bannerPosition, bannerPlacement))
            ReloadBanner();
    }

    // The SDK shows whatever it has loaded, even if the banner has been closed or hidden meanwhile.
    private void OnBannerReloaded()
    {
        if (!HasAdOfType(AdType.Banner))
            sdk.DestroyBanner();
        else if (bannerHidden)
            sdk.SetBannerHidden(true);
    }

    private void ForgetBanner()
    {
        loadedSet.Remove(AdType.Banner);
        bannerHidden = false;
        bannerReloadRoutine?.Stop();
        bannerReloadRoutine = null;
    }
}
