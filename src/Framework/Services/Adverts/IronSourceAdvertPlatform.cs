/*
 * Tracks each advert type through three collections: RequestAd puts it in requestMap, a successful
 * load moves it to loadedSet, and DisplayAd moves it on to displayMap until the SDK reports its
 * end. Banners are the exception, as they show themselves and never pass through DisplayAd.
 * Initialise must succeed before any SDK event can arrive, since it attaches OnEvent. Update has
 * to be called regularly, because it is what polls the capped placements and runs the callbacks
 * that wait for them.
 */
using Tessark.Platform.Online;

namespace Tessark.Utilities.Adverts;

/// <summary>Serves adverts through the mediation SDK, and turns its global events into each caller's one answer.</summary>
public partial class IronSourceAdvertPlatform : IAdvertPlatform, IDebugLogType
{
    private readonly IAdvertMediation sdk = OnlineServices.Current.Adverts;
    /// <summary>
    /// Holds at most one pending request for each type; RequestAd refuses a second.
    /// </summary>
    private readonly Dictionary<AdType, PlatformRequestAction> requestMap = [];

    /// <summary>Loaded and not yet shown. A banner stays in it for as long as it is on screen.</summary>
    private readonly HashSet<AdType> loadedSet = [];
    /// <summary>
    /// Holds the callbacks of adverts that have been handed to the SDK for showing and have not yet
    /// been reported closed or failed.
    /// </summary>
    private readonly Dictionary<AdType, PlatformDisplayAction> displayMap = [];
    private readonly List<UncappedAction> uncappedActionList = [];
    private AdvertManager? manager;
    private bool gdprConsentGiven;

    /// <summary>An advert may open late and report its end late, and the game behind it must take no input meanwhile.</summary>
    private InputCapture? inputHold;

    public event Action<AdType>? ClickedEvent;

    public bool Initialised { get; private set; }

    public bool? GdprApplicable => null;

    public bool GdprAgeConfirmed { get; set; }

    public bool GdprConsentGiven
    {
        get => gdprConsentGiven;
        // Stores the answer and passes it to the SDK in one step, even if it has not changed.
        set => sdk.SetConsent(gdprConsentGiven = value);
    }

    /// <summary>Only the application key is used; without one nothing is started.</summary>
    public bool Initialise(
        AdvertManager advertManager,
        string? appId,
        string? securityToken,
        string? bannerId,
        string? interstitialId,
        string? rewardedId,
        Action<bool>? onInitialised
    )
    {
        // An attempt without a key leaves Initialised false, so a later call with a key is still
        // allowed.
        if (Initialised)
            throw new InvalidOperationException("Initialise: Already initialised");

        if (!string.IsNullOrEmpty(appId))
        {
            manager = advertManager;
            // The receiver is attached before the SDK starts, so that events raised during the
            // start are not missed.
            new SceneObject("").Add<AdvertEventReceiver>().Received += OnEvent;
            sdk.Start(appId);
            Initialised = true;
        }

        onInitialised?.Invoke(Initialised);
        return Initialised;
    }

    /// <summary>
    /// Runs and removes the callbacks whose cap has gone. Stepping the index back after a removal
    /// keeps the next entry from being skipped: with A, B and C, removing B at 1 sets the index to
    /// 0, and the loop goes on to 1, where C now is.
    /// </summary>
    public void Update()
    {
        // A callback may ask about a cap, and so add to the list.
        for (var i = 0; i < uncappedActionList.Count; i++)
            if (uncappedActionList[i].Check())
                uncappedActionList.RemoveAt(i--);
    }

    public void OnApplicationPause(bool paused) => sdk.SetPaused(paused);

    public void SetUserId(string userId) => sdk.SetUserId(userId);

    public void RequestGdprConsent(Action? onComplete) => onComplete?.Invoke();

    public void AddTestDevice(AdTestDeviceType type, string deviceId) { }

    public bool IsAdOfTypeSupported(AdType type) => type is AdType.Interstitial or AdType.VideoReward or AdType.Banner;

    public bool IsAdOfTypeRequested(AdType type) => requestMap.ContainsKey(type);

    public bool HasAdOfType(AdType type) => loadedSet.Contains(type);

    /// <summary>
    /// A banner is on display from the moment it is loaded, so loadedSet answers for it.
    /// </summary>
    public bool DisplayingAdOfType(AdType type) =>
        type == AdType.Banner ? loadedSet.Contains(type) : displayMap.ContainsKey(type);

    /// <summary>
    /// Without a placement nothing counts as capped. If there is no cap, the callback runs before
    /// this method returns; otherwise it is queued for Update, which asks the SDK again on each
    /// pass.
    /// </summary>
    public bool IsAdOfTypeCapped(AdType type, string? placement, Action? uncappedAction)
    {
        if (!string.IsNullOrEmpty(placement) && sdk.IsCapped(FormatOf(type), placement))
        {
            if (uncappedAction is not null)
                uncappedActionList.Add(new(uncappedAction, () => sdk.IsCapped(FormatOf(type), placement)));
            return true;
        }

        // Called directly and not through CallAction, so an exception from the callback reaches
        // the caller here.
        uncappedAction?.Invoke();
        return false;
    }

    public void RequestAd(AdType type, Action? complete, Action<string>? failed)
    {
        // The first objection that applies is the one reported. A request is accepted only for a
        // supported type that is neither requested, loaded nor on display.
        var objection =
            !IsAdOfTypeSupported(type) ? "is not supported"
            : IsAdOfTypeRequested(type) ? "is already being requested"
            : HasAdOfType(type) ? "has already been loaded"
            : DisplayingAdOfType(type) ? "is already being displayed"
            : null;
        if (objection is not null)
            throw new InvalidOperationException($"Advert of type: {type}: {objection}");

        // Stored before the SDK is asked, because CompleteRequest looks the request up here and
        // may run before this method returns.
        requestMap.Add(type, new() { Complete = complete, Failed = failed });
        switch (type)
        {
            case AdType.Interstitial:
                sdk.LoadInterstitial();
                break;
            case AdType.VideoReward:
                // Rewarded videos are not loaded on demand here. If one is available, the request
                // completes at once, inside this call; if not, it stays pending until OnEvent
                // reports availability or a failed load.
                if (sdk.IsRewardedVideoAvailable)
                    CompleteRequest(type);
                break;
            case AdType.Banner:
                LoadBanner();
                break;
            default:
                throw new NotImplementedException($"Advert type: {type}: is not yet implemented");
        }
    }

    public void DisplayAd(
        AdType type,
        Action? adFullyWatched,
        Action? userCancelled,
        Action<string>? completionError,
        Action<string, double>? rewardGiven,
        string? placement
    )
    {
        if (type == AdType.Banner)
            throw new InvalidOperationException(
                "DisplayAd should not be called for banners as they are automatically displayed"
            );
        if (DisplayingAdOfType(type))
            throw new InvalidOperationException($"Ad of type: {type}: is already being displayed");
        // Showing uses up the loaded advert, so the type must be requested again before its next
        // display.
        if (!loadedSet.Remove(type))
            throw new InvalidOperationException($"Ad type of: {type}: has not been loaded");

        // Registered before Show is called, so that the SDK's reports find the callbacks.
        displayMap[type] = new()
        {
            Watched = adFullyWatched,
            Cancelled = userCancelled,
            Error = completionError,
            RewardGiven = rewardGiven,
            RewardRequired = type == AdType.VideoReward,
        };
        // One capture serves overlapping displays; EndDisplay releases it once displayMap is
        // empty.
        inputHold ??= Input.Capture();
        sdk.Show(FormatOf(type), NoneIfEmpty(placement));
    }

    private static string? NoneIfEmpty(string? placement) => placement == "" ? null : placement;

    /// <summary>
    /// Unlike TypeOf, this throws for a type that has no counterpart, so callers must pass one of
    /// the three supported types.
    /// </summary>
    private static AdvertFormat FormatOf(AdType type) =>
        type switch
        {
            AdType.Banner => AdvertFormat.Banner,
            AdType.Interstitial => AdvertFormat.Interstitial,
            AdType.VideoReward => AdvertFormat.RewardedVideo,
            _ => throw new NotImplementedException($"Advert of type: {type}: is not yet implemented"),
        };

    /// <summary>A callback that waits for a capped placement to free.</summary>
    public class UncappedAction(Action complete, Func<bool> checkCap) : PlatformAction
    {
        public Action Complete { get; } = complete;

        public Func<bool> CheckCap { get; } = checkCap;

        /// <returns>Whether the wait is over and the callback has run.</returns>
        public bool Check()
        {
            if (CheckCap())
                return false;

            // CallAction logs an exception from the callback and does not pass it on, so Check
            // still returns true and Update removes the entry rather than running it again.
            CallAction(Complete, nameof(Check));
            return true;
        }
    }
}
