/*
 * Presents the choices after a failed game and passes the player's answer to the callbacks in
 * ContinuePanelData. Setup fills the nodes, attaches the handlers and may start two routines on
 * the game manager: one declines when its countdown runs out, the other holds back the decline
 * button for a while. Each answer closes the panel before it runs its callback. OnClose detaches
 * the handlers and stops both routines, so each Setup needs a matching OnClose.
 */
using Tessark;
using Tessark.Ui;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>The buttons that the continue panel shows, and what each of them does.</summary>
    /// <param name="BypassText">The key of a text in place of the decline button's own.</param>
    public record ContinuePanelData(
        MenuState State,
        ContinueButton ButtonsState,
        Action? Continue,
        Action<SkipType>? Skip,
        Action Bypass,
        string? BypassText
    ) : TemplateUiManager.IPanelData;

    /// <summary>Offers to resume a failed game for an advert. Without its buttons it is the screen before an interstitial.</summary>
    public class ContinuePanel : TemplateUiManager.Panel<ContinuePanelData>
    {
        private TemplateGameManager gameManager = Later<TemplateGameManager>();
        /// <summary>
        /// Null when no countdown is running; the routine clears the field itself at its end.
        /// </summary>
        private Routine? countdownRoutine;
        private Routine? enableRejectRoutine;

        public ContinuePanel(SceneManager.IScene uiScene, UiDataStorage uiData)
            : base(uiScene, uiData) => PanelData = RequirePanelData<UiDataPanelContinue>();

        public UiDataPanelContinue PanelData { get; }

        public ContinuePanelData ContinueData { get; private set; } = Later<ContinuePanelData>();

        public override void Setup(bool recycled, TemplateGameManager gameManager, ContinuePanelData data)
        {
            this.gameManager = gameManager;
            ContinueData = data;
            PanelData.continueState.ClearState();
            PanelData.continueState.SetState(data.ButtonsState);
            // A recycled panel may still hold the text of an earlier offer, so an empty key must
            // unset it.
            if (string.IsNullOrEmpty(data.BypassText))
                PanelData.noThanksText.text.Unset();
            else
                PanelData.noThanksText.text.Value = data.BypassText;

            PanelData.continueButton.pressedAction += Continue;
            PanelData.skipButton.pressedAction += Skip;
            PanelData.noThanksButton.pressedAction += Bypass;
            PanelData.shareButton.pressedAction += Share;

            PanelData.score.SetNumber(gameManager.Score);
            PanelData.highScore.SetNumber(gameManager.HighScore);
            PanelData.menuSelector.CurrentState = data.State;
            PanelData.scoreSelector.CurrentBooleanState = !gameManager.GameSettings.disableScoreDisplay;
            PanelData.layoutSelector.CurrentState = gameManager.ContinueUiLayout;

            // A duration of zero or less starts no countdown, and the offer then waits for a
            // press.
            if (gameManager.ContinueCountdownDuration is > float.Epsilon and var duration)
                countdownRoutine = gameManager.StartRoutine(Countdown(duration));
            // The other branch must show the button explicitly, because a panel closed during an
            // earlier delay was left with the selector at false.
            if (gameManager.ContinueRejectDelay is > float.Epsilon and var delay)
                enableRejectRoutine = gameManager.StartRoutine(EnableReject(delay));
            else
                PanelData.noThanksSelector.CurrentBooleanState = true;
        }

        public override void OnClose(bool recycle)
        {
            PanelData.continueButton.pressedAction -= Continue;
            PanelData.skipButton.pressedAction -= Skip;
            PanelData.noThanksButton.pressedAction -= Bypass;
            PanelData.shareButton.pressedAction -= Share;

            // A countdown left running would decline on behalf of a panel that is already closed.
            countdownRoutine?.Stop();
            enableRejectRoutine?.Stop();
            countdownRoutine = enableRejectRoutine = null;
        }

        private void Continue()
        {
            // OnClose leaves ContinueData in place, so the callback can still be read after the
            // panel has closed.
            gameManager.CloseContinue();
            ContinueData.Continue?.Invoke();
        }

        private void Skip()
        {
            gameManager.CloseContinue();
            ContinueData.Skip?.Invoke(SkipType.Default);
        }

        private void Bypass()
        {
            gameManager.CloseContinue();
            ContinueData.Bypass();
        }

        private void Share() => gameManager.ContinueShare();

        private IEnumerator<Wait> Countdown(float duration)
        {
            var timer = duration;
            while (timer > 0)
            {
                PanelData.countdownText.SetNumber(timer);
                // Runs from 1 down towards 0: with a duration of 5 and 2 seconds left it is 0.4.
                PanelData.countdownProgress.Progress = timer / duration;
                // Unscaled time keeps the countdown independent of the game's time scale.
                timer -= Clock.UnscaledStep;
                yield return Wait.NextFrame;
            }

            // Declining ends the game, and the game's state cannot change during a pause.
            while (gameManager.PausedInactive)
                yield return Wait.NextFrame;

            // Bypass closes the panel, and with the field still set OnClose would stop this
            // routine from within itself.
            countdownRoutine = null;
            Bypass();
        }

        private IEnumerator<Wait> EnableReject(float delay)
        {
            PanelData.noThanksSelector.CurrentBooleanState = false;
            // The selector is already false here, so the button is held back from the first frame
            // of the delay, which is measured in real time.
            yield return Wait.RealSeconds(delay);
            PanelData.noThanksSelector.CurrentBooleanState = true;
            enableRejectRoutine = null;
        }
    }
}
