/*
 * Starts games without a button press, either the first one or the one after a stop. Waiting is
 * done by two routines that poll each frame, and a restart without delay is instead triggered by
 * whichever comes last, the request or the loaded menu. All paths end in HandleAutoStart, which
 * closes the menu and calls HandleStartGame. The flags autoStarting and restartGameReady are
 * cleared by ProcessStartGame once the game has started.
 */
namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>
    /// Set from HandleAutoStart until ProcessStartGame has finished, so that a second trigger in
    /// between does nothing.
    /// </summary>
    private bool autoStarting;
    private bool waitingForAutoStart;
    private bool instantAutoRestart;

    /// <summary>The menu that follows a stop has finished loading.</summary>
    private bool restartGameReady;

    public bool CanAutoStartGame => GameSettings.autoStartGame && !waitingForAutoStart && GameState == State.Reset;

    public bool CanAutoRestartGame => RestartsByItself && !waitingForAutoStart;

    protected bool waitingForAutoRestart { get; private set; }

    /// <summary>
    /// A completed level leads on to the next game even when the autoRestartGame setting is off.
    /// </summary>
    private bool RestartsByItself => GameSettings.autoRestartGame || levelCompleted;

    /// <summary>Starts the first game without the start button, as soon as nothing holds a pause.</summary>
    public void AutoStartGame()
    {
        if (GameState != State.Reset)
            throw new InvalidOperationException(
                $"AutoStartGame cannot be called while the game is in state: {GameState}"
            );
        if (waitingForAutoStart)
            throw new InvalidOperationException("Already waiting for auto-start");

        if (GameSettings.autoStartGame)
            StartRoutine(WaitForAutoStart());
    }

    /// <summary>Starts the next game after some seconds, though not before the menu is back or during a pause.</summary>
    public void AutoRestartGame(float delay)
    {
        if (waitingForAutoRestart)
            throw new InvalidOperationException("Already waiting for auto-restart");

        // A delay of 0 restarts whatever the settings say; a delay of 2 does so only if
        // RestartsByItself is true.
        instantAutoRestart = delay <= float.Epsilon;
        waitingForAutoRestart = instantAutoRestart || RestartsByItself;
        if (instantAutoRestart)
        {
            // If the menu is still loading, nothing happens yet and OnRestartGameReady does the
            // restart later.
            if (restartGameReady)
                HandleInstantAutoRestartGame();
        }
        else if (waitingForAutoRestart)
        {
            StartRoutine(WaitForAutoRestart(delay));
        }
    }

    public void HandleAutoStart()
    {
        if (autoStarting)
            return;

        autoStarting = true;
        CloseMainMenu(submenu: false);
        // levelCompleted still describes the last game here, because ProcessStartGame clears it
        // only at its end.
        HandleStartGame(levelCompleted ? StartGameReason.LevelComplete : StartGameReason.NewGame);
    }

    public void HandleInstantAutoRestartGame()
    {
        // Both flags are cleared first, so that the next stop can ask for a restart again.
        instantAutoRestart = waitingForAutoRestart = false;
        HandleAutoStart();
    }

    protected virtual void OnRestartGameReady()
    {
        restartGameReady = true;
        if (instantAutoRestart)
            HandleInstantAutoRestartGame();
    }

    private IEnumerator<Wait> WaitForAutoStart()
    {
        waitingForAutoStart = true;
        while (PausedInactive)
            yield return Wait.NextFrame;
        waitingForAutoStart = false;
        HandleAutoStart();
    }

    private IEnumerator<Wait> WaitForAutoRestart(float delay)
    {
        var restartTime = Clock.PreciseRealTime + delay;
        // The delay runs alongside the menu's loading and any pause. With a delay of 3 seconds and
        // a menu ready after 4, the game starts after 4.
        while (!restartGameReady || Clock.PreciseRealTime < restartTime || PausedInactive)
            yield return Wait.NextFrame;
        waitingForAutoRestart = false;
        HandleAutoStart();
    }
}
