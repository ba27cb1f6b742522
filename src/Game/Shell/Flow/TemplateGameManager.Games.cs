/*
 * Takes a game through the states Reset, Started and Stopped and back to Reset. HandleStartGame
 * does the counting for a new game and then calls ProcessStartGame, which a continuation reaches
 * directly. StopGame either offers a continue, which can lead back to Started, or calls
 * HandleStopGame, which hands ProcessStopGame to the interstitial step as its callback.
 * ProcessStopGame logs the result, clears the values of that game and brings up the menu. The game
 * supplies StartGame and ResetGame.
 */
using Tessark;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>
    /// HandleStartGame logs the seconds passed since this time when a new game starts.
    /// </summary>
    private double enterMenuTime;
    /// <summary>
    /// Set anew for each continuation too, so StopGame adds only the stretch just played to
    /// gameDuration.
    /// </summary>
    private double startGameTime;

    /// <summary>The play time of the current game, summed over its continues.</summary>
    private float gameDuration;
    /// <summary>
    /// Set by StopGame and kept until the next game has started, since the menu and the automatic
    /// restart both depend on it.
    /// </summary>
    private bool levelCompleted;

    /// <summary>Lets the game add its own parameters to the event that reports a finished game.</summary>
    public event Action<Dictionary<string, object>>? GameCompleteAnalyticsEvent;

    public DebugVideoMode DebugVideoModeValue { get; private set; }

    /// <summary>Holds the menu back after a failed game, so that the moment can be filmed.</summary>
    [DebugManager.Option("Promo Video Mode/Enable", DebugManager.OptionFlag.CloseWhenPressed)]
    public bool EnableDebugVideoMode
    {
        get => DebugVideoModeValue != DebugVideoMode.Inactive;
        set
        {
            if (!value)
            {
                // Must be written before the mode becomes Inactive: its setter loads the menu held
                // back only while the mode is still Failed.
                ContinueDebugVideoMode = true;
                DebugVideoModeValue = DebugVideoMode.Inactive;
            }
            else if (DebugVideoModeValue == DebugVideoMode.Inactive)
            {
                // Reached only from Inactive, so enabling again during Failed does not lose the
                // menu held back.
                DebugVideoModeValue = DebugVideoMode.Active;
            }
        }
    }

    /// <summary>Writing any value brings the menu that was held back.</summary>
    [DebugManager.Option(
        "Promo Video Mode/Continue",
        DebugManager.OptionFlag.HideValue | DebugManager.OptionFlag.CloseWhenPressed
    )]
    public bool ContinueDebugVideoMode
    {
        set
        {
            // The menu is held back only in the Failed mode; in the others a write does nothing.
            if (DebugVideoModeValue != DebugVideoMode.Failed)
                return;

            LoadMainMenu(RecordState, submenu: false, null);
            DebugVideoModeValue = DebugVideoMode.Inactive;
        }
    }

    public void HandleStartGame(StartGameReason reason)
    {
        if (reason == StartGameReason.Continuation)
        {
            // A continuation belongs to the same game, so it leaves the game counts and
            // PreviousHighScore alone.
            AnalyticsManager.LogContinue(TemplateAnalyticsManager.ContinueState.Claimed, continueReason);
            ProcessStartGame(reason);
            return;
        }

        var now = Clock.PreciseRealTime;
        // The first game sets both reference times to now, so time spent before it does not count
        // towards them.
        if (GameCount++ == 0)
            preciseGameStartTime = preciseInterstitialShownTime = now;
        GameCountSinceAdvert++;
        AnalyticsManager.LogProgressionStartGame();
        AnalyticsManager.LogStartMinigame((float)(now - enterMenuTime), SelectedEnvironmentId);
        // Taken before play begins, so ContinueGameScoreValid compares with the record as it stood
        // before this game.
        PreviousHighScore = HighScore;
        DisplayRequest();
        ProcessStartGame(reason);
        OnInterstitialFailed(AdvertServedReason.StartGame);
    }

    /// <summary>The game calls this when it has been won or lost.</summary>
    public virtual void StopGame(StopGameReason reason, string? reasonDescription = null)
    {
        if (GameState != State.Started)
            throw new InvalidOperationException($"Game cannot be stopped in the: {GameState}: state");
        if (customAdvertShowing)
            throw new InvalidOperationException(
                "NextTurn() has been called and has not yet complete. Wait until it is complete before calling StopGame()"
            );

        // Set before the offer, because its Continue and Skip callbacks accept only the Stopped
        // state.
        GameState = State.Stopped;
        // Adds up over continues: 30 seconds, then 12 after a continue, make 42. ProcessStopGame
        // sets it back to 0.
        gameDuration += (float)(Clock.PreciseRealTime - startGameTime);
        levelCompleted = reason == StopGameReason.LevelComplete;
        Preferences.Save();

        // A completed level is never offered a continue.
        if (!levelCompleted && ContinueGameAvailable)
            OfferContinue(reasonDescription);
        else
            HandleStopGame(reason, reasonDescription, fromContinue: false);
    }

    protected abstract void StartGame(StartGameReason reason);

    protected abstract void ResetGame();

    private void RequireStateToStart(State expected)
    {
        if (GameState != expected)
            throw new InvalidOperationException($"Game cannot be started from the: {GameState}: state");
    }

    private void ProcessStartGame(StartGameReason reason)
    {
        RequestAdverts(GameBannerVisible);
        PlaceBanner(GameBannerVisible, BannerState.Game);
        startGameTime = Clock.PreciseRealTime;
        // Set before the game's own StartGame runs, so code called from there already finds a
        // running game.
        GameState = State.Started;
        StartGame(reason);
        // Cleared last, so that autoStarting still blocks a second automatic start while StartGame
        // runs.
        autoStarting = levelCompleted = restartGameReady = false;
    }

    private void HandleStopGame(StopGameReason reason, string? reasonDescription, bool fromContinue) =>
        ShowInterstitialIfDue(
            AdvertServedReason.StopGame,
            allowBlocker: !fromContinue,
            onShowing: null,
            () => ProcessStopGame(reason, reasonDescription)
        );

    private void ProcessStopGame(StopGameReason reason, string? reasonDescription)
    {
        PlaceBanner(MenuBannerVisible, BannerState.Menu);
        RequestAdverts(MenuBannerVisible);
        // Must precede the resets below, since the event reports the score, the level and the
        // summed play time.
        LogGameCompleted(reason, reasonDescription);

        gameDuration = 0;
        // Copied before Score is set to 0, or the finished game's score would be lost.
        PreviousScore = currentScore;
        Score = 0;
        ContinueCount = 0;
        GameState = State.Reset;
        seenExtraLifeAdvert = false;

        // Only a failed game in the Active mode holds the menu back. ResetGame still runs below,
        // and the menu comes when ContinueDebugVideoMode is written.
        if (reason == StopGameReason.Failed && DebugVideoModeValue == DebugVideoMode.Active)
        {
            DebugVideoModeValue = DebugVideoMode.Failed;
        }
        else
        {
            var menuState = levelCompleted ? MenuState.LevelComplete : RecordState;
            // The callback marks the menu as ready, which a waiting automatic restart needs before
            // it can go on.
            LoadMainMenu(menuState, submenu: false, OnRestartGameReady);
            EvaluateDisplayRequest(menuState);
        }

        ResetGame();
        TotalGamesPlayed++;
    }

    private void LogGameCompleted(StopGameReason reason, string? reasonDescription)
    {
        AnalyticsManager.LogProgressionStopGame(reason == StopGameReason.LevelComplete, currentScore);
        Dictionary<string, object> gameData = [];
        // Handlers fill the dictionary before it is logged; with no handler it is passed on empty.
        GameCompleteAnalyticsEvent?.Invoke(gameData);
        AnalyticsManager.LogMinigameCompleted(
            currentScore,
            Level,
            gameDuration,
            SelectedEnvironmentId,
            Currency,
            reason,
            reasonDescription,
            gameData
        );
    }
}
