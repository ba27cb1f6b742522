using Tessark.DataManagement;

/// <summary>Owns the zombie pools, lays out each level's wave and counts kills against its target.</summary>
public sealed partial class EnemyControl : Component
{
    public event Action? OnAllSpawnedEnemiesDead;
    public event Action<Enemy>? OnEnemyReachedKillzone;
    public event Action? OnEnemyKilled;

    [Stored]
    public DataStorage applicationData = Wired<DataStorage>();

    [Stored]
    public ZombieSwarmSoundController swarmSoundController = Wired<ZombieSwarmSoundController>();

    [Stored]
    public EnemiesRemainingUi enemiesRemainingUi = Wired<EnemiesRemainingUi>();

    [Stored]
    public float closestSpawnRowDistance;

    [Stored]
    public float distanceBetweenSpawnRows;

    [Stored]
    public Player player = Wired<Player>();

    [Stored]
    public float roadWidth;

    [Stored]
    public List<SpawnArea> spawnAreas = [];

    [Stored]
    public SceneObject enemyCacheParentObject = Wired<SceneObject>();

    // A few milliseconds of a frame: all of them together would hold up the first menu by a tenth of a second.
    private const int CachedEachFrame = 24;

    private readonly Dictionary<Enemy.EnemyType, List<Enemy>> cachedEnemies = [];
    private readonly List<Enemy> allEnemies = [];
    private readonly Queue<(Enemy Prototype, List<Enemy> Pool, int Count)> toCache = [];
    private EnemyMovementControllerPool enemyMovementControllerPool = Later<EnemyMovementControllerPool>();
    private IGameplayExperiments? experiments;
    private int currentWave;
    private int currentActiveEnemies;
    private bool isWaveCleared;

    public bool IsInitialised { get; private set; }

    public int CurrentWaveKillTarget { get; private set; }

    public int CurrentWaveEnemiesKilled { get; private set; }

    public Transform EnemyCacheParent => enemyCacheParentObject.Transform;

    public DataStorageEnemySpawn EnemySpawnData =>
        applicationData.GetDataStorage<DataStorageEnemySpawn>() is [var first, ..]
            ? first
            : throw new InvalidOperationException("The application data has no enemy spawn node.");

    /// <summary>
    /// Begins to create every zombie that the game will ever use, a few in each frame, so that the menu is not kept
    /// waiting for them. Whatever needs them first has the rest made at once.
    /// </summary>
    public void Initialise(IGameplayExperiments experimentManager)
    {
        cachedEnemies.Clear();
        allEnemies.Clear();
        toCache.Clear();
        experiments = experimentManager;
        foreach (var info in EnemySpawnData.enemyTypeSpawnInfo)
        {
            var pool = new List<Enemy>(info.totalToCache);
            cachedEnemies.Add(info.enemyType, pool);
            if (info.totalToCache > 0)
                toCache.Enqueue((RequireEnemyData(info.enemyType).prototype, pool, info.totalToCache));
        }

        enemiesRemainingUi.Display(false, instant: true);
        IsInitialised = true;
        StartRoutine(CacheInBatches());
    }

    public void ActivateMovementOnSpawnedEnemies()
    {
        CompleteCache();
        foreach (var enemy in allEnemies)
        {
            if (enemy.Object.SwitchedOn)
                enemy.ActivateMoving();
        }
    }

    /// <summary>Returns every zombie to its pool.</summary>
    public void Reset()
    {
        CompleteCache();
        foreach (var enemy in allEnemies)
            enemy.Reset();
        swarmSoundController.OnTotalActiveZombiesChanged(0);
        enemiesRemainingUi.Display(false, instant: false);
    }

    public List<Enemy> GetAllEnemies()
    {
        CompleteCache();
        return [.. allEnemies];
    }

    public DataStorageEnemy? GetEnemyData(Enemy.EnemyType type) => DataStorageEnemy.Find(applicationData, type);

    public Enemy? GetFirstInactiveEnemy(Enemy.EnemyType type)
    {
        CompleteCache();
        return cachedEnemies.GetValueOrDefault(type)?.Find(static enemy => enemy.CurrentState == Enemy.State.Inactive);
    }

    /// <summary>Does nothing: the number of zombies left is kept from the player.</summary>
    public void UpdateUi() { }

    /// <summary>Makes every zombie that is still to be made.</summary>
    private void CompleteCache() => CacheSome(int.MaxValue);

    private IEnumerator<Wait> CacheInBatches()
    {
        while (CacheSome(CachedEachFrame))
            yield return Wait.NextFrame;
    }

    /// <summary>Makes up to that many zombies, and answers whether some are still to be made.</summary>
    private bool CacheSome(int most)
    {
        if (toCache.Count == 0)
            return false;

        for (var made = 0; made < most && toCache.TryPeek(out var due); made++)
        {
            var enemy = due.Prototype.Clone(EnemyCacheParent);
            enemy.Initialise(experiments!);
            enemy.OnDeath += CachedEnemy_OnDeath;
            enemy.OnReachedKillzone += CachedEnemy_OnReachedKillzone;
            enemy.Reset();
            due.Pool.Add(enemy);
            allEnemies.Add(enemy);
            if (due.Pool.Count == due.Count)
                toCache.Dequeue();
        }

        if (toCache.Count > 0)
            return true;

        enemyMovementControllerPool = new EnemyMovementControllerPool(allEnemies);
        return false;
    }

    private DataStorageEnemy RequireEnemyData(Enemy.EnemyType type) => DataStorageEnemy.Require(applicationData, type);

    private void CachedEnemy_OnDeath(Enemy dead)
    {
        OnEnemyKilled?.Invoke();
        CurrentWaveEnemiesKilled++;
        currentActiveEnemies--;
        swarmSoundController.OnTotalActiveZombiesChanged(currentActiveEnemies);

        if (!CheckWaveCleared() && dead.Type == Enemy.EnemyType.Fatty)
            ExplodeAround(dead);

        ActivateDueMiniWaves(stationary: false);

        // Reinforcements that found their pool empty have lowered the target, perhaps to the kills already made.
        CheckWaveCleared();
    }

    private bool CheckWaveCleared()
    {
        if (!isWaveCleared && CurrentWaveEnemiesKilled >= CurrentWaveKillTarget)
        {
            isWaveCleared = true;
            OnAllSpawnedEnemiesDead?.Invoke();
            enemiesRemainingUi.Display(false, instant: false);
        }

        return isWaveCleared;
    }

    private void ExplodeAround(Enemy fatty)
    {
        var data = EnemySpawnData;
        foreach (var enemy in allEnemies)
        {
            if (enemy.IsActiveAndAlive && Vector3.Distance(enemy.Position, fatty.Position) < data.fattyExplosionRadius)
                enemy.ForceExplosionDeath(Chance.Range(0, data.explosionImpactMaxDelay));
        }
    }

    private void CachedEnemy_OnReachedKillzone(Enemy enemy) => OnEnemyReachedKillzone?.Invoke(enemy);
}
