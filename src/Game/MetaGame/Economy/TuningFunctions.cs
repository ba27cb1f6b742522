namespace MetaGame;

/// <summary>The formulas that turn levels into scores, prices and strengths.</summary>
public static class TuningFunctions
{
    private const double FirstUpgradeCost = 100;
    private const float EffectivenessPerLevel = 0.1f;
    private const float PerfectShotFactor = 1.25f;

    public static float GetStartScore(int playerLevel, Tuning tuning) => 0;

    public static float GetTargetScore(int playerLevel, Tuning tuning) =>
        playerLevel <= 1 ? tuning[Key.InitialLevelScore] : tuning[Key.NextLevelScoreIncrement] * (playerLevel - 1);

    /// <summary>The price of raising an upgrade from a level to the next. It grows by compound interest, and saturates.</summary>
    public static long GetUpgradeCost(UpgradeId upgrade, int upgradeLevel, Tuning tuning)
    {
        var growth = Math.Max(0, 1 + tuning[Key.UpgradeCostPercentIncrement] / 100d);
        return long.CreateSaturating(Math.Round(FirstUpgradeCost * Math.Pow(growth, upgradeLevel - 1)));
    }

    /// <summary>An upgrade's strength as a factor: 1 at first, and linear in its level.</summary>
    public static float GetUpgradeEffectiveness(UpgradeId upgradeId, ProfileManager profileManager, bool perfectShot)
    {
        var strength = 1 + EffectivenessPerLevel * (profileManager.GetUpgradeLevel(upgradeId) - 1);
        if (upgradeId == UpgradeId.Upgrade0)
            strength *= 1 + profileManager.LevelUpgradeBonus / 100f;
        return perfectShot ? strength * PerfectShotFactor : strength;
    }
}
