/*
 * Launches whole games on a test host and drives them by taps and frames to check what surrounds a
 * turn of the meta game: starting, consent, the consent banner and the store. Stored preferences
 * are set up before the launch to choose the situation. After that each test alternates taps with
 * runs of frames, because panels open and close over time, and reads the state from the managers,
 * the panels and the saved keys. The first test uses a bare shell, since its start is meant to
 * fail.
 */
using Game;
using LastLane.Content;
using MetaGame;
using Template;
using static Template.TemplateStoreManager;

namespace LastLane.Tests;

public sealed class MetaShellTests
{
    [Fact]
    public void An_asset_scene_without_a_mini_game_stops_the_start_under_the_splash()
    {
        // The scene "half" holds a MetaGameManager and no mini game manager. The expected error
        // therefore has nothing after "IncrementalGameManager=" and the object's name, Meta, after
        // the other.
        var catalogue = GameContent
            .CreateCatalogue()
            .AddScene("half", () => new SceneObject("Meta").Add<MetaGameManager>());
        StartScenes.Add<IncrementalGameTemplateInitialiser>(catalogue, "start", "half");
        using var shell = new TestShell(catalogue, "start", new(), configure: null);

        shell.Run(1);

        shell.ExpectError("IncrementalGameManager=; MetaGameManager=Meta");
        Assert.True(shell.ShowsSplash);
    }

    [Fact]
    public void Nothing_is_requested_or_reported_before_consent_which_has_keys_of_its_own()
    {
        // A rewarded video is on offer from the start, so the missing Load calls below cannot be
        // put down to an empty network.
        var network = new FakeAdvertMediation { IsRewardedVideoAvailable = true };
        var host = new TestHost { Services = real => real with { Adverts = network } };
        // A pause time one hour back leaves offline earnings waiting at launch. The reward is thus
        // already offered while the consent page still has to be answered.
        using var game = TestMetaGame.Launch(
            () => Preferences.SetString("pauseTime", $"{Clock.UtcNow.AddHours(-1).Ticks}"),
            "de-DE",
            host: host
        );
        game.Reach(game.Consent.acceptButton);
        Assert.True(game.OffersReward);
        Assert.DoesNotContain(network.Calls, call => call.StartsWith("Load"));
        Assert.Empty(game.AnalyticsLines);

        game.Tap(game.Consent.acceptButton);
        game.RunUntil(() => !game.Meta.ShowingGdpr);
        game.Confirm();
        game.PlayTurn(10);

        Assert.True(game.Ui.collectDoubleButton.pressEnabled.Value);
        Assert.NotEmpty(game.Logged("MiniGame_Completed"));
        game.Restart();
        // The answer is stored under keys that begin with MetaGameManager_, and the GameManager_
        // key stays absent. The restart shows that the stored answer is enough to keep the page
        // closed.
        Assert.False(game.IsOpen(ShellPanels.Gdpr) || Preferences.Has("GameManager_GDPR"));
        Assert.All(
            ["GDPR", "GDPRAnalytics", "GDPRAds"],
            key => Assert.Equal(1, Preferences.GetInt($"MetaGameManager_{key}"))
        );
    }

    [Fact]
    public void Without_an_advert_network_nobody_is_asked_nothing_is_reported_and_the_game_plays()
    {
        using var game = TestMetaGame.Launch(
            locale: "de-DE",
            configure: shell => shell.AdvertConfiguration.advertisingIdAndroid = ""
        );
        for (var turn = 0; turn < 3; turn++)
            game.PlayAndCollect(10);

        // Each turn of 10 points pays 6 coins at level 1, so three turns make 18. With an empty
        // advertising id there is no advert manager at all, hence the two nulls.
        Assert.Equal((18, null, null), (game.Coins, game.Advert, game.Meta.advertManager));
        Assert.Empty(game.AnalyticsLines);
    }

    [Fact]
    public void A_refusal_brings_the_banner_whose_button_leads_back_to_the_settings()
    {
        using var game = TestMetaGame.Launch(
            () =>
            {
                // Consent counts as answered, with analytics refused, so the launch goes to the
                // banner instead of the welcome page.
                Preferences.SetInt("MetaGameManager_GDPR", 1);
                Preferences.SetInt("MetaGameManager_GDPRAnalytics", 0);
            },
            "de-DE"
        );

        game.Tap(game.ConsentBanner.settingsButton);
        Assert.Equal(BaseTemplateGameManager.GdprMode.Settings, game.Consent.modeSelector.CurrentState);
        // The banner stays while the settings are open. It goes once the page is closed with
        // everything accepted.
        Assert.NotNull(game.Banner);
        Assert.Empty(game.AnalyticsLines);
        game.Tap(game.Consent.analyticsSwitch);
        game.Tap(game.Consent.closeButton);
        game.RunUntil(() => !game.Meta.ShowingGdpr);

        Assert.True(game.Meta.AcceptedAllGdpr && game.Meta.gdprBannerPanel is null);
        Assert.Equal(GameState.Idle, game.MiniGame.gameState);
    }

    [Fact]
    public void The_store_draws_among_what_can_be_paid_for_with_its_own_currency()
    {
        // The 9000 coins of the mini game are there to show that the store leaves them alone.
        using var game = TestMetaGame.Launch(() => Preferences.SetString("Incremental_Coins", "9000"));
        var wares = (FixtureStoreManager)game.Meta.GameStoreManager;
        game.Meta.LoadStore(ProductClass.Premium, null);
        var store = game.Panel<MetaGameManager.StorePanel>(ShellPanels.Store);
        game.Tap(store.Pages[wares["Party"]].Button);
        // Choosing a page neither changes the store nor makes its reward available; the purchase
        // below does that.
        Assert.False(store.Changed || store.PanelData.rewardAvailableSelector.CurrentBooleanState);

        game.Tap(store.PanelData.purchaseButton);
        game.RunUntil(() => store.Changed);
        game.Run(1);
        game.Tap(store.PanelData.purchaseEffectButton);

        // Of 50 coins either of the two cheapest hats leaves too little for another.
        var hat = Assert.Single(
            wares.ProductMap[ProductClass.Premium],
            hat => hat is { Purchased: true, IndividualCost: > 0 }
        );
        // The price comes off the store's own 50, while the mini game's coins remain 9000.
        Assert.Equal((50 - hat.IndividualCost, 9000), (wares.Currency, game.Coins));
        Assert.False(store.PanelData.purchaseButton.pressEnabled.Value);

        game.Tap(store.PanelData.backButton);
        // Wait for both the panel and its scene to go, so that the second LoadStore is not
        // answered by the premium store.
        game.RunUntil(() => game.Meta.storePanel is null && Scenes.Find(ShellPanels.Store) is null);
        game.Meta.LoadStore(ProductClass.Basic, null);
        game.Reach(game.Panel<MetaGameManager.StorePanel>(ShellPanels.Store).Pages[wares["Bruno"]].Button);
    }
}
