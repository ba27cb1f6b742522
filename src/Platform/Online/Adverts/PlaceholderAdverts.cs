/*
 * Answers each load and show through Reported, raised inside the call itself. Start must come
 * first: until then Look finds nothing, so loads and shows fail. A full-screen advert lives in the
 * screen field from Open until its Closed handler clears it, and no other can be shown meanwhile.
 * A banner goes up later, in a posted action.
 */
using static Tessark.Platform.Online.AdvertEvent;

namespace Tessark.Platform.Online;

/// <summary>
/// Stands in for the advert mediation with placeholders, which are never capped. Each format's look is a prototype
/// among the resources; a format without one fails to load.
/// </summary>
public sealed class PlaceholderAdverts : IAdvertMediation
{
    /// <summary>In logical pixels. A banner is as wide as the screen.</summary>
    public const float BannerHeight = 150;

    private bool started;
    private bool interstitialLoaded;
    private bool wantsBanner;
    private PlaceholderBanner? banner;
    private PlaceholderScreen? screen;

    public event Action<AdvertEvent>? Reported;

    /// <summary>
    /// Worked out afresh at each read: false before Start, while a full-screen advert is up, or
    /// without a prototype.
    /// </summary>
    public bool IsRewardedVideoAvailable => !screen.IsAlive() && Look(AdvertFormat.RewardedVideo) is not null;

    public static string ResourcePath(AdvertFormat format) => $"Adverts/{format}";

    public void Start(string applicationKey)
    {
        started = true;
        AnnounceRewardedVideo();
    }

    public void SetUserId(string userId) { }

    public void SetConsent(bool given) { }

    public void SetPaused(bool paused) { }

    public bool IsCapped(AdvertFormat format, string placement) => false;

    public void LoadInterstitial()
    {
        interstitialLoaded = Look(AdvertFormat.Interstitial) is not null;
        ReportLoad(AdvertFormat.Interstitial, interstitialLoaded);
    }

    public void Show(AdvertFormat format, string? placement)
    {
        // A rewarded video needs no load, while a banner never counts as ready here and ends in
        // ShowFailed.
        var isReady = format == AdvertFormat.Interstitial ? interstitialLoaded : format == AdvertFormat.RewardedVideo;
        if (screen.IsAlive())
            Report(new ShowFailed(format, "Another advert is on screen."));
        else if (!isReady || Look(format) is not { } look)
            Report(new ShowFailed(format, "No advert has been loaded."));
        else
            Open(format, look);
    }

    public void LoadBanner(BannerEdge edge, string? placement)
    {
        var look = Look(AdvertFormat.Banner);
        wantsBanner = true;

        // It appears in the frame in which its report arrives, so whoever hides it then does so before it is drawn.
        if (look is not null)
            Engine.Current.Post(() => PutUpBanner(look, edge));
        // Reported after the post above, so a receiver that posts the report in its turn reaches
        // its listeners once the banner exists and can be hidden.
        ReportLoad(AdvertFormat.Banner, look is not null);
    }

    /// <summary>
    /// Acts only on a banner that is already up; the choice is not kept for a later one.
    /// </summary>
    public void SetBannerHidden(bool hidden) => banner.OrNone()?.Object.SwitchedOn = !hidden;

    public void DestroyBanner()
    {
        banner.OrNone()?.Object.Destroy();
        (banner, wantsBanner) = (null, false);
    }

    private static T PutUp<T>(SceneObject look)
        where T : Component
    {
        var root = look.Clone();
        Scenes.KeepAcrossLoads(root);
        return root.Require<T>();
    }

    private SceneObject? Look(AdvertFormat format) =>
        started ? Resources.Load<SceneObject>(ResourcePath(format)) : null;

    private void Open(AdvertFormat format, SceneObject look)
    {
        // One load serves one show: an interstitial clears the flag, a rewarded video leaves it as
        // it was.
        interstitialLoaded &= format != AdvertFormat.Interstitial;
        screen = PutUp<PlaceholderScreen>(look);
        screen.Clicked += () => Report(new Clicked(format));
        screen.RewardEarned += () => Report(new Rewarded("Reward", 1));
        screen.Closed += () =>
        {
            // Cleared before the reports, so that a listener may show the next advert at once and
            // the availability announced below does not count this screen.
            screen = null;
            Report(new Closed(format));
            AnnounceRewardedVideo();
        };
        Report(new Opened(format));
    }

    private void PutUpBanner(SceneObject look, BannerEdge edge)
    {
        // DestroyBanner may have been called between the load and this posted action, and then
        // nothing must appear.
        if (!wantsBanner)
            return;

        // A second load replaces the banner of the first.
        banner.OrNone()?.Object.Destroy();
        banner = PutUp<PlaceholderBanner>(look);
        banner.PlaceAt(edge);
        banner.button.Clicked += () => Report(new Clicked(AdvertFormat.Banner));
    }

    private void AnnounceRewardedVideo() => Report(new RewardedAvailabilityChanged(IsRewardedVideoAvailable));

    private void ReportLoad(AdvertFormat format, bool found) =>
        Report(found ? new Loaded(format) : new LoadFailed(format, $"There is no placeholder for {format}."));

    private void Report(AdvertEvent report) => Reported?.Invoke(report);
}
