using Tessark.Utilities.Adverts;

namespace Template;

/// <summary>A flow manager as its consent panel and banner see it: it keeps the choices, and opens and closes them.</summary>
public interface IGdprOwner
{
    AdvertManager AdvertManager { get; }

    TemplateDataManager DataManager { get; }

    RuntimeConfiguration RuntimeConfiguration { get; }

    bool GdprApplicable { get; }

    BaseTemplateGameManager.GdprMode GdprWelcomeMode { get; }

    bool ShowingGdpr { get; }

    bool CompletedGdpr { get; set; }

    bool GdprAgeConfirmed { get; set; }

    bool AcceptedGdprAnalytics { get; set; }

    bool AcceptedGdprAds { get; set; }

    bool AcceptedAllGdpr { get; }

    void OnAdvertIdentifierReady();

    /// <summary>Hands the stored choices to the analytics and advert services.</summary>
    void UpdateGdpr();

    /// <summary>Opens the consent panel on a page, or on the welcome page while the age is not confirmed.</summary>
    void ShowGdpr(BaseTemplateGameManager.GdprMode mode, Action? completionAction);

    void CloseGdpr();

    void LoadGdprBanner(Action? completionAction);

    void CloseGdprBanner();
}
