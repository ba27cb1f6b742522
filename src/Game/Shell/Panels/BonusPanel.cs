/*
 * Shows an offer with a proceed and a close button and reports the outcome through two callbacks.
 * Setup hides the panel and wires the buttons once; Show then stores the callbacks and plays the
 * opening animation. Answer plays the animation backwards, and the canvas is disabled when
 * playback is back at its start.
 */
using Tessark;
using Tessark.Ui;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>Offers a bonus in return for watching an advert.</summary>
    public class BonusPanel : TemplateUiManager.Panel
    {
        private Action? successAction;
        private Action? failureAction;

        public BonusPanel(SceneManager.IScene uiScene, UiDataStorage uiData)
            : base(uiScene, uiData) => PanelData = RequirePanelData<UiDataPanelBonus>();

        public UiDataPanelBonus PanelData { get; }

        public string? placement { get; private set; }

        public override void Setup(bool recycled, TemplateGameManager gameManager)
        {
            // The handlers are not removed on closing, so a recycled panel still has them and must
            // not add them again.
            if (recycled)
                return;

            PanelData.rootCanvas.disabled.Value = true;
            PanelData.bonusAnimate.reachedStartOfPlaybackEvent += () => PanelData.rootCanvas.disabled.Value = true;
            PanelData.closeButton.pressedAction += () => Answer(failureAction);
            // The fields are read when the button is pressed, so the advert gets the callbacks of
            // the latest Show.
            PanelData.proceedButton.pressedAction += () =>
                Answer(() => gameManager.ShowRewardedAdvert(AdvertServedReason.Bonus, successAction, failureAction));
        }

        public override void OnClose(bool recycle) { }

        public void Show(Action? onSuccess, Action? onFailure, string placementTag)
        {
            PanelData.bonusAnimate.AnimateState = UiDataStorageNodeAnimate.State.Forward;
            PanelData.rootCanvas.disabled.Value = false;
            (successAction, failureAction, placement) = (onSuccess, onFailure, placementTag);
        }

        private void Answer(Action? answer)
        {
            // The buttons can still be hit while the panel is on its way out, and an offer has one answer.
            if (PanelData.bonusAnimate.AnimateState == UiDataStorageNodeAnimate.State.Backward)
                return;

            // The state turns before the answer runs, so an answer that calls Show again leaves
            // the panel opening, not closing.
            PanelData.bonusAnimate.AnimateState = UiDataStorageNodeAnimate.State.Backward;
            answer?.Invoke();
        }
    }
}
