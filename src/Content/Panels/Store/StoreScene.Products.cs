/*
 * Draws a product's cell and the two effects for a purchase. Product is the callback with which
 * the store's shelves make their cells, and its parts follow two selectors: productState for what
 * the player may do with the product, and productHeaderSelector for the layout with or without a
 * price. PurchaseBurst decorates a cell in place, while PurchaseEffect covers the store with the
 * new product until it is dismissed.
 */
using Template;
using static Template.TemplateGameManager.StoreProductState;

namespace LastLane.Content;

public static partial class StoreScene
{
    private static void Product(View cell, UiDataPanelStore data, Vector2 size, TextStyle lettering)
    {
        // Data has one set of product fields, and a further call of Product overwrites them, so
        // they hold the nodes of the cell built last.
        var state = data.productState = cell.Node<UiDataStorageNodeSelectorStoreProductState>();
        // Off, the cell shows the footer text and the lock or tick in the corner. On, it shows the
        // header, and the footer gives the price or says that the product is owned or selected.
        var priced = data.productHeaderSelector = cell.Toggle(on: false);
        data.productTransform = cell.ReportsPlace();

        var face = cell.TapArea();
        data.productButton = face;
        face.Sheet().On(Plates.Well).ShownWhen(state, Unpurchased);
        face.Sheet().On(Plates.Tile).HiddenWhen(state, Unpurchased);
        Mark(Theme.Gold).ShownWhen(state, Highlighted);
        Mark(Theme.Go).ShownWhen(state, Selected);

        var column = face.Column(width: size.X - 32, gap: 0).At(Anchor.Centre, 0, 2);
        data.productHeader = column.Text("", lettering).ShownWhen(priced);
        // Takes the cell's height less 3.7 letter heights, which leaves room for header and
        // footer. In a cell 498 high, letters of 40 would leave 350 for the icon, and the footer
        // would take 56 of the other 148.
        data.productIcon = column.Image(null, size.Y - 3.7f * lettering.Size);

        // The coin is painted beside the price, so the price's own symbol is nothing.
        var footer = column.Box(size.X - 32, lettering.Size * 1.4f);
        data.productFooter = footer.Text("", lettering).HiddenWhen(priced).Filling("currency_symbol", cell.Word(""));
        var sale = footer.Sheet().ShownWhen(priced);
        // With the price layout on, the states share the footer out: price for Unpurchased and
        // Highlighted, owned for Purchased, selected for Selected.
        var price = sale.Row(gap: 8).ShownWhen(state, Unpurchased, Highlighted);
        price.Picture(Icons.Coin, lettering.Size * 1.3f);
        // Uses the node of the plain footer, which is hidden whenever this one can show, so the
        // game writes the text once for both layouts.
        price.Text("", lettering with { Colour = Theme.Gold }).Sharing(data.productFooter);
        sale.Text("loc_store_owned", Theme.Caption).ShownWhen(state, Purchased);
        sale.Text("loc_store_selected", Theme.Label with { Colour = Theme.Slime }).ShownWhen(state, Selected);

        // Sized from the cell so that it fits both shelves: 96 in a cell 480 wide, 62.4 in one of
        // 312.
        var corner = face.Box(size.X / 5, size.X / 5).At(Anchor.TopRight, -18, -18).HiddenWhen(priced);
        corner.Picture(Icons.Lock, size.X / 6).ShownWhen(state, Unpurchased);
        // The tick is a child of the circle, so the circle's condition hides both.
        corner
            .Picture(Plates.Circle, size.X / 5, tint: Theme.Go)
            .ShownWhen(state, Selected)
            .Picture(Icons.Tick, size.X / 7);

        // Returns the sheet around the rays and the frame, so that one condition from the caller
        // governs the two.
        View Mark(Colour colour) =>
            face.Sheet(mark =>
            {
                mark.Picture(Plates.Rays, size.X, tint: colour.WithAlpha(0.7f));
                mark.Sheet().On(Plates.Frame, colour);
            });
    }

    /// <summary>Stars that flash up round the cell of a product that has just been bought.</summary>
    private static void PurchaseBurst(View screen, UiDataPanelStore data)
    {
        var place = screen.Box(300, 300);
        // Lets the burst be laid over the cell that was bought. The stars hang on the corners and
        // so follow the rectangle's size.
        data.purchaseEffectTransform = place.TakesRectangle();
        var burst = place.Sheet().On(Plates.Frame, Theme.Gold, catchesPresses: false);
        burst.Picture(Icons.Star, 110).At(Anchor.TopLeft, -34, 34);
        burst.Picture(Icons.Star, 70).At(Anchor.TopRight, 22, 22);
        burst.Picture(Icons.Star, 60).At(Anchor.BottomLeft, -20, -16);
        burst.Picture(Icons.Star, 90).At(Anchor.BottomRight, 30, -26);
        // At no size the burst stays unseen until something raises its scale.
        burst.Object.Transform.LocalScale = Vector3.Zero;

        data.purchaseEffectBounce = burst.Bounces();
        data.purchaseEffectBounceAnimation = screen.Node<UiDataStorageNodeBounceAnimationValue>(node =>
            node.value = UiDataStorageNodeBounce.Animation.Highlight
        );
    }

    /// <summary>A new product, large in front of turning sunbeams.</summary>
    private static void PurchaseEffect(View screen, UiDataPanelStore data)
    {
        data.purchaseEffectSelector = screen.Toggle(on: false);
        // A clock apart from the store's own, so the effect can come and go while the store stays
        // open.
        var clock = data.purchaseEffectAnimation = screen.Clock();
        var overlay = screen.Sheet().Named("Purchase effect").ShownWhen(data.purchaseEffectSelector).Fades(clock);
        overlay.Sheet().On(null, Theme.Panel);
        overlay.Picture(Plates.Glow, 1700, tint: Theme.Plain);
        overlay.Picture(Plates.Rays, 1300, tint: Theme.Gold).Idles(Idling.Spin(seconds: 24));
        data.purchaseEffectPrototype = overlay.PrototypeSlot();

        var prize = overlay.Sheet().Pops(clock);
        prize
            .Picture(Plates.Ribbon(Theme.Go), 860, 170)
            .At(Anchor.Centre, 0, 520)
            .Text("loc_store_unlocked", Theme.Title with { Size = 76 })
            .Size(680, 116)
            .At(Anchor.Centre, 0, 14);
        data.purchaseEffectImage = prize.Image(null, 520);
        data.puchaseEffectProductText = prize.Text("", Theme.Title).At(Anchor.Centre, 0, -400);
        prize.Text("loc_store_dismiss", Theme.Label with { Colour = Theme.Muted }).At(Anchor.Bottom, 0, 240);
        // Covers the overlay, so a tap anywhere or the back key dismisses the effect.
        data.purchaseEffectButton = overlay.TapArea().OnBack();
    }
}
