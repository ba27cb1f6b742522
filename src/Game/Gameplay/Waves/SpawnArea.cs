/// <summary>A patch of ground beside or behind the road where reinforcements appear.</summary>
public sealed class SpawnArea : Component
{
    [Stored]
    public BoxCollider spawnAreaCollider = Wired<BoxCollider>();

    [Stored]
    public int excludedBeforeWaves;

    [Stored]
    public List<Enemy.EnemyType> excludedEnemyTypes = [];

    public int ExcludedBeforeWaves => excludedBeforeWaves;

    public List<Enemy.EnemyType> ExcludedEnemyTypes => excludedEnemyTypes;

    public bool Allows(Enemy.EnemyType type, int level) =>
        level >= excludedBeforeWaves && !excludedEnemyTypes.Contains(type);

    /// <summary>A random point of the area, on the ground.</summary>
    public Vector3 GetRandomSpawnArea()
    {
        var bounds = spawnAreaCollider.Bounds;
        return new Vector3(Chance.Range(bounds.Min.X, bounds.Max.X), 0, Chance.Range(bounds.Min.Z, bounds.Max.Z));
    }
}
