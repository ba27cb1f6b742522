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

    private readonly Dictionary<Enemy.EnemyType, List<Enemy>> cachedEnemies = [];
    private readonly List<Enemy> allEnemies = [];
    private EnemyMovementControllerPool enemyMovementControllerPool = Later<EnemyMovementControllerPool>();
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

    /// <summary>Creates every zombie that the game will ever use.</summary>
    public void Initialise(IGameplayExperiments experimentManager)
    {
        cachedEnemies.Clear();
        allEnemies.Clear();
        foreach (var info in EnemySpawnData.enemyTypeSpawnInfo)
        {
            var prototype = RequireEnemyData(info.enemyType).prototype;
            var pool = new List<Enemy>(info.totalToCache);
            cachedEnemies.Add(info.enemyType, pool);
            for (var i = 0; i < info.totalToCache; i++)
            {
                var enemy = prototype.Clone(EnemyCacheParent);
                enemy.Initialise(experimentManager);
                enemy.OnDeath += CachedEnemy_OnDeath;
                enemy.OnReachedKillzone += CachedEnemy_OnReachedKillzone;
                enemy.Reset();
                pool.Add(enemy);
            }

            allEnemies.AddRange(pool);
        }

        enemyMovementControllerPool = new EnemyMovementControllerPool(allEnemies);
        enemiesRemainingUi.Display(false, instant: true);
        IsInitialised = true;
    }

    public void ActivateMovementOnSpawnedEnemies()
    {
        foreach (var enemy in allEnemies)
        {
            if (enemy.Object.SwitchedOn)
                enemy.ActivateMoving();
        }
    }

    /// <summary>Returns every zombie to its pool.</summary>
    public void Reset()
    {
        foreach (var enemy in allEnemies)
            enemy.Reset();
        swarmSoundController.OnTotalActiveZombiesChanged(0);
        enemiesRemainingUi.Display(false, instant: false);
    }

    public List<Enemy> GetAllEnemies() => [.. allEnemies];

    public DataStorageEnemy? GetEnemyData(Enemy.EnemyType type) => DataStorageEnemy.Find(applicationData, type);

    public Enemy? GetFirstInactiveEnemy(Enemy.EnemyType type) =>
        cachedEnemies.GetValueOrDefault(type)?.Find(static enemy => enemy.CurrentState == Enemy.State.Inactive);

    /// <summary>Does nothing: the number of zombies left is kept from the player.</summary>
    public void UpdateUi() { }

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
