using Template;
using Tessark.Platform.Ui;
using Tessark.Utilities.Adverts;
using static Template.BaseTemplateGameManager;

namespace MetaGame;

/// <summary>Offers the coins of a turn or of an absence, as they are or multiplied for a rewarded advert.</summary>
public class CollectDialogue : AnimatedDialogue
{
    private const string TurnDescriptionKey = "loc_game_collect_description";
    private const string OfflineDescriptionKey = "loc_game_collect_description_offline";

    /// <summary>The coin counter, to which a collector carries the coins.</summary>
    [Stored]
    public RectTransform currencyTextTransform = Wired<RectTransform>();

    [Stored]
    public Image? shine;

    private UiDataPanelIncremental nodes = Later<UiDataPanelIncremental>();
    private IncrementalCoinCollector coinCollector = Later<IncrementalCoinCollector>();
    private long startAmount;
    private long amount;
    private int rewardMultiplier = 1;
    private int targetMultiplier = 1;
    private MetaGameManager metaManager = Later<MetaGameManager>();
    private ProfileManager profileManager = Later<ProfileManager>();
    private TemplateAnalyticsManager analyticsManager = Later<TemplateAnalyticsManager>();

    public bool IsVisible => nodes.collectCanvas.alpha.ValueOr(0) > 0;

    // The platform is looked up each time: on a first launch there is none until the player has answered on consent.
    public bool IsRewardedAdAvailable =>
        metaManager is { AdsDisabledMode: false, advertManager: { Initialised: true } platform }
        && platform.HasAdOfType(AdType.VideoReward);

    public void Init(
        MetaGameManager meta,
        ProfileManager profile,
        TemplateAnalyticsManager analytics,
        UiDataPanelIncremental incrementalUI,
        IncrementalCoinCollector collector
    )
    {
        (metaManager, profileManager, analyticsManager) = (meta, profile, analytics);
        (nodes, coinCollector) = (incrementalUI, collector);
    }

    /// <param name="title">A text key.</param>
    /// <param name="startAmount">The balance before the reward.</param>
    /// <param name="rewardMultiplier">What watching an advert multiplies the amount by.</param>
    /// <param name="targetMultiplier">What the mini game multiplies it by.</param>
    public void Show(
        string title,
        bool offlineEarnings,
        long startAmount,
        long amount,
        int rewardMultiplier,
        int targetMultiplier
    )
    {
        (this.startAmount, this.rewardMultiplier) = (startAmount, rewardMultiplier);
        this.targetMultiplier = targetMultiplier;
        nodes.collectTitle.text.Value = title;
        nodes.collectDescription.text.Value = offlineEarnings ? OfflineDescriptionKey : TurnDescriptionKey;
        ShowAmount(amount);

        nodes.collectMultiplierValue.Override($"x{MultiplierOf(doubled: true)}");
        if (targetMultiplier > 1)
            nodes.collectBaseMultiplierValue.Override($"x{targetMultiplier}");
        else
            nodes.collectBaseMultiplierValue.CancelOverride();

        if (IsRewardedAdAvailable)
            analyticsManager.LogIncrementalDoubleRewardOffered(profileManager.CurrentLevel, rewardMultiplier);
        OnRewardedAdReady();
        anim.Play(ShowPanel);
        nodes.collectCanvas.Show(true);
    }

    /// <summary>Changes the coins on offer, as they are before any multiplier.</summary>
    public void ShowAmount(long coins)
    {
        amount = coins;
        nodes.collectCurrencyValue.ShowCoins(Multiplied(doubled: false));
        nodes.collectCurrencyMultipliedValue.ShowCoins(Multiplied(doubled: true));
    }

    /// <summary>The advert's and the mini game's multipliers add up rather than compound.</summary>
    public int MultiplierOf(bool doubled) =>
        doubled ? int.CreateSaturating((long)rewardMultiplier + targetMultiplier - 1) : targetMultiplier;

    public void Hide()
    {
        anim.Play(HidePanel);
        nodes.collectCanvas.Show(false);
    }

    /// <summary>Has the double button follow whether there is an advert to watch.</summary>
    public void OnRewardedAdReady() =>
        nodes.collectDoubleButton.pressEnabled.Value = nodes.collectDoubleToggle.CurrentBooleanState =
            IsRewardedAdAvailable;

    public void Collect() => PayOut(doubled: false);

    public void CollectDouble()
    {
        if (IsRewardedAdAvailable)
            metaManager.Serve(AdType.VideoReward, AdvertServedReason.Bonus, OnAdvertWatched, OnRewardedAdReady);
    }

    /// <summary>Carries coins that were picked up during a turn to the counter.</summary>
    public void InteractableCollect(long startValue, long value) =>
        coinCollector.CollectMidGame(nodes.topBarCurrency, currencyTextTransform, startValue, value);

    /// <summary>Has any coins that are on their way arrive now.</summary>
    public void FinishCollecting() => coinCollector.OnCollectDone();

    public void CoinsCollected() => metaManager.CoinsCollected();

    private void OnAdvertWatched()
    {
        PayOut(doubled: true);
        analyticsManager.LogIncrementalDoubleRewardClaimed(profileManager.CurrentLevel, rewardMultiplier);
        metaManager.RequestAllAds(requestBanner: false);
    }

    private void PayOut(bool doubled)
    {
        metaManager.Collect(doubled);
        coinCollector.Collect(
            this,
            nodes.topBarCurrency,
            currencyTextTransform,
            doubled,
            startAmount,
            Multiplied(doubled)
        );
        Hide();
    }

    private long Multiplied(bool doubled) => long.CreateSaturating((Int128)amount * MultiplierOf(doubled));
}
