/*
 * Decides when the player is due a request for a review or for notifications, at most one of each
 * per local day. EvaluateDisplayRequest raises a flag for each kind whose thresholds are met, and
 * DisplayRequest later lowers one flag and stores the day. The flags live in memory only, while
 * the days last in the preferences.
 */
using Template;

namespace MetaGame;

public partial class MetaGameManager
{
    private const string ReviewLastSeenDayKey = "MetaGame_ReviewLastSeenDay";
    private const string NotificationsLastSeenDayKey = "MetaGame_NotificationsLastSeenDay";

    /// <summary>
    /// Stays raised until DisplayRequest handles it, even past midnight; the day stored is then the
    /// day of handling.
    /// </summary>
    private bool shouldDisplayReview;
    private bool shouldDisplayNotifications;

    /// <summary>Today's number, in whole days of local time since 1970.</summary>
    public int RequestDay => (Clock.LocalNow - DateTime.UnixEpoch).Days;

    public int ReviewLastSeenDay
    {
        get => Preferences.GetInt(ReviewLastSeenDayKey);
        set => SavedPreferences.SetInt(ReviewLastSeenDayKey, value);
    }

    public int NotificationsLastSeenDay
    {
        get => Preferences.GetInt(NotificationsLastSeenDayKey);
        set => SavedPreferences.SetInt(NotificationsLastSeenDayKey, value);
    }

    /// <summary>
    /// Tests for equality, so a clock set back to another day counts as not seen.
    /// </summary>
    public bool ReviewSeenToday => ReviewLastSeenDay == RequestDay;

    public bool NotificationsSeenToday => NotificationsLastSeenDay == RequestDay;

    public bool ReviewDisabled => RuntimeConfiguration.gameSettings.disableReview;

    public bool NotificationsDisabled => RuntimeConfiguration.gameSettings.disableNotifications;

    public int AppReviewMinimumGamePlays => ExperimentManager.AppReviewMinimumGamePlays.Value;

    public int AppReviewMinimumHighScore => ExperimentManager.AppReviewMinimumHighScore.Value;

    public int NotificationsMinimumGamePlays => ExperimentManager.NotificationsMinimumGamePlays.Value;

    public int NotificationsMinimumHighScore => ExperimentManager.NotificationsMinimumHighScore.Value;

    /// <summary>Raises the day's requests for a review and for notifications. A new best score calls for this.</summary>
    public void EvaluateDisplayRequest()
    {
        // The |= keeps a flag that was raised earlier, even if the conditions no longer hold.
        shouldDisplayReview |=
            !ReviewDisabled && !ReviewSeenToday && HasReached(AppReviewMinimumGamePlays, AppReviewMinimumHighScore);
        shouldDisplayNotifications |=
            !NotificationsDisabled
            && !NotificationsSeenToday
            && HasReached(NotificationsMinimumGamePlays, NotificationsMinimumHighScore);

        // Both minimums are inclusive and both must be met: with 5 plays and a score of 100
        // required, 5 plays and a best of 99 fall short.
        bool HasReached(int plays, int highScore) => GetTotalPlays() >= plays && GetHighScore() >= highScore;
    }

    /// <summary>
    /// PlayerLevelUpController calls this as its panel closes, so a pending request waits until the
    /// celebration is over.
    /// </summary>
    public void LevelUpPanelDismissed()
    {
        Vibrate();
        DisplayRequest();
    }

    /// <summary>Marks one pending request as seen today, the review first. The meta game has no prompt of its own to show.</summary>
    public bool DisplayRequest()
    {
        // If both are pending, this call settles the review and the next one the notifications.
        if (shouldDisplayReview)
            (ReviewLastSeenDay, shouldDisplayReview) = (RequestDay, false);
        else if (shouldDisplayNotifications)
            (NotificationsLastSeenDay, shouldDisplayNotifications) = (RequestDay, false);
        // True even when nothing was pending, so the result does not tell whether a request was
        // marked.
        return true;
    }
}
