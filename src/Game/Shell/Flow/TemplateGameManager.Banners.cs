/*
 * Decides for the launch, menu, game and continue pages whether a banner is shown and at which
 * edge. Each page has its own setting in the runtime configuration, which the experiment switches
 * can overrule. PlaceBanner is the usual way in when the page changes: it shows or hides the
 * banner, then moves it through SetBannerPosition, which skips a move to the position already
 * held.
 */
using Tessark.Utilities.Adverts;
using BannerSetting = Template.RuntimeConfiguration.BannerSetting;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>
    /// The position last sent by SetBannerPosition, or the enumeration's default before that.
    /// </summary>
    private BannerPosition currentBannerPosition;

    public bool LaunchBannerVisible => IsBannerWanted(RuntimeConfiguration.launchBannerSetting);

    public bool MenuBannerVisible => IsBannerWanted(RuntimeConfiguration.menuBannerSetting);

    public bool GameBannerVisible => IsBannerWanted(RuntimeConfiguration.gameBannerSetting);

    /// <summary>
    /// Stricter than the other pages: a banner must already be loaded, not merely wanted by the
    /// setting.
    /// </summary>
    public bool ContinueBannerVisible =>
        CanShowAdvert(AdType.Banner) && RuntimeConfiguration.continueBannerSetting != BannerSetting.Disabled;

    public BannerPosition LaunchBannerPosition =>
        GetBannerPosition(LaunchBannerVisible, RuntimeConfiguration.launchBannerSetting);

    public BannerPosition MenuBannerPosition =>
        GetBannerPosition(MenuBannerVisible, RuntimeConfiguration.menuBannerSetting);

    public BannerPosition GameBannerPosition =>
        GetBannerPosition(GameBannerVisible, RuntimeConfiguration.gameBannerSetting);

    public BannerPosition ContinueBannerPosition =>
        GetBannerPosition(ContinueBannerVisible, RuntimeConfiguration.continueBannerSetting);

    /// <summary>
    /// CanRequestAdvert reads this, so no banner is requested while no page would show one.
    /// </summary>
    private bool AnyBannerVisible =>
        LaunchBannerVisible || MenuBannerVisible || GameBannerVisible || ContinueBannerVisible;

    /// <summary>
    /// Top needs both a visible banner and the Top setting; a hidden banner therefore counts as
    /// Bottom, even with the Top setting.
    /// </summary>
    public static BannerPosition GetBannerPosition(bool visible, BannerSetting setting) =>
        visible && setting == BannerSetting.Top ? BannerPosition.Top : BannerPosition.Bottom;

    public void SetBannerPosition(BannerState state)
    {
        var position = state switch
        {
            BannerState.Launch => LaunchBannerPosition,
            BannerState.Menu => MenuBannerPosition,
            BannerState.Game => GameBannerPosition,
            BannerState.Continue => ContinueBannerPosition,
            _ => throw new NotImplementedException($"Banner state: {state}: is not supported"),
        };
        if (position == currentBannerPosition)
            return;

        AdvertManager.SetBannerPosition(position);
        currentBannerPosition = position;
    }

    /// <summary>
    /// The switches win over the caller: passing false still hides the banner while adverts or
    /// banners are off.
    /// </summary>
    public void HideBannerAdvert(bool hide) =>
        AdvertManager.HideBannerAdvert(hide || NoAdsMode || AdsBannersDisabledMode);

    /// <summary>
    /// The switch for banners alone is not checked here; HideBannerAdvert applies it.
    /// </summary>
    private bool IsBannerWanted(BannerSetting setting) => !NoAdsMode && setting != BannerSetting.Disabled;

    private void PlaceBanner(bool visible, BannerState state)
    {
        HideBannerAdvert(!visible);
        SetBannerPosition(state);
    }
}
