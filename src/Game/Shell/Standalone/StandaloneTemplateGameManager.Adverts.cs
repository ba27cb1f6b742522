/*
 * Requests, shows and refills adverts for the standalone shell. Both show methods first ask for
 * full-screen adverts, then go through DisplayAdvert, which sends each outcome to its local
 * function Served. Served schedules the next request, tells the caller and logs the result. The
 * time of the last advert, shared with the rest of the class, is reset when one ends or is
 * cancelled, and InterstitialApplicable measures the interval from it.
 */
using Tessark.Utilities.Adverts;

namespace Template;

public abstract partial class StandaloneTemplateGameManager
{
    private const float RefillDelay = 1;
    private const float RetryDelay = 10;

    /// <summary>
    /// The one delayed request that is waiting, or null when there is none.
    /// </summary>
    private Routine? requestAdvertDelayedRoutine;

    public override bool AdvertsSupported => AdvertManager.Available;

    /// <summary>Whether the quiet time after start-up, and the interval since the last advert, have both passed.</summary>
    public virtual bool InterstitialApplicable
    {
        get
        {
            var interval = (float)ExperimentManager.AdvertInterval.Value;
            // An interval of 1 or less turns interstitials off. With an interval of 30 and the
            // last advert at 100, the next is allowed once the clock has passed 130.
            return interval > 1
                && !InterstitialsBlocked(since: gameStartTime)
                && Clock.PreciseRealTime - advertShownTime > interval;
        }
    }

    public bool HasAdvert(AdType type) => AdvertManager.HasAdvert(type);

    public void ResetAdvertShownTime() => advertShownTime = Clock.PreciseRealTime;

    /// <summary>Says whether an advert is being shown. One that the player cancels counts as watched.</summary>
    public bool ShowInterstitial(AdvertServedReason reason, Action? completionAction, Action<string>? failedAction)
    {
        // Asked for even if this call then shows nothing, so that an advert may be ready for a
        // later one.
        RequestFullScreenAdverts();
        if (!CanShowInterstitial(reason) || !InterstitialApplicable)
            return false;

        // The same callback serves for completed and cancelled. A failure does not use it, so an
        // advert that failed does not restart the interval.
        var ended = AfterShowing(completionAction);
        return DisplayAdvert(AdType.Interstitial, reason, ended, ended, failedAction);
    }

    /// <summary>Says whether an advert is being shown.</summary>
    public bool ShowVideoReward(
        AdvertServedReason reason,
        Action? completionAction,
        Action? cancelledAction,
        Action<string>? failedAction
    )
    {
        RequestFullScreenAdverts();
        return DisplayAdvert(
            AdType.VideoReward,
            reason,
            AfterShowing(completionAction),
            AfterShowing(cancelledAction),
            failedAction
        );
    }

    /// <summary>A game opts in to each type of advert; until it does, none is requested.</summary>
    protected virtual bool AllowRequestAdvert(AdType type) => false;

    protected virtual bool CanShowInterstitial(AdvertServedReason reason) => true;

    /// <summary>
    /// Joins two delegates: the time is reset first, then the caller's action runs. A null action
    /// leaves just the reset.
    /// </summary>
    private Action AfterShowing(Action? action) => ResetAdvertShownTime + action;

    private void RequestFullScreenAdverts()
    {
        RequestAdvert(AdType.Interstitial);
        RequestAdvert(AdType.VideoReward);
    }

    private void RequestAdvert(AdType type)
    {
        if (!AllowRequestAdvert(type))
            return;

        // The answer says only whether the request was taken; whether an advert loaded is told
        // later, through the callbacks.
        var accepted = AdvertManager.RequestAdvert(
            type,
            () => AnalyticsManager.LogAdvertLoadedVerbose(type),
            message => AnalyticsManager.LogAdvertRequestFailedVerbose(type, message)
        );
        if (accepted)
            AnalyticsManager.LogAdvertRequestedVerbose(type);
    }

    private void RequestAdvert(AdType type, float delay)
    {
        // While a request is waiting, a further call starts nothing.
        requestAdvertDelayedRoutine ??= StartRoutine(RequestLater());

        IEnumerator<Wait> RequestLater()
        {
            yield return Wait.Seconds(delay);
            RequestAdvert(type);
            // Cleared at the end so that the next refill can be scheduled.
            requestAdvertDelayedRoutine = null;
        }
    }

    private void StopDelayedRequest()
    {
        if (requestAdvertDelayedRoutine is not null)
            StopRoutine(requestAdvertDelayedRoutine);
        // Without this, a stopped routine would still count as waiting and block later delayed
        // requests.
        requestAdvertDelayedRoutine = null;
    }

    private bool DisplayAdvert(
        AdType type,
        AdvertServedReason reason,
        Action completionAction,
        Action cancelledAction,
        Action<string>? failedAction
    )
    {
        // None of the callbacks is the return value: false means no advert was started, and the
        // caller has to carry on by itself.
        var accepted = AdvertManager.DisplayAdvert(
            type,
            () => Served(AdvertServedStatus.Default, completionAction),
            () => Served(AdvertServedStatus.Cancelled, cancelledAction),
            error => Served(AdvertServedStatus.Error, () => failedAction?.Invoke(error), error),
            null,
            null
        );
        if (accepted)
            AnalyticsManager.LogAdvertStartedVerbose(type);
        return accepted;

        void Served(AdvertServedStatus status, Action tellCaller, string? error = null)
        {
            // An error waits 10 seconds before the next request, a served or cancelled advert 1.
            // It is scheduled before the caller is told, so it stands even if the caller's action
            // throws.
            RequestAdvert(type, status == AdvertServedStatus.Error ? RetryDelay : RefillDelay);
            tellCaller();
            AnalyticsManager.LogAdvertServed(type, reason, status, AdvertUnavailableReason.None, error);
        }
    }
}
