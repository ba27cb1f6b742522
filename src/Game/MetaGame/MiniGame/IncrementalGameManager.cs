using MetaGame;
using Tessark.Platform.Ui;

namespace Game;

/// <summary>The placeholder mini game: a tap starts a turn, the score grows with time, and a second tap ends it.</summary>
public class IncrementalGameManager : Component
{
    private const float PointsPerSecond = 20;
    private const float ReportDelay = 2;

    private bool hasTapped;
    private float currentScore;
    private Routine? scheduledReport;

    public IMetaGameManager MetaGameManager { get; set; } = Later<IMetaGameManager>();

    public GameState gameState { get; private set; }

    /// <summary>Whether the first finger has just come down, clear of the interface.</summary>
    public bool GetTouchData() =>
        Input.Touches is [{ Phase: TouchPhase.Began } touch, ..]
        && !MetaGameManager.Initialiser.UiManager.IsHandlingInput(touch.Finger);

    public void StartGame()
    {
        MetaGameManager.StartMiniGame(Chance.Range(0f, 1f));
        gameState = GameState.MidGame;
    }

    public void EndGame()
    {
        gameState = GameState.EndGame;
        scheduledReport = StartRoutine(ReportAfterDelay());
    }

    public void MetaGameEndGame()
    {
        // Left to run, it would end the next turn.
        StopRoutine(scheduledReport);
        MetaGameManager.EndMiniGame((int)currentScore, localMultiplier: 1, []);
        currentScore = 0;
    }

    /// <summary>The reward has been collected, and the next turn may start.</summary>
    public void Reset() => gameState = GameState.Idle;

    public virtual void PlayerLevelUp(LevelUpInfo levelUpInfo) { }

    public virtual void UpdateUpgade(UpgradeId upgradeID, int upgradeLevel) { }

    public virtual void LevelUpPanelDismissed() { }

    public virtual IncrementalCoinCollector GetCoinCollector() =>
        new SceneObject("Coin Collector").Rect().Object.Add<IncrementalCoinCollector>();

    protected override void OnFrame()
    {
        hasTapped = GetTouchData();
        switch (gameState)
        {
            // The dialogue of offline earnings catches taps only from the frame after it has opened.
            case GameState.Idle when hasTapped && !MetaGameManager.OffersReward:
                StartGame();
                break;
            case GameState.MidGame:
                currentScore += PointsPerSecond * Clock.Step;
                MetaGameManager.UpdateCurrentScore((int)currentScore);
                if (hasTapped)
                    EndGame();
                break;
            case GameState.EndGame when hasTapped:
                MetaGameEndGame();
                break;
        }
    }

    private IEnumerator<Wait> ReportAfterDelay()
    {
        yield return Wait.Seconds(ReportDelay);
        MetaGameEndGame();
    }
}
