/*
 * Declares the shell's experiment variables and creates them all in CreateShellVariables, from the
 * configured defaults. Until that method has run, the single properties hold only what Later
 * supplies and the list of reminders is empty, so it must come before any read. Afterwards readers
 * take the current Value from each property, while remote texts reach the same objects through the
 * manager. The ten numbered reminder properties are views into the one list, not variables of
 * their own.
 */
namespace Template;

public partial class TemplateExperimentManager
{
    public IVariable<int> RewardScorePercentageLow { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> RewardScorePercentageHigh { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> RewardScoreMinimum { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> InitialAdvertAfterGameCount { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> AdvertAfterGameCount { get; private set; } = Later<IVariable<int>>();

    public IVariable<double> AdvertInterval { get; private set; } = Later<IVariable<double>>();

    public IVariable<int> InitialRewardAfterGameCount { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> RewardAfterGameCount { get; private set; } = Later<IVariable<int>>();

    public IVariable<double> ContinueCountdownDuration { get; private set; } = Later<IVariable<double>>();

    public IVariable<double> ContinueRejectDelay { get; private set; } = Later<IVariable<double>>();

    public IVariable<int> AppReviewMinimumGamePlays { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> AppReviewMinimumHighScore { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> AppReviewMinimumLevel { get; private set; } = Later<IVariable<int>>();

    /// <summary>
    /// This property and the next two say Notifications, but their remote keys begin with
    /// notification_, in the singular.
    /// </summary>
    public IVariable<int> NotificationsMinimumGamePlays { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> NotificationsMinimumHighScore { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> NotificationsMinimumLevel { get; private set; } = Later<IVariable<int>>();

    public IVariable<double> GameMultiplier1 { get; private set; } = Later<IVariable<double>>();

    public IVariable<double> GameMultiplier2 { get; private set; } = Later<IVariable<double>>();

    public IVariable<double> GameMultiplier3 { get; private set; } = Later<IVariable<double>>();

    public IVariable<int> GameLimit1 { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> GameLimit2 { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> GameLimit3 { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> InitialExtraLifeAtGameCount { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> ExtraLifeAtGameCount { get; private set; } = Later<IVariable<int>>();

    /// <summary>
    /// A whole number used as a switch, 1 for on and 0 for off by default; a remote text such as
    /// "true" does not parse as an integer and would be refused.
    /// </summary>
    public IVariable<int> AdsEnabled { get; private set; } = Later<IVariable<int>>();

    public IVariable<int> AdsBannersEnabled { get; private set; } = Later<IVariable<int>>();

    public IVariable<double> AdvertBlockTime { get; private set; } = Later<IVariable<double>>();

    public IVariable<double> FirstSessionAdvertBlockTime { get; private set; } = Later<IVariable<double>>();

    public IVariable<TemplateGameManager.ContinueLayout> ContinueLayout { get; private set; } =
        Later<IVariable<TemplateGameManager.ContinueLayout>>();

    /// <summary>
    /// The list counts from 0 and the names from 1, so each property reads the index one below its
    /// number. Reading one before CreateShellVariables has filled the list fails with an index
    /// error.
    /// </summary>
    public IVariable<Vector2> Notification01 => AllNotificationInfoVariables[0];

    public IVariable<Vector2> Notification02 => AllNotificationInfoVariables[1];

    public IVariable<Vector2> Notification03 => AllNotificationInfoVariables[2];

    public IVariable<Vector2> Notification04 => AllNotificationInfoVariables[3];

    public IVariable<Vector2> Notification05 => AllNotificationInfoVariables[4];

    public IVariable<Vector2> Notification06 => AllNotificationInfoVariables[5];

    public IVariable<Vector2> Notification07 => AllNotificationInfoVariables[6];

    public IVariable<Vector2> Notification08 => AllNotificationInfoVariables[7];

    public IVariable<Vector2> Notification09 => AllNotificationInfoVariables[8];

    public IVariable<Vector2> Notification10 => AllNotificationInfoVariables[9];

    /// <summary>For each reminder, its delay in minutes and its chance in percent.</summary>
    public IReadOnlyList<IVariable<Vector2>> AllNotificationInfoVariables { get; private set; } = [];

    /// <summary>
    /// Adding a variable takes three matching edits: a field in the defaults, a property above and
    /// a creation here. Forgetting the last leaves the property with its initial Later value.
    /// </summary>
    private void CreateShellVariables(TemplateExperimentDefaults defaults, NotificationInfoDefaults reminders)
    {
        // The first argument is the variable's id, which serves as its remote key and, after the
        // prefix StoredExperiments, as its key in the preferences. Renaming it therefore cuts the
        // variable off from its remote setting and from any value already stored on a device.
        RewardScorePercentageLow = CreateIntegerVariable("reward_percentage_low", defaults.rewardScorePercentageLow);
        RewardScorePercentageHigh = CreateIntegerVariable("reward_percentage_high", defaults.rewardScorePercentageHigh);
        RewardScoreMinimum = CreateIntegerVariable("reward_score_minimum", defaults.rewardScoreMinimum);
        InitialAdvertAfterGameCount = CreateIntegerVariable(
            "initial_advert_after_game_count",
            defaults.initialAdvertAfterGameCount
        );
        AdvertAfterGameCount = CreateIntegerVariable("advert_after_game_count", defaults.advertAfterGameCount);
        AdvertInterval = CreateDoubleVariable("advert_interval", defaults.advertInterval);
        InitialRewardAfterGameCount = CreateIntegerVariable(
            "initial_reward_after_game_count",
            defaults.initialRewardAfterGameCount
        );
        RewardAfterGameCount = CreateIntegerVariable("reward_after_game_count", defaults.rewardAfterGameCount);
        ContinueCountdownDuration = CreateDoubleVariable(
            "continue_countdown_duration",
            defaults.continueCountdownDuration
        );
        ContinueRejectDelay = CreateDoubleVariable("continue_reject_delay", defaults.continueRejectDelay);
        AppReviewMinimumGamePlays = CreateIntegerVariable(
            "app_review_minimum_game_plays",
            defaults.appReviewMinimumGamePlays
        );
        AppReviewMinimumHighScore = CreateIntegerVariable(
            "app_review_minimum_high_score",
            defaults.appReviewMinimumHighScore
        );
        AppReviewMinimumLevel = CreateIntegerVariable("app_review_minimum_level", defaults.appReviewMinimumLevel);
        NotificationsMinimumGamePlays = CreateIntegerVariable(
            "notification_minimum_game_plays",
            defaults.notificationMinimumGamePlays
        );
        NotificationsMinimumHighScore = CreateIntegerVariable(
            "notification_minimum_high_score",
            defaults.notificationMinimumHighScore
        );
        NotificationsMinimumLevel = CreateIntegerVariable(
            "notification_minimum_level",
            defaults.notificationMinimumLevel
        );
        GameMultiplier1 = CreateDoubleVariable("game_multiplier_1", defaults.gameMultiplier1);
        GameMultiplier2 = CreateDoubleVariable("game_multiplier_2", defaults.gameMultiplier2);
        GameMultiplier3 = CreateDoubleVariable("game_multiplier_3", defaults.gameMultiplier3);
        GameLimit1 = CreateIntegerVariable("game_limit_1", defaults.gameLimit1);
        GameLimit2 = CreateIntegerVariable("game_limit_2", defaults.gameLimit2);
        GameLimit3 = CreateIntegerVariable("game_limit_3", defaults.gameLimit3);
        InitialExtraLifeAtGameCount = CreateIntegerVariable(
            "initial_extra_life_at_game_count",
            defaults.initialExtraLifeAtGameCount
        );
        ExtraLifeAtGameCount = CreateIntegerVariable("extra_life_at_game_count", defaults.extraLifeAtGameCount);
        // The default is a bool but the variable is an integer, so it is converted: true gives 1
        // and false gives 0.
        AdsEnabled = CreateIntegerVariable("ads_enabled", defaults.adsEnabled ? 1 : 0);
        AdsBannersEnabled = CreateIntegerVariable("ads_banners_enabled", defaults.adsBannersEnabled ? 1 : 0);
        AdvertBlockTime = CreateDoubleVariable("advert_block_time", defaults.advertBlockTime);
        FirstSessionAdvertBlockTime = CreateDoubleVariable(
            "first_session_advert_block_time",
            defaults.firstSessionAdvertBlockTime
        );
        // The remote text may be a member's name in any case, or a number; a number is accepted
        // even if no member has it, so readers need a fallback for unknown layouts.
        ContinueLayout = CreateEnumerationVariable("continue_layout", defaults.continueLayout);
        // The spread runs the query at once, so each reminder's variable is created exactly once
        // and the list keeps the same objects from then on. Creating one also registers it in
        // variableMap, which must exist by now.
        AllNotificationInfoVariables =
        [
            .. reminders.All.Select(
                (reminder, index) =>
                    new Vector2Variable(
                        this,
                        $"notification_{index + 1:00}",
                        new Vector2(reminder.triggerTimeInMinutes, reminder.triggerPercentage)
                    )
            ),
        ];
    }
}
