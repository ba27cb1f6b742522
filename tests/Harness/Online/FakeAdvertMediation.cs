using Tessark.Platform.Online;

namespace LastLane.Harness;

/// <summary>An advert mediation that records its calls and reports only what a test tells it to.</summary>
public sealed class FakeAdvertMediation : IAdvertMediation
{
    public event Action<AdvertEvent>? Reported;

    /// <summary>Such as "LoadBanner Top" or "Show Interstitial StopGame".</summary>
    public List<string> Calls { get; } = [];

    public HashSet<string> CappedPlacements { get; } = [];

    public bool IsRewardedVideoAvailable { get; set; }

    public bool? Consent { get; private set; }

    /// <summary>Whether a banner would be seen: like the real thing, it shows whenever one has loaded.</summary>
    public bool IsBannerVisible { get; private set; }

    /// <summary>Reports from another thread. Step a frame for the reports to arrive.</summary>
    public void Report(params AdvertEvent[] reports)
    {
        foreach (var report in reports)
        {
            IsBannerVisible |= report is AdvertEvent.Loaded(AdvertFormat.Banner);
            OtherThread.Run(() => Reported?.Invoke(report));
        }
    }

    public void Start(string applicationKey) => Calls.Add($"Start {applicationKey}");

    public void SetUserId(string userId) => Calls.Add($"SetUserId {userId}");

    public void SetConsent(bool given) => Consent = given;

    public void SetPaused(bool paused) => Calls.Add($"SetPaused {paused}");

    public bool IsCapped(AdvertFormat format, string placement) => CappedPlacements.Contains(placement);

    public void LoadInterstitial() => Calls.Add("LoadInterstitial");

    public void Show(AdvertFormat format, string? placement) => Calls.Add($"Show {format} {placement}".TrimEnd());

    public void LoadBanner(BannerEdge edge, string? placement) => Calls.Add($"LoadBanner {edge} {placement}".TrimEnd());

    public void SetBannerHidden(bool hidden) => IsBannerVisible = !hidden;

    public void DestroyBanner() => IsBannerVisible = false;
}
