/*
 * Decides whether a lost game may be resumed, offers it, and carries out the player's choice.
 * StopGame checks ContinueGameAvailable and then calls OfferContinue, which records the reason and
 * opens the page with its callbacks. Continue and skip go through a rewarded advert and back to
 * HandleStartGame, while declining goes to HandleStopGame. ContinueCount grows with each resumed
 * game and returns to 0 in ProcessStopGame.
 */
using Tessark.Utilities.Adverts;
using static Template.TemplateAnalyticsManager;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>
    /// Set when the offer is made and read again when the continue is claimed, so both events carry
    /// the same reason.
    /// </summary>
    private ContinueReason continueReason;

    /// <summary>The continues used in the current game.</summary>
    public int ContinueCount { get; set; }

    /// <summary>The continues that one game may use; 0 for any number.</summary>
    public virtual int MaximumContinueCount => 1;

    public abstract bool ContinueGameAllowed { get; }

    public virtual ContinueButton ContinueButtonsState => ContinueButton.Continue;

    public ContinueLayout ContinueUiLayout => ExperimentManager.ContinueLayout.Value;

    public float ContinueCountdownDuration => (float)ExperimentManager.ContinueCountdownDuration.Value;

    public float ContinueRejectDelay => (float)ExperimentManager.ContinueRejectDelay.Value;

    /// <summary>
    /// Sharing can make a continue available without a loaded video. The conditions must hold here,
    /// because StoreContinueReason throws if neither the interval nor the score gives a reason.
    /// </summary>
    public bool ContinueGameAvailable =>
        (MaximumContinueCount == 0 || ContinueCount < MaximumContinueCount)
        && (ContinueButtonsState.HasFlag(ContinueButton.Share) || CanShowAdvert(AdType.VideoReward))
        && ContinueGameConditionsMet
        && ContinueGameAllowed;

    /// <summary>
    /// The minimum score is always required; beyond it, either the schedule or the score is enough.
    /// </summary>
    public bool ContinueGameConditionsMet =>
        currentScore >= ExperimentManager.RewardScoreMinimum.Value
        && (ContinueGameRegularInterval || ContinueGameScoreValid);

    public bool ContinueGameRegularInterval =>
        IsOnSchedule(
            GameCount,
            ExperimentManager.InitialRewardAfterGameCount.Value,
            ExperimentManager.RewardAfterGameCount.Value
        );

    /// <summary>Whether the game came near enough to the high score to be worth resuming.</summary>
    public bool ContinueGameScoreValid
    {
        get
        {
            // A score of 450 against an earlier high score of 500 gives 450 * 100 / 500 = 90.
            // Without an earlier high score the result is 0, which also avoids a division by zero.
            var percent = PreviousHighScore == 0 ? 0 : currentScore * 100L / PreviousHighScore;
            var highest = ExperimentManager.RewardScorePercentageHigh.Value;
            // An upper limit of 0 means no upper limit.
            return percent >= ExperimentManager.RewardScorePercentageLow.Value && (highest == 0 || percent <= highest);
        }
    }

    public virtual void ContinueShare() { }

    public void HandleContinueGameAdvert(
        string? reasonDescription,
        StartGameReason startGameReason,
        AdvertServedReason adReason
    ) =>
        ShowRewardedAdvert(
            adReason,
            () =>
            {
                // Counted only when the advert's success callback runs, so a failed advert uses up
                // no continue.
                ContinueCount++;
                HandleStartGame(startGameReason);
            },
            () => HandleStopGame(StopGameReason.Failed, reasonDescription, fromContinue: false),
            refill: false
        );

    public void HandleContinueGameSkip(string? reasonDescription) =>
        HandleContinueGameAdvert(reasonDescription, StartGameReason.Skip, AdvertServedReason.Skip);

    /// <summary>Whether a game is the first of a schedule or a whole number of intervals after it; 0 switches either off.</summary>
    private static bool IsOnSchedule(int game, int first, int interval)
    {
        // A first of 3 with an interval of 5 matches games 3, 8 and 13; with an interval of 0 it
        // matches only game 3. If both are 0, no game matches. A negative first counts as 0.
        var sinceFirst = game - Math.Max(first, 0);
        return sinceFirst >= 0 && (interval > 0 ? sinceFirst % interval == 0 : first > 0 && sinceFirst == 0);
    }

    private void StoreContinueReason() =>
        continueReason = (ContinueGameRegularInterval, ContinueGameScoreValid) switch
        {
            (true, true) => ContinueReason.IntervalAndScore,
            (true, false) => ContinueReason.Interval,
            (false, true) => ContinueReason.Score,
            _ => throw new InvalidOperationException("There was no reason for the continue"),
        };

    private void OfferContinue(string? reasonDescription)
    {
        PlaceBanner(ContinueBannerVisible, BannerState.Continue);
        // Must come before LoadContinue, whose Offered callback logs the reason.
        StoreContinueReason();
        var buttons = ContinueButtonsState;
        // Both buttons lead to a rewarded video, so without one they are removed and the other
        // flags, such as Share, remain.
        if (!CanShowAdvert(AdType.VideoReward))
            buttons &= ~(ContinueButton.Skip | ContinueButton.Continue);
        LoadContinue(RecordState, buttons, Offered, Continue, Skip, Decline, bypassText: null);

        void Offered() => AnalyticsManager.LogContinue(ContinueState.Offered, continueReason);

        void Continue()
        {
            // Throws if the game has left the Stopped state since the offer, for instance because
            // it has already been reset.
            RequireStateToStart(State.Stopped);
            HandleContinueGameAdvert(reasonDescription, StartGameReason.Continuation, AdvertServedReason.Continue);
        }

        void Skip(SkipType type)
        {
            RequireStateToStart(State.Stopped);
            if (type == SkipType.Default)
                HandleContinueGameSkip(reasonDescription);
        }

        // Passing fromContinue as true turns allowBlocker off for the interstitial that may
        // follow.
        void Decline() => HandleStopGame(StopGameReason.Failed, reasonDescription, fromContinue: true);
    }
}
