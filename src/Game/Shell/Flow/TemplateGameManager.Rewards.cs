/*
 * Shows rewarded adverts and the offers paid for with them: an extra life and bonuses.
 * ShowRewardedAdvert records the time, the count and the total, while BeginUnlockBonusProcess goes
 * to ShowAdvert directly and leaves those alone. ShowBonus hands the choice to the bonus panel
 * instead. Once an advert has been finished or cancelled, ThenRefill requests the next ones.
 */
using Tessark.Utilities.Adverts;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>
    /// Takes the extra life off offer while it is set. ExtraLifeAvailable also looks one game
    /// ahead, as GameCount holds the games already started.
    /// </summary>
    private bool seenExtraLifeAdvert;
    private double preciseRewardedShownTime;

    public float RewardedShownTime => (float)preciseRewardedShownTime;

    public int TotalRewardedWatched
    {
        get => Preferences.GetInt(KeyPrefix + TotalRewardedWatchedKey);
        set => SavedPreferences.SetInt(KeyPrefix + TotalRewardedWatchedKey, value);
    }

    /// <summary>Whether an extra life is on offer for the game that is about to start.</summary>
    public bool ExtraLifeAvailable =>
        CanShowAdvert(AdType.VideoReward)
        && !seenExtraLifeAdvert
        && IsOnSchedule(
            GameCount + 1,
            ExperimentManager.InitialExtraLifeAtGameCount.Value,
            ExperimentManager.ExtraLifeAtGameCount.Value
        );

    /// <summary>
    /// Also decides whether the bonus panel is loaded with the scene, so ShowBonus cannot work
    /// without it.
    /// </summary>
    public bool AllowBonus => GameSettings.allowBonus && AdvertManager.Available;

    public bool HasBonusUnlockContent => CanShowAdvert(AdType.VideoReward);

    /// <summary>Whatever <paramref name="refill"/> says, the next adverts are requested once this one has been seen.</summary>
    public void ShowRewardedAdvert(
        AdvertServedReason reason,
        Action? onFinished,
        Action? onCancelledOrFailed,
        bool refill = false
    )
    {
        ShowAdvert(AdType.VideoReward, reason, ThenRefill(Finished), ThenRefill(Cancelled), onCancelledOrFailed);

        void Finished()
        {
            preciseRewardedShownTime = Clock.PreciseRealTime;
            GameCountSinceAdvert = 0;
            OnRewardedWatched();
            onFinished?.Invoke();
        }

        void Cancelled()
        {
            // A cancelled advert restarts the interval before the next interstitial, but leaves
            // the game count and the total: 2 games since the last advert stay 2.
            preciseRewardedShownTime = Clock.PreciseRealTime;
            onCancelledOrFailed?.Invoke();
        }
    }

    /// <summary>The offer is spent even if the player cancels the advert.</summary>
    public void ShowExtraLifeAdvert()
    {
        ShowRewardedAdvert(AdvertServedReason.ExtraLife, AddExtraLife, null);
        seenExtraLifeAdvert = true;
    }

    public virtual void ShowBonusOffer(string placementTag) => AnalyticsManager.LogBonusOffered(placementTag);

    public void BeginUnlockBonusProcess(Action? onSuccess, Action? onFail)
    {
        const AdvertServedReason reason = AdvertServedReason.Bonus;
        ShowAdvert(
            AdType.VideoReward,
            reason,
            ThenRefill(AcceptBonus(reason.ToString(), onSuccess)),
            ThenRefill(onFail),
            onFail
        );
    }

    public void ShowBonus(Action? onSuccess, Action? onFailure, string bonusDescription)
    {
        // Both checks come before the log call, so an offer that cannot be shown is not logged.
        if (!AllowBonus)
            throw new InvalidOperationException("'Allow Bonus' must be set in the runtime configuration");

        // The panel loads asynchronously, so it can still be missing although bonuses are allowed.
        var panel = bonusPanel ?? throw new InvalidOperationException("The bonus panel has not loaded yet.");
        AnalyticsManager.LogBonusOffered(bonusDescription);
        panel.Show(AcceptBonus(bonusDescription, onSuccess), onFailure, bonusDescription);
    }

    protected abstract void AddExtraLife();

    protected virtual void OnRewardedWatched() => TotalRewardedWatched++;

    private Action AcceptBonus(string description, Action? onSuccess) =>
        () =>
        {
            AnalyticsManager.LogBonusAccepted(description);
            onSuccess?.Invoke();
        };

    /// <summary>
    /// The given action runs first, then the request. Adding to a null action is valid and leaves
    /// just the request.
    /// </summary>
    private Action ThenRefill(Action? action) => action + RequestFullScreenAdverts;
}
