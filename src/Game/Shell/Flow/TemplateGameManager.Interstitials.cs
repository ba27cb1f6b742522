/*
 * Decides when an interstitial is due, shows it and passes control back to the game. NextTurn,
 * LifeLost and RecoverLife go through ShowCustomInterstitial to ShowInterstitialIfDue, which tests
 * the reason, the cap and the time or game limits, may put a blocker screen first, and ends in
 * ShowInterstitialAdvert. Paths without an advert end in GoOnWithoutInterstitial, so the caller's
 * callback still runs. GameCountSinceAdvert and the time of the last advert are shared with
 * rewarded adverts, which therefore put off the next interstitial too.
 */
using Tessark.Utilities.Adverts;

namespace Template;

public abstract partial class TemplateGameManager
{
    public const InterstitialPlacement InterstitialDisplayPlacement = InterstitialPlacement.AfterGame;

    /// <summary>
    /// True from just before a custom interstitial is shown until its completion runs. It stays
    /// false while a blocker screen is up.
    /// </summary>
    private bool customAdvertShowing;
    private double preciseGameStartTime;
    private double preciseInterstitialShownTime;

    public bool InterstialBeforeGame => false;

    public bool InterstialAfterGame => true;

    /// <summary>
    /// Goes back to 0 when an interstitial is watched or cut short, when a rewarded advert is
    /// finished, and when the session ends. A cancelled rewarded advert leaves it as it is.
    /// </summary>
    public int GameCountSinceAdvert { get; set; }

    /// <summary>The real time at which the session's first game started.</summary>
    public float GameStartTime => (float)preciseGameStartTime;

    public float InterstitialShownTime => (float)preciseInterstitialShownTime;

    public float AdvertShownTime => (float)PreciseAdvertShownTime;

    public int TotalInterstitialWatched
    {
        get => Preferences.GetInt(KeyPrefix + TotalInterstitialWatchedKey);
        set => SavedPreferences.SetInt(KeyPrefix + TotalInterstitialWatchedKey, value);
    }

    /// <summary>Whether enough time or enough games have gone by since the last advert.</summary>
    public virtual bool InterstitialApplicable
    {
        get
        {
            if (InterstitialsBlocked(since: preciseGameStartTime))
                return false;

            // An interval below 1 turns the time rule off. With 60 and the last advert at 100, the
            // rule fails at 160 and holds just after it.
            var interval = ExperimentManager.AdvertInterval.Value;
            if (interval >= 1 && Clock.PreciseRealTime - PreciseAdvertShownTime > interval)
                return true;

            // The initial count holds only until the first interstitial ever watched, since that
            // total is stored. With 5 initially and 3 afterwards, the first advert waits for 5
            // games and later ones for 3. A count below 1 turns the rule off.
            var initial = ExperimentManager.InitialAdvertAfterGameCount.Value;
            var games =
                initial >= 1 && TotalInterstitialWatched == 0 ? initial : ExperimentManager.AdvertAfterGameCount.Value;
            return games >= 1 && GameCountSinceAdvert >= games;
        }
    }

    public bool RecoverLifeAvailable =>
        IsInterstitialDue(AdvertServedReason.RecoverLife) && CanShowAdvert(AdType.Interstitial);

    public virtual bool CanShowInterstitialForReason(AdvertServedReason reason) => true;

    public virtual bool IsInterstitialApplicable(AdvertServedReason reason) =>
        !AdvertManager.AdvertCapped(AdType.Interstitial, reason.ToString(), null) && InterstitialApplicable;

    /// <summary>Lets a game put a screen with a message of its own before an interstitial.</summary>
    public virtual bool CanShowInterstitialBlocker(AdvertServedReason reason, out string? message)
    {
        message = null;
        return false;
    }

    /// <summary>An interstitial that the player cuts short counts as watched.</summary>
    public void ShowInterstitialAdvert(AdvertServedReason reason, Action? onFinished)
    {
        ShowAdvert(AdType.Interstitial, reason, Watched, Watched, () => GoOnWithoutInterstitial(reason, onFinished));

        void Watched()
        {
            // Time and count are reset before the callbacks, so code there that asks whether an
            // advert is due sees this one already counted.
            preciseInterstitialShownTime = Clock.PreciseRealTime;
            GameCountSinceAdvert = 0;
            OnInterstitialWatched(reason);
            onFinished?.Invoke();
        }
    }

    public void ShowCustomInterstitial(AdvertServedReason reason, Action? onComplete) =>
        ShowInterstitialIfDue(
            reason,
            allowBlocker: true,
            onShowing: () => customAdvertShowing = true,
            () =>
            {
                // Cleared before the caller goes on, because onComplete may itself start another
                // custom interstitial.
                customAdvertShowing = false;
                onComplete?.Invoke();
            }
        );

    /// <summary>For a game played in turns: counts one like a game, and shows the interstitial if that makes it due.</summary>
    public void NextTurn(Action? onComplete)
    {
        GameCount++;
        // Must be raised before the check below. With a limit of 3 and a count of 2, this turn
        // makes it 3 and the advert is due in the same call.
        GameCountSinceAdvert++;
        RequestFullScreenAdverts();
        ShowCustomInterstitial(AdvertServedReason.NextTurn, onComplete);
    }

    public void HasCompletedLevel() => NextTurn(null);

    public void LifeLost(Action? onComplete) => ShowCustomInterstitial(AdvertServedReason.LifeLost, onComplete);

    public void RecoverLife(Action? onComplete) => ShowCustomInterstitial(AdvertServedReason.RecoverLife, onComplete);

    /// <summary>
    /// An override that leaves out the base call keeps the total at 0, and so keeps the initial
    /// game count in force.
    /// </summary>
    protected virtual void OnInterstitialWatched(AdvertServedReason reason) => TotalInterstitialWatched++;

    /// <summary>Runs wherever an interstitial could have been and was not, also when none was due.</summary>
    protected virtual void OnInterstitialFailed(AdvertServedReason reason) { }

    private double PreciseAdvertShownTime => Math.Max(preciseInterstitialShownTime, preciseRewardedShownTime);

    private bool IsInterstitialDue(AdvertServedReason reason) =>
        CanShowInterstitialForReason(reason) && IsInterstitialApplicable(reason);

    private void ShowInterstitialIfDue(
        AdvertServedReason reason,
        bool allowBlocker,
        Action? onShowing,
        Action onComplete
    )
    {
        if (!IsInterstitialDue(reason))
        {
            GoOnWithoutInterstitial(reason, onComplete);
        }
        else if (!CanShowAdvert(AdType.Interstitial))
        {
            // Only an advert that was due but could not be shown is logged here with its reason;
            // one that was not due goes unlogged.
            var why = GetAdvertUnavailableReason(AdType.Interstitial, reason.ToString());
            AnalyticsManager.LogAdvertServed(AdType.Interstitial, reason, AdvertServedStatus.Default, why);
            GoOnWithoutInterstitial(reason, onComplete);
        }
        else if (allowBlocker && CanShowInterstitialBlocker(reason, out var message))
        {
            AnalyticsManager.LogInterstitialBlocker(shown: true);
            // With no buttons set, the bypass is the way on, and the advert follows from there.
            LoadContinue(MenuState.None, buttons: default, null, null, null, LeaveBlocker, message);
        }
        else
        {
            Show();
        }

        void LeaveBlocker()
        {
            AnalyticsManager.LogInterstitialBlocker(shown: false);
            Show();
        }

        void Show()
        {
            // Must come first: if the advert ended within the call below, the completion would
            // clear the flag before it was set, and it would stay set.
            onShowing?.Invoke();
            ShowInterstitialAdvert(reason, onComplete);
        }
    }

    private void GoOnWithoutInterstitial(AdvertServedReason reason, Action? onComplete)
    {
        // The game goes on first, so the hook below sees the state that the completion left
        // behind.
        onComplete?.Invoke();
        OnInterstitialFailed(reason);
    }
}
