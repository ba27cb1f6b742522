using LastLane.Content;

namespace LastLane.Harness;

/// <summary>The shooter alone, without the shell: its scene loaded and a level begun.</summary>
public sealed class TestShooter : TestEngine, IGameplayExperiments
{
    /// <param name="level">The level as the player sees it, counted from 1.</param>
    /// <param name="start">False leaves the game loaded, with its pools still to be made.</param>
    /// <param name="tune">Changes the shipped tuning before the scene is built.</param>
    public TestShooter(
        int level = 1,
        int seed = 1,
        bool start = true,
        Action<GameTuning>? tune = null,
        string? locale = null
    )
        : base(CatalogueWith(tune), host: new TestHost { Seed = seed })
    {
        if (locale is not null)
            Host.Device.Locale = DeviceLocale.Parse(locale);
        StoreLevel(level);
        Scenes.Load(GameScene.Name);
        RunUntil(() => Scenes.FindAnywhere<GameController>() is not null);
        Game = Scenes.FindAnywhere<GameController>() ?? throw new InvalidOperationException("The scene has no game.");
        if (!start)
            return;

        Horde.Initialise(this);
        Game.StartGame();
        Step();
    }

    public GameController Game { get; }

    public EnemyControl Horde => Game.enemyControl;

    public Gun Gun => Game.player.Gun;

    public StateHandlerGunFlamethrower Flamethrower => Game.player.stateHandlerFlamethrower;

    public bool PushBackEnabled { get; set; } = true;

    public List<Enemy> Living => Horde.GetAllEnemies().FindAll(enemy => enemy.IsActiveAndAlive);

    /// <summary>Stores the progress of a player who has come as far as a level, counted from 1.</summary>
    public static void StoreLevel(int level)
    {
        Preferences.SetInt("CurrentLevel", level - 1);
        Preferences.SetInt("HasCompletedIntroToGameplay", level > 1 ? 1 : 0);
    }

    /// <summary>Taps the road once, as a player does to shoot.</summary>
    public void Tap() => Tap(Bot.TapPoint);

    /// <summary>Lets a bot play until something holds.</summary>
    public void Play(Bot bot, Func<bool> until, double limitSeconds = 180) => bot.Play(this, Game, until, limitSeconds);

    /// <summary>Lets a bot play until the level is won or lost.</summary>
    public LevelResult PlayLevel(Bot bot)
    {
        var (startTime, sawFlame) = (Clock.Time, false);
        Play(
            bot,
            until: () =>
            {
                sawFlame |= Flamethrower.IsEnabled;
                return Game.CurrentState != GameController.State.Playing;
            }
        );
        return new(
            Game.CurrentState == GameController.State.CompleteWave,
            Clock.Time - startTime,
            Horde.CurrentWaveEnemiesKilled,
            Game.LevelStatistics.Headshots,
            sawFlame
        );
    }

    /// <summary>Begins any level, without loading the scene again, once what is under way has run its course.</summary>
    public void StartLevel(int level)
    {
        RunUntil(() => Game.CurrentState == GameController.State.Playing);
        Game.EnterState(GameController.State.PreWave);
        Game.CurrentLevel = level - 1;
        Game.StartGame();
        Step();
    }

    private static Catalogue CatalogueWith(Action<GameTuning>? tune)
    {
        var catalogue = new Catalogue();
        Texts.AddTo(catalogue, GameContent.DataFolder);
        return catalogue.AddScene(
            GameScene.Name,
            () =>
            {
                var tuning = GameTuning.Read(GameContent.DataFolder);
                tune?.Invoke(tuning);
                GameScene.Build(tuning);
            }
        );
    }
}
