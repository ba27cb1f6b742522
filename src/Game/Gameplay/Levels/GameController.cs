/*
 * Wires the level's parts together and turns their events into states. OnCreated builds the
 * statistics, and OnStarted subscribes to the enemies, the wipe and the gun's hits. While Playing,
 * the death of all spawned enemies wins the level, and a zombie that survives its grace time at
 * the kill zone loses it. The level and the finished intro live in the preferences, so they
 * outlast a session.
 */
using Tessark.DataManagement;

/// <summary>The level state machine: starts a level, watches for its end and tells the shell what happened.</summary>
public sealed partial class GameController : Component
{
    public enum State
    {
        LoadedGame,
        SelectWeapon,
        PreWave,
        Playing,
        CompleteWave,
        PreGameOver,
        DelayBeforeNextLevel,
        GameOver,
    }

    private const string CurrentLevelKey = "CurrentLevel";
    private const string IntroKey = "HasCompletedIntroToGameplay";
    /// <summary>
    /// Banners add 1 to the level, so the highest number they show is 999999.
    /// </summary>
    private const int HighestLevel = 999_998;

    /// <summary>Seconds in which a zombie at the kill zone may still die without ending the game.</summary>
    private const float KillZoneGrace = 0.05f;

    public event Action? OnLevelStart;
    public event Action? OnLevelStartFromComplete;
    public event Action? OnEnterDelayBeforeNextLevel;
    /// <summary>
    /// Raised when the summary closes, not at the moment of the win, and after
    /// OnEnterDelayBeforeNextLevel.
    /// </summary>
    public event Action? OnLevelComplete;

    /// <summary>Raised with the percentage of the kill target that was reached.</summary>
    public event Action<int>? OnGameOver;

    [Stored]
    public bool allowEditorForceLevel;

    [Stored]
    public int editorForceLevel;

    [Stored]
    public DataStorage applicationData = Wired<DataStorage>();

    [Stored]
    public Player player = Wired<Player>();

    [Stored]
    public Camera gameCamera = Wired<Camera>();

    [Stored]
    public EnemyControl enemyControl = Wired<EnemyControl>();

    /// <summary>
    /// Read for the gun to set up at each level start; weaponSelector below is the one that runs
    /// the choice.
    /// </summary>
    [Stored]
    public WeaponSelector gunSelector = Wired<WeaponSelector>();

    /// <summary>
    /// Seconds that the summary stays up unless a tap closes it sooner.
    /// </summary>
    [Stored]
    public float displayWaveCompleteTime = 2;

    [Stored]
    public float delayBeforeNextLevel = 2;

    [Stored]
    public WeaponSelector weaponSelector = Wired<WeaponSelector>();

    [Stored]
    public WaveStartUi waveStartUi = Wired<WaveStartUi>();

    [Stored]
    public LevelCompleteUi levelCompleteUi = Wired<LevelCompleteUi>();

    [Stored]
    public GameplayIntroUi gameplayIntroUi = Wired<GameplayIntroUi>();

    [Stored]
    public GameOverScreen gameOverUi = Wired<GameOverScreen>();

    [Stored]
    public GameFeedbackUiController gameFeedbackUi = Wired<GameFeedbackUiController>();

    [Stored]
    public VfxController endOfLevelVfxController = Wired<VfxController>();

    [Stored]
    public float blockSkipToNextLevelTime = 0.5f;

    /// <summary>
    /// Set by a win and cleared when the next level begins.
    /// </summary>
    private bool hasCompletedLevel;
    private double completedLevelAtTime;
    /// <summary>
    /// Null until SetGameManager is called; level changes before that are only stored.
    /// </summary>
    private ILevelKeeper? gameManager;

    public State CurrentState { get; private set; }

    public LevelStatistics LevelStatistics { get; private set; } = Later<LevelStatistics>();

    /// <summary>The level to play, counted from 0. A damaged stored value reads as the nearest playable level.</summary>
    public int CurrentLevel
    {
        get => Math.Clamp(Preferences.GetInt(CurrentLevelKey), 0, HighestLevel);
        set
        {
            // Stored as given and clamped only when read: winning level 999998 stores 999999,
            // which reads as 999998, so the last level repeats.
            Preferences.SetInt(CurrentLevelKey, value);
            gameManager?.Level = value;
        }
    }

    public bool HasCompletedIntroToGameplay
    {
        get => Preferences.GetInt(IntroKey) == 1;
        set => Preferences.SetInt(IntroKey, value ? 1 : 0);
    }

    public void SetGameManager(ILevelKeeper manager)
    {
        gameManager = manager;
        // Passes on the present level, since the manager has missed earlier changes.
        manager.Level = CurrentLevel;
    }

    public void StartGame() => EnterState(State.Playing);

    protected override void OnCreated()
    {
        // Must exist before OnStarted registers the hit listener, which reads the headshot chain
        // from it.
        LevelStatistics = new LevelStatistics(player, enemyControl);
        // Goes through the property, so a forced level replaces the stored progress on that
        // machine.
        if (Device.IsEditor && allowEditorForceLevel)
            CurrentLevel = editorForceLevel;
    }

    protected override void OnStarted()
    {
        enemyControl.OnAllSpawnedEnemiesDead += EnemySpawner_OnAllSpawnedEnemiesDead;
        enemyControl.OnEnemyReachedKillzone += OnEnemyReachedKillzone;
        gameOverUi.OnDisplayComplete += GameOverUi_OnDisplayComplete;
        player.Gun.RegisterWithBulletHitAction(OnBulletHitBodyPartListener);
    }

    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.S) && enemyControl.IsInitialised)
            EnterState(State.Playing);

        // Taps in the first half second by default are ignored, so those still aimed at the last
        // zombies do not skip the summary.
        if (
            CurrentState == State.CompleteWave
            && RoadInput.PointerWentDown
            && Clock.PreciseTime > completedLevelAtTime + blockSkipToNextLevelTime
        )
            EnterState(State.DelayBeforeNextLevel);
    }

    private void EnemySpawner_OnAllSpawnedEnemiesDead()
    {
        // Fire and bullets in flight go on killing after the player has lost.
        if (CurrentState == State.Playing)
            EnterState(State.CompleteWave);
    }

    private void OnEnemyReachedKillzone(Enemy enemy)
    {
        if (CurrentState == State.Playing)
            StartRoutine(CheckForDeath(enemy));
    }

    private IEnumerator<Wait> CheckForDeath(Enemy enemy)
    {
        // No new shots during the grace time; only what is already burning or in flight can still
        // stop the zombie.
        player.Gun.BlockShots(true);
        yield return Wait.Seconds(KillZoneGrace);
        // During the wait the last zombie may have died, or another one may have ended the game.
        if (CurrentState != State.Playing)
            yield break;

        if (enemy.IsActiveAndAlive)
        {
            player.OnEnemyReachedKillzone(enemy.Position);
            EnterState(State.PreGameOver);
        }
        else if (!player.stateHandlerFlamethrower.IsEnabled)
        {
            // The zombie died in time, so shooting resumes, except while the flamethrower is on,
            // when the gun stays blocked.
            player.Gun.BlockShots(false);
        }
    }

    /// <summary>
    /// The wipe covers the screen by now, which hides the reset of enemies and player.
    /// </summary>
    private void GameOverUi_OnDisplayComplete() => EnterState(State.GameOver);

    private void OnBulletHitBodyPartListener(Vector3 position, BodyPart.BodyPartId bodyPartId)
    {
        if (bodyPartId == BodyPart.BodyPartId.Head)
            gameFeedbackUi.PlayHeadshotFeedback(gameCamera, position, LevelStatistics.CurrentHeadshotChain);
    }

    private void WeaponSelector_OnWeaponSelected()
    {
        EnterState(State.Playing);
        // SelectWeapon subscribes anew on each entry; without this, a later choice would call the
        // handler more than once.
        weaponSelector.OnWeaponSelectComplete -= WeaponSelector_OnWeaponSelected;
    }
}
