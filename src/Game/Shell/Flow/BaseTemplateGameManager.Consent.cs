namespace Template;

public abstract partial class BaseTemplateGameManager : IGdprOwner
{
    public const string GdprConfirmedKey = GdprChoices.ConfirmedKey;
    public const string GdprAgeKey = GdprChoices.AgeKey;
    public const string GdprAnalyticsKey = GdprChoices.AnalyticsKey;
    public const string GdprAdsKey = GdprChoices.AdsKey;

    public virtual bool GdprApplicable => GdprStartup.Applies(AdvertManager);

    /// <summary>Whether the short welcome page is used, on which every choice starts as accepted.</summary>
    public virtual bool GdprBasicWelcome => true;

    public GdprMode GdprWelcomeMode => GdprBasicWelcome ? GdprMode.BasicWelcome : GdprMode.Welcome;

    public abstract bool ShowingGdpr { get; }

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

    public bool AcceptedAllGdpr => AcceptedGdprAnalytics && AcceptedGdprAds;

    /// <summary>What the keys of this manager's stored choices begin with.</summary>
    protected abstract string PreferencePrefix { get; }

    private GdprChoices Choices => field ??= new(PreferencePrefix, GdprBasicWelcome);

    /// <summary>Opens the consent panel: on its welcome page, whatever is asked for, until the age is confirmed.</summary>
    public void ShowGdpr(GdprMode mode, Action? onComplete) =>
        LoadGdpr(GdprAgeConfirmed ? mode : GdprWelcomeMode, onComplete);

    public abstract void LoadGdpr(GdprMode mode, Action? onComplete);

    public abstract void CloseGdpr();

    public abstract void LoadGdprBanner(Action? onComplete);

    public abstract void CloseGdprBanner();

    /// <summary>Hands the stored choices to analytics and adverts.</summary>
    public void UpdateGdpr() => Choices.Apply(GdprApplicable, AnalyticsManager, AdvertManager);

    public void OnAdvertIdentifierReady() => Choices.RefuseAdvertsIfUntracked(AdvertManager);

    /// <inheritdoc cref="GdprStartup.Run"/>
    protected IEnumerator<Wait> WaitForConsentAndAdverts(Action? onConsentKnown) =>
        GdprStartup.Run(this, MaximumAdvertWaitTime, onConsentKnown);
}
