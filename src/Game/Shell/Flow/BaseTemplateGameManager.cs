/*
 * Gives the game managers their services through the initialiser and answers whether adverts are
 * allowed. The advert switches and block times are read from the experiment variables on each call
 * and not kept here. InterstitialsBlocked combines the normal block time with the one for a first
 * session.
 */
using Game;
using Tessark;
using Tessark.Utilities.Adverts;

namespace Template;

/// <summary>What the full shell and the standalone shell share: their services, consent and the advert switches.</summary>
public abstract partial class BaseTemplateGameManager : Manager
{
    /// <summary>The seconds for which the splash waits on the advert network.</summary>
    public const float MaximumAdvertWaitTime = 5;

    private TemplateConfiguration? cachedTemplateConfiguration;

    public TemplateInitialiser TemplateInitialiser => (TemplateInitialiser)Initialiser;

    public RuntimeConfiguration RuntimeConfiguration => TemplateInitialiser.RuntimeConfiguration;

    public TemplateAnalyticsManager AnalyticsManager => TemplateInitialiser.AnalyticsManager;

    public AdvertManager AdvertManager => TemplateInitialiser.AdvertManager;

    public TemplateDataManager DataManager => TemplateInitialiser.DataManager;

    public TemplateExperimentManager ExperimentManager => TemplateInitialiser.ExperimentManager;

    public GameExperimentManager GameExperimentManager => TemplateInitialiser.GameExperimentManager;

    public TouchManager TouchManager => TemplateInitialiser.TouchManager;

    public TemplateUiManager UiManager => TemplateInitialiser.UiManager;

    public DebugManager DebugManager => TemplateInitialiser.DebugManager;

    /// <summary>
    /// GetInstance is asked only while OrNone yields null for the cached value; what it returns is
    /// kept for the next read and can itself be null.
    /// </summary>
    public TemplateConfiguration? TemplateConfiguration =>
        cachedTemplateConfiguration = cachedTemplateConfiguration.OrNone() ?? TemplateConfiguration.GetInstance();

    /// <summary>
    /// Only 0 turns adverts off; any other number leaves them on.
    /// </summary>
    public bool AdsDisabledMode => ExperimentManager.AdsEnabled.Value == 0;

    /// <summary>
    /// Concerns banners alone, so full-screen adverts can stay on while this is true.
    /// </summary>
    public bool AdsBannersDisabledMode => ExperimentManager.AdsBannersEnabled.Value == 0;

    public bool NoAdsMode => AdsDisabledMode;

    public abstract bool AdvertsSupported { get; }

    public bool InitialiseAdvertManager(Action? onComplete, Action? onFailed) =>
        AdvertManager.Activate(onComplete, onFailed);

    /// <summary>Whether the time without interstitials, counted from a real time, is still running.</summary>
    protected bool InterstitialsBlocked(double since)
    {
        // The first session can lengthen the block but not shorten it: 60 and 180 give 180, while
        // 60 and 30 stay at 60.
        var block = ExperimentManager.AdvertBlockTime.Value;
        if (AnalyticsManager.FirstSession)
            block = Math.Max(block, ExperimentManager.FirstSessionAdvertBlockTime.Value);
        // A block under 1 second counts as none. With a block of 60 and a start at 100, the result
        // is true up to and including 160.
        return block >= 1 && Clock.PreciseRealTime - since <= block;
    }
}
