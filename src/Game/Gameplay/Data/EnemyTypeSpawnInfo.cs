/// <summary>One zombie type's pool size and its share of the waves.</summary>
public sealed class EnemyTypeSpawnInfo
{
    /// <summary>The type's shares from a level on, all as fractions of 1.</summary>
    public sealed class LevelDependentInfo
    {
        [Stored]
        public int minLevel;

        [Stored]
        public float percentOfInitial;

        [Stored]
        public float percentOfMiniWave;

        /// <summary>How far back in the initial wave the type may stand.</summary>
        [Stored]
        public float initialSpawnDistanceLimit = 1;

        /// <summary>How near to the front of the initial wave the type may stand.</summary>
        [Stored]
        public float initialSpawnMinDistanceLimit;
    }

    [Stored]
    public Enemy.EnemyType enemyType;

    [Stored]
    public int totalToCache;

    [Stored]
    public List<LevelDependentInfo> levelDependentInfo = [];

    public LevelDependentInfo? GetValidLevelDependentInfo(int level) =>
        levelDependentInfo.RowFor(level, row => row.minLevel);
}
