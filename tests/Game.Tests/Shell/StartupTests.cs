/*
 * Tests what happens between launch and the first game: splash, consent, analytics, the order of
 * managers, and panels that are loaded again. The locale decides the path, since en-GB and de-DE
 * lead to a consent panel and en-US does not, and an empty advert key removes that step even in
 * en-GB. Most launch a full TestGame or TestShell; the splash and link tests need only a
 * TestEngine.
 */
using LastLane.Content;
using Template;
using Tessark.Platform.Online;
using static Template.BaseTemplateGameManager;
using static Template.TemplateGameManager;

namespace LastLane.Tests;

public class StartupTests
{
    [Fact]
    public void Outside_the_consent_region_the_splash_gives_way_to_the_menu_with_adverts_and_analytics()
    {
        using var game = TestGame.Launch(locale: "en-US");

        game.Reach(game.MainMenu.startButton);

        Assert.Equal(MenuState.FirstLaunch, game.MainMenu.stateSelector.CurrentState);
        Assert.False(game.IsOpen(ShellPanels.Gdpr));
        // The null-conditional read makes a missing banner fail the comparison instead of
        // throwing.
        Assert.Equal(BannerEdge.Bottom, game.Banner?.Edge);
        Assert.EndsWith(
            "Session_Count=0",
            Assert.Single(game.Events, logged => logged.Name == "First_Launch").Parameters
        );
        Assert.Contains(game.Events, logged => logged.Name == "tk_ad_interstitial_loaded");
    }

    [Fact]
    public void The_splash_keeps_presses_from_the_menu_and_gives_a_silent_advert_network_five_seconds()
    {
        var host = new TestHost { Services = real => real with { Adverts = new FakeAdvertMediation() } };
        using var game = TestGame.LaunchToSplash(host: host);
        var start = game.MainMenu.startButton;

        game.Run(4);
        // Pressed where the start button lies beneath the splash. Had the press gone through, the
        // manager would no longer be at Reset.
        game.Tap(start.ScreenRect.Centre);
        game.Run(0.5);
        Assert.True(game.ShowsSplash);
        Assert.Equal(State.Reset, game.Manager.GameState);

        // The splash still stands after about 4.5 s and must be gone after about 5.5 s, which
        // brackets the five seconds.
        game.Run(1);
        Assert.False(game.ShowsSplash);
        game.TapStart();
        Assert.Equal(GameController.State.Playing, game.Controller.CurrentState);
    }

    [Fact]
    public void A_first_launch_in_Britain_sends_nothing_until_consent_is_given_and_asks_only_once()
    {
        using var game = TestGame.Launch(locale: "en-GB");

        // Ten seconds is twice the time a silent network gets, so the splash here is waiting for
        // the answer and not for adverts.
        game.Run(10);
        Assert.Equal(GdprMode.BasicWelcome, game.Consent.modeSelector.CurrentState);
        Assert.True(game.ShowsSplash);
        Assert.Empty(game.AnalyticsLines);

        game.Tap(game.Consent.acceptButton);
        game.Reach(game.MainMenu.startButton);
        Assert.NotEmpty(game.AnalyticsLines);
        Assert.Equal(1, Clock.Scale);
        Assert.Contains(game.Events, logged => logged.Name == "First_Launch");
        // Accepting does not bring the advert banner to the menu at once; it turns up only after a
        // game has been started.
        Assert.Null(game.Banner);

        game.TapStart();
        game.RunUntil(() => game.Banner is not null);
        // The answer has to outlast the restart: neither the consent panel nor its reminder banner
        // may come back.
        game.Restart();
        game.Run(1);
        Assert.False(game.IsOpen(ShellPanels.Gdpr) || game.IsOpen(ShellPanels.GdprBanner));
    }

    [Fact]
    public void Refusing_analytics_keeps_it_silent_and_brings_the_banner_at_the_next_launch()
    {
        using var game = TestGame.Launch(locale: "en-GB");
        // Three taps make a partial refusal: reject leads to the choices, the switch turns
        // analytics off, and accept confirms the rest.
        game.Tap(game.Consent.rejectButton);
        game.Tap(game.Consent.analyticsSwitch);
        game.Tap(game.Consent.acceptButton);
        game.RunUntil(() => !game.ShowsSplash);

        game.Restart();

        game.Reach(game.ConsentBanner.settingsButton);
        game.TapStart();
        game.PlayToTheEnd(Bot.Idler());
        // Read at the very end, after a restart and a whole game, so that a late event would be
        // caught too.
        Assert.Empty(game.AnalyticsLines);
    }

    [Fact]
    public void Without_an_advert_key_there_is_no_consent_step_and_no_analytics_but_a_whole_game()
    {
        using var game = TestGame.Launch(
            locale: "en-GB",
            configure: shell => shell.advertConfiguration.advertisingIdAndroid = ""
        );

        // In this locale the start button would normally lie behind the consent step; that it can
        // be tapped straight away shows the step is gone.
        game.TapStart();
        game.PlayToTheEnd(Bot.Expert());

        Assert.Equal(MenuState.LevelComplete, game.MainMenu.stateSelector.CurrentState);
        Assert.Null(game.Banner);
        Assert.Empty(game.AnalyticsLines);
    }

    [Fact]
    public void The_standalone_variant_asks_for_consent_and_then_plays_without_menus()
    {
        using var shell = TestShell.Launch(Variant.Standalone, "de-DE");

        shell.Tap(shell.Consent.acceptButton);
        var shooter = Assert.IsType<GameController>(Scenes.FindAnywhere<GameController>());
        // The loss comes first on purpose: the expert then has to reach level 1 from PreGameOver,
        // with no menu to start a new game.
        Bot.Idler().Play(shell, shooter, until: () => shooter.CurrentState == GameController.State.PreGameOver);
        Bot.Expert().Play(shell, shooter, until: () => shooter.CurrentLevel == 1);

        Assert.False(shell.IsOpen(ShellPanels.MainMenu));
        Assert.NotEmpty(shell.AnalyticsLines);
    }

    [Theory]
    [InlineData(Variant.Game, "GameManager")]
    [InlineData(Variant.Standalone, "StandaloneGameManager")]
    [InlineData(Variant.Incremental, null)]
    public void The_shell_acquires_its_managers_in_a_fixed_order_and_the_game_s_manager_last(
        Variant variant,
        string? gameManager
    )
    {
        using var shell = TestShell.Launch(variant, "en-GB");

        // The sequences are compared item by item, so a manager that is added, removed or moved
        // fails the test. The list holds 22 shared names, and the spread adds one more or none.
        Assert.Equal(
            [
                "DebugLoggingConfigurationManager",
                "ExecutionManager",
                "NotificationManager",
                "SceneManager",
                "AssetManager",
                "DebugManager",
                "CacheManager",
                "FileManager",
                "TemplateDataManager",
                "TemplateUiManager",
                "TemplateAnalyticsManager",
                "TemplateExperimentManager",
                "GameExperimentManager",
                "SocialManager",
                "ScreenCaptureManager",
                "TimingManager",
                "LocalNotificationManager",
                "GameStoreManager",
                "KeyboardManager",
                "UiRenderTextureManager",
                "TouchManager",
                "TemplateAdvertManager",
                .. gameManager is null ? Array.Empty<string>() : [gameManager],
            ],
            shell.Initialiser.AcquiredManagers.Select(manager => manager.Name)
        );
    }

    [Fact]
    public void A_closed_panel_is_shown_again_without_a_load_and_only_as_its_own_type()
    {
        using var game = TestGame.Launch();
        var first = game.Panel<MainMenuPanel>(ShellPanels.MainMenu);

        // Closing hides the panel but keeps the object: the next load must return the same
        // instance, now in the new menu state.
        game.Manager.CloseMainMenu(submenu: false);
        Assert.False(game.IsOpen(ShellPanels.MainMenu));
        game.Manager.LoadMainMenu(MenuState.NoRecord, submenu: false, null);

        Assert.Same(first, game.Panel<MainMenuPanel>(ShellPanels.MainMenu));
        Assert.Equal(MenuState.NoRecord, first.MenuState);
        // The name is already tied to a MainMenuPanel, so a request for it as a BusyPanel must
        // throw. Assert.Throws accepts exactly this exception type, not a derived one.
        var refusal = Assert.Throws<InvalidOperationException>(() =>
            game.Manager.UiManager.Load(
                ShellPanels.MainMenu,
                game.Manager,
                new Tessark.DefaultAsynchronousOperation<BusyPanel>()
            )
        );
        Assert.StartsWith("Panel was previously loaded as a: ", refusal.Message);
    }

    [Theory]
    [InlineData(SystemKind.Linux, "linux")]
    [InlineData(SystemKind.Android, "default")]
    public void Only_the_splash_of_the_running_system_is_left(SystemKind system, string expected)
    {
        using var test = new TestEngine();
        // The system is set before the selector is added, so that the selector finds it when it
        // makes its choice.
        test.Host.Device.RunningSystem = system;
        SceneObject[] splashes = [new("linux"), new("windows"), new("default")];

        // Linux matches the first link and leaves "linux" active. Android has no link, so the
        // default splash is the one left.
        new SceneObject("selector").Add<PlatformSplashSelector>(selector =>
        {
            selector.platformSplashObjectLinks =
            [
                new() { runtimePlatform = SystemKind.Linux, splashObject = splashes[0] },
                new() { runtimePlatform = SystemKind.Windows, splashObject = splashes[1] },
            ];
            selector.defaultSplashObject = splashes[2];
        });

        // With a predicate, Single demands exactly one active splash: none or two would both fail.
        Assert.Equal(expected, Assert.Single(splashes, splash => splash.IsActive).Name);
    }

    [Theory]
    [InlineData("https://go.links.example.com/a/BgVds", "https://go.links.example.com/a/StrkPly")]
    [InlineData("https://go.links.example.com/a/other", null)]
    [InlineData("https://evillinks.example.com/a/BgVds", null)]
    [InlineData("http://go.links.example.com/a/BgVds", null)]
    public void Only_our_own_promotion_links_are_rewritten(string url, string? rewritten)
    {
        using var test = new TestEngine(GameContent.CreateCatalogue());

        // A null in the data means that the link must come back unchanged.
        Assert.Equal(
            rewritten ?? url,
            TemplateGameHelper.ConvertStoreUrl(url, "id", TemplateGameHelper.DeepLinkType.StreakPlay)
        );
    }
}
