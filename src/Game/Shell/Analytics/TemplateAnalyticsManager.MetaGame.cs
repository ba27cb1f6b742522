/*
 * Logs the events of the incremental game: finished games, level-ups, upgrades and multiplied
 * rewards. Each carries the player's level under one shared key, so that they can be compared by
 * level. Upgrades and rewards pass through two private helpers that fix the parameters, and the
 * end of a game uses the same event name as LogMinigameCompleted.
 */
using System.Globalization;

namespace Template;

public partial class TemplateAnalyticsManager
{
    private const string PlayerLevelKey = "Player_Level";

    public void LogIncrementalGameCompleted(
        int playerLevel,
        int score,
        int highScore,
        float timeTaken,
        long reward,
        LogParameter[]? parameters
    )
    {
        var data = Parameters(
            (PlayerLevelKey, playerLevel),
            ("Time_Taken", timeTaken),
            ("Score", score),
            ("High_Score", highScore),
            ("Reward", reward)
        );
        // No parameters at all is fine. One that repeats a standard key such as Score replaces its
        // value, and an experiment of the same name replaces that in turn.
        Merge(data, parameters?.Select(parameter => KeyValuePair.Create(parameter._name, parameter._paramValue)));
        AddSafeExperiementData(data);
        LogGameEvent(GameCompletedEventName, data);
    }

    public void LogIncrementalLevelUp(int playerLevel) => LogEvent("Level_Up", (PlayerLevelKey, playerLevel));

    /// <summary>
    /// An offer has no level yet, so Upgrade_Level is left out of the event.
    /// </summary>
    public void LogIncrementalFreeUpgradeOffered(int playerLevel, string upgradeType) =>
        LogUpgrade("Upgrade_Offered", playerLevel, upgradeType, upgradeLevel: null);

    public void LogIncrementalFreeUpgradeClaimed(int playerLevel, string upgradeType, int upgradeLevel) =>
        LogUpgrade("Upgrade_Claimed", playerLevel, upgradeType, upgradeLevel);

    public void LogIncrementalSkillUpgraded(int playerLevel, string upgradeType, int upgradeLevel) =>
        LogUpgrade("Upgraded", playerLevel, upgradeType, upgradeLevel);

    public void LogIncrementalDoubleRewardOffered(int playerLevel, float multiplier) =>
        LogMultipliedReward("Reward_Offered", playerLevel, multiplier);

    public void LogIncrementalDoubleRewardClaimed(int playerLevel, float multiplier) =>
        LogMultipliedReward("Reward_Claimed", playerLevel, multiplier);

    private void LogUpgrade(string eventName, int playerLevel, string upgradeType, int? upgradeLevel) =>
        LogEvent(
            eventName,
            (PlayerLevelKey, playerLevel),
            ("Upgrade_Type", upgradeType),
            ("Upgrade_Level", upgradeLevel)
        );

    /// <summary>
    /// The multiplier is part of the event name, as in x1.5_Reward_Offered. The invariant culture
    /// keeps a decimal comma from splitting it into different names by device language.
    /// </summary>
    private void LogMultipliedReward(string step, int playerLevel, float multiplier) =>
        LogEvent(string.Create(CultureInfo.InvariantCulture, $"x{multiplier}_{step}"), (PlayerLevelKey, playerLevel));
}
