using Game;
using LastLane.Content;
using Template;

namespace LastLane.Harness;

/// <summary>The product as a player gets it: the shooter in the full shell. Asking for a panel waits until it is open.</summary>
public class TestGame(Catalogue catalogue, string startScene, TestHost host, Action<RuntimeConfiguration>? configure)
    : TestShell(catalogue, startScene, host, configure)
{
    public GameManager Manager => ((GameTemplateInitialiser)Initialiser).GameManager;

    public GameController Controller =>
        Scenes.FindAnywhere<GameController>() ?? throw new InvalidOperationException("The game's scene is not loaded.");

    public UiDataPanelMainMenu MainMenu => Nodes<UiDataPanelMainMenu>(ShellPanels.MainMenu);

    /// <summary>Launches and waits until the splash has gone or consent is asked for.</summary>
    /// <param name="host">Has a seed of its own.</param>
    public static TestGame Launch(
        int seed = 1,
        string locale = "en-US",
        Action<RuntimeConfiguration>? configure = null,
        TestHost? host = null
    ) => Started(LaunchToSplash(seed, locale, configure, host));

    /// <summary>Launches as a player who has come as far as a level, counted from 1.</summary>
    public static TestGame LaunchAtLevel(int level, TestHost? host = null)
    {
        var game = LaunchToSplash(host: host);
        TestShooter.StoreLevel(level);
        return Started(game);
    }

    /// <summary>Launches without running a frame.</summary>
    public static TestGame LaunchToSplash(
        int seed = 1,
        string locale = "en-US",
        Action<RuntimeConfiguration>? configure = null,
        TestHost? host = null
    ) =>
        new(
            GameContent.CreateCatalogue(),
            GameContent.StartScene(Variant.Game),
            In(locale, host ?? new() { Seed = seed }),
            configure
        );

    public void TapStart()
    {
        this.Tap(MainMenu.startButton);
        RunUntil(() => Manager.GameState == TemplateGameManager.State.Started);
    }

    /// <summary>Steps until the menu is back after a game, and closes an advert on the way.</summary>
    public void AwaitMenu()
    {
        var manager = Manager;
        RunUntil(() => manager.GameState == TemplateGameManager.State.Reset || this.Advert is not null);
        if (this.Advert is not null)
            this.CloseAdvert();
        RunUntil(() => MainMenu.startButton.IsReachable);
    }

    public void PlayUntil(GameController.State state, Bot bot)
    {
        var controller = Controller;
        bot.Play(this, controller, until: () => controller.CurrentState == state);
    }

    /// <summary>Lets a bot play until the shell has heard that the game is over.</summary>
    public void PlayToTheEnd(Bot bot)
    {
        var manager = Manager;
        bot.Play(this, Controller, until: () => manager.GameState != TemplateGameManager.State.Started);
    }
}
