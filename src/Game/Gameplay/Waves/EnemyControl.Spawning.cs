public sealed partial class EnemyControl
{
    /// <summary>A group of reinforcements that comes once a share of the kill target has been reached.</summary>
    public sealed record MiniWaveSpawnInfo(List<Enemy.EnemyType> EnemyTypeSpawnOrder, float ActivateOnFractionComplete);

    /// <summary>How far a zombie may stand off its row, as a share of the distance between rows.</summary>
    private const float RowJitter = 0.1f;

    /// <summary>
    /// Groups are queued by rising threshold, so only the front one needs testing.
    /// </summary>
    private readonly Queue<MiniWaveSpawnInfo> miniWaveSpawnInfoQueue = [];
    private readonly Dictionary<Enemy.EnemyType, Vector2> speedRanges = [];

    /// <summary>Lays out the level's rows and its first reinforcements, all standing still.</summary>
    public void StartSpawnEnemies(int level)
    {
        // Finishing the cache also creates the movement pool that Spawn hands to each zombie.
        CompleteCache();
        currentWave = level;
        CurrentWaveEnemiesKilled = 0;
        currentActiveEnemies = 0;
        isWaveCleared = false;
        foreach (var type in cachedEnemies.Keys)
            speedRanges[type] = RequireEnemyData(type).GetValidSpeedRange(level);

        var data = EnemySpawnData;
        CurrentWaveKillTarget = WavePlanner.InitialSize(data, level);
        SpawnInitialWave(WavePlanner.SpawnOrder(data, level, initial: true, CurrentWaveKillTarget));

        miniWaveSpawnInfoQueue.Clear();
        // Groups are sized from the target left after the first rows, and all are added to it
        // before any appears, so the fraction is a share of the whole level. With 40 placed and 20
        // to come in four groups the target is 60, and the second group, due at 0.25, comes at the
        // 15th kill at the latest.
        foreach (var group in WavePlanner.MiniWaves(data, level, CurrentWaveKillTarget))
        {
            miniWaveSpawnInfoQueue.Enqueue(group);
            CurrentWaveKillTarget += group.EnemyTypeSpawnOrder.Count;
        }

        // The first group's threshold is 0, so it is laid out here together with the rows.
        ActivateDueMiniWaves(stationary: true);
    }

    private void SpawnInitialWave(List<Enemy.EnemyType> order)
    {
        var rowZ = closestSpawnRowDistance;
        var rowJitter = RowJitter * distanceBetweenSpawnRows;
        var next = 0;
        // Skipping empty rows avoids a division by zero slots and leaves no gap in depth, as rowZ
        // advances only past occupied rows.
        foreach (var slots in WavePlanner.Rows(order.Count).Where(slots => slots > 0))
        {
            var spacing = roadWidth / slots;
            for (var slot = 0; slot < slots; slot++)
            {
                if (GetFirstInactiveEnemy(order[next]) is not { } enemy)
                {
                    CurrentWaveKillTarget--;
                    continue;
                }

                // The random shift keeps the body inside its own slot. On a road 12 wide with 4
                // slots the spacing is 3 and the first centre is -4.5; a body radius of 0.5 leaves
                // a room of 1, so x falls between -5.5 and -3.5.
                var room = spacing / 2 - enemy.BodyRadius;
                var x = -roadWidth / 2 + spacing * (slot + 0.5f) + Chance.Range(-room, room);
                Spawn(enemy, new Vector3(x, 0, rowZ + Chance.Range(-rowJitter, rowJitter)), stationary: true);
                next++;
            }

            rowZ += distanceBetweenSpawnRows;
        }

        swarmSoundController.OnTotalActiveZombiesChanged(currentActiveEnemies);
    }

    private void ActivateDueMiniWaves(bool stationary)
    {
        // The fraction is taken once, but the loop reads the active count afresh, so a group that
        // came early stops the loop unless the next is due too.
        var fraction = (float)CurrentWaveEnemiesKilled / CurrentWaveKillTarget;

        // With nobody left to kill the fraction can rise no further, so the next group comes early.
        while (
            miniWaveSpawnInfoQueue.TryPeek(out var group)
            && (fraction >= group.ActivateOnFractionComplete || currentActiveEnemies == 0)
        )
            SpawnMiniWave(miniWaveSpawnInfoQueue.Dequeue(), stationary);
    }

    private void SpawnMiniWave(MiniWaveSpawnInfo group, bool stationary)
    {
        foreach (var type in group.EnemyTypeSpawnOrder)
        {
            var area = PickSpawnArea(type);
            if (GetFirstInactiveEnemy(type) is { } enemy)
            {
                enemy.Reset();
                Spawn(enemy, area.GetRandomSpawnArea(), stationary);
            }
            else
            {
                // A zombie that cannot appear can never be killed, so it must leave the target or
                // the wave could not be cleared.
                CurrentWaveKillTarget--;
            }
        }

        swarmSoundController.OnTotalActiveZombiesChanged(currentActiveEnemies);
    }

    private SpawnArea PickSpawnArea(Enemy.EnemyType type)
    {
        // The first allowed area is always taken, so null remains only if no area allows the type.
        // Of three, the first is kept with a chance of 1/2 * 2/3 = 1/3.
        SpawnArea? picked = null;
        var allowed = 0;
        foreach (var area in spawnAreas)
        {
            // Taking the nth allowed area one time in n leaves each of them equally likely.
            if (area.Allows(type, currentWave) && Chance.Range(0, ++allowed) == 0)
                picked = area;
        }

        return picked ?? throw new InvalidOperationException($"No spawn area allows {type} in level {currentWave}.");
    }

    private void Spawn(Enemy enemy, Vector3 position, bool stationary)
    {
        // CachedEnemy_OnDeath takes this back. The callers report the new total to the sound once,
        // after their whole batch.
        currentActiveEnemies++;
        enemy.Activate(
            enemyMovementControllerPool,
            position,
            speedRanges[enemy.Type],
            player.Transform,
            player.KillZoneRadius,
            player.PlayerRadius,
            roadWidth,
            stationary
        );
    }
}
