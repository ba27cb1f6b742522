using Tessark.DataManagement;

/// <summary>The tuning of one zombie type.</summary>
public sealed class DataStorageEnemy : ApplicationDataStorageNode
{
    /// <summary>The lowest and highest walking speed from a level on.</summary>
    public sealed class SpeedRange
    {
        [Stored]
        public int minLevel;

        [Stored]
        public Vector2 speedRange;
    }

    [Stored]
    public Enemy.EnemyType enemyType;

    [Stored]
    public Enemy prototype = Wired<Enemy>();

    [Stored]
    public List<SpeedRange> speedRange = [];

    /// <summary>The width of the centre hit area.</summary>
    [Stored]
    public float bodyScale;

    /// <summary>The width of each side hit area.</summary>
    [Stored]
    public float armScale;

    public Vector2 GetValidSpeedRange(int level) => speedRange.RowOrFirstFor(level, row => row.minLevel).speedRange;

    public override string GetDisplayName(int index, DataStorageNode[] nodeList) => enemyType.ToString();

    internal static DataStorageEnemy? Find(DataStorage storage, Enemy.EnemyType type) =>
        storage.GetDataStorage<DataStorageEnemy>().Find(node => node.enemyType == type);

    internal static DataStorageEnemy Require(DataStorage storage, Enemy.EnemyType type) =>
        Find(storage, type)
        ?? throw new InvalidOperationException($"The application data has no zombie of type {type}.");
}
