using Game;
using MetaGame;
using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>The incremental variant's asset scene: the meta game, the mini game, and a fight at the barricade to look at.</summary>
public static class IncrementalScene
{
    public const string Name = "incremental";

    private const int CrowdSize = 24;

    /// <summary>Lower and further back than the shooter's, which lifts the hero clear of the upgrades.</summary>
    private static readonly CameraPose Pose = new(new(0, 9.5f, -15.4f), Pitch: 22);

    /// <summary>Lists the scene and its panel.</summary>
    /// <exception cref="StartupException">The tuning is missing or wrong.</exception>
    public static void AddTo(Catalogue catalogue, string dataFolder) => Read(dataFolder)(catalogue);

    /// <summary>Reads and checks the tuning, on any thread, and gives what adds the scene and its panel to a catalogue.</summary>
    /// <exception cref="StartupException">The tuning is missing or wrong.</exception>
    public static Action<Catalogue> Read(string dataFolder)
    {
        var json = CheckedJson.Open(dataFolder, IncrementalTuning.FileName);
        var tuning = IncrementalTuning.Read(json);
        return catalogue =>
        {
            IncrementalPanel.AddTo(catalogue, tuning);
            catalogue.AddScene(Name, () => Build(IncrementalTuning.Read(json)));
        };
    }

    private static void Build(IncrementalTuning data)
    {
        new SceneObject("Meta game").Add<MetaGameManager>(meta =>
            (meta.tuning, meta.ratingStrings) = (data.tuning, data.CreateRatingLists())
        );
        var miniGame = new SceneObject("Mini game").Add<IncrementalGameManager>();

        var backdrop = new SceneObject("Backdrop");
        CameraRig.Place(backdrop, "Camera", Pose, enabled: true).Object.Tag = Camera.MainTag;
        Scenery.Build(backdrop);
        AddSkirmish(backdrop, miniGame);
        AddPrompts(miniGame);
    }

    private static void AddSkirmish(SceneObject backdrop, IncrementalGameManager miniGame)
    {
        var hero = HeroRig.Build(backdrop.AddChild("Hero"), Gun.GunType.Rifle);
        backdrop.Add<Skirmish>(skirmish =>
        {
            (skirmish.miniGame, skirmish.hero, skirmish.neck) = (miniGame, hero.Animator, hero.Head);
            (skirmish.gun, skirmish.aimLine) = (hero.Gun.Transform, hero.AimLine);
            skirmish.muzzleFlash = hero.MuzzleFlash;
            skirmish.crowd = [.. Enumerable.Range(0, CrowdSize).Select(place => AddExtra(backdrop, place))];
        });
    }

    private static Extra AddExtra(SceneObject backdrop, int place)
    {
        var root = backdrop.AddChild("Zombie");
        var model = (place % 9) switch
        {
            5 => Zombie.Fatty,
            2 => Zombie.Speedy,
            _ => Zombie.Regular,
        };
        var rig = ZombieRig.Build(root, model);
        var slime = root.Emitter("Slime", Slime.Fountain, new(0, 1.8f, 0));
        slime.Object.Emitter("Smack", Gunfire.Smack);
        slime.Object.SwitchedOn = false;
        return root.Add<Extra>(extra =>
        {
            (extra.place, extra.animator, extra.head) = (place, rig.Animator, rig.Head.Attached);
            (extra.slime, extra.shadow) = (slime.Object, rig.HiddenOnDeath[0]);
        });
    }

    /// <summary>The canvas has no raycaster, so every tap on it reaches the mini game.</summary>
    private static void AddPrompts(IncrementalGameManager miniGame)
    {
        var screen = new SceneObject("Prompts");
        screen.AddScreen(SortOrder.Hud);
        screen.Add<TurnPrompts>(prompts =>
        {
            prompts.miniGame = miniGame;
            prompts.start = Prompt("loc_game_tap_to_start", Theme.Title, 1350);
            prompts.stop = Prompt("loc_game_tap_to_stop", Theme.Title with { Size = 72 }, 330);
        });

        SceneObject Prompt(string key, TextStyle style, float height)
        {
            var prompt = screen.AddBox(key, new(0, height), new(920, 130), Anchor.Bottom);
            prompt.AddWords(style, key);
            return prompt.Idles(Idling.Pulse());
        }
    }
}
