/*
 * Gives the standalone shell its consent panel and banner. Each has a slot that holds the open
 * panel: the Load methods open it with a setup callback and the caller's completion, and the Close
 * methods close it. Whether consent is on show is read from the panel's slot, so no separate flag
 * has to be kept in step.
 */
using Tessark;
using Tessark.Ui;

namespace Template;

public abstract partial class StandaloneTemplateGameManager
{
    private readonly PanelSlot<GdprPanel> gdprSlot = new(ShellPanels.Gdpr);
    private readonly PanelSlot<GdprBannerPanel> gdprBannerSlot = new(ShellPanels.GdprBanner);

    public GdprPanel? gdprPanel => gdprSlot.Panel;

    public GdprBannerPanel? gdprBannerPanel => gdprBannerSlot.Panel;

    /// <summary>
    /// Only the panel counts; the banner being open does not make this true.
    /// </summary>
    public override bool ShowingGdpr => gdprPanel is not null;

    /// <summary>
    /// Shares the manager's key, so changing that constant also changes the prefix under which
    /// preferences are kept.
    /// </summary>
    protected override string PreferencePrefix => GameManagerKey;

    /// <summary>Opens the consent settings where consent applies, and says whether it does.</summary>
    public bool ShowGdprSettings(Action? completionAction)
    {
        // Where consent does not apply, the completion action is not called, so a caller that gets
        // false has to carry on by itself.
        if (!GdprApplicable)
            return false;

        ShowGdpr(GdprMode.Settings, completionAction);
        return true;
    }

    /// <summary>
    /// Passes recycled as false because these panels are single-use, and wraps the mode in the data
    /// that the panel's Setup expects.
    /// </summary>
    public override void LoadGdpr(GdprMode mode, Action? completionAction) =>
        gdprSlot.Open(UiManager, panel => panel.Setup(recycled: false, this, new(mode)), completionAction);

    public override void CloseGdpr() => gdprSlot.Close();

    public override void LoadGdprBanner(Action? completionAction) =>
        gdprBannerSlot.Open(UiManager, panel => panel.Setup(this), completionAction);

    public override void CloseGdprBanner() => gdprBannerSlot.Close();

    /// <summary>The page on which the consent panel opens.</summary>
    public sealed record GdprPanelData(GdprMode Mode);

    /// <summary>The standalone shell's consent panel.</summary>
    public class GdprPanel(SceneManager.IScene uiScene, UiDataStorage uiData) : SingleUseGdprPanel(uiScene, uiData)
    {
        /// <summary>
        /// The recycled flag is not used; the mode alone decides which page is opened.
        /// </summary>
        public void Setup(bool recycled, StandaloneTemplateGameManager gameManager, GdprPanelData data) =>
            Pages.Setup(gameManager, data.Mode);
    }

    /// <summary>The standalone shell's consent banner.</summary>
    public class GdprBannerPanel(SceneManager.IScene uiScene, UiDataStorage uiData)
        : SingleUseGdprBannerPanel(uiScene, uiData);
}
