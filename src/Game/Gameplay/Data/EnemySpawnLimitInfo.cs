/// <summary>The largest initial wave from a level on.</summary>
public sealed class EnemySpawnLimitInfo
{
    [Stored]
    public int minLevel;

    [Stored]
    public int enemyLimit;
}
