/*
 * Shows one upgrade's level and cost, and buys it when pressed. Init links the button to the meta
 * game once, and Refresh redraws it from the profile. OfferFreeUpgrade makes it free for an advert
 * until that advert is watched, none is ready any more or the offer has aged out; ClearFreeUpgrade
 * then ends it. A purchase runs through Grant to MetaGameManager.UpgradeButtonPressed, which
 * refreshes the panel's buttons, this one included.
 */
using Template;
using Tessark.Platform.Ui;
using Tessark.Ui;
using Tessark.Utilities.Adverts;
using static Template.BaseTemplateGameManager;

namespace MetaGame;

/// <summary>Buys an upgrade's next level: for coins or, while it is on offer, for a rewarded advert.</summary>
public class UpgradeButton : Button
{
    private const string FreeText = "FREE";
    private const string AlphaClipName = "_UseUIAlphaClip";

    /// <summary>How many further turns an offer stands.</summary>
    private const int OfferLife = 3;

    [Stored]
    public UpgradeId upgradeId;

    [Stored]
    public Image icon = Wired<Image>();

    [Stored]
    public Image freeUpgradeicon = Wired<Image>();

    [Stored]
    public ClipPlayer pulse = Wired<ClipPlayer>();

    [Stored]
    public ClipPlayer shine = Wired<ClipPlayer>();

    private MetaGameManager metaManager = Later<MetaGameManager>();
    private ProfileManager profileManager = Later<ProfileManager>();
    /// <summary>
    /// Set by an offer and cleared with it, so AdAvailable is false without one.
    /// </summary>
    private IAdvertPlatform? advertManager;
    private TemplateAnalyticsManager analyticsManager = Later<TemplateAnalyticsManager>();
    private ParticleEmitter? confetti;
    private int freeUpgradeCounter;

    public UpgradeId UpgradeId => upgradeId;

    public UiDataStorageNodeNumberText Level { get; private set; } = Later<UiDataStorageNodeNumberText>();

    public UiDataStorageNodeStringValue Cost { get; private set; } = Later<UiDataStorageNodeStringValue>();

    public bool HasFreeUpgrade { get; set; }

    public bool AdAvailable =>
        advertManager is not null && !metaManager.AdsDisabledMode && advertManager.HasAdOfType(AdType.VideoReward);

    /// <summary>Only the first call acts.</summary>
    public void Init(
        MetaGameManager meta,
        ProfileManager profile,
        UiDataStorageNodeNumberText level,
        UiDataStorageNodeStringValue cost
    )
    {
        // A second run would add OnButtonPressed to Clicked again, and one press could then buy
        // twice.
        if (metaManager is not null)
            return;

        (metaManager, profileManager, Level, Cost) = (meta, profile, level, cost);
        Clicked += OnButtonPressed;
        confetti = FindBelow<ParticleEmitter>(includeInactive: true);
    }

    public void Refresh()
    {
        // Comes before the lines that read HasFreeUpgrade, so an offer whose advert has gone is
        // drawn with its normal price.
        if (!HasFreeUpgrade || !AdAvailable)
            ClearFreeUpgrade();

        Level.SetNumber(profileManager.GetUpgradeLevel(upgradeId));
        Interactable = HasFreeUpgrade || profileManager.CanAfford(upgradeId);
        icon.Object.SwitchedOn = !HasFreeUpgrade;
        freeUpgradeicon.Object.SwitchedOn = pulse.Object.SwitchedOn = shine.Object.SwitchedOn = HasFreeUpgrade;
        if (HasFreeUpgrade)
        {
            Cost.Override(FreeText);
            shine.Require<Image>().Material?.SetFloat(AlphaClipName, 1);
        }
        else
            Cost.ShowCoins(profileManager.GetUpgradeCost(upgradeId));
    }

    public void OfferFreeUpgrade(IAdvertPlatform platform, TemplateAnalyticsManager analytics)
    {
        (advertManager, analyticsManager) = (platform, analytics);
        if (!HasFreeUpgrade)
            analyticsManager.LogIncrementalFreeUpgradeOffered(profileManager.CurrentLevel, upgradeId.ToString());

        (HasFreeUpgrade, freeUpgradeCounter) = (true, 0);
        // Needs advertManager and HasFreeUpgrade to be set already, or it would clear the offer at
        // once.
        Refresh();
    }

    public void IntrementFreeUpgradeCounter()
    {
        // The count starts at 0, so two calls leave the offer standing and the third ends it.
        if (++freeUpgradeCounter < OfferLife)
            return;

        freeUpgradeCounter = 0;
        EndOffer();
    }

    public void ClearFreeUpgrade()
    {
        // Refresh comes here on each redraw without an offer. If the manager were told even then,
        // its count of unused rewards would be wiped each time.
        if (HasFreeUpgrade)
            metaManager.FreeUpgradeCleared();
        (HasFreeUpgrade, advertManager) = (false, null);
    }

    public void ShowConfetti()
    {
        confetti?.Clear();
        confetti?.Play();
    }

    /// <summary>
    /// With an offer but no advert ready, a press does nothing.
    /// </summary>
    public void OnButtonPressed()
    {
        if (!HasFreeUpgrade)
            Grant(rewarded: false);
        else if (AdAvailable)
            metaManager.Serve(AdType.VideoReward, AdvertServedReason.Upgrade, OnAdvertWatched, OnAdvertCancelled);
    }

    protected override void Transition(ControlState state, bool instant)
    {
        base.Transition(state, instant);
        foreach (var control in FindAllBelow<Control>())
            control.Interactable = Interactable;
    }

    private void Grant(bool rewarded)
    {
        // An upgrade that is too dear returns false and gets no confetti.
        if (metaManager.UpgradeButtonPressed(upgradeId, rewarded))
            ShowConfetti();
    }

    private void OnAdvertWatched()
    {
        // Grant redraws the buttons while the offer may still stand, so EndOffer must follow to
        // show the price again.
        Grant(rewarded: true);
        EndOffer();
    }

    private void OnAdvertCancelled()
    {
        // A cancelled advert keeps the offer as long as another is ready.
        if (!AdAvailable)
            EndOffer();
    }

    private void EndOffer()
    {
        ClearFreeUpgrade();
        Refresh();
    }
}
