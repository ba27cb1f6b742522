/*
 * Shows or hides a waiting screen through the disabled value of its root canvas. It starts hidden,
 * and Show makes it visible and then sets the message, while setting Visible alone shows it
 * without one.
 */
using Tessark;
using Tessark.Ui;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>Covers the screen, with a message if one is given, while the player must wait.</summary>
    public class BusyPanel : TemplateUiManager.Panel
    {
        private bool disabled;

        public BusyPanel(SceneManager.IScene uiScene, UiDataStorage uiData)
            : base(uiScene, uiData) => PanelData = RequirePanelData<UiDataPanelBusy>();

        public UiDataPanelBusy PanelData { get; }

        public bool Visible
        {
            get => !disabled;
            set
            {
                PanelData.rootCanvas.disabled.Value = disabled = !value;
                // Hiding drops the message, so the next use that only sets Visible does not show
                // an old text.
                if (disabled)
                    PanelData.messageText.text.Unset();
            }
        }

        public override void Setup(bool recycled, TemplateGameManager gameManager) => Visible = false;

        public override void OnClose(bool recycle) { }

        public void Show(string message)
        {
            Visible = true;
            PanelData.messageText.text.Value = message;
        }
    }
}
