/*
 * Makes the meta game the owner of its own consent answers and of the panels that ask for them.
 * The answers live in one GdprChoices object, to which the properties forward their reads and
 * writes. UpdateGdpr hands those answers to analytics and adverts. Each panel is held in a slot,
 * which opens and closes it and tells whether it is showing.
 */
using Template;
using Tessark;
using Tessark.Ui;
using static Template.BaseTemplateGameManager;

namespace MetaGame;

public partial class MetaGameManager : IGdprOwner
{
    /// <summary>
    /// Prefixes the stored names below and is also given to GdprChoices. Another value would change
    /// those names, and answers kept under the old ones would no longer be found by them.
    /// </summary>
    public const string MetaGameManagerKey = "MetaGameManager";
    public const string GdprConfirmedKey = GdprChoices.ConfirmedKey;
    public const string GdprAgeKey = GdprChoices.AgeKey;
    public const string GdprAnalyticsKey = GdprChoices.AnalyticsKey;
    public const string GdprAdsKey = GdprChoices.AdsKey;
    public const string GameManagerGdprCompletedKey = $"{MetaGameManagerKey}_{GdprConfirmedKey}";
    public const string GameManagerGdprAgeKey = $"{MetaGameManagerKey}_{GdprAgeKey}";
    public const string GameManagerGdprAnalyticsKey = $"{MetaGameManagerKey}_{GdprAnalyticsKey}";
    public const string GameManagerGdprAdsKey = $"{MetaGameManagerKey}_{GdprAdsKey}";

    private readonly PanelSlot<GdprPanel> gdprSlot = new(ShellPanels.Gdpr);
    private readonly PanelSlot<GdprBannerPanel> gdprBannerSlot = new(ShellPanels.GdprBanner);

    public GdprPanel? gdprPanel => gdprSlot.Panel;

    public GdprBannerPanel? gdprBannerPanel => gdprBannerSlot.Panel;

    /// <summary>
    /// Read once for the stored choices, when Choices is first used; an override that changes its
    /// answer later does not reach them.
    /// </summary>
    public virtual bool GdprBasicWelcome => true;

    /// <summary>
    /// Evaluated afresh at each UpdateGdpr, so the answer may change as the advert manager learns
    /// more.
    /// </summary>
    public virtual bool GdprApplicable => GdprStartup.Applies(AdvertManager);

    public GdprMode GdprWelcomeMode => GdprMode.BasicWelcome;

    public bool ShowingGdpr => gdprPanel is not null;

    public bool CompletedGdpr
    {
        get => Choices.Completed;
        set => Choices.Completed = value;
    }

    public bool GdprAgeConfirmed
    {
        get => Choices.AgeConfirmed;
        set => Choices.AgeConfirmed = value;
    }

    public bool AcceptedGdprAnalytics
    {
        get => Choices.Analytics;
        set => Choices.Analytics = value;
    }

    public bool AcceptedGdprAds
    {
        get => Choices.Adverts;
        set => Choices.Adverts = value;
    }

    /// <summary>
    /// Needs both consents; age confirmation and completion play no part.
    /// </summary>
    public bool AcceptedAllGdpr => AcceptedGdprAnalytics && AcceptedGdprAds;

    /// <summary>They reach the disk with the profile's next save.</summary>
    private GdprChoices Choices => field ??= new(MetaGameManagerKey, GdprBasicWelcome, savesAtOnce: false);

    /// <summary>
    /// The setters only forward to Choices. This is the step that passes the analytics and advert
    /// managers along, so call it once the answers have changed.
    /// </summary>
    public void UpdateGdpr() => Choices.Apply(GdprApplicable, analyticsManager, AdvertManager);

    public void OnAdvertIdentifierReady() => Choices.RefuseAdvertsIfUntracked(AdvertManager);

    /// <summary>
    /// Until the age is confirmed, any requested mode gives way to the welcome mode, so a settings
    /// page cannot bypass that question. LoadGdpr makes no such check.
    /// </summary>
    public void ShowGdpr(GdprMode mode, Action? onComplete) =>
        LoadGdpr(GdprAgeConfirmed ? mode : GdprWelcomeMode, onComplete);

    public void LoadGdpr(GdprMode mode, Action? completionAction) =>
        gdprSlot.Open(UiManager, panel => panel.Setup(recycled: false, this, new(mode)), completionAction);

    public void CloseGdpr() => gdprSlot.Close();

    public void LoadGdprBanner(Action? completionAction) =>
        gdprBannerSlot.Open(UiManager, panel => panel.Setup(this), completionAction);

    public void CloseGdprBanner() => gdprBannerSlot.Close();

    /// <summary>
    /// The caller has to run the returned steps as a routine. The callback asks for every advert
    /// type, and RequestAd ignores those requests while there is no platform.
    /// </summary>
    private IEnumerator<Wait> WaitForAdverts() =>
        GdprStartup.Run(this, MaximumAdvertWaitTime, () => RequestAllAds(requestBanner: true), needsNetwork: true);

    /// <summary>The page on which the consent panel opens.</summary>
    public sealed record GdprPanelData(GdprMode Mode);

    /// <summary>The meta game's consent panel.</summary>
    public class GdprPanel(SceneManager.IScene uiScene, UiDataStorage uiData) : SingleUseGdprPanel(uiScene, uiData)
    {
        public void Setup(bool recycled, MetaGameManager owner, GdprPanelData data) => Pages.Setup(owner, data.Mode);
    }

    /// <summary>The meta game's consent banner.</summary>
    public class GdprBannerPanel(SceneManager.IScene uiScene, UiDataStorage uiData)
        : SingleUseGdprBannerPanel(uiScene, uiData);
}
