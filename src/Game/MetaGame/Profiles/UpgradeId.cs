namespace MetaGame;

/// <summary>What coins buy. The names are part of the stored keys and of analytics events.</summary>
public enum UpgradeId
{
    /// <summary>The upgrade that a level-up's bonus is named after.</summary>
    Upgrade0,
    Upgrade1,

    /// <summary>Its level multiplies offline earnings.</summary>
    Upgrade2,
}
