/*
 * Reports what becomes of each advert, from request through loading and showing to click or
 * reward. The plain methods call their Verbose counterparts, which log the detailed funnel events,
 * and some then add design, monetisation or debug events for interstitials and rewarded videos.
 * The two sets and the table of request times are shared by the steps: they supply the time taken
 * and the warnings, so each step must update them in the right order around its own event.
 */
using System.Diagnostics.CodeAnalysis;
using Tessark.Utilities.Adverts;
using static Template.BaseTemplateGameManager;

namespace Template;

public partial class TemplateAnalyticsManager
{
    /// <summary>
    /// The monetisation event for many interstitials is logged when the stored count reaches
    /// exactly this number. The count lives in the preferences, so it carries on across launches
    /// and the event does not repeat at 21.
    /// </summary>
    public const int MonetisationInterstitialTriggerCount = 20;

    private const string InterstitialCountKey = "Analytics_Interstitial_Count";

    private readonly HashSet<AdType> advertFailedSet = [];
    private readonly HashSet<AdType> advertRequestedSet = [];
    /// <summary>
    /// In seconds of Clock.PreciseRealTime. An entry outlives a failed request, so that a retry is
    /// timed from the first attempt.
    /// </summary>
    private readonly Dictionary<AdType, double> advertRequestTime = [];
    private bool loggedAdvertsEnabledVerbose;

    public int MonetisationInterstitialCount
    {
        get => Preferences.GetInt(InterstitialCountKey);
        set => SavedPreferences.SetInt(InterstitialCountKey, value);
    }

    /// <summary>
    /// Covers the first 24 hours after the first launch, not the calendar day: 86,399 seconds still
    /// count, 86,400 do not.
    /// </summary>
    private bool OnFirstDay => DaysSinceFirstLaunch == 0;

    /// <summary>
    /// Returns false for types other than interstitials and rewarded videos, which keeps banners
    /// and offer walls out of the design, monetisation and debug events.
    /// </summary>
    public static bool GetVideoAdvertShortName(AdType type, [NotNullWhen(true)] out string? name)
    {
        name = type switch
        {
            AdType.Interstitial => "FS",
            AdType.VideoReward => "RV",
            _ => null,
        };
        return name is not null;
    }

    public void LogInterstitialBlocker(bool shown) =>
        LogEvent($"tk_ad_interstitial_blocker_{(shown ? "shown" : "closed")}");

    public void LogAdvertRequested(AdType type) => LogAdvertRequestedVerbose(type);

    public void LogAdvertLoaded(AdType type) => LogAdvertLoadedVerbose(type);

    public void LogAdvertRequestFailed(AdType type, string? message)
    {
        LogAdvertRequestFailedVerbose(type, message);
        if (GetVideoAdvertShortName(type, out var name))
            LogDebugEvent($"{name} request error: {message}");
    }

    public void LogAdvertStarted(AdType type, AdvertServedReason reason, string? placement = null) =>
        LogAdvertStartedVerbose(type);

    public void LogAdvertServed(
        AdType type,
        AdvertServedReason reason,
        AdvertServedStatus status,
        AdvertUnavailableReason unavailableReason,
        string? message = null
    )
    {
        LogAdvertServedVerbose(type, status, unavailableReason, message);
        if (!GetVideoAdvertShortName(type, out var name))
            return;

        // An error yields a debug event, and only an advert that was really shown counts for
        // design and monetisation. A cancelled or unavailable one has just its funnel events.
        if (status == AdvertServedStatus.Error)
        {
            LogDebugEvent($"{name} display error: {message}");
        }
        else if (status == AdvertServedStatus.Default && unavailableReason == AdvertUnavailableReason.None)
        {
            LogAdvertServedDesignEvent(name);
            LogAdvertServedMonetisationEvent(type, name);
        }
    }

    public void LogAdvertRewardGiven(AdType type, string? reward, double amount) =>
        LogAdvertRewardGivenVerbose(type, reward, amount);

    public void LogAdvertClicked(AdType type)
    {
        LogAdvertClickedVerbose(type);
        if (!GetVideoAdvertShortName(type, out var name))
            return;

        LogDesignEvent($"{name}_Clicked");
        LogMonetisationEvent($"{name}_Clicked");
        if (OnFirstDay)
            LogMonetisationEvent($"{name}_24_Clicked");
    }

    public void LogAdvertRequestedVerbose(AdType type)
    {
        LogEvent(FunnelEvent(type, "requested"));
        // The sets record the request apart from its time: a retry at 110 s after a request at 100
        // s and a failure at 105 s keeps 100 as its start, so loading at 112 s reports 12,000 ms.
        advertRequestedSet.Add(type);

        // After a failure the wait is counted from the first request.
        if (!advertFailedSet.Contains(type))
            advertRequestTime[type] = Clock.PreciseRealTime;
    }

    public void LogAdvertLoadedVerbose(AdType type)
    {
        // The failure is cleared before the event is built, otherwise a successful retry would
        // still carry the warning of the failed request.
        advertFailedSet.Remove(type);
        LogTimed(FunnelEvent(type, "loaded"), type, []);
    }

    public void LogAdvertRequestFailedVerbose(AdType type, string? message)
    {
        // Marked before the event is built, so that the event itself carries the failure warning,
        // and the next request leaves the start time alone.
        advertFailedSet.Add(type);
        LogTimed(FunnelEvent(type, "request_failed"), type, Parameters(("message", UnlessEmpty(message))));
    }

    public void LogAdvertStartedVerbose(AdType type) => LogTimed(FunnelEvent(type, "started"), type, []);

    public void LogAdvertServedVerbose(
        AdType type,
        AdvertServedStatus status,
        AdvertUnavailableReason unavailableReason,
        string? message
    )
    {
        var eventName = FunnelEvent(type, GetAdvertStatusKey(status, unavailableReason));
        // The or joins the two reasons inside the pattern, so both need the Default status. An
        // advert that was merely not loaded also proves that adverts are enabled, which is
        // reported once for each manager.
        var enabled =
            status == AdvertServedStatus.Default
            && unavailableReason is AdvertUnavailableReason.None or AdvertUnavailableReason.Unavailable;
        if (enabled && !loggedAdvertsEnabledVerbose)
        {
            loggedAdvertsEnabledVerbose = true;
            LogEvent("ads_enabled", ("parameter", "1"));
        }

        Dictionary<string, object> data = [];
        // With no unavailable reason the request is used up and its entry goes, while an advert
        // that was not available keeps its request for a later attempt.
        GetAdvertRequestDuration(type, data, remove: unavailableReason == AdvertUnavailableReason.None);
        Merge(data, Parameters(("message", UnlessEmpty(message))));
        LogGameEvent(eventName, data);
        if (type != AdType.Banner)
            LogEvent("tk_full_screen_ad_served");
    }

    public void LogAdvertRewardGivenVerbose(AdType type, string? reward, double amount) =>
        LogEvent(FunnelEvent(type, "reward"), ("reward", UnlessEmpty(reward)), ("amount", amount));

    public void LogAdvertClickedVerbose(AdType type) => LogEvent(FunnelEvent(type, "clicked"));

    private static string FunnelEvent(AdType type, string step) => $"tk_ad_{GetAdvertTypeKey(type)}_{step}";

    // Real time counts ticks of a ten-millionth of a second, which a binary fraction holds only nearly: the duration is
    // rounded to its ticks before the part of a millisecond is cut off, so that a whole number of them stays whole.
    private static int WholeMilliseconds(double seconds) =>
        (int)(Math.Round(seconds * TimeSpan.TicksPerSecond) / TimeSpan.TicksPerMillisecond);

    private static string GetAdvertTypeKey(AdType type) =>
        type switch
        {
            AdType.Interstitial => "interstitial",
            AdType.OfferWall => "offerwall",
            AdType.VideoReward => "rewarded",
            AdType.Banner => "banner",
            _ => throw Unknown(type),
        };

    /// <summary>
    /// An error or a cancellation wins over the reason. For Default, reasons without a name of
    /// their own use the enum member's name in lower case, so renaming a member changes the event.
    /// </summary>
    private static string GetAdvertStatusKey(AdvertServedStatus status, AdvertUnavailableReason reason) =>
        (status, reason) switch
        {
            (AdvertServedStatus.Error, _) => "failed",
            (AdvertServedStatus.Cancelled, _) => "closed",
            (AdvertServedStatus.Default, AdvertUnavailableReason.None) => "shown",
            (AdvertServedStatus.Default, AdvertUnavailableReason.Unavailable) => "not_loaded",
            (AdvertServedStatus.Default, _) => reason.ToString().ToLowerInvariant(),
            _ => throw Unknown(status),
        };

    private void LogAdvertServedDesignEvent(string name) => LogDesignEvent(name);

    private void LogAdvertServedMonetisationEvent(AdType type, string name)
    {
        LogMonetisationEvent(name);
        // The increment reads and writes the preferences and yields the new count: a stored 19
        // becomes 20 and logs FS_x20 next to the plain FS. The type is tested first, so rewarded
        // videos leave the count alone.
        if (type == AdType.Interstitial && ++MonetisationInterstitialCount == MonetisationInterstitialTriggerCount)
            LogMonetisationEvent($"{name}_x{MonetisationInterstitialTriggerCount}");
        if (OnFirstDay)
            LogMonetisationEvent($"{name}_24");
    }

    private void LogTimed(string eventName, AdType type, Dictionary<string, object> data)
    {
        GetAdvertRequestDuration(type, data, remove: false);
        LogGameEvent(eventName, data);
    }

    /// <summary>Adds the milliseconds since the request, and a warning where the steps have come out of order.</summary>
    private void GetAdvertRequestDuration(AdType type, Dictionary<string, object> data, bool remove)
    {
        // Without a recorded request the event has no time_taken. A request at 100 s and a step at
        // 101.2345678 s give 1234.
        if (advertRequestTime.TryGetValue(type, out var requestTime))
            data["time_taken"] = WholeMilliseconds(Clock.PreciseRealTime - requestTime);

        var failed = advertFailedSet.Contains(type);
        if (!advertRequestedSet.Contains(type))
        {
            data["warning"] = failed ? "Advert was not requested after failure" : "Advert was not requested";
            return;
        }

        if (remove)
            advertRequestedSet.Remove(type);
        // After a failure the start time stays even when the request is used up, because the next
        // request will not set a new one.
        if (failed)
            data["warning"] = "Advert request failed";
        else if (remove)
            advertRequestTime.Remove(type);
    }
}
