/*
 * Drives the store panel of a launched fixture game by taps, swipes and frame steps, and compares
 * what the panel shows with the balance and products in Wares. Each test opens the store from the
 * menu or through OpenStore, acts, and often restarts the game to see that the result was saved.
 * The class is itself a notification listener, so that a test can pass itself to Listen. The
 * fixture starts with 50 coins, on which the expected amounts rest.
 */
using Template;
using Tessark.NotificationManagement;
using static Template.TemplateGameManager.StoreProductState;
using static Template.TemplateStoreManager;

namespace LastLane.Tests;

public sealed class StorePanelTests : IDisposable, INotificationListener
{
    private readonly FixtureGame game = FixtureGame.Launch();

    private FixtureStoreManager Wares => game.StoreManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pages_follow_the_classes_and_turn_while_the_game_is_paused()
    {
        game.Tap(game.MainMenu.storeCombinedButton);
        var store = game.Store.PanelData;
        game.Reach(game.CellOf("Bruno").Button);
        Assert.Equal(0, Clock.Scale);

        List<string> titles = [];
        // Each name is a product that must be reachable after one more turn. The first turn still
        // shows BASIC, so that class fills two pages, as PLACES does.
        foreach (var first in new[] { "Tempo", "Sheriff", "Arizona", "Atlantis" })
        {
            game.TurnPage();
            Assert.True(game.CellOf(first).Button.IsReachable, first);
            Assert.Empty(game.CutOffTexts());
            titles.Add(store.pageTitle.ShownText);
        }

        Assert.Equal(["BASIC", "PREMIUM", "PLACES", "PLACES"], titles);
        game.Tap(Tessark.Platform.Key.Escape);
        game.Reach(game.MainMenu.startButton);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_random_unlock_hops_for_five_blocked_seconds_and_buys_where_it_rests()
    {
        var store = game.OpenStore(ProductClass.Basic);
        // The list is made before the purchase, because a lazy query would drop the bought product
        // and the search for it below would find nothing.
        var forSale = Wares.ProductMap[ProductClass.Basic].Take(9).Where(product => !product.Purchased).ToList();
        Assert.Equal("5", store.purchaseBadgeText.ShownText);

        game.Tap(store.purchaseButton);
        var start = Clock.RealTime;
        List<Product> lit = [];
        // The cap of 600 frames ends the loop if the store never reports a change.
        while (!game.Store.Changed && lit.Count < 600)
        {
            Assert.False(store.backButton.IsReachable);
            // Single makes each frame prove that exactly one product for sale is lit.
            lit.Add(Assert.Single(forSale, product => StateOf(product.Id) == Highlighted));
            game.Step();
        }

        Assert.InRange(Clock.RealTime - start, 4.9, 5.1);
        // Pairs each frame with the next and counts the pairs that differ, which are the hops:
        // frames lit A, A, B hold one.
        Assert.InRange(lit.Zip(lit.Skip(1)).Count(pair => pair.First != pair.Second), 18, 23);
        Assert.Equal(lit[^1], Assert.Single(forSale, product => product.Purchased));
        Assert.Equal(lit[^1].Icon, game.CellOf(lit[^1].Id).Image.sprite.Value);
        game.Run(1.5);
        Assert.Equal(("40", "4"), (store.currency.ShownText, store.purchaseBadgeText.ShownText));
        Assert.False(store.purchaseEffectTransform.IsInFollowMode);

        game.Restart();
        Assert.Equal((40, true), (Wares.Currency, Wares[lit[^1].Id].Purchased));
    }

    [Fact]
    public void The_store_opens_where_something_is_left_and_a_sold_out_class_sells_nothing()
    {
        // With the first nine bought, Tempo on the second page is the only Basic product left, so
        // the store has to open there.
        foreach (var product in Wares.ProductMap[ProductClass.Basic].Take(9))
            product.Purchased = true;
        var store = game.OpenStore(ProductClass.Basic);
        Assert.True(game.CellOf("Tempo").Button.IsReachable);

        game.Tap(store.purchaseButton);
        // With one candidate the purchase is done within 1.1 seconds, not the five of a hopping
        // unlock.
        game.Run(1.1);
        Assert.True(Wares["Tempo"].Purchased);

        game.Tap(store.purchaseButton);
        game.Run(1.1);
        // The first tap took ten of the 50 coins. The second takes nothing, although 40 would pay
        // for another.
        Assert.Equal(40, Wares.Currency);
        Assert.False(store.purchaseBadgeText.IsShown);
    }

    [Fact]
    public void A_picked_product_is_bought_at_its_own_price_shown_off_and_kept()
    {
        var store = game.OpenStore(ProductClass.Premium);
        Assert.True(store.productSelectText.IsShown);
        game.TapProduct("Gentleman");
        game.Tap(store.purchaseButton);
        Assert.Equal(50, Wares.Currency);

        game.TapProduct("Rookie");
        // Going away and back drops the pick, which is why Rookie is tapped again before buying.
        game.TurnPage();
        game.TurnPage(-1);
        Assert.Equal(Unpurchased, StateOf("Rookie"));
        Assert.False(store.purchaseButton.pressEnabled.Value, "Turning the page forgets the pick.");

        game.TapProduct("Rookie");
        Assert.Equal("BUY NOW", store.purchaseText.ShownText);
        game.Tap(store.purchaseButton);
        game.Run(0.5);
        Assert.Equal("Rookie", store.puchaseEffectProductText.ShownText);
        game.Tap(store.purchaseEffectButton);
        game.Reach(store.backButton);

        game.Restart();
        game.OpenStore(ProductClass.Premium);
        // Rookie costs 40 of the 50 coins, and buying it also selects it; both outlive the
        // restart.
        Assert.Equal((10, Selected), (Wares.Currency, StateOf("Rookie")));
    }

    [Fact]
    public void Selecting_replaces_the_selection_and_only_a_visit_that_changed_something_is_announced()
    {
        var changes = 0;
        Wares.Listen<NotificationStoreChange>(this, _ => changes++);
        var store = game.OpenStore(ProductClass.Environment);
        // Mars costs more than the balance, so tapping it neither buys nor selects it.
        game.TapProduct("Mars");
        game.TapProduct("Alaska");
        Assert.Equal([Purchased, Selected, Unpurchased], new[] { "Arizona", "Alaska", "Mars" }.Select(StateOf));
        game.Tap(store.backButton);
        game.Reach(game.MainMenu.startButton);

        // The second visit only taps what is already selected, so the count of changes stays at
        // one.
        game.Tap(game.MainMenu.storeEnvironmentButton);
        game.TapProduct("Alaska");
        game.Tap(store.backButton);
        game.Reach(game.MainMenu.startButton);
        Assert.Equal(1, changes);

        game.Restart();
        Assert.Equal("Alaska", Wares.GetSelectedProduct(ProductClass.Environment)?.Id);
    }

    /// <summary>
    /// Watching adds 25 to the 80 coins. The 105 reach the price of a place and 80 do not, so watch
    /// also tells whether the purchase button and its badge are expected.
    /// </summary>
    [Theory]
    [InlineData(true, 105)]
    [InlineData(false, 80)]
    public void The_reward_is_offered_once_a_visit_and_paid_only_when_watched(bool watch, int coins)
    {
        Wares.Currency = 80;
        var store = game.OpenStore(ProductClass.Environment);
        game.Tap(store.rewardButton);
        if (watch)
            game.WatchAdvert();
        else
            game.CloseAdvert();
        game.Run(3);
        // The second tap in the same visit must bring up no advert.
        game.Tap(store.rewardButton);
        game.Run(1);

        Assert.Null(game.Advert);
        Assert.Equal($"{coins}", store.currency.ShownText);
        Assert.Equal((watch, watch), (store.purchaseButton.pressEnabled.Value, store.purchaseBadgeText.IsShown));

        game.Tap(store.backButton);
        game.Reach(game.MainMenu.startButton);
        game.OpenStore(ProductClass.Basic);
        // A new visit offers the reward again.
        Assert.True(store.rewardButton.pressEnabled.Value && game.CellOf("Bruno").Button.IsReachable);
        game.Restart();
        Assert.Equal(coins, Wares.Currency);
    }

    [Fact]
    public void Pulling_past_the_first_page_leaves_the_store_when_the_finger_lets_go()
    {
        game.OpenStore(ProductClass.Basic);
        var finger = new Vector2(100, 960);
        game.Input.Press(finger);
        // Moves 20 to the right in each of 40 frames, 800 in all, from x 100 to 900. The store
        // must stay open for as long as the finger is down.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            game.Input.Move(finger += new Vector2(20, 0));
        }
        Assert.True(game.Store.PanelData.backButton.IsReachable);

        // Gives the last move a frame of its own before the finger lifts.
        game.Step();
        game.Input.Lift(finger);

        game.Reach(game.MainMenu.startButton);
    }

    private TemplateGameManager.StoreProductState StateOf(string product) =>
        game.CellOf(product).StateSelector.CurrentState;
}
