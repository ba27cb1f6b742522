using Tessark;
using Tessark.Utilities.Adverts;

namespace Template;

/// <summary>Start-up, consent and adverts for a game with menus of its own. It never pauses or mutes that game.</summary>
public abstract partial class StandaloneTemplateGameManager : BaseTemplateGameManager
{
    [DebugLogging.Category]
    public static readonly string LogCategory = "Template.StandaloneTemplateGameManager";

    public const string GameManagerKey = "StandaloneGameManager";

    private double advertShownTime;
    private double gameStartTime;

    public new StandaloneTemplateInitialiser TemplateInitialiser => (StandaloneTemplateInitialiser)Initialiser;

    /// <summary>Runs before the scene's assets load. This shell has nothing to show first.</summary>
    public void Startup(Action completionAction) => completionAction();

    public void LogAnalytics(string eventName, Dictionary<string, object>? parameters) =>
        AnalyticsManager.LogCustomEvent(eventName, parameters, true);

    public override void OnAssetLoadingComplete(SceneManager.IScene? scene)
    {
        base.OnAssetLoadingComplete(scene);
        InitialiseAdvertManager(
            () =>
            {
                RequestAdvert(AdType.Banner);
                RequestAdvert(AdType.VideoReward);
                RequestAdvert(AdType.Interstitial);
            },
            null
        );
        StartRoutine(WaitForInitialise());
    }

    /// <summary>Start-up is over, and the splash is about to go.</summary>
    protected virtual void OnLoadComplete() { }

    protected override void OnDeactivate()
    {
        StopDelayedRequest();
        base.OnDeactivate();
    }

    private IEnumerator<Wait> WaitForInitialise()
    {
        if (AdvertManager.Available)
            yield return Wait.For(WaitForConsentAndAdverts(onConsentKnown: null));

        yield return Wait.NextFrame;
        OnLoadComplete();
        TemplateInitialiser.UnloadLogoSplash();
        advertShownTime = gameStartTime = Clock.PreciseRealTime;
    }
}
