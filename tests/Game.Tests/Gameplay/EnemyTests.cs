/*
 * Follows zombies through hits, death, fire and walking, and above all through reuse, since a
 * pooled zombie must carry nothing over from its last life. Range hands out a line of zombies that
 * a test can strike directly, while Wave starts a level whose zombies are found in Living. Time
 * moves only through the game's Run, RunUntil and Step, so a test acts, lets time pass and then
 * reads the state. Tuning is changed through a callback before the game is built.
 */
using static BodyPart;
using static LastLane.Tests.ShooterScenes;

namespace LastLane.Tests;

public class EnemyTests
{
    [Fact]
    public void An_arm_that_is_shot_off_tumbles_and_sinks_and_is_back_in_the_next_life()
    {
        using var game = Range(2, out var line);
        var arm = line[0].GetBodyPart(BodyPartId.LeftBody);
        var loose = Assert.IsType<DetachableBodyPart>(arm.linkedDetachableBodyPart);

        line[0].Hit(BodyPartId.LeftBody);
        game.Run(0.2);
        // The zombie lives on while its attached arm is hidden and the loose one is shown in its
        // place.
        Assert.Equal(
            (true, false, true),
            (line[0].IsActiveAndAlive, loose.attachedBodyPart.IsActive, loose.Object.IsActive)
        );
        Assert.InRange(loose.Transform.Position.Z - line[0].Position.Z, 0.3f, 3);

        // The loose arm is put away once it has sunk to −2, well below the road.
        game.RunUntil(() => !loose.Object.IsActive);
        Assert.Equal(-2, loose.Transform.Position.Y);

        // Reset has to undo all of it: the arm shows again, the loose part returns to its zombie,
        // and health is back at 2.
        line[0].Reset();
        Assert.Equal(
            (true, line[0].Transform, 2),
            (loose.attachedBodyPart.SwitchedOn, loose.Transform.Parent, arm.CurrentHealth)
        );
    }

    /// <summary>
    /// With a push distance of 1 a wound moves the model by 1 and a fatal head hit by 2. The model
    /// is measured against the zombie's own position, which the shove leaves alone.
    /// </summary>
    [Theory]
    [InlineData(BodyPartId.LeftBody, true, 1)]
    [InlineData(BodyPartId.Head, true, 2)]
    [InlineData(BodyPartId.Head, false, 0)]
    public void A_hit_shoves_the_model_and_a_killing_one_twice_as_far(BodyPartId part, bool enabled, float distance)
    {
        using var game = Range(2, out var line, tuning => tuning.Zombies.builds[0].pushDistance = 1);
        game.PushBackEnabled = enabled;

        line[0].Hit(part);
        game.Run(0.5);

        Assert.Equal(distance, line[0].modelRootTransform.Position.Z - line[0].Position.Z, 0.001f);
    }

    [Fact]
    public void A_killing_shot_takes_off_a_head_that_still_has_health_and_the_corpse_returns_to_the_pool()
    {
        // A head health of 4 outlasts the shot, so the head comes off because the zombie dies and
        // not because its own health ran out: 2 is still left.
        using var game = Range(2, out var line, tuning => tuning.Zombies.builds[0].headHealth = 4);
        var head = line[0].GetBodyPart(BodyPartId.Head);

        line[0].Hit(BodyPartId.RightBody);
        line[0].Hit(BodyPartId.Head);
        game.Run(0.5);
        Assert.Equal(
            (Enemy.State.Dead, 2, false),
            (line[0].CurrentState, head.CurrentHealth, head.attachedPartObject?.SwitchedOn)
        );
        Assert.Equal("DeadEnemy", head.Object.Layer.Name);

        // The corpse stays for a while after death, then goes inactive and is switched off, ready
        // for reuse.
        game.Run(1);
        Assert.Equal((Enemy.State.Inactive, false), (line[0].CurrentState, line[0].Object.SwitchedOn));
    }

    [Fact]
    public void A_flinch_stops_a_zombie_but_not_in_its_next_life()
    {
        using var game = Wave(1);
        var zombie = game.Living[0];
        zombie.Hit(BodyPartId.LeftBody);
        var struckAt = zombie.Position;
        game.Step(3);
        Assert.Equal(struckAt, zombie.Position);

        // The test keeps its reference to the same zombie, which the new level brings back into
        // play. A flinch left over from before would hold it still in the first frame.
        game.StartLevel(1);
        var spawnedAt = zombie.Position;
        game.Step();

        Assert.NotEqual(spawnedAt, zombie.Position);
    }

    [Fact]
    public void Flame_damage_that_arrives_late_leaves_a_pooled_zombie_in_its_pool()
    {
        using var game = Range(2, out var line);
        game.Tap(Key.F);
        game.RunUntil(() => line[0].CurrentState == Enemy.State.OnFire);

        // Returns the zombie to its pool while it still burns, so damage already under way lands
        // on an inactive one and must not change its state.
        line[0].Reset();
        game.Run(0.3);

        Assert.Equal(Enemy.State.Inactive, line[0].CurrentState);
    }

    [Fact]
    public void Hit_areas_sit_side_by_side_and_can_be_merged_into_one_head()
    {
        using var game = Range(
            2,
            out var line,
            tuning => (tuning.Zombies.types[0].bodyScale, tuning.Zombies.types[0].armScale) = (1.5f, 0.5f)
        );
        var areas = Assert.IsType<BodyEnemyHitAreas>(line[0].FindBelow<BodyEnemyHitAreas>());
        // Each arm is centred at half the body plus half an arm: 1.5 / 2 + 0.5 / 2 = 1.
        Assert.Equal((-1, 1), (areas.leftArmTransform.LocalPosition.X, areas.rightArmTransform.LocalPosition.X));

        areas.MakeCenterOnlyCollider();
        // The merged area spans the body and both arms, 1.5 + 2 × 0.5 = 2.5, and the arms shrink
        // to nothing.
        Assert.Equal((2.5f, 0), (areas.bodyTransform.LocalScale.X, areas.leftArmTransform.LocalScale.X));

        areas.SetBodyAreaScaleFromData();
        Assert.Equal((1.5f, 0.5f), (areas.bodyTransform.LocalScale.X, areas.rightArmTransform.LocalScale.X));
    }

    [Fact]
    public void A_zombie_from_beside_the_road_walks_onto_it_then_down_it_then_at_the_player()
    {
        using var game = Wave(1);
        var zombie = game.Living[0].StandAt(9, 14);
        var states = new List<Enemy.State>();
        // Subscribed before the zombie starts to move, so the first change of state is in the list
        // too.
        zombie.OnStateChange += changed => states.Add(changed.CurrentState);

        zombie.ActivateMoving();
        game.RunUntil(GameController.State.PreGameOver);

        Assert.Equal(
            [
                Enemy.State.MovingToGetTargetInSight,
                Enemy.State.MovingToTarget,
                Enemy.State.RunningAtTarget,
                Enemy.State.ReachedTarget,
            ],
            states
        );
    }

    [Fact]
    public void A_zombie_that_was_reset_while_burning_burns_afresh_in_its_next_life()
    {
        using var game = Range(1, out var line);
        var (zombie, head) = (line[0], line[0].GetBodyPart(BodyPart.BodyPartId.Head));
        var fire = Assert.IsType<StateHandlerEnemyOnFire>(zombie.stateHandlerOnFire);
        head.ApplyNonImpactDamage();
        game.Run(0.2);

        game.Game.enemyControl.Reset();
        game.Game.enemyControl.StartSpawnEnemies(0);
        game.Run(0.2);
        // The respawned zombie must show no flames from its last life, yet the next damage has to
        // light them again; a flag left set by the reset would prevent that.
        Assert.DoesNotContain(fire.particleSystemsFire, flames => flames.Count > 0);

        head.ApplyNonImpactDamage();
        game.Run(0.2);
        Assert.Contains(fire.particleSystemsFire, flames => flames.Count > 0);
    }
}
