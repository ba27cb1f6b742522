using LastLane.Content;

namespace LastLane.Tests;

/// <summary>Small, controlled situations on the real scene.</summary>
internal static class ShooterScenes
{
    /// <summary>A first level of so many regular zombies and no reinforcements.</summary>
    public static TestShooter Wave(int zombies, Action<GameTuning>? tune = null, bool start = true) =>
        new(
            start: start,
            tune: tuning =>
            {
                tuning.Waves.enemiesPerLevel = zombies;
                tuning.Waves.enemySpawnLimitInfo = [];
                tuning.Waves.miniWaveInfo = [new() { spawnSizeFraction = 0 }];
                foreach (var type in tuning.Waves.enemyTypeSpawnInfo)
                {
                    type.totalToCache = type.enemyType == Enemy.EnemyType.Regular ? 2 * zombies : 4;
                    type.levelDependentInfo = [];
                }

                tune?.Invoke(tuning);
            }
        );

    /// <summary>Zombies that stand still on the centre line, 3 apart from 6 on, and a gun held straight at them.</summary>
    public static TestShooter Range(int zombies, out List<Enemy> line, Action<GameTuning>? tune = null)
    {
        var game = Wave(
            zombies,
            tuning =>
            {
                tuning.Guns.guns.ForEach(gun => gun.baseTargettingSpeed = 0);
                tune?.Invoke(tuning);
            }
        );
        line = game.Living;
        foreach (var (index, zombie) in line.Index())
            zombie.StandAt(0, 6 + 3 * index);
        game.Gun.targettingObject = game.Flamethrower.rayOrigin = new SceneObject("Aim").Transform;
        game.Gun.bulletOrigin = game.Gun.targettingObject;
        game.Gun.bulletOrigin.Position = new(0, Field.BulletHeight, 0);
        game.Run(ZombieClips.Respawn.Length);
        return game;
    }

    public static Enemy StandAt(this Enemy zombie, float x, float z)
    {
        zombie.EnterState(Enemy.State.Stationary);
        zombie.Transform.Position = new(x, 0, z);
        zombie.Transform.Forward = -Vector3.UnitZ;
        return zombie;
    }

    public static void Hit(this Enemy zombie, BodyPart.BodyPartId part, int damage = 2) =>
        zombie.GetBodyPart(part).Hit(Vector3.UnitZ, damage);

    public static void Kill(this IEnumerable<Enemy> zombies)
    {
        foreach (var zombie in zombies)
            zombie.Hit(BodyPart.BodyPartId.Head);
    }

    /// <summary>Fires along a yaw, and waits until the bullet has ended and the gun is ready again.</summary>
    public static void Fire(this TestShooter game, float yaw = 0)
    {
        game.Gun.targettingObject.Euler = new(0, yaw, 0);
        game.Tap();
        game.Run(1.5);
    }

    public static void RunUntil(this TestShooter game, GameController.State state) =>
        game.RunUntil(() => game.Game.CurrentState == state, limitSeconds: 60);
}
