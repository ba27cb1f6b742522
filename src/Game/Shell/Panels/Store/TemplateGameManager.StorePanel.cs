/*
 * Connects the store pages to the game manager and adds picking to them. StorePanel creates its
 * PickingPages on the first Setup and hands opening, closing and the Changed flag on to them. In
 * classes with individual prices a press marks a product in purchaseProduct, and the purchase
 * button buys that one; other classes keep the random draw. The mark lasts until the product is
 * bought or the page is turned.
 */
using Tessark;
using Tessark.Ui;
using Tessark.Utilities.Adverts;
using static Template.TemplateStoreManager;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>What the store shows, and the class on which it opens.</summary>
    public sealed record StorePanelData(
        ProductClass InitialProductClass,
        Dictionary<ProductClass, List<Product>> ProductMap
    ) : TemplateUiManager.IPanelData;

    /// <summary>The shell's store, where coins buy a random product or, in some classes, one that the player picks.</summary>
    public class StorePanel : TemplateUiManager.Panel<StorePanelData>
    {
        /// <summary>The state of the main menu that made way for the store, if one did.</summary>
        public MenuState? menuState;

        public StorePanel(SceneManager.IScene uiScene, UiDataStorage uiData)
            : base(uiScene, uiData) => PanelData = RequirePanelData<UiDataPanelStore>();

        /// <summary>
        /// Raised whether the panel is recycled or not. A recycled panel keeps its subscribers, so
        /// one that subscribes at each opening must also unsubscribe.
        /// </summary>
        public event Action? closedEvent;

        public UiDataPanelStore PanelData { get; }

        /// <summary>
        /// Set by the first Setup and kept for later openings, so Setup must run before Changed or
        /// Close is used.
        /// </summary>
        public StorePages Pages { get; private set; } = Later<StorePages>();

        /// <inheritdoc cref="StorePages.Changed"/>
        public bool Changed => Pages.Changed;

        public override void Setup(bool recycled, TemplateGameManager gameManager, StorePanelData data)
        {
            if (!recycled)
                Pages = new PickingPages(this, gameManager);
            Pages.Setup(recycled, data.InitialProductClass, data.ProductMap);
        }

        /// <inheritdoc cref="StorePages.Close"/>
        public void Close(Action? completionAction) => Pages.Close(completionAction);

        public override void OnClose(bool recycle) => closedEvent?.Invoke();

        private sealed class PickingPages(StorePanel panel, TemplateGameManager flow)
            : StorePages(panel, panel.PanelData, flow.StoreManager)
        {
            private Product? purchaseProduct;
            /// <summary>
            /// The page shown before the latest turn, starting with the first. OnPageTurned needs
            /// it because CurrentPage has already moved on by then.
            /// </summary>
            private int previousPage;

            protected override bool CanShowRewardedAdvert => flow.CanShowAdvert(AdType.VideoReward);

            private bool Picking => Store.ProductClassHasIndividualCost(CurrentProductClass);

            public override void RefreshPage()
            {
                // The base call comes first and settles the button. The prompt to select then
                // returns with each refresh in a class with individual prices.
                base.RefreshPage();
                Nodes.productSelectSelector.CurrentBooleanState = Picking;
                Nodes.productSelectText.text.Value = $"SELECT {Store.GetProductClassTitle(CurrentProductClass)}";
            }

            /// <summary>
            /// With individual prices an affordable product on the page is not enough: one must be
            /// picked, and it must be affordable.
            /// </summary>
            public override bool IsPurchaseAvailable() =>
                Picking ? purchaseProduct is { Affordable: true } : base.IsPurchaseAvailable();

            /// <summary>
            /// The mark outranks the other states, so it has to be cleared before the product can
            /// show as owned or selected.
            /// </summary>
            public override StoreProductState GetProductState(Product product) =>
                product == purchaseProduct ? StoreProductState.Highlighted : base.GetProductState(product);

            protected override void Leave()
            {
                flow.HideBannerAdvert(!flow.MenuBannerVisible);
                flow.CloseStore();
            }

            protected override void ShowRewardedAdvert(Action finished, Action cancelledOrFailed) =>
                flow.ShowRewardedAdvert(AdvertServedReason.Store, finished, cancelledOrFailed, true);

            protected override void OnPageTurned()
            {
                // Cleared before the redraw, or the cell on the page left behind would be
                // highlighted again. On a turn from page 1 to page 2, the class of page 1 is
                // redrawn.
                purchaseProduct = null;
                RefreshProductState(ClassOfPage(previousPage));
                previousPage = CurrentPage;
                base.OnPageTurned();
            }

            protected override void OnDraggedPastFirstPage(bool held)
            {
                // While the drag is still held nothing happens; the store closes once it is
                // reported as let go.
                if (!held)
                    BackOut();
            }

            protected override void LabelProduct(UiDataStorageNodeCell cell, Product product)
            {
                // A priced product carries its name in the header and its price in the footer;
                // others have just the name in the footer.
                var priced = Store.ProductClassHasIndividualCost(product.Class);
                Find(cell, Nodes.productHeaderSelector).CurrentBooleanState = priced;
                if (priced)
                {
                    Find(cell, Nodes.productHeader).text.Value = product.Name;
                    // The doubled braces yield single ones, so a cost of 500 gives
                    // {currency_symbol}500, with the symbol's placeholder left in the text.
                    Find(cell, Nodes.productFooter).text.Value = $"{{currency_symbol}}{product.IndividualCost}";
                }
                else
                    base.LabelProduct(cell, product);
            }

            protected override void OnProductPressed(Product product)
            {
                // Owned products, and those in classes without individual prices, follow the base
                // rule, which selects an owned one and ignores an unowned one.
                if (product.Purchased || product.Selected || !Store.ProductClassHasIndividualCost(product.Class))
                {
                    base.OnProductPressed(product);
                    return;
                }

                purchaseProduct = product;
                RefreshProductState();
                // Refreshes the button alone. RefreshPage would also bring back the prompt that
                // the next line hides.
                RefreshPurchaseButton();
                Nodes.productSelectSelector.CurrentBooleanState = false;
            }

            protected override void RefreshPurchaseButton()
            {
                base.RefreshPurchaseButton();
                Nodes.purchaseText.text.Value = Picking ? BuyNowKey : UnlockRandomKey;
            }

            protected override void DecidePurchase(Action<Product> buy)
            {
                if (Picking && purchaseProduct is { } picked)
                {
                    // Cleared before buying, because buy redraws the cells at once and the product
                    // would otherwise stay highlighted instead of showing as selected.
                    purchaseProduct = null;
                    buy(picked);
                }
                else
                    base.DecidePurchase(buy);
            }
        }
    }
}
