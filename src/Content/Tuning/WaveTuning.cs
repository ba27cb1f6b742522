/*
 * Loads the settings for enemy waves and checks them before they are handed on. Read checks the
 * top-level values and lists first, then the rows inside them, and leaves each enemy type to
 * CheckShares. Values are returned as read, never clamped.
 */
namespace LastLane.Content;

/// <summary>Reads the waves, and refuses any that could not be laid out or won.</summary>
public static class WaveTuning
{
    private const int LargestPool = 1000;

    public static DataStorageEnemySpawn Read(CheckedJson json)
    {
        var waves = json.Read<DataStorageEnemySpawn>();
        // The list pattern also refuses a null or empty list. With a first row at level 0 and the
        // rest ascending, each level from 0 up has a spawn limit row that applies to it.
        json.At(waves)
            .Between(waves.enemiesPerLevel, 1, WavePlanner.MaxInitialSize)
            .Require(
                waves.enemySpawnLimitInfo is [{ minLevel: 0 }, ..],
                nameof(waves.enemySpawnLimitInfo),
                "a list whose first row has minLevel 0"
            )
            .Ascending(waves.enemySpawnLimitInfo, row => row.minLevel)
            .OneOfEach(waves.enemyTypeSpawnInfo, type => type.enemyType)
            .NotEmpty(waves.miniWaveInfo)
            .Ascending(waves.miniWaveInfo, row => row.minLevel)
            .Between(waves.fattyExplosionRadius, 0.5f, 10)
            .Between(waves.explosionImpactMaxDelay, 0, 5);

        foreach (var row in waves.enemySpawnLimitInfo)
            json.At(row).Between(row.enemyLimit, 1, WavePlanner.MaxInitialSize);
        foreach (var row in waves.miniWaveInfo)
            json.At(row).Between(row.spawnSizeFraction, 0, 5).Between(row.wavesPerLevel, 1, 20);
        foreach (var type in waves.enemyTypeSpawnInfo)
            CheckShares(json, type);
        return waves;
    }

    private static void CheckShares(CheckedJson json, EnemyTypeSpawnInfo type)
    {
        json.At(type)
            .Between(type.totalToCache, 1, LargestPool)
            .Ascending(type.levelDependentInfo, row => row.minLevel);
        foreach (var row in type.levelDependentInfo)
        {
            // The minimum distance is bounded by the row's own limit, so that the two cannot
            // cross: with a limit of 0.6, a minimum of 0.7 is refused.
            json.At(row)
                .Between(row.percentOfInitial, 0, 1)
                .Between(row.percentOfMiniWave, 0, 1)
                .Between(row.initialSpawnDistanceLimit, 0, 1)
                .Between(row.initialSpawnMinDistanceLimit, 0, row.initialSpawnDistanceLimit);
        }
    }
}
