using System.Globalization;

namespace MetaGame;

/// <summary>The player's progress, as it is kept in the preferences.</summary>
public sealed class Profile
{
    public const string KEY_PREFIX = "Incremental_";

    private const string BestScoreKey = KEY_PREFIX + "bestScore";
    private const string CurrentLevelKey = KEY_PREFIX + "currentLevel";
    private const string TotalPlaysKey = KEY_PREFIX + "totalPlays";
    private const string FtueCompletedKey = KEY_PREFIX + "ftueCompleted";

    /// <summary>Indexed by <see cref="UpgradeId"/>.</summary>
    public Upgrade[] upgradesState = [];

    /// <summary>Indexed by <see cref="CurrencyId"/>.</summary>
    public Currency[] currencies = [];

    public int bestScore;
    public int totalPlays;
    public int currentLevel;
    public bool ftueCompleted;

    public void Load()
    {
        upgradesState = Array.ConvertAll(
            Enum.GetValues<UpgradeId>(),
            id => new Upgrade(id, Preferences.GetInt(KEY_PREFIX + id, 1))
        );
        currencies = Array.ConvertAll(Enum.GetValues<CurrencyId>(), id => new Currency(id, LoadAmount(id)));
        bestScore = Preferences.GetInt(BestScoreKey);
        currentLevel = Preferences.GetInt(CurrentLevelKey, 1);
        totalPlays = Preferences.GetInt(TotalPlaysKey);
        ftueCompleted = Preferences.GetInt(FtueCompletedKey) == 1;
    }

    public void Save()
    {
        foreach (var upgrade in upgradesState)
            Preferences.SetInt(KEY_PREFIX + upgrade.Id, upgrade.Level);

        // The preferences have no 64-bit integers.
        foreach (var currency in currencies)
            Preferences.SetString(KEY_PREFIX + currency.Id, currency.Amount.ToString(CultureInfo.InvariantCulture));

        Preferences.SetInt(BestScoreKey, bestScore);
        Preferences.SetInt(CurrentLevelKey, currentLevel);
        Preferences.SetInt(TotalPlaysKey, totalPlays);
        Preferences.SetInt(FtueCompletedKey, ftueCompleted ? 1 : 0);
        Preferences.Save();
    }

    private static long LoadAmount(CurrencyId id)
    {
        var text = Preferences.GetString(KEY_PREFIX + id, "0");
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var amount))
            Log.Warning($"The stored balance of {id}, \"{text}\", is not a whole number and is read as 0.");
        return amount;
    }
}
