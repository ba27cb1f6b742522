/*
 * Decides when to ask the player for a review or for notifications, and schedules reminders while
 * the app is in the background. EvaluateDisplayRequest raises two pending flags after a good game,
 * and DisplayRequest clears one per call and stores the day, which blocks that request until the
 * day changes. NotificationsOnApplicationPause, called from OnPause, reads the notification flag
 * as well: reminders are scheduled only while it is up, and cancelled on return.
 */
using Tessark.Localisation;
using Tessark.LocalNotifications;

namespace Template;

public abstract partial class TemplateGameManager
{
    private bool shouldDisplayReview;
    private bool shouldDisplayNotifications;

    /// <summary>
    /// On iOS, from the second play on, closing the promotion is also what leads to registering for
    /// notifications.
    /// </summary>
    public event Action? OnClosedVadsPromotion;

    /// <summary>Today's number, in whole days of local time since 1970.</summary>
    public int RequestDay => (Clock.LocalNow - DateTime.UnixEpoch).Days;

    public int ReviewLastSeenDay
    {
        get => Preferences.GetInt(KeyPrefix + ReviewLastSeenDayKey);
        set => SavedPreferences.SetInt(KeyPrefix + ReviewLastSeenDayKey, value);
    }

    public int NotificationsLastSeenDay
    {
        get => Preferences.GetInt(KeyPrefix + NotificationsLastSeenDayKey);
        set => SavedPreferences.SetInt(KeyPrefix + NotificationsLastSeenDayKey, value);
    }

    /// <summary>
    /// Compares for equality, so any other day, even an earlier one after the clock was set back,
    /// counts as not seen.
    /// </summary>
    public bool ReviewSeenToday => ReviewLastSeenDay == RequestDay;

    public bool NotificationsSeenToday => NotificationsLastSeenDay == RequestDay;

    public bool ReviewDisabled => GameSettings.disableReview;

    public bool NotificationsDisabled => GameSettings.disableNotifications;

    public int AppReviewMinimumGamePlays => ExperimentManager.AppReviewMinimumGamePlays.Value;

    public int AppReviewMinimumHighScore => ExperimentManager.AppReviewMinimumHighScore.Value;

    public int AppReviewMinimumLevel => ExperimentManager.AppReviewMinimumLevel.Value;

    public int NotificationsMinimumGamePlays => ExperimentManager.NotificationsMinimumGamePlays.Value;

    public int NotificationsMinimumHighScore => ExperimentManager.NotificationsMinimumHighScore.Value;

    public int NotificationsMinimumLevel => ExperimentManager.NotificationsMinimumLevel.Value;

    /// <summary>Raises the day's requests for a review and for notifications, but only after a game that went well.</summary>
    public void EvaluateDisplayRequest(MenuState menuState)
    {
        if (menuState is not (MenuState.LevelComplete or MenuState.NewRecord))
            return;

        // Once raised, a request survives later games until DisplayRequest takes it. All three
        // minimums must hold together: with minimums of 10 games, score 100 and level 5, a player
        // with 12 games, score 250 and level 4 is not asked.
        shouldDisplayReview |=
            !ReviewDisabled
            && !ReviewSeenToday
            && HasReached(AppReviewMinimumGamePlays, AppReviewMinimumHighScore, AppReviewMinimumLevel);
        shouldDisplayNotifications |=
            !NotificationsDisabled
            && !NotificationsSeenToday
            && HasReached(NotificationsMinimumGamePlays, NotificationsMinimumHighScore, NotificationsMinimumLevel);

        bool HasReached(int games, int highScore, int level) =>
            TotalGamesPlayed >= games && HighScore >= highScore && Level >= level;
    }

    /// <summary>Marks one pending request as seen today, the review first. The shell has no prompt of its own to show.</summary>
    public bool DisplayRequest()
    {
        // With both pending, the first call takes the review and the second the notifications. The
        // result is true even when nothing was pending.
        if (shouldDisplayReview)
        {
            ReviewLastSeenDay = RequestDay;
            shouldDisplayReview = false;
        }
        else if (shouldDisplayNotifications)
        {
            NotificationsLastSeenDay = RequestDay;
            shouldDisplayNotifications = false;
        }
        return true;
    }

    /// <summary>For a game that shows the publisher's promotion.</summary>
    protected void RaiseClosedVadsPromotion() => OnClosedVadsPromotion?.Invoke();

    private void InitialiseLocalNotifications()
    {
        // FirstPlay is read at the first activation, so a player whose first game comes later in
        // this session is not subscribed until the next launch.
        if (Device.RunningSystem == SystemKind.Ios && !FirstPlay)
            OnClosedVadsPromotion += OnClosedVadsFirstTime;
    }

    private void OnClosedVadsFirstTime()
    {
        LocalNotificationManager.RegisterForNotifications();
        // Removes itself, so closing the promotion again in this session does not register a
        // second time.
        OnClosedVadsPromotion -= OnClosedVadsFirstTime;
    }

    private void NotificationsOnApplicationPause(bool pause)
    {
        if (!pause)
            LocalNotificationManager.CancelAllNotifications();
        else if (shouldDisplayNotifications)
            ScheduleReminders();
    }

    private void ScheduleReminders()
    {
        var reminders = ExperimentManager.AllNotificationInfoVariables;
        // Numbers of the texts, from 1 up. Swapping only reorders them, so no two reminders share
        // a text: 1, 2, 3 may become 3, 1, 2, and the first reminder then uses text 3.
        var textNumbers = Enumerable.Range(1, reminders.Count).ToArray();
        for (var i = 0; i < textNumbers.Length; i++)
        {
            var other = Chance.Range(0, textNumbers.Length - 1);
            (textNumbers[i], textNumbers[other]) = (textNumbers[other], textNumbers[i]);
        }

        foreach (var (id, reminder) in reminders.Index())
        {
            // X is the delay in minutes, rounded to a whole number, and Y the chance in percent
            // that the reminder is scheduled at all.
            var (minutes, percent) = (MathF.Round(reminder.Value.X), reminder.Value.Y);
            // With 30 percent, a draw of 29 goes on and a draw of 30 skips the reminder. Each
            // reminder draws for itself, so one background stay may schedule several or none.
            if (percent <= 0 || percent <= Chance.Range(0, 100) || !CanBeScheduled(minutes))
                continue;

            // Two digits at least: number 3 gives notification_03.
            var key = LocalisationHelper.FormatLocalisationKey("notification", $"notification_{textNumbers[id]:00}");
            LocalNotificationManager.ScheduleNotification(
                new LocalNotification(
                    TimeSpan.FromMinutes(minutes),
                    id,
                    Device.App.ProductName,
                    DataManager.ConvertLocalisationText(key)
                )
            );
        }

        // The delay is a remote value, and a date beyond the calendar would abort the pause that follows.
        static bool CanBeScheduled(float minutes) =>
            Math.Abs(minutes) < (Clock.LocalNow - DateTime.MinValue).TotalMinutes;
    }
}
