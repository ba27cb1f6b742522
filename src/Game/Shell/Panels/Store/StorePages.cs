/*
 * Runs the store's pages for one panel. The first Setup builds the pages and wires the nodes; each
 * Setup then picks a page, resets the reward button and plays the entrance with input blocked. The
 * page snap's events lead to PageChanged, which refreshes the sale list, the button, the badge and
 * the titles. The index in the pages list must match the snap's page number, as CurrentPage is
 * used to look pages up. Close plays the same clock backward, releasing input before it runs the
 * given action.
 */
using Tessark;
using Tessark.Ui;
using static Template.TemplateStoreManager;

namespace Template;

/// <summary>
/// What the store panel does, whichever flow manager owns it: pages of products, random unlocks, selection and
/// rewarded coins. A subclass connects it to its flow, and may let the player pick what to buy.
/// </summary>
public abstract partial class StorePages(UiManager.Panel panel, UiDataPanelStore panelData, TemplateStoreManager store)
{
    private readonly List<Page> pages = [];
    private bool backingOut;

    /// <summary>Whether something was bought, selected or granted during this opening.</summary>
    public bool Changed { get; private set; }

    public int CurrentPage => Nodes.productsPageSnap.FirstInstancePage;

    public ProductClass CurrentProductClass => pages[CurrentPage].Class;

    protected UiDataPanelStore Nodes => panelData;

    protected TemplateStoreManager Store => store;

    protected abstract bool CanShowRewardedAdvert { get; }

    /// <summary>Opens on a class. The pages are built the first time, and kept.</summary>
    public void Setup(bool recycled, ProductClass initialClass, Dictionary<ProductClass, List<Product>> productMap)
    {
        // Both flags belong to one opening, so a recycled store starts with them cleared.
        Changed = backingOut = false;
        if (!recycled)
        {
            AddPages(productMap);
            Wire();
        }

        var page = ProductClassPage(initialClass);
        // When the wanted page is already showing there is no page turn to cause a refresh, so it
        // is done directly. Otherwise the snap moves and its handlers refresh.
        if (recycled && Nodes.productsPageSnap.InstanceCount > 0 && page == CurrentPage)
            PageChanged();
        else
            Nodes.productsPageSnap.targetPage.Value = page;

        Nodes.rewardAvailableSelector.CurrentBooleanState = CanShowRewardedAdvert;
        Nodes.rewardButton.pressEnabled.Value = true;
        Nodes.currency.SetCountValues(Store.Currency, Store.Currency);
        Nodes.purchaseEffectSelector.CurrentBooleanState = false;
        // BlockInput runs right here, and its Dispose is handed over as the callback, so input
        // stays blocked until the entrance has ended.
        Nodes.rootAnimate.PlayForward(panel.Manager.BlockInput().Dispose);
    }

    /// <summary>Plays the exit transition, and then runs the action.</summary>
    public void Close(Action? completionAction) =>
        Nodes.rootAnimate.PlayBackward(panel.Manager.BlockInput().Dispose + completionAction);

    public void BackOut()
    {
        // A drag and the back button can both ask to leave; the flag lets the first through and
        // drops the rest until the next Setup.
        if (backingOut)
            return;

        backingOut = true;
        Leave();
    }

    /// <summary>The first page of a class with something left to buy, else its last, else the first of all.</summary>
    public int ProductClassPage(ProductClass productClass)
    {
        var withStock = pages.FindIndex(page =>
            page.Class == productClass && page.Products.Exists(product => !product.Purchased)
        );
        // If a class fills pages 2 and 3 and all is bought, the result is 3. If it has no page,
        // FindLastIndex gives -1, which becomes 0.
        return withStock >= 0 ? withStock : Math.Max(0, pages.FindLastIndex(page => page.Class == productClass));
    }

    public void PageChanged()
    {
        RefreshPage();
        var productClass = CurrentProductClass;
        // The shared price is hidden for classes whose products have their own prices.
        Nodes.costSelector.CurrentBooleanState = !Store.ProductClassHasIndividualCost(productClass);
        Nodes.cost.SetNumber(Store.GetProductClassCost(productClass));
        Nodes.pageTitle.text.Value = Store.GetProductClassTitle(productClass);
        Nodes.pageSubtitle.text.Value = Store.GetProductClassSubtitle(productClass);
    }

    public virtual void RefreshPage()
    {
        // Must precede RefreshPurchaseButton, since IsPurchaseAvailable reads this list.
        purchaseProductList = pages[CurrentPage].Products.FindAll(product => !product.Purchased);
        RefreshPurchaseButton();
        RefreshBadge();
    }

    /// <summary>Asks the flow to close the store. Runs once for each opening.</summary>
    protected abstract void Leave();

    protected abstract void ShowRewardedAdvert(Action finished, Action cancelledOrFailed);

    protected virtual void OnPageTurned()
    {
        PageChanged();
        HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Medium);
    }

    protected virtual void OnDraggedPastFirstPage(bool held) => BackOut();

    private void Wire()
    {
        Nodes.backButton.pressedAction += BackOut;
        // Stays off until a page is registered and PageChanged decides afresh.
        EnablePurchaseButton(false);
        Nodes.reward.SetNumber(Store.RewardCurrency);

        Nodes.productsPageSnap.instanceRegistered += _ => PageChanged();
        Nodes.productsPageSnap.instancePageChanged += _ => OnPageTurned();
        Nodes.productsPageSnap.instanceDraggedOverLimit += (_, overshoot, held) =>
        {
            // A negative overshoot means a drag before the first page; a drag past the last one is
            // ignored.
            if (overshoot.X < 0)
                OnDraggedPastFirstPage(held);
        };

        Nodes.purchaseEffectBounce.finishedAction += EndPurchaseBounce;
        Nodes.purchaseButton.pressedAction += OnPurchasePressed;
        Nodes.rewardButton.pressedAction += () => ShowRewardedAdvert(GrantReward, SpendRewardButton);
    }

    /// <summary>
    /// Classes without products get no page, and the others follow in the order of their keys. Ten
    /// products in the mode Nine make pages of 9 and 1; in the mode Four they make 4, 4 and 2.
    /// </summary>
    private void AddPages(Dictionary<ProductClass, List<Product>> productMap)
    {
        foreach (
            var (productClass, products) in productMap.Where(entry => entry.Value.Count > 0).OrderBy(entry => entry.Key)
        )
        {
            var (capacity, template) = Store.GetProductClassPageMode(productClass) switch
            {
                PageMode.Nine => (9, Nodes.pageListX9),
                PageMode.Four => (4, Nodes.pageListX4),
                var other => throw new NotImplementedException($"The store has no page for the mode {other}"),
            };

            foreach (var pageful in products.Chunk(capacity))
            {
                // The page is added before its products, because AddProduct finds the grid through
                // the page's index.
                pages.Add(new Page(productClass, CloneElement<UiDataStorageNodeList>(template), []));
                foreach (var product in pageful)
                    AddProduct(pages.Count - 1, product);
            }
        }
    }

    private TElement CloneElement<TElement>(UiDataStorageNodeList list)
        where TElement : UiDataStorageNode => panel.Manager.CloneListElement<TElement>(panel, list);

    private void RefreshBadge()
    {
        // Counts over the class and not the page, so the badge can show a number while the current
        // page has nothing to buy.
        var affordable = Store.GetAffordableProductCount(CurrentProductClass);
        Nodes.purchaseBadgeSelector.CurrentBooleanState = affordable > 0;
        Nodes.purchaseBadgeText.SetNumber(affordable);
    }

    private void GrantReward()
    {
        // The award comes first, as the counter, the button and the badge read the new balance.
        Store.AwardCurrency(Store.RewardCurrency);
        SpendRewardButton();
        CountToBalance();
        RefreshPurchaseButton();
        RefreshBadge();
        Changed = true;
    }

    /// <summary>
    /// Also runs when the advert is cancelled or fails, so there is one try for each opening; Setup
    /// enables the button again.
    /// </summary>
    private void SpendRewardButton() => Nodes.rewardButton.pressEnabled.Value = false;

    private void CountToBalance()
    {
        var counter = Nodes.currency;
        // Counts on from the number now shown, so a balance that changes during a count causes no
        // jump.
        counter.SetCountValues(counter.CurrentValue, Store.Currency);
        // Rewinds the clock before playing it, so that a count can follow one that has already
        // reached the end.
        counter.animateCountDataStorage.AnimateState = UiDataStorageNodeAnimate.State.Start;
        counter.animateCountDataStorage.AnimateState = UiDataStorageNodeAnimate.State.Forward;
    }

    private sealed record Page(ProductClass Class, UiDataStorageNodeList Grid, List<Product> Products);
}
