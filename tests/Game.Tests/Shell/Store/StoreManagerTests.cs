/*
 * Checks the store managers' rules on balance, affordability, selection and purchase, mostly
 * without opening a panel. Most tests acquire a manager in a bare TestFramework scene, set its
 * balance and read the answer. Two launch a whole game instead, because they need its analytics
 * lines or its store panel and main menu. RepricedStore replaces the class costs, so that one test
 * can choose them freely.
 */
using Game;
using Template;
using static Template.TemplateStoreManager;

namespace LastLane.Tests;

public class StoreManagerTests
{
    [Fact]
    public void The_balance_is_stored_and_announced_only_when_it_changes()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<GameStoreManager>());
        var store = test.Get<GameStoreManager>();
        var heard = test.Record<CurrencyChangeNotification>();

        // A new store already holds 50, so this stores no key and announces nothing; only the
        // award is heard, as 50 to 75.
        store.Currency = 50;
        Assert.False(Preferences.Has(CurrencyKey) || store.Available || store.ShowCombined);
        Assert.Throws<InvalidOperationException>(() => store.CombinedProductClass);
        store.AwardCurrency(25);

        Assert.Equal([(50, 75)], heard.Select(change => (change.From, change.To)));
        Assert.Equal(75, Preferences.GetInt("StoreManager_Currency"));
    }

    /// <summary>
    /// A Basic product costs ten, so 35 coins cover three, while 1000 coins are held to the eight
    /// that are left.
    /// </summary>
    [Theory]
    [InlineData(ProductClass.Basic, 35, 3)]
    [InlineData(ProductClass.Basic, 1000, 8)]
    [InlineData(ProductClass.Premium, 45, 2)]
    [InlineData(ProductClass.Environment, 99, 0)]
    public void What_is_affordable_depends_on_the_balance_and_on_what_is_left(ProductClass kind, int coins, int count)
    {
        using var test = new TestFramework(scene => scene.AcquireManager<FixtureStoreManager>());
        var store = test.Get<FixtureStoreManager>();
        store.Currency = coins;

        Assert.Equal(count, store.GetAffordableProductCount(kind));
    }

    /// <summary>
    /// With 20 coins only Basic at 10 is in reach. With 50 both are, and with 5 neither is; either
    /// way the dearer Premium wins. Equal costs give Basic, and a Basic cost of zero does not beat
    /// a Premium that is out of reach.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 20, ProductClass.Basic)]
    [InlineData(10, 50, 5, ProductClass.Premium)]
    [InlineData(10, 50, 50, ProductClass.Premium)]
    [InlineData(10, 10, 50, ProductClass.Basic)]
    [InlineData(0, 50, 5, ProductClass.Premium)]
    [InlineData(0, 0, 5, ProductClass.Basic)]
    public void The_shared_button_leads_to_the_dearest_class_in_reach(
        int basic,
        int premium,
        int coins,
        ProductClass to
    )
    {
        using var test = new TestFramework(scene => scene.AcquireManager<RepricedStore>());
        var store = test.Get<RepricedStore>();
        (store.Costs, store.Currency) = ([basic, premium, 0, 0], coins);

        Assert.Equal(to, store.CombinedProductClass);
    }

    [Fact]
    public void Only_available_products_are_listed_and_only_a_class_with_one_cost_gets_a_first_selection()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<FixtureStoreManager>());
        var store = test.Get<FixtureStoreManager>();

        Assert.False(store.HasProductsOfClass(ProductClass.Special));
        Assert.Equal("Arizona", store.GetSelectedProduct(ProductClass.Environment)?.Id);
        Assert.Empty(store.GetSelectedProducts(ProductClass.Premium));
        // Premium may have selections and merely has none yet, so it answers with an empty list;
        // Basic has the mode None and throws.
        Assert.Equal(
            "Product class: Basic: mode: None: cannot have selected items",
            Assert.Throws<ArgumentException>(() => store.GetSelectedProducts(ProductClass.Basic)).Message
        );
    }

    [Fact]
    public void A_refused_purchase_costs_nothing()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<FixtureStoreManager>());
        var store = test.Get<FixtureStoreManager>();
        // Each product breaks a different rule, in the order of the messages expected below.
        Product[] products = [store["Bruno"], new(store, "x", "x", null, null, ProductClass.Special), store["Mars"]];

        Assert.Equal(
            ["Already purchased", "Product is not available", "Cannot afford product"],
            products.Select(product => Assert.Throws<InvalidOperationException>(product.Purchase).Message)
        );
        Assert.Equal((50, false), (store.Currency, store["Mars"].Purchased));
    }

    [Fact]
    public void A_purchase_costs_the_class_price_and_is_logged_with_what_is_left_whoever_listens_to_the_balance()
    {
        using var game = FixtureGame.Launch();
        var store = game.StoreManager;
        // The balance changes during the purchase, so this listener asks for a count at that
        // moment. What it reads must not linger: the map and the log line both have to say seven
        // afterwards.
        store.Listen<CurrencyChangeNotification>(store, _ => store.GetAffordableProductCount(ProductClass.Basic));

        // The price of 45 given here is not charged; the class price of ten takes the balance from
        // 50 to 40.
        new Product(store, "Amor", "Amor", null, null, ProductClass.Basic, purchaseCost: 45).Purchase();

        Assert.Equal((40, 7), (store.Currency, store.ProductsRemainingMap[ProductClass.Basic]));
        Assert.Contains(game.AnalyticsLines, line => line.Contains("Amor") && line.Contains("Products_Left\":7"));
    }

    [Fact]
    public void A_store_with_nothing_for_sale_opens_and_closes()
    {
        using var game = TestGame.Launch();
        game.Manager.LoadStore(ProductClass.Basic, null, null);

        game.Tap(game.Nodes<UiDataPanelStore>(ShellPanels.Store).backButton);

        game.Reach(game.MainMenu.startButton);
        Assert.Equal(1, Clock.Scale);
    }

    private sealed class RepricedStore : FixtureStoreManager
    {
        /// <summary>
        /// Indexed by the number of the product class. It is empty until the test fills it, and a
        /// cost asked for before then would throw, so the test assigns the costs ahead of the
        /// currency.
        /// </summary>
        public int[] Costs { get; set; } = [];

        public override int GetProductClassCost(ProductClass productClass) => Costs[(int)productClass];
    }
}
