using Game;
using LastLane.Content;
using MetaGame;
using Template;
using Tessark.Platform.Ui;

namespace LastLane.Harness;

/// <summary>The incremental variant, played by the pointer. Its store has the fixture's catalogue.</summary>
public sealed class TestMetaGame : TestShell
{
    /// <summary>A point of the play area that no dialogue's button covers.</summary>
    public static readonly Vector2 Road = new(540, 1150);

    private const string StartScene = "start_fixture_incremental";

    private TestMetaGame(Catalogue catalogue, TestHost host, Action<RuntimeConfiguration>? configure)
        : base(catalogue, StartScene, host, configure) { }

    public MetaGameManager Meta => Find<MetaGameManager>();

    public IncrementalGameManager MiniGame => Find<IncrementalGameManager>();

    public ProfileManager Profile => Meta.profileManager;

    public long Coins => Profile.GetCurrency(CurrencyId.Coins);

    public UiDataPanelIncremental Ui => Meta.incrementalPanel.incrementalUI;

    public UpgradeButton[] Upgrades => Meta.incrementalPanel.upgradeButtons;

    public bool OffersReward => Meta.OffersReward;

    /// <summary>The plain button of the dialogue that is open.</summary>
    public Control ConfirmButton =>
        Meta
            .incrementalPanel.mainCanvas.FindAllBelow<ButtonLook>()
            .Last(look => look.colour == Theme.Go && look.control is { IsUsable: true } and not UpgradeButton)
            .control;

    /// <param name="stored">Writes the preferences that an earlier run would have left.</param>
    public static TestMetaGame Launch(
        Action? stored = null,
        string locale = "en-US",
        Action<RuntimeConfiguration>? configure = null,
        TestHost? host = null
    )
    {
        var catalogue = GameContent.CreateCatalogue();
        StartScenes.Add<FixtureInitialiser>(catalogue, StartScene, IncrementalScene.Name);
        var game = new TestMetaGame(catalogue, In(locale, host ?? new()), configure);
        stored?.Invoke();
        game.AwaitStart();
        game.RunUntil(() => !game.ShowsSplash);
        return game;
    }

    /// <summary>The parameters of each analytics event of a name.</summary>
    public string[] Logged(string name) =>
        [.. Events.Where(logged => logged.Name == name).Select(logged => logged.Parameters)];

    /// <summary>Starts a turn, and lets it run until it has scored exactly so much.</summary>
    public void StartTurn(int score)
    {
        const double secondsPerPoint = 0.05;
        Step(2);
        Tap(Road);
        if (MiniGame.gameState != GameState.MidGame)
            throw new InvalidOperationException("The tap started no turn.");

        // The frames of the two taps make up the fraction that is dropped.
        Step(score, secondsPerPoint);
    }

    /// <summary>Plays a turn up to the offer of its reward.</summary>
    public void PlayTurn(int score)
    {
        StartTurn(score);
        EndTurn();
    }

    public void EndTurn()
    {
        Tap(Road);
        RunUntil(() => OffersReward);
    }

    /// <summary>Presses <see cref="ConfirmButton"/>, and waits for its dialogue to go.</summary>
    public void Confirm()
    {
        Run(Theme.EaseSeconds * 2);
        Tap(ConfirmButton);
        Run(Theme.EaseSeconds * 2);
    }

    public void PlayAndCollect(int score)
    {
        PlayTurn(score);
        Confirm();
    }

    public void Tap(Control control) => Tap(control.RectTransform.ScreenRect().Centre);

    /// <summary>Taps the level badge.</summary>
    public void TapBadge() => Tap(Ui.topBarIcon.ScreenRect.Centre);

    private static T Find<T>()
        where T : Component =>
        Scenes.FindAnywhere<T>() ?? throw new InvalidOperationException("The asset scene has not loaded.");

    private sealed class FixtureInitialiser : IncrementalGameTemplateInitialiser
    {
        protected override TemplateStoreManager AcquireStoreManager() => AcquireManager<FixtureStoreManager>();
    }
}
