namespace MetaGame;

/// <summary>The way to the player's profile. Every change is saved at once.</summary>
public sealed class ProfileManager
{
    private readonly Tuning tuning;
    private Profile profile;

    public ProfileManager(Tuning tuningData)
    {
        tuning = tuningData;
        profile = LoadProfile();
    }

    public int CurrentLevel => profile.currentLevel;

    public int BestScore
    {
        get => profile.bestScore;
        set => Change(ref profile.bestScore, value);
    }

    public int TotalPlays
    {
        get => profile.totalPlays;
        set => Change(ref profile.totalPlays, value);
    }

    /// <summary>Whether the player has had an upgrade, after which no hints are shown.</summary>
    public bool FTUECompleted
    {
        get => profile.ftueCompleted;
        set => Change(ref profile.ftueCompleted, value);
    }

    public float StartScore => TuningFunctions.GetStartScore(CurrentLevel, tuning);

    /// <summary>The score of a turn that levels the player up.</summary>
    public float TargetScore => TuningFunctions.GetTargetScore(CurrentLevel, tuning);

    public int LevelUpgradeBonus => BonusPercent(Key.LevelUpUpgrade0PercentIncrement, CurrentLevel);

    public int LevelCurrencyBonus => BonusPercent(Key.LevelUpCurrencyPercentIncrement, CurrentLevel);

    public int NextLevelUpgradeBonus => BonusPercent(Key.LevelUpUpgrade0PercentIncrement, CurrentLevel + 1);

    public int NextLevelCurrencyBonus => BonusPercent(Key.LevelUpCurrencyPercentIncrement, CurrentLevel + 1);

    public Profile LoadProfile()
    {
        profile = new Profile();
        profile.Load();
        return profile;
    }

    public void SaveProfile() => profile.Save();

    /// <summary>Raises the level by one, and no more, if a score has reached the target.</summary>
    public bool CheckLevelUp(int currentScore)
    {
        var reached = TargetScore <= currentScore;
        if (reached)
            Change(ref profile.currentLevel, CurrentLevel + 1);
        return reached;
    }

    public long GetCurrency(CurrencyId currencyId) => profile.currencies[(int)currencyId].Amount;

    public void AddCurrency(CurrencyId currencyId, long amount)
    {
        profile.currencies[(int)currencyId].Amount = long.CreateSaturating((Int128)GetCurrency(currencyId) + amount);
        SaveProfile();
    }

    /// <returns>Whether the balance sufficed. If not, nothing has changed.</returns>
    public bool DeductCurrency(CurrencyId currencyId, long amount)
    {
        var suffices = amount <= GetCurrency(currencyId);
        if (suffices)
            AddCurrency(currencyId, -amount);
        return suffices;
    }

    public int GetUpgradeLevel(UpgradeId upgradeId) => profile.upgradesState[(int)upgradeId].Level;

    public void IncrementUpgradeLevel(UpgradeId upgradeId)
    {
        profile.upgradesState[(int)upgradeId].Level++;
        SaveProfile();
    }

    /// <summary>What the upgrade's next level costs.</summary>
    public long GetUpgradeCost(UpgradeId upgradeId) =>
        TuningFunctions.GetUpgradeCost(upgradeId, GetUpgradeLevel(upgradeId), tuning);

    public bool CanAfford(UpgradeId upgradeId) => GetUpgradeCost(upgradeId) <= GetCurrency(CurrencyId.Coins);

    /// <returns>Whether the upgrade was free or could be paid for. If not, nothing has changed.</returns>
    public bool PurchaseUpgrade(UpgradeId upgradeId, bool freeUpgrade)
    {
        if (!freeUpgrade && !DeductCurrency(CurrencyId.Coins, GetUpgradeCost(upgradeId)))
            return false;

        IncrementUpgradeLevel(upgradeId);
        return true;
    }

    private int BonusPercent(string incrementKey, int level) => (int)(tuning[incrementKey] * (level - 1));

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        SaveProfile();
    }
}
