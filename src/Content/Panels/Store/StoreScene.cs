/*
 * Registers the store panel and builds it from the top down: Heading with the coins and the page
 * title, Shelves with the pages of products, Counter with the purchase and reward buttons. These
 * move on rootAnimate, which Build must create first. The two purchase effects are added last and
 * so lie over the rest. Shelves makes its cells through Product, and the game reaches the nodes
 * through data.
 */
using Template;
using Tessark.Ui;

namespace LastLane.Content;

/// <summary>The store: pages of products between the player's coins and the buttons that spend and earn them.</summary>
public static partial class StoreScene
{
    private const float CellGap = 24;
    private const float ShelfWidth = 984;
    private const float ShelfHeight = 1020;

    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPanel<UiDataPanelStore>(ShellPanels.Store, SortOrder.Store, Build);

    private static void Build(View panel, UiDataPanelStore data)
    {
        data.rootAnimate = panel.Clock();
        var screen = panel.Sheet().On(null, Theme.Panel).Fades(data.rootAnimate);
        screen.Picture(Plates.Rays, 1700, tint: Theme.Plain.WithAlpha(0.35f)).At(Anchor.Top, 0, 560);

        // Heading and counter slide in from opposite sides, the one from 120 above its place and
        // the other from 200 below.
        screen.Sheet(top => Heading(top, data)).SlidesFrom(data.rootAnimate, 0, 120);
        Shelves(screen, data);
        screen.Sheet(bottom => Counter(bottom, data)).SlidesFrom(data.rootAnimate, 0, -200);
        PurchaseBurst(screen, data);
        PurchaseEffect(screen, data);
    }

    private static void Heading(View top, UiDataPanelStore data)
    {
        data.backButton = top.IconButton(Icons.Back, Theme.Plain)
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
            .OnBack();

        var purse = top.Box(330, 100).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin - 14).On(Plates.Pill, Theme.Ink);
        purse.Picture(Icons.Coin, 124).At(Anchor.Left, -30);
        data.currency = purse.Count(Theme.Number).Size(210, 90).At(Anchor.Right, -26, 2);

        var ribbon = top.Picture(Plates.Ribbon(Theme.Danger), 780, 170).At(Anchor.Top, 0, -210);
        data.pageTitle = ribbon.Text("", Theme.Title with { Size = 76 }).Size(600, 116).At(Anchor.Centre, 0, 14);
        data.pageSubtitle = top.Text("", Theme.Body).At(Anchor.Top, 0, -384);
    }

    private static void Shelves(View screen, UiDataPanelStore data)
    {
        data.unpurchasedProductMaterial = screen.Node<UiDataStorageNodeMaterialValue>(node =>
            node.value = new Material(Shading.Greyscale, Blend.Alpha)
        );

        // A page is wider than the shelf by a margin on either side, which keeps the cells of
        // neighbouring pages apart. From 468 below the top the shelf reaches down to 1488, and the
        // dots follow at 1514; a change of ShelfHeight has to move them too.
        var pages = screen.Pages(ShelfWidth + 2 * Theme.Margin, ShelfHeight).At(Anchor.Top, 0, -468);
        data.productsPageSnap = pages;
        data.pageListX9 = Shelf(columns: 3, Theme.Label);
        // Built after the three-column shelf, so that the product nodes Product leaves in data
        // belong to the same shelf as gridList and productCell below.
        data.pageListX4 = Shelf(columns: 2, Theme.ButtonLabel);
        // The shelf is a list of pages, whose element is a list of cells. These casts rely on
        // GridPages nesting them so, and throw if it does not.
        data.gridList = (UiDataStorageNodeList)data.pageListX4.element;
        data.productCell = (UiDataStorageNodeCell)data.gridList.element;
        // Gives data two nodes that have nothing to show in this store.
        screen.Unshown(out data.gamesSectionTransform).Unshown(out data.aspectRatioFitter);
        screen.Dots(pages).At(Anchor.Top, 0, -1514);

        UiDataStorageNodeList Shelf(int columns, TextStyle lettering)
        {
            // Takes the gaps out before dividing, and uses the column count for the rows as well.
            // Three columns give cells of (984 - 48) / 3 = 312 by (1020 - 48) / 3 = 324; two give
            // 480 by 498.
            var size = (new Vector2(ShelfWidth, ShelfHeight) - new Vector2(CellGap * (columns - 1))) / columns;
            return pages.GridPages(columns, size, cell => Product(cell, data, size, lettering), CellGap);
        }
    }

    private static void Counter(View bottom, UiDataPanelStore data)
    {
        const float buttonHeight = 204;
        var lettering = Theme.ButtonLabel with { Size = 54 };

        data.productSelectSelector = bottom.Toggle(on: false);
        data.productSelectText = bottom
            .Text("", Theme.Label with { Colour = Theme.Gold })
            .At(Anchor.Bottom, 0, 290)
            .ShownWhen(data.productSelectSelector);

        var row = bottom.Row().At(Anchor.Bottom, 0, 66);
        var purchase = row.Box(620, buttonHeight);
        // The bounce is on the box that holds both the button and its badge, so the two move
        // together.
        data.purchaseBounce = purchase.Bounces();
        // While this is off the button carries its words alone; on, it adds a line with the coin
        // and the cost.
        data.costSelector = bottom.Toggle(on: false);
        var buy = purchase.BlankButton(Theme.Go).Fill();
        data.purchaseButton = buy;
        var words = buy.Face.Column(width: 560, gap: 0);
        data.purchaseText = words.Text(TemplateGameManager.UnlockRandomKey, lettering);
        var price = words.Row(gap: 10).ShownWhen(data.costSelector);
        price.Picture(Icons.Coin, 64);
        data.cost = price.Number(lettering);

        data.purchaseBadgeSelector = bottom.Toggle(on: false);
        data.purchaseBadgeText = purchase.Badge(88).At(Anchor.TopLeft, -20, 40).ShownWhen(data.purchaseBadgeSelector);

        data.rewardAvailableSelector = bottom.Toggle(on: false);
        // Hidden as a direct child of the row, so without a reward it leaves no gap beside the
        // purchase button.
        var watch = row.BlankButton(Theme.Info).Size(332, buttonHeight).ShownWhen(data.rewardAvailableSelector);
        data.rewardButton = watch;
        var offer = watch.Face.Column(width: 300, gap: 0);
        var label = offer.Row(gap: 12);
        label.Picture(Icons.Video, 68);
        data.rewardText = label.Text("loc_store_reward", Theme.ButtonLabel with { Size = 50 });
        var gift = offer.Row(gap: 10);
        gift.Picture(Icons.Coin, 64);
        data.reward = gift.Number(lettering);
        // Marks the number as a gain: a reward of 50 reads +50.
        data.reward.prefix.Constant = "+";
    }
}
