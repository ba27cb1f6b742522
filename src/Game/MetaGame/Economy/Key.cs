/*
 * Gives each tuning value one spelling, which Tuning uses for its remote lookups, its cached
 * preferences and its table of designer values. A new constant also needs an entry in
 * Tuning.DesignerValues, because the defaults and the fallback are both built from that table.
 */
namespace MetaGame;

/// <summary>The names of the tuning values, in the remote configuration and in the preferences alike.</summary>
public static class Key
{
    /// <summary>
    /// Changing the text of a constant cuts it off from the value cached under the old text and
    /// from a remote value of that name.
    /// </summary>
    public const string ScoreBaseConversionRate = "ScoreBaseConversionRate";
    public const string InitialLevelScore = "InitialLevelScore";
    public const string NextLevelScoreIncrement = "NextLevelScoreIncrement";
    public const string LevelUpUpgrade0PercentIncrement = "LevelUpUpgrade0PercentIncrement";
    public const string LevelUpCurrencyPercentIncrement = "LevelUpCurrencyPercentIncrement";
    public const string UpgradeCostPercentIncrement = "UpgradeCostPercentIncrement";
    public const string OfflineEarningSecondsConversionRate = "OfflineEarningSecondsConversionRate";
    public const string MaxOfflineSeconds = "MaxOfflineSeconds";
    public const string MinimumOfflineSecondsBeforeEarning = "MinimumOfflineSecondsBeforeEarning";
    public const string DisplayInterstitialAfterTurns = "DisplayInterstitialAfterTurns";
    public const string IncrementalFrequency = "IncrementalFrequency";
    public const string FreeUpgradeAfterMissedRewarded = "FreeUpgradeAfterMissedRewarded";
    public const string CurrencyRewardMultiplier = "CurrencyRewardMultiplier";
}
