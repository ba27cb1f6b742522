using Tessark.DataManagement;

/// <summary>The tuning of the waves: their size, their mix of zombies and their reinforcements, by level.</summary>
public sealed class DataStorageEnemySpawn : ApplicationDataStorageNode
{
    /// <summary>By how many zombies the initial wave grows with each level.</summary>
    [Stored]
    public int enemiesPerLevel;

    [Stored]
    public List<EnemySpawnLimitInfo> enemySpawnLimitInfo = [];

    [Stored]
    public List<EnemyTypeSpawnInfo> enemyTypeSpawnInfo = [];

    [Stored]
    public List<MiniWaveInfo> miniWaveInfo = [];

    [Stored]
    public float fattyExplosionRadius = 1;

    [Stored]
    public float explosionImpactMaxDelay = 1;

    public MiniWaveInfo GetMiniWaveInfoForLevel(int level) => miniWaveInfo.RowOrFirstFor(level, row => row.minLevel);

    public EnemySpawnLimitInfo? GetEnemySpawnLimitForLevel(int level) =>
        enemySpawnLimitInfo.RowFor(level, row => row.minLevel);

    public override string GetDisplayName(int index, DataStorageNode[] nodeList) => "SpawnInfo";
}
