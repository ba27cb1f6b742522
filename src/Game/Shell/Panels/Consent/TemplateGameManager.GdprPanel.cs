using Tessark;
using Tessark.Ui;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>The page on which the consent panel opens.</summary>
    public sealed record GdprPanelData(GdprMode Mode) : TemplateUiManager.IPanelData;

    /// <summary>The consent banner needs nothing in order to open.</summary>
    public sealed class GdprBannerPanelData : TemplateUiManager.IPanelData;

    /// <summary>Asks for the player's age and consents, and takes requests about their data.</summary>
    public class GdprPanel : TemplateUiManager.Panel<GdprPanelData>
    {
        [DebugLogging.Category]
        public static readonly string LogCategory = "Template.GdprPanel";

        /// <summary>The state of the main menu that made way for the panel, if one did.</summary>
        public MenuState? menuState;

        public GdprPanel(SceneManager.IScene uiScene, UiDataStorage uiData)
            : base(uiScene, uiData)
        {
            PanelData = RequirePanelData<UiDataPanelGdpr>();
            Pages = new GdprPages(PanelData);
        }

        public UiDataPanelGdpr PanelData { get; }

        public GdprPages Pages { get; }

        public override void Setup(bool recycled, TemplateGameManager gameManager, GdprPanelData data) =>
            Pages.Setup(gameManager, data.Mode);

        public override void OnPause(bool paused) => Pages.OnPause(paused);

        public override void OnClose(bool recycle) => Pages.Release();
    }

    /// <summary>Reminds a player who has refused a consent where to change their mind.</summary>
    public class GdprBannerPanel : TemplateUiManager.Panel<GdprBannerPanelData>
    {
        private GdprBannerButtons? buttons;

        public GdprBannerPanel(SceneManager.IScene uiScene, UiDataStorage uiData)
            : base(uiScene, uiData) => PanelData = RequirePanelData<UiDataPanelGdprBanner>();

        public UiDataPanelGdprBanner PanelData { get; }

        public override void Setup(bool recycled, TemplateGameManager gameManager, GdprBannerPanelData data)
        {
            // A banner that is still showing is set up again when the second consent is withdrawn.
            buttons?.Dispose();
            buttons = new GdprBannerButtons(PanelData, gameManager);
        }

        public override void OnClose(bool recycle) => buttons?.Dispose();
    }
}
