/*
 * Connects the level controller's events to the shell's idea of a game. SetupScene finds the
 * controllers on the scene's roots and subscribes to them; StartGame then sets the level going. A
 * level that ends comes back through EndGame, which records the score and stops the shell's game
 * with a reason. When the controller moves on from a completed level, an automatic restart begins
 * the next game.
 */
using Template;
using Tessark;
using Tessark.AssetManagement;

namespace Game;

/// <summary>Binds the shooter to the shell: each level is one game, scored by how much of it was cleared.</summary>
public class GameManager : TemplateGameManager, ILevelKeeper
{
    /// <summary>
    /// A completed level scores 100, on the same scale as the percentage that a failed one reports.
    /// </summary>
    private const int CompletedLevelScore = 100;
    private const float NextLevelDelay = 2;

    private GameController gameController = Later<GameController>();
    private EnemyControl enemyController = Later<EnemyControl>();
    private bool allHeadshotMode;

    public override bool ContinueGameAllowed => false;

    /// <summary>A debugging switch that makes every hit a headshot. It flips whatever is written.</summary>
    [DebugManager.Option("Gameplay/Headshot Mode")]
    public bool AllHeadshotMode
    {
        get => allHeadshotMode;
        set
        {
            // The written value is ignored: writing true while the mode is on turns it off.
            allHeadshotMode = !allHeadshotMode;
            foreach (var enemy in enemyController.GetAllEnemies())
            {
                // Inactive objects are searched as well, so hit areas that are switched off at the
                // time still change. An enemy with none is passed over.
                var areas = enemy.FindBelow<BodyEnemyHitAreas>(includeInactive: true);
                if (allHeadshotMode)
                    areas?.MakeCenterOnlyCollider();
                else
                    areas?.SetBodyAreaScaleFromData();
            }
        }
    }

    protected override void AddExtraLife() { }

    protected override void LoadAssets(AssetManager.IHandle parentHandle) { }

    protected override void LoadAssetsAfterScene(SceneManager.IScene scene, AssetManager.IHandle parentHandle) { }

    protected override void SetupScene(SceneManager.IScene scene)
    {
        gameController = scene.RequireOnRoot<GameController>();
        enemyController = scene.RequireOnRoot<EnemyControl>();
        // The controller is given its manager before any event is subscribed and before StartGame
        // can run.
        gameController.SetGameManager(this);
        gameController.OnLevelStartFromComplete += OnLevelStartFromComplete;
        gameController.OnGameOver += OnFailedLevel;
        gameController.OnLevelComplete += OnLevelComplete;
        enemyController.Initialise(GameExperimentManager);
    }

    protected override void StartGame(StartGameReason reason) => gameController.StartGame();

    protected override void ResetGame() { }

    private void OnLevelStartFromComplete()
    {
        // Restarts only when no game is running and no restart is already waiting, so a repeated
        // event does not queue a second one.
        if (GameState != State.Started && !waitingForAutoRestart)
            AutoRestartGame(NextLevelDelay);
    }

    private void OnLevelComplete() => EndGame(CompletedLevelScore, StopGameReason.LevelComplete);

    /// <summary>
    /// A level lost at 60 percent cleared ends the game with a score of 60.
    /// </summary>
    private void OnFailedLevel(int percentComplete) => EndGame(percentComplete, StopGameReason.Failed);

    private void EndGame(int score, StopGameReason reason)
    {
        // A level can run behind the menu, where it is no game of the shell's.
        if (GameState != State.Started)
            return;

        // The score is set before the game stops, so that whatever StopGame does can read the
        // final figure.
        Score = score;
        StopGame(reason);
    }
}
