namespace LastLane.Content;

public static partial class GameScene
{
    private const int ZombiesPerGroan = 12;

    /// <summary>The first level in which reinforcements also come out of the side street, counted from 0.</summary>
    private const int SideStreetOpens = 3;

    // A bullet that passes through a zombie does not see a wall just behind it in that frame, and is then inside the
    // wall or beyond it. This outer ring lies further from any zombie than a bullet flies in the longest frame.
    private static readonly FieldBox[] Backstops =
    [
        new(Bullet.EndCatcherName, new(-50, 0, 25), new(20, 20, 140)),
        new(Bullet.EndCatcherName, new(50, 0, 25), new(20, 20, 140)),
        new(Bullet.EndCatcherName, new(0, 0, -35), new(120, 20, 20)),
        new(Bullet.EndCatcherName, new(0, 0, 85), new(120, 20, 20)),
    ];

    private static void AddRoad(GameController game)
    {
        var bounds = new SceneObject("Bounds");
        bounds.AddBox(Field.Floor, GameEnums.Layer.Floor);
        foreach (var wall in Field.Walls.Concat(Backstops))
            bounds.AddBox(wall, GameEnums.Layer.Landscape);

        var scenery = new SceneObject("Scenery");
        scenery.Add<EnvironmentControl>(road =>
        {
            road.gameController = game;
            road.enemyControl = game.enemyControl;
            road.environmentObjects = [.. Scenery.Build(scenery)];
            road.landscapeSpacing = Field.StretchLength;
            road.moveSpeed = Field.ScrollSpeed;
        });
    }

    private static EnemyControl AddHorde(GameController game, GameHud hud)
    {
        var owner = new SceneObject("EnemyControl");
        return owner.Add<EnemyControl>(horde =>
        {
            horde.applicationData = game.applicationData;
            horde.player = game.player;
            horde.enemiesRemainingUi = hud.EnemiesRemaining;
            horde.enemyCacheParentObject = owner.AddChild("Zombies");
            horde.roadWidth = Field.RoadWidth;
            horde.closestSpawnRowDistance = Field.NearestRow;
            horde.distanceBetweenSpawnRows = Field.RowSpacing;
            horde.spawnAreas =
            [
                Area(Field.FarSpawnArea, opens: 0),
                .. Field.SideSpawnAreas.Select(side => Area(side, SideStreetOpens)),
            ];
            horde.swarmSoundController = owner.Add<ZombieSwarmSoundController>(groans =>
            {
                groans.zombiesPerAudioSource = ZombiesPerGroan;
                groans.audioSources =
                [
                    .. Sounds.Groans.Clips.Select((_, variant) => Sounds.Groans.AddSourceTo(owner, variant)),
                ];
            });
        });

        SpawnArea Area(FieldBox box, int opens)
        {
            var collider = owner.AddBox(box);
            return collider.Object.Add<SpawnArea>(area =>
            {
                area.spawnAreaCollider = collider;
                area.excludedBeforeWaves = opens;
            });
        }
    }
}
