/*
 * Holds the work done on entering each state; EnterState is the one place that changes
 * CurrentState. A won level goes from Playing to CompleteWave, DelayBeforeNextLevel and back to
 * Playing, driven by timed routines. A lost one goes through PreGameOver, where the wipe covers
 * the screen, to GameOver. From there the level restarts at once if nobody listens to OnGameOver;
 * otherwise the listener is told the result.
 */
using System.Globalization;

public sealed partial class GameController
{
    private const float HidePlayerDelay = 0.1f;

    public void EnterState(State state)
    {
        // Entering the current state again does nothing, so it cannot restart a running level.
        if (state == CurrentState)
            return;

        // Set before the work below, because that work may enter another state itself, as
        // FailLevel does, and the inner state must be the one that remains.
        CurrentState = state;
        switch (state)
        {
            case State.LoadedGame:
                ShowLevelBanner();
                player.Gun.DisableTargetting();
                break;
            case State.SelectWeapon:
                // Subscribed first, so that a choice completed within the next call is still
                // heard.
                weaponSelector.OnWeaponSelectComplete += WeaponSelector_OnWeaponSelected;
                weaponSelector.HandleWeaponSelect();
                break;
            case State.Playing:
                BeginLevel();
                break;
            case State.CompleteWave:
                CompleteLevel();
                break;
            case State.PreGameOver:
                gameplayIntroUi.Hide();
                gameOverUi.Display(CurrentLevel);
                player.Gun.DisableTargetting();
                break;
            case State.DelayBeforeNextLevel:
                OnEnterDelayBeforeNextLevel?.Invoke();
                levelCompleteUi.Hide();
                OnLevelComplete?.Invoke();
                StartRoutine(PlayNextLevelAfterDelay());
                break;
            case State.GameOver:
                FailLevel();
                break;
        }
    }

    private void BeginLevel()
    {
        OnLevelStart?.Invoke();
        // True only for a level that follows a win, not for a retry after a loss.
        if (hasCompletedLevel)
            OnLevelStartFromComplete?.Invoke();
        hasCompletedLevel = false;

        var gun = player.Gun;
        // Lifts the block that CheckForDeath leaves in place when the player loses.
        gun.BlockShots(false);
        player.Reset();
        enemyControl.Reset();
        ShowLevelBanner();
        enemyControl.StartSpawnEnemies(CurrentLevel);
        levelCompleteUi.Hide();

        SetUpSelectedGun();
        gun.EnableTargetting(false);
        LevelStatistics.LevelStart();
        player.MakeActive();
        enemyControl.ActivateMovementOnSpawnedEnemies();
        gun.EnableTargetting(true);
        player.ShowPlayer(true, 0);

        if (!HasCompletedIntroToGameplay)
            gameplayIntroUi.Display();
    }

    private void SetUpSelectedGun()
    {
        // Read at each level start, so a gun chosen between levels takes effect here.
        var type = gunSelector.CurrentGunSelection;
        var data = DataStorageGun.Require(applicationData, type);
        player.Gun.SetupGun(
            type,
            data.baseClipCapacity,
            data.baseBulletSpeed,
            data.baseBulletDamage,
            data.baseBulletHealth,
            data.baseTargettingSpeed,
            data.baseReloadTime,
            data.shotCoolDownTime,
            data.targettingLength
        );
    }

    private void CompleteLevel()
    {
        completedLevelAtTime = Clock.PreciseTime;
        // Raised before the summary is shown: winning index 4 stores 5, and 5 is also the number
        // the player sees for that level. The win is stored from here on, even if the summary is
        // never closed.
        CurrentLevel++;
        endOfLevelVfxController.Play();
        StartRoutine(LeaveLevelCompleteAfterDisplay());
        player.MakeIdle();
        LevelStatistics.LevelEnd();

        waveStartUi.Hide();
        levelCompleteUi.Display(
            CurrentLevel,
            LevelStatistics.EnemiesKilled,
            LevelStatistics.Headshots,
            LevelStatistics.Accuracy
        );
        player.Gun.DisableTargetting();
        gameplayIntroUi.Hide();
        HasCompletedIntroToGameplay = true;
        hasCompletedLevel = true;
        gameFeedbackUi.CancelAllFeedback();
    }

    private void FailLevel()
    {
        enemyControl.Reset();
        player.Reset();
        // Without a listener nothing else would start the next try.
        if (OnGameOver is null)
        {
            EnterState(State.Playing);
        }
        else
        {
            player.ShowPlayer(false, HidePlayerDelay);
            OnGameOver(PercentKilled());
        }

        LevelStatistics.LevelEnd();
    }

    private int PercentKilled()
    {
        var killed = enemyControl.CurrentWaveEnemiesKilled;
        // 100.0 makes the division fractional, and halves round to the even number: 1 of 8 is 12.5
        // and gives 12, 3 of 8 is 37.5 and gives 38. No kills returns 0 before dividing, so a
        // target of 0 does no harm there.
        return killed < 1 ? 0 : (int)Math.Round(100.0 * killed / enemyControl.CurrentWaveKillTarget);
    }

    private void ShowLevelBanner() => waveStartUi.Display((CurrentLevel + 1).ToString(CultureInfo.InvariantCulture));

    private IEnumerator<Wait> LeaveLevelCompleteAfterDisplay()
    {
        yield return Wait.Seconds(displayWaveCompleteTime);
        // A tap may have closed the summary during the wait; entering the delay again would then
        // start the next level twice.
        if (CurrentState == State.CompleteWave)
            EnterState(State.DelayBeforeNextLevel);
    }

    private IEnumerator<Wait> PlayNextLevelAfterDelay()
    {
        yield return Wait.Seconds(delayBeforeNextLevel);
        EnterState(State.Playing);
    }
}
