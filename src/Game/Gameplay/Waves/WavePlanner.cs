/// <summary>The arithmetic of a wave: how many zombies, of which types, in which rows and groups.</summary>
public static class WavePlanner
{
    public const int MaxRows = 20;
    public const int MaxPerRow = 12;
    public const int MaxInitialSize = MaxRows * MaxPerRow;

    public static int InitialSize(DataStorageEnemySpawn data, int level)
    {
        var size = (int)Math.Min(data.enemiesPerLevel * (level + 1L), int.MaxValue);
        return data.GetEnemySpawnLimitForLevel(level) is { } limit
            ? Math.Max(1, Math.Min(size, limit.enemyLimit))
            : size;
    }

    /// <summary>The types of <paramref name="total"/> zombies; an initial wave takes them from the nearest row on.</summary>
    public static List<Enemy.EnemyType> SpawnOrder(DataStorageEnemySpawn data, int level, bool initial, int total)
    {
        var order = Enumerable.Repeat(Enemy.EnemyType.Regular, total).ToList();
        foreach (var info in data.enemyTypeSpawnInfo)
        {
            if (info.enemyType == Enemy.EnemyType.Regular || info.GetValidLevelDependentInfo(level) is not { } row)
                continue;

            var count = ShareOf(total, initial ? row.percentOfInitial : row.percentOfMiniWave);
            var from = initial ? ShareOf(total, row.initialSpawnMinDistanceLimit) : 0;
            var to = initial ? ShareOf(total, row.initialSpawnDistanceLimit) : total;
            Scatter(order, info.enemyType, count, from, to);
        }

        return order;
    }

    /// <summary>How many zombies stand in each row, nearest first. Any beyond <see cref="MaxInitialSize"/> get no place.</summary>
    public static int[] Rows(int total)
    {
        var rows = new int[Math.Clamp(total / 2, 1, MaxRows)];
        var unplaced = Math.Min(total, rows.Length * MaxPerRow);
        for (var row = 0; unplaced > 0; row = (row + 1) % rows.Length)
        {
            if (Chance.Range(0, 2) == 1 && rows[row] < MaxPerRow)
            {
                rows[row]++;
                unplaced--;
            }
        }

        return rows;
    }

    /// <summary>The reinforcements of a level in equal groups, the last of which takes the remainder.</summary>
    public static List<EnemyControl.MiniWaveSpawnInfo> MiniWaves(DataStorageEnemySpawn data, int level, int initialSize)
    {
        var info = data.GetMiniWaveInfoForLevel(level);
        var total = (int)MathF.Ceiling(info.spawnSizeFraction * initialSize);
        if (total == 0)
            return [];

        var order = SpawnOrder(data, level, initial: false, total);
        var waves = info.wavesPerLevel;
        var size = total / waves;
        var groups = new List<EnemyControl.MiniWaveSpawnInfo>(waves);
        for (var i = 0; i < waves; i++)
        {
            var end = i == waves - 1 ? total : size * (i + 1);
            groups.Add(new(order[(size * i)..end], 1f / waves * i));
        }

        return groups;
    }

    private static int ShareOf(int total, float share) => (int)MathF.Round(share * total);

    private static void Scatter(List<Enemy.EnemyType> order, Enemy.EnemyType type, int count, int from, int to)
    {
        while (count > 0 && from < to && order.IndexOf(Enemy.EnemyType.Regular, from, to - from) >= 0)
        {
            var place = Chance.Range(from, to);
            if (order[place] != Enemy.EnemyType.Regular)
                continue;

            order[place] = type;
            count--;
        }
    }
}
