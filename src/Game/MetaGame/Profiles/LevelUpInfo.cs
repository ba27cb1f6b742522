namespace MetaGame;

/// <summary>The level just reached, and its bonuses in percent with how much each has grown.</summary>
public readonly record struct LevelUpInfo(
    int level,
    int upgrade0PercentIncrement,
    int currencyPercentIncrement,
    int currentUpgrade0Bonus,
    int currentCurrencyBonus
);
