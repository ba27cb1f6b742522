/*
 * Builds the hero with his gun and flamethrower, and the camera moves that go with them. AddPlayer
 * is the way in: it builds the rig, has AddGun fit the gun, and then sets up the flamethrower,
 * which calls AddCameraMoves and AddShake to equip the camera rig. The gun has to come first,
 * because both the rig and the flamethrower take it from the player.
 */
using static Tessark.HapticFeedback;

namespace LastLane.Content;

public static partial class GameScene
{
    /// <summary>Enough for a whole clip of shotgun shells or bursts to be in the air at once.</summary>
    private const int BulletPoolSize = 64;

    private static Player AddPlayer(GameController game, GunTuning tuning, CameraRig camera, GameHud hud)
    {
        var owner = new SceneObject("Player");
        var rig = HeroRig.Build(owner, tuning.selectedGun);
        return owner.Add<Player>(player =>
        {
            // Everything below that reads player.gun depends on this line, starting with
            // rig.Follow.
            player.gun = AddGun(rig, tuning.selectedGun, hud);
            rig.Follow(player.gun, game);
            player.killZoneTransform = Circle("Kill zone", Field.KillLine);
            player.bodyTransform = Circle("Reach", Field.HeroRadius);
            player.headTransform = rig.Head;
            player.fractionHeadMoveToGun = 0.8f;
            player.animator = rig.Animator;
            player.shootAnimationTriggerName = HeroClips.Shoot.Name;
            player.deathAnimationName = HeroClips.Death.Name;
            player.resetAnimationTriggerName = HeroClips.Reset.Name;

            // The player's own object is hidden between games, so what must outlast that has another.
            var power = new SceneObject("Flamethrower");
            player.audioControllerDeath = game.Object.AddSound(Sounds.PlayerDeath);
            player.stateHandlerFlamethrower = power.Add<StateHandlerGunFlamethrower>(flame =>
            {
                flame.gameController = game;
                // Taken from the lambda's own player, since game.player is assigned only after
                // AddPlayer has returned.
                flame.player = player;
                flame.gun = player.gun;
                flame.particleSystemsFlame = [.. rig.Flame];
                flame.rayOrigin = rig.Muzzle;
                flame.rayLength = Field.FlameLength;
                flame.rayAccelerationDuration = 0.5f;
                // The ray looks for the Enemy layer alone, which is the layer of the zombies' hit
                // boxes, so walls do not stop it.
                flame.rayLayerMask = GameplayParts.MaskOf(GameEnums.Layer.Enemy);
                flame.stateTimer = power.AddTimer(tuning.flamethrower.duration);
                flame.headshotStreakUi = hud.Streak;
                // This call and the next also add components to the camera rig, so each must run
                // just once per scene.
                flame.gameCamera = AddCameraMoves(camera);
                flame.cameraShake = AddShake(camera);
                flame.audioSourceController = power.AddSound(Sounds.Flame);
                flame.hapticController = power.AddVibration(
                    loop: true,
                    (0.1f, ImpactStyle.Light),
                    (0.12f, ImpactStyle.Medium)
                );
            });
        });

        Transform Circle(string name, float radius)
        {
            var circle = owner.AddChild(name).Transform;
            // The scale holds the diameter: the kill line of 2.8 becomes 5.6. Both circles are
            // children of the player, so they are centred on the hero.
            circle.LocalScale = new Vector3(2 * radius);
            return circle;
        }
    }

    /// <summary>
    /// Puts the gun and its sounds on the rig's gun object. The type decides only the sound of the
    /// shot here, and one without a case of its own gets the rifle's.
    /// </summary>
    private static Gun AddGun(HeroRig rig, Gun.GunType type, GameHud hud) =>
        rig.Gun.Add<Gun>(gun =>
        {
            gun.targettingObject = rig.Gun.Transform;
            gun.targettingRenderer = rig.AimLine;
            // The limit is half the sweep: 32 degrees to each side, 64 in all.
            gun.targettingLimit = Field.SweepLimit;
            gun.bulletOrigin = rig.Muzzle;
            gun.bulletPrototype = BulletPrototype.Build();
            gun.totalBulletsToCache = BulletPoolSize;
            gun.gunClipUiController = hud.Clips;
            gun.reloadingUi = hud.Reloading;
            gun.gunFlash = hud.Flash;
            gun.audioControllerShoot = rig.Gun.AddSound(
                type switch
                {
                    Gun.GunType.Pistol => Sounds.PistolShot,
                    Gun.GunType.SMG => Sounds.SmgShot,
                    Gun.GunType.Shotgun => Sounds.ShotgunShot,
                    _ => Sounds.RifleShot,
                }
            );
            gun.audioControllerShootEmpty = rig.Gun.AddSound(Sounds.DryClick);
            gun.audioControllerReloaded = rig.Gun.AddSound(Sounds.Reloaded);
            gun.hapticControllerReload = rig.Gun.AddVibration(
                loop: false,
                (0, ImpactStyle.Light),
                (0.12f, ImpactStyle.Medium)
            );
        });

    /// <summary>
    /// Adds two components but returns only the GameCamera; the one that fits the view to the
    /// screen's shape works without further wiring.
    /// </summary>
    private static GameCamera AddCameraMoves(CameraRig rig)
    {
        rig.Camera.Object.Add<CameraAspectFov>(fit =>
        {
            fit.cachedCamera = rig.Camera;
            // Must stay the ratio that Field.FieldOfView is given for, or the field would be
            // framed differently from what its measures assume.
            fit.referenceAspectRatio = new(9, 16);
        });
        return rig.Camera.Object.Add<GameCamera>(moves =>
        {
            moves.cam = rig.Camera;
            moves.gameCameraTransitionInfos =
            [
                Pose(GameCamera.CameraTransition.Default, rig.DefaultPose, speed: 4),
                Pose(GameCamera.CameraTransition.Flame, rig.FlamePose, speed: 6),
            ];
        });

        // Takes the component and the transform from one camera, so that they describe the same
        // pose.
        static GameCamera.GameCameraTranstionInfo Pose(
            GameCamera.CameraTransition transition,
            Camera pose,
            float speed
        ) =>
            new()
            {
                cameraTransition = transition,
                cameraComponent = pose,
                cameraTransform = pose.Transform,
                transitionSpeed = speed,
            };
    }

    /// <summary>
    /// The shake sits on the rig's Shaker, while GameCamera sits on the camera's object, which
    /// keeps shaking and changing pose apart.
    /// </summary>
    private static CameraShake AddShake(CameraRig rig) =>
        rig.Shaker.Add<CameraShake>(shake =>
        {
            shake.coordinateMagnitudes = new(0.05f, 0.04f, 0.02f);
            // Different offsets keep the three axes out of step, so the camera does not swing
            // along one straight line.
            shake.coordinateTimeOffsets = new(0, 1.3f, 2.4f);
            shake.speed = 55;
        });
}
