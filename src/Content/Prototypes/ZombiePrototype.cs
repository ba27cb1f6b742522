/*
 * Turns one build of the tuning into an Enemy prototype. ZombieRig supplies the model and its
 * limbs; Build then adds the overall health and the burning state, and the four Add methods fill
 * in the rest of the same Enemy. AddBody gives the head and both arms a hit box with its own
 * health, and ties each to a limb that Loosen has made detachable. The order matters in one place:
 * AddSounds reads a flag that Build must have set.
 */
using Tessark.DataManagement;
using static BodyPart;
using static Tessark.HapticFeedback;

namespace LastLane.Content;

/// <summary>Gives a zombie's rig its hit boxes, loose limbs, sounds and steering, ready to be cloned into a pool.</summary>
public static class ZombiePrototype
{
    /// <summary>How far a zombie looks for neighbours to flock with.</summary>
    public const float SwarmRadius = 1.6f;

    /// <summary>From here on zombies turn towards the hero, so that those at the kerb never leave the gun's sweep.</summary>
    private const float CloseDistance = 11;

    /// <summary>Short, so that a corpse does not swallow the next shot.</summary>
    private const float CorpseCatchesBulletsFor = 0.1f;

    /// <summary>
    /// The keys pair a time with a share of the push: 65% is covered at 0.06 and the whole at 0.2,
    /// so the zombie jolts back and then eases out.
    /// </summary>
    private static readonly Curve Shove = Curve.Smooth((0, 0), (0.06f, 0.65f), (0.2f, 1));

    public static Enemy Build(ZombieTuning.Build build, GameTuning tuning, DataStorage data) =>
        Prototype
            .Build(
                build.enemyType.ToString(),
                root =>
                {
                    // A type without a case of its own gets the regular model, so a new enemy type
                    // builds without an error but looks like a regular zombie.
                    var model = build.enemyType switch
                    {
                        Enemy.EnemyType.Fatty => Zombie.Fatty,
                        Enemy.EnemyType.Speedy => Zombie.Speedy,
                        _ => Zombie.Regular,
                    };
                    var rig = ZombieRig.Build(root, model, tuning.Waves.fattyExplosionRadius);
                    root.Add<Enemy>(enemy =>
                    {
                        enemy.enemyType = build.enemyType;
                        // Must be set before AddSounds runs, which chooses between the explosion
                        // and the burst by it.
                        enemy.alwaysExplodeOnDeath = build.enemyType == Enemy.EnemyType.Fatty;
                        // This is the overall health, on the root; the three hit boxes have
                        // separate ones.
                        enemy.healthComponent = root.AddHealth(build.health);
                        enemy.stateHandlerOnFire = root.Add<StateHandlerEnemyOnFire>(burning =>
                        {
                            burning.stateTimer = root.AddTimer(tuning.Guns.flamethrower.burnTime);
                            burning.particleSystemsFire = [.. rig.Fire];
                        });
                        AddBody(enemy, rig, build, data);
                        AddReactions(enemy, rig, build);
                        AddSounds(enemy, root);
                        AddSteering(enemy, build);
                    });
                }
            )
            .Require<Enemy>();

    private static void AddBody(Enemy enemy, ZombieRig rig, ZombieTuning.Build build, DataStorage data)
    {
        // The aim only turns sideways, so the centre box is the head. Destroying it empties the overall health too.
        var head = HitBox(BodyPartId.Head, rig.Head, build.headHealth);
        // With health 10 and headHealth 4 this gives 7, which is just what is left of the 10 after
        // 3 points are gone. A headHealth equal to health gives 1, so keep headHealth no greater
        // than health for the value to stay positive.
        head.overallHitHealthValue = build.health - build.headHealth + 1;
        var left = HitBox(BodyPartId.LeftBody, rig.LeftArm, build.armHealth);
        var right = HitBox(BodyPartId.RightBody, rig.RightArm, build.armHealth);

        enemy.bodyParts = [head, left, right];
        // The head's box also serves as the body's place, both here and in the hit areas below.
        enemy.bodyTransform = head.Transform;
        // The hit areas get the transforms of the boxes, not those of the drawn limbs, so the
        // boxes must exist first.
        rig.ModelRoot.Object.Add<BodyEnemyHitAreas>(areas =>
        {
            areas.enemyType = build.enemyType;
            areas.bodyTransform = head.Transform;
            areas.leftArmTransform = left.Transform;
            areas.rightArmTransform = right.Transform;
            areas.applicationDataStorage = data;
        });

        // The boxes hang under the model, so that a zombie that was pushed back is hit where it is seen.
        BodyPart HitBox(BodyPartId id, LimbRig limb, int health)
        {
            // The centre is one BulletHeight up and the box is two high, so it reaches from 0 to
            // 2.6 and a bullet at 1.3 meets it halfway up. All three boxes are made at x 0 and 1
            // wide; only the depth comes from the tuning.
            var box = new FieldBox(
                $"{id} hit box",
                new(0, Field.BulletHeight, 0),
                new(1, 2 * Field.BulletHeight, build.depth)
            );
            var owner = rig.ModelRoot.Object.AddBox(box, GameEnums.Layer.Enemy).Object;
            return owner.Add<BodyPart>(part =>
            {
                part.thisBodyPartId = id;
                part.healthComponent = owner.AddHealth(health);
                part.attachedPartObject = limb.Attached;
                // Passes the enemy's own transform and not the box's, so that is the parent the
                // loose limb remembers.
                part.linkedDetachableBodyPart = Loosen(limb, enemy.Transform);
            });
        }
    }

    /// <summary>
    /// Puts the collider and the rigid body on the limb's holder, which gives the limb physics
    /// apart from the rest of the zombie, and returns the component for the hit box to link to.
    /// </summary>
    private static DetachableBodyPart Loosen(LimbRig limb, Transform home) =>
        limb.Holder.Add<DetachableBodyPart>(loose =>
        {
            loose.attachedBodyPart = limb.Attached;
            loose.enableVfxOnDetachObjects = [.. limb.Effects];
            loose.originalParent = home;
            loose.forceMultiplier = 13;
            loose.upwardsModifier = 8;
            loose.disposeSpeed = 0.8f;
            loose.cachedCollider = limb.Holder.Add<BoxCollider>();
            loose.cachedRigidbody = limb.Holder.Add<RigidBody>(body =>
            {
                body.GravityScale = 2;
                body.Bounce = 0.4f;
                // The Enemy layer is left out of the mask, so a flying limb bounces off the ground
                // and the walls but does not knock against other zombies.
                body.CollidesWith = GameplayParts.MaskOf(GameEnums.Layer.Floor, GameEnums.Layer.Landscape);
            });
        });

    private static void AddReactions(Enemy enemy, ZombieRig rig, ZombieTuning.Build build)
    {
        enemy.cachedAnimator = rig.Animator;
        enemy.modelRootTransform = rig.ModelRoot;
        enemy.explodeObject = rig.Explosion;
        enemy.hideRenderersOnDeath = [.. rig.HiddenOnDeath];
        enemy.changeDeathLayerDelay = CorpseCatchesBulletsFor;
        enemy.attackAnimatonTriggerName = ZombieClips.Attack.Name;
        enemy.respawnTriggerName = ZombieClips.Respawn.Name;
        enemy.regularDeathAnimationInfo = Info(ZombieClips.Death);
        enemy.headshotDeathAnimationInfo = Info(ZombieClips.HeadshotDeath, Enemy.AnimationInfo.State.DestroyedHit);
        enemy.popDeathAnimationInfo = Info(ZombieClips.PopDeath, Enemy.AnimationInfo.State.Exploded);
        // Each part links two clips, one for a hit and one for its destruction. The head uses
        // HitHead for both, so there only the state tells them apart.
        enemy.bodyPartAnimationLinks =
        [
            Link(BodyPartId.Head, ZombieClips.HitHead, ZombieClips.HitHead),
            Link(BodyPartId.LeftBody, ZombieClips.HitLeft, ZombieClips.LoseLeft),
            Link(BodyPartId.RightBody, ZombieClips.HitRight, ZombieClips.LoseRight),
        ];
        rig.ModelRoot.Object.Add<EnemyHitPushBack>(push =>
        {
            push.movementCurve = Shove;
            push.pushDistance = build.pushDistance;
        });

        // Takes name and length from the same Move, so that the two cannot disagree. The state is
        // RegularHit unless the caller gives another.
        static Enemy.AnimationInfo Info(
            Move move,
            Enemy.AnimationInfo.State state = Enemy.AnimationInfo.State.RegularHit
        ) =>
            new()
            {
                state = state,
                animationName = move.Name,
                animationLength = move.Length,
            };

        static Enemy.BodyPartAnimationLink Link(BodyPartId id, Move hit, Move destroyed) =>
            new()
            {
                bodyPartId = id,
                animationInfos = [Info(hit), Info(destroyed, Enemy.AnimationInfo.State.DestroyedHit)],
            };
    }

    private static void AddSounds(Enemy enemy, SceneObject root)
    {
        enemy.audioControlHit = root.AddSound(Sounds.ZombieHit);
        enemy.audioControlDeathRegular = root.AddSound(Sounds.ZombieDeath);
        enemy.audioControlDeathHeadshot = root.AddSound(Sounds.Headshot);
        enemy.audioControlExplode = root.AddSound(enemy.alwaysExplodeOnDeath ? Sounds.Explosion : Sounds.Burst);
        enemy.hapticControllerForExplosion = root.AddVibration(
            loop: false,
            (0, ImpactStyle.Heavy),
            (0.1f, ImpactStyle.Light)
        );
    }

    private static void AddSteering(Enemy enemy, ZombieTuning.Build build)
    {
        enemy.attackSpeed = build.attackSpeed;
        // The nearest row stands at 13 and this is 11, so a zombie from that row still has 2 units
        // to walk before it counts as close.
        enemy.closeDistanceToTarget = CloseDistance;
        // Set on one of the two controllers only; the loop below gives both the same flocking
        // values.
        enemy.movingToTargetController.maxSpeedMultiple = build.catchUpSpeed;
        // A collection expression has no type of its own, so foreach needs the cast, which also
        // brings both controllers under their shared swarm type.
        foreach (
            var leg in (MovementControllerSwarm[])
                [enemy.movingToGetTargetInSightController, enemy.movingToTargetController]
        )
        {
            // The goal outweighs all three flocking rules together, so no crowd can hold a zombie back for good.
            leg.swarmProximityRadius = SwarmRadius;
            leg.separationProximityRadius = build.personalSpace;
            leg.moveToTargetWeight = 1;
            // The three rules add up to 0.55 + 0.15 + 0.05 = 0.75 against the goal's 1. Raising
            // them by 0.25 or more in total would break the rule above.
            leg.separationWeight = 0.55f;
            leg.alignmentWeight = 0.15f;
            leg.cohesionWeight = 0.05f;
            leg.correctPositionWeight = 0.3f;
        }
    }
}
