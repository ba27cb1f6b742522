/*
 * Lays out the buttons round the edges of the main menu and hands their nodes to the panel's data,
 * through which other code drives them. Navigation makes three columns, one in the top right
 * corner and one in each bottom corner, and Purse, Shops and Extras fill them from the top down.
 * What a column shows depends on selectors: its own toggles, and the navigation mask and banner
 * selector in the data. Those last two are read here but not assigned, so they must be set before
 * Navigation runs.
 */
using Template;
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Template.RuntimeConfiguration;
using static Template.UiDataStorageNodeSelectorNavigationBarBitmask;

namespace LastLane.Content;

public static partial class MainMenuScene
{
    private const float RailGap = 36;
    private const float CaptionHeight = 52;

    private static void Navigation(View home, UiDataPanelMainMenu data)
    {
        Purse(UpperRail(home, data), data);
        Shops(LowerRail(home, Anchor.BottomLeft), data);
        Extras(LowerRail(home, Anchor.BottomRight), data);

        // Nothing answers these, so they have no place on the screen.
        home.Unshown(out data.shareButton).Unshown(out data.uploadButton).Unshown(out data.rateButton);
        home.Unshown(out data.likeText).Unshown(out data.likeTextBackingImage).Unshown(out data.likeBounce);
        home.Unshown(out data.uploadText).Unshown(out data.uploadTextBackingImage).Unshown(out data.uploadBounce);
        home.Unshown(out data.rateText).Unshown(out data.rateTextBackingImage).Unshown(out data.rateBounce);
        // Extras makes the leaderboard button and its bounce, but with no caption, so just the
        // caption's nodes are left over for here.
        home.Unshown(out data.leaderboardText).Unshown(out data.leaderboardTextBackingImage);
        home.Unshown(out data.streakButton).Unshown(out data.streakSelector);
        home.Unshown(out data.streakNotificationSelector).Unshown(out data.streakNoticationCount);
    }

    /// <summary>A column in the top corner that the consent note leaves free. It makes way for an advert banner.</summary>
    private static View UpperRail(View parent, UiDataPanelMainMenu data)
    {
        var rail = Rail(parent, Anchor.TopRight, -Theme.Margin);
        // The column adds its own gap after the spacer, so that gap is taken off first: a banner
        // 150 high would give 114 + 36, and the purse moves down by exactly 150.
        rail.Space(Theme.BannerHeight - RailGap).Width(0).ShownWhen(data.bannerSelector, BannerSetting.Top);
        return rail;
    }

    /// <summary>Stays above the banner's strip whatever the menu's setting, which the launch banner does not follow.</summary>
    private static View LowerRail(View parent, Vector2 corner) =>
        Rail(parent, corner, Theme.BannerHeight + Theme.Margin);

    /// <summary>
    /// The factor turns the margin inwards: a left corner has X = 0 and gives +Margin, a right one
    /// has X = 1 and gives -Margin. The caller has to give y its sign, negative from the top and
    /// positive from the bottom.
    /// </summary>
    private static View Rail(View parent, Vector2 corner, float y) =>
        parent.Column(width: Theme.IconButtonSize, gap: RailGap).At(corner, (1 - 2 * corner.X) * Theme.Margin, y);

    private static void Purse(View rail, UiDataPanelMainMenu data)
    {
        data.currencySelector = rail.Toggle(on: true);
        // The column lays out this plain box, which leaves the purse inside free to keep its own
        // width and hang from the right edge.
        var place = rail.Box(Theme.IconButtonSize, Theme.SmallestTarget).ShownWhen(data.currencySelector);
        var purse = place.Box(240, 96).At(Anchor.Right).On(Plates.Pill, Theme.Ink, catchesPresses: false);
        purse.Picture(Icons.Coin, 112).At(Anchor.Left, -26);
        data.currency = purse.Number(Theme.Number with { Size = 52 }).Size(150, 76).At(Anchor.Right, -14, 2);
    }

    /// <summary>
    /// The calls set the order in the column. Each tuple must follow the order of ShopNodes; the
    /// compiler catches a mix-up within a shop, but not a field of another shop, which has the same
    /// type.
    /// </summary>
    private static void Shops(View rail, UiDataPanelMainMenu data)
    {
        (
            data.storeEnvironmentButton,
            data.storeEnvironmentBounce,
            data.storeEnvironmentButtonBadgeSelector,
            data.storeEnvironmentBadgeText,
            data.storeEnvironmentText,
            data.storeEnvironmentTextBackingImage
        ) = Shop(ButtonId.StoreEnvironment, Icons.Home, Theme.Info);
        (
            data.storeSpecialButton,
            data.storeSpecialBounce,
            data.storeSpecialButtonBadgeSelector,
            data.storeSpecialBadgeText,
            data.storeSpecialText,
            data.storeSpecialTextBackingImage
        ) = Shop(ButtonId.StoreSpecial, Icons.Gift, Theme.Plain);
        (
            data.storePremiumButton,
            data.storePremiumBounce,
            data.storePremiumButtonBadgeSelector,
            data.storePremiumBadgeText,
            data.storePremiumText,
            data.storePremiumTextBackingImage
        ) = Shop(ButtonId.StorePremium, Icons.Star, Theme.Danger);
        (
            data.storeBasicButton,
            data.storeBasicBounce,
            data.storeBasicButtonBadgeSelector,
            data.storeBasicBadgeText,
            data.storeBasicText,
            data.storeBasicTextBackingImage
        ) = Shop(ButtonId.StoreBasic, Icons.Cart, Theme.Fire);
        (
            data.storeCombinedButton,
            data.storeCombinedBounce,
            data.storeCombinedButtonBadgeSelector,
            data.storeCombinedBadgeText,
            data.storeCombinedText,
            data.storeCombinedTextBackingImage
        ) = Shop(ButtonId.StoreCombined, Icons.Cart, Theme.Gold);

        ShopNodes Shop(ButtonId id, Sprite icon, Colour colour)
        {
            // The mask switches the whole place, so button, badge and caption go together.
            var place = Captioned(rail).ShownWhen(data.navigationButtonMask, id);
            var button = place.IconButton(icon, colour).At(Anchor.Centre, 0, CaptionHeight / 3);
            // Starts off, so the badge stays hidden until code turns this on.
            var affordable = rail.Toggle(on: false);
            var badge = button.Badge(72).At(Anchor.TopRight, 26, 22).ShownWhen(affordable);
            var backing = CaptionBacking(place);
            // The empty key leaves the words to code, through the caption's node.
            var caption = backing.Text("", Theme.Label with { Size = Theme.SmallestText }).Fill(4, 0);
            return new(button, button.Bounces(), affordable, badge, caption, backing);
        }
    }

    private static void Extras(View rail, UiDataPanelMainMenu data)
    {
        data.extraLifeSelector = rail.Toggle(on: false);
        var life = Offer(Icons.Heart, Theme.Gold, out var lives).ShownWhen(data.extraLifeSelector);
        data.extraLifeButton = life;
        lives.RawText(Theme.Label, "+1").Fill();

        // The offer's element is its place, so the bounce moves the caption too; in Shop it is on
        // the button alone.
        var reward = Offer(Icons.Coins, Theme.Info, out var coins)
            .ShownWhen(data.navigationButtonMask, ButtonId.Reward);
        (data.rewardButton, data.rewardBounce) = (reward, reward.Bounces());
        data.rewardAmountText = coins.Number(Theme.Label).Fill();
        // Number groups digits, so 1500 reads as "+1,500" in an English culture.
        data.rewardAmountText.prefix.Constant = "+";

        var ranks = rail.IconButton(Icons.Chart, Theme.Plain)
            .ShownWhen(data.navigationButtonMask, ButtonId.Leaderboards);
        (data.leaderboardButton, data.leaderboardBounce) = (ranks, ranks.Bounces());

        data.settingsButton = rail.IconButton(Icons.Cog, Theme.Plain)
            .ShownWhen(data.navigationButtonMask, ButtonId.Settings);

        // Something that an advert pays for.
        View<UiDataStorageNodeButton> Offer(Sprite prize, Colour colour, out View amount)
        {
            var place = Captioned(rail);
            var button = place.IconButton(prize, colour).At(Anchor.Centre, 0, CaptionHeight / 3);
            button.Picture(Icons.Video, 68).At(Anchor.TopRight, 24, 22);
            amount = CaptionBacking(place).Width(Theme.IconButtonSize);
            // Pairs the whole place with the button's node: showing or hiding acts on both button
            // and caption, while the data's field still gets the button.
            return new(place, button);
        }
    }

    /// <summary>
    /// Two thirds of a caption is added below the button, which callers raise by one third to keep
    /// it centred in the rest. With 52 that is about 34.7 and 17.3, so the caption overlaps a
    /// button of IconButtonSize by about 17.3.
    /// </summary>
    private static View Captioned(View rail) =>
        rail.Box(Theme.IconButtonSize, Theme.IconButtonSize + CaptionHeight * 2 / 3);

    private static View<UiDataStorageNodeImage> CaptionBacking(View place)
    {
        var backing = place.Image(Plates.Rounded, 180, CaptionHeight, Theme.Ink).At(Anchor.Bottom);
        // Image keeps a sprite's proportions by default, which would stop the plate from filling
        // its 180 by 52.
        backing.Object.Require<Image>().KeepsShape = false;
        return backing;
    }

    /// <summary>
    /// The views that Shop passes in convert to their nodes here, so the elements themselves are
    /// not kept.
    /// </summary>
    private sealed record ShopNodes(
        UiDataStorageNodeButton Button,
        UiDataStorageNodeBounce Bounce,
        UiDataStorageNodeSelectorToggle BadgeSelector,
        UiDataStorageNodeNumberText BadgeText,
        UiDataStorageNodeText Caption,
        UiDataStorageNodeImage CaptionBacking
    );
}
