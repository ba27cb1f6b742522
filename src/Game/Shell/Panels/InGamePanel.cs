using Tessark;
using Tessark.Ui;
using Tessark.Utilities.Adverts;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>The menu state in which the in-game panel is loaded.</summary>
    public record InGamePanelData(MenuState State) : TemplateUiManager.IPanelData;

    /// <summary>The panel that goes with the banner advert, loaded when one has arrived.</summary>
    public class InGamePanel : TemplateUiManager.Panel<InGamePanelData>
    {
        public InGamePanel(SceneManager.IScene uiScene, UiDataStorage uiData)
            : base(uiScene, uiData) => PanelData = RequirePanelData<UiDataPanelInGame>();

        public UiDataPanelInGame PanelData { get; }

        public AdvertManager advertManager { get; private set; } = Later<AdvertManager>();

        public override void Setup(bool recycled, TemplateGameManager gameManager, InGamePanelData data) =>
            advertManager = gameManager.AdvertManager;

        public override void OnClose(bool recycle) { }

        public void AdvertManager_BannerAdvertToggled(bool on) => PanelData.imageToggle.CurrentBooleanState = on;
    }
}
