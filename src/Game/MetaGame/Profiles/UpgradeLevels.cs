namespace MetaGame;

/// <summary>The mini game's view of the upgrades.</summary>
public readonly struct UpgradeLevels(ProfileManager profileManager)
{
    /// <inheritdoc cref="TuningFunctions.GetUpgradeEffectiveness"/>
    public float GetUpgradeEffectiveness(UpgradeId upgradeId, bool perfectShot) =>
        TuningFunctions.GetUpgradeEffectiveness(upgradeId, profileManager, perfectShot);
}
