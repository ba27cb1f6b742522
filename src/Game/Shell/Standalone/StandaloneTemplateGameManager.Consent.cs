using Tessark;
using Tessark.Ui;

namespace Template;

public abstract partial class StandaloneTemplateGameManager
{
    public GdprPanel? gdprPanel { get; private set; }

    public GdprBannerPanel? gdprBannerPanel { get; private set; }

    public override bool ShowingGdpr => gdprPanel is not null;

    protected override string PreferencePrefix => GameManagerKey;

    /// <summary>Opens the consent settings where consent applies, and says whether it does.</summary>
    public bool ShowGdprSettings(Action? completionAction)
    {
        if (!GdprApplicable)
            return false;

        ShowGdpr(GdprMode.Settings, completionAction);
        return true;
    }

    public override void LoadGdpr(GdprMode mode, Action? completionAction) =>
        LoadPanel<GdprPanel>(
            ShellPanels.Gdpr,
            panel => (gdprPanel = panel).Setup(false, this, new GdprPanelData(mode)),
            completionAction
        );

    public override void CloseGdpr()
    {
        if (gdprPanel is not null)
            UiManager.Close(gdprPanel);
        gdprPanel = null;
    }

    public override void LoadGdprBanner(Action? completionAction)
    {
        // The banner may have stayed up while the player withdrew the other consent, and no scene loads twice.
        if (gdprBannerPanel is not null)
            completionAction?.Invoke();
        else
            LoadPanel<GdprBannerPanel>(
                ShellPanels.GdprBanner,
                panel => (gdprBannerPanel = panel).Setup(this),
                completionAction
            );
    }

    public override void CloseGdprBanner()
    {
        if (gdprBannerPanel is not null)
            UiManager.Close(gdprBannerPanel);
        gdprBannerPanel = null;
    }

    private void LoadPanel<TPanel>(string sceneName, Action<TPanel> loaded, Action? completionAction)
        where TPanel : UiManager.Panel =>
        ((UiManager)UiManager).Load(
            sceneName,
            new DefaultAsynchronousOperation<TPanel>(loaded),
            null,
            completionAction
        );

    /// <summary>The page on which the consent panel opens.</summary>
    public sealed record GdprPanelData(GdprMode Mode);

    /// <summary>The standalone shell's consent panel.</summary>
    public class GdprPanel(SceneManager.IScene uiScene, UiDataStorage uiData) : SingleUseGdprPanel(uiScene, uiData)
    {
        public void Setup(bool recycled, StandaloneTemplateGameManager gameManager, GdprPanelData data) =>
            Pages.Setup(gameManager, data.Mode);
    }

    /// <summary>The standalone shell's consent banner.</summary>
    public class GdprBannerPanel(SceneManager.IScene uiScene, UiDataStorage uiData)
        : SingleUseGdprBannerPanel(uiScene, uiData);
}
