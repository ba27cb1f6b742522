/*
 * Holds the player's progress in memory and copies it to and from the preferences, one key per
 * value. Load has to run before the arrays are indexed, because they are empty until then, and it
 * pulls damaged values back into range. Save writes the whole profile whichever value has changed,
 * under the keys that Load reads.
 */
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
    private const int HighestLevel = 999_999;

    /// <summary>Indexed by <see cref="UpgradeId"/>.</summary>
    public Upgrade[] upgradesState = [];

    /// <summary>Indexed by <see cref="CurrencyId"/>.</summary>
    public Currency[] currencies = [];

    /// <summary>
    /// These are fields because ProfileManager passes them by reference to its Change method, which
    /// a property would not allow.
    /// </summary>
    public int bestScore;
    public int totalPlays;
    public int currentLevel;
    public bool ftueCompleted;

    public void Load()
    {
        // A position in the array equals the enum value only while the members count up from 0
        // without gaps, and ProfileManager indexes by that value.
        upgradesState = Array.ConvertAll(
            Enum.GetValues<UpgradeId>(),
            id => new Upgrade(id, LoadLevel(KEY_PREFIX + id))
        );
        currencies = Array.ConvertAll(Enum.GetValues<CurrencyId>(), id => new Currency(id, LoadAmount(id)));
        bestScore = Math.Max(Preferences.GetInt(BestScoreKey), 0);
        currentLevel = LoadLevel(CurrentLevelKey);
        totalPlays = Math.Max(Preferences.GetInt(TotalPlaysKey), 0);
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

    /// <summary>A damaged stored value reads as the nearest level that the formulas can work with.</summary>
    private static int LoadLevel(string key) => Math.Clamp(Preferences.GetInt(key, 1), 1, HighestLevel);

    /// <summary>
    /// Text that is no whole number, or one too large for a long, leaves the amount at 0 and logs a
    /// warning. A negative balance such as -5 parses, and becomes 0 without a warning.
    /// </summary>
    private static long LoadAmount(CurrencyId id)
    {
        var text = Preferences.GetString(KEY_PREFIX + id, "0");
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var amount))
            Log.Warning($"The stored balance of {id}, \"{text}\", is not a whole number and is read as 0.");
        return Math.Max(amount, 0);
    }
}
