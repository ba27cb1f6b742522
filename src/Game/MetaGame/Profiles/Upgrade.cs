namespace MetaGame;

/// <summary>How far the player has taken one upgrade.</summary>
public sealed class Upgrade(UpgradeId upgradeId, int upgradeLevel)
{
    public UpgradeId Id { get; } = upgradeId;

    public int Level { get; set; } = upgradeLevel;
}
