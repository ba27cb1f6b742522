using Tessark;

namespace Template;

public abstract partial class BaseTemplateGameManager : IGdprOwner
{
    public const string GdprConfirmedKey = GdprChoices.ConfirmedKey;
    public const string GdprAgeKey = GdprChoices.AgeKey;
    public const string GdprAnalyticsKey = GdprChoices.AnalyticsKey;
    public const string GdprAdsKey = GdprChoices.AdsKey;

    public virtual bool GdprApplicable =>
        AdvertManager.Available && (AdvertManager.Activated ? AdvertManager.GdprApplicable : Locale.GdprRegion);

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

    /// <summary>Waits for the advert network, for the player's consent where it must be asked, and for open requests.</summary>
    /// <remarks>One deadline serves both waits on the network. The player has all the time there is.</remarks>
    /// <param name="onConsentKnown">Runs when there is no need to ask.</param>
    protected IEnumerator<Wait> WaitForConsentAndAdverts(Action? onConsentKnown)
    {
        var deadline = Clock.RealTime + MaximumAdvertWaitTime;
        while (!AdvertManager.Activated && !AdvertManager.Failed && Clock.RealTime < deadline)
            yield return Wait.NextFrame;

        var applicable = GdprApplicable;
        if (applicable)
            AdvertManager.RegisterIdentifierReadyAction(OnAdvertIdentifierReady);

        var loadingGdpr = applicable && !CompletedGdpr;
        if (loadingGdpr)
        {
            ShowGdpr(GdprWelcomeMode, () => loadingGdpr = false);
        }
        else
        {
            if (applicable && !AcceptedAllGdpr)
                LoadGdprBanner(null);
            UpdateGdpr();
            onConsentKnown?.Invoke();
        }

        while (loadingGdpr || ShowingGdpr)
            yield return Wait.NextFrame;
        while (AdvertManager.RequestCount > 0 && Clock.RealTime < deadline)
            yield return Wait.NextFrame;
    }
}
