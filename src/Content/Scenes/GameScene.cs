using Tessark.DataManagement;

namespace LastLane.Content;

/// <summary>The shooter's asset scene: the road, the hero, the horde and the HUD, wired to one level controller.</summary>
public static partial class GameScene
{
    public const string Name = "game";

    /// <exception cref="StartupException">The tuning is missing or wrong.</exception>
    public static void AddTo(Catalogue catalogue, string dataFolder) => Read(dataFolder)(catalogue);

    /// <summary>Reads and checks the tuning, on any thread, and gives what adds the scene to a catalogue.</summary>
    /// <exception cref="StartupException">The tuning is missing or wrong.</exception>
    public static Action<Catalogue> Read(string dataFolder)
    {
        // Read once now, so that a mistake stops the start and not the loading of the scene.
        GameTuning.Read(dataFolder);
        return catalogue => catalogue.AddScene(Name, () => Build(GameTuning.Read(dataFolder)));
    }

    public static void Build(GameTuning tuning)
    {
        var data = AddData(tuning);
        var camera = CameraRig.Build(new SceneObject("Camera rig"));
        var hud = GameHud.Build(tuning.Guns);

        var game = new SceneObject("GameController").Add<GameController>();
        game.applicationData = data;
        game.gameCamera = camera.Camera;
        game.waveStartUi = hud.LevelBanner;
        game.levelCompleteUi = hud.LevelComplete;
        game.gameplayIntroUi = hud.Hint;
        game.gameOverUi = hud.GameOver;
        game.gameFeedbackUi = hud.Headshots;
        game.gunSelector = game.weaponSelector = game.Object.Add<WeaponSelector>(selector =>
        {
            selector.selectedGun = tuning.Guns.selectedGun;
            selector.weaponSelectUi = hud.WeaponPanel;
        });
        game.player = AddPlayer(game, tuning.Guns, camera, hud);
        game.enemyControl = AddHorde(game, hud);
        game.endOfLevelVfxController = AddCelebration();
        AddRoad(game);
        Prowlers.Build(hero: game.player.Object);
        Atlas.Preload();
    }

    private static ApplicationDataStorage AddData(GameTuning tuning)
    {
        var owner = new SceneObject("Data");
        owner.Add<DataManager>();
        var storage = owner.Add<ApplicationDataStorage>();
        foreach (var type in tuning.Zombies.types)
            type.prototype = ZombiePrototype.Build(
                tuning.Zombies.builds.First(build => build.enemyType == type.enemyType),
                tuning,
                storage
            );

        storage.Author([.. tuning.Guns.guns, .. tuning.Zombies.types, tuning.Waves]);
        return storage;
    }

    private static VfxController AddCelebration()
    {
        var owner = new SceneObject("Celebration");
        Confetti.Build(owner);
        return owner.Add<VfxLevelCompleteController>(celebration =>
            celebration.audioSourceController = owner.AddSound(Sounds.Fanfare)
        );
    }
}
