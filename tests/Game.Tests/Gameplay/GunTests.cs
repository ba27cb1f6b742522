/*
 * Fires the guns and the flamethrower at zombies placed by hand and checks timing, bullet
 * patterns, hits and statistics. Most tests tune a gun through Rifle or a callback, take a line of
 * zombies from Range, then fire with Tap at the current aim or with Fire at a chosen yaw. Bullets
 * are observed through the gun's events, which must be subscribed before the shot, and their
 * effect through Living, the zombies left alive. Positions are given across and down the road.
 */
using LastLane.Content;
using static LastLane.Tests.ShooterScenes;

namespace LastLane.Tests;

public class GunTests
{
    [Fact]
    public void The_aim_sweeps_from_limit_to_limit_at_the_guns_speed()
    {
        using var game = Wave(1, Rifle(rifle => rifle.baseTargettingSpeed = 0.5f));
        // The aim starts somewhere between the limits, so timing begins at a limit. The exact
        // comparison works because the sweep stops on the limit itself.
        game.RunUntil(() => game.Gun.LastCalculatedUpAxisRotation == Field.SweepLimit);
        var turnedAt = Clock.Time;

        game.RunUntil(() => game.Gun.LastCalculatedUpAxisRotation == -Field.SweepLimit);

        // Speed counts sweeps per second, so 0.5 takes 1 / 0.5 = 2 seconds from one side to the
        // other.
        Assert.Equal(2, Clock.Time - turnedAt, 0.02f);
        Assert.Equal(
            -Field.SweepLimit,
            Vectors.Forward.SignedAngleTo(game.Gun.targettingObject.Forward, Vectors.Up),
            0.01f
        );
    }

    [Fact]
    public void Each_shot_cools_down_and_the_last_of_the_clip_reloads_without_the_shoot_event()
    {
        using var game = Range(
            1,
            out var line,
            Rifle(rifle => (rifle.baseClipCapacity, rifle.shotCoolDownTime, rifle.baseReloadTime) = (2, 0.5f, 1))
        );
        line[0].StandAt(3, 20);
        var (shots, bullets) = (0, 0);
        game.Gun.OnShoot += () => shots++;
        game.Gun.OnFireBullet += _ => bullets++;

        // The taps fall at about 0, 0.3, 0.6 and 1.4 seconds. The first fires; the second comes
        // within the cooldown of 0.5 and clicks. The third fires the last bullet without the shoot
        // event and starts the reload, so the fourth clicks too. By 1.7 the gun is loaded again.
        foreach (var wait in new[] { 0.3, 0.3, 0.8, 0.3 })
        {
            game.Tap();
            game.Run(wait);
        }

        Assert.Equal((1, 2, Gun.State.Loaded), (shots, bullets, game.Gun.CurrentState));
        Assert.Equal(2, game.Host.Sounds.Played.Count(name => name == Sounds.DryClick.Clips[0].Name));
    }

    /// <summary>
    /// Yaws are in launch order and rounded to whole degrees, the middle bullet first.
    /// </summary>
    [Theory]
    [InlineData(Gun.GunType.Pistol, new[] { 0 })]
    [InlineData(Gun.GunType.Rifle, new[] { 0 })]
    [InlineData(Gun.GunType.SMG, new[] { 0, -1, 1 })]
    [InlineData(Gun.GunType.Shotgun, new[] { 0, -6, -3, 3, 6 })]
    public void One_tap_launches_the_guns_pattern(Gun.GunType type, int[] yaws)
    {
        using var game = Range(1, out var line, tuning => tuning.Guns.selectedGun = type);
        line[0].StandAt(4, 6);
        var bullets = new List<Bullet>();
        game.Gun.OnFireBullet += bullets.Add;

        game.Tap();
        game.Run(0.3);

        Assert.Equal(
            yaws,
            bullets.Select(bullet => Maths.Round(Vectors.Forward.SignedAngleTo(bullet.Transform.Forward, Vectors.Up)))
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_bullet_passes_through_as_many_zombies_as_it_has_health(int health)
    {
        using var game = Range(3, out var line, Rifle(rifle => rifle.baseBulletHealth = health));

        game.Fire();

        // The line is ordered from front to back, so the first zombies fall, as many as the bullet
        // has health.
        Assert.Equal(line.Skip(health), game.Living);
        Assert.Equal(health, game.Game.LevelStatistics.Headshots);
    }

    [Fact]
    public void A_bullet_with_health_to_spare_ricochets_off_the_barrier()
    {
        using var game = Range(2, out var line, Rifle(rifle => rifle.baseBulletHealth = 2));
        // At 45 degrees the bullet meets the wall at a depth of WallFace and is back on the middle
        // line at twice that, where this zombie stands. The other is far behind and must live.
        line[0].StandAt(0, 2 * Field.WallFace + 0.35f);
        line[1].StandAt(0, 30);
        line[0].Transform.Forward = new(1, 0, -1);

        game.Fire(yaw: 45);

        Assert.Equal([line[1]], game.Living);
    }

    [Fact]
    public void A_bullet_that_slips_through_a_wall_behind_a_zombie_still_ends()
    {
        using var game = Range(2, out var line, Rifle(rifle => rifle.baseBulletHealth = 2));
        line[0].StandAt(Field.WallFace - 0.7f, 0);
        Bullet? bullet = null;
        game.Gun.OnFireBullet += fired => bullet = fired;

        // Set right before the shot, because the sweeping aim would turn away from 90 degrees,
        // straight at the side wall.
        game.Gun.targettingObject.Euler = new(0, 90, 0);
        game.Gun.Shoot();
        // The longest allowed steps carry the bullet so far in a frame that it can skip the wall
        // behind the zombie; it must end all the same.
        game.Step(30, secondsEach: Clock.LongestStep);

        Assert.Equal((true, false), (bullet?.HasHitBodyPart, bullet?.IsActive));
    }

    /// <summary>
    /// 7 of 9 is 77.8 and rounds up to 78. 11 of 20 is exactly 55, but in floating point 0.55 × 100
    /// comes out slightly above it, and plain rounding up would give 56.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 60)]
    [InlineData(11, 9, 55)]
    [InlineData(7, 2, 78)]
    public void Accuracy_is_rounded_up_but_never_past_an_exact_value(int hits, int misses, int accuracy)
    {
        using var game = Range(
            1,
            out var line,
            tuning =>
            {
                tuning.Guns.selectedGun = Gun.GunType.Pistol;
                // Enough health to take every hit. With the push switched off as well, the same
                // target stays in place for all shots.
                tuning.Zombies.builds[0].health = 100;
            }
        );
        game.PushBackEnabled = false;
        line[0].StandAt(0.5f, 6);

        for (var shot = 0; shot < hits + misses; shot++)
            game.Fire(yaw: shot < hits ? 0 : -20);

        Assert.Equal(accuracy, game.Game.LevelStatistics.Accuracy);
    }

    [Fact]
    public void Three_headshots_in_a_row_arm_the_flamethrower_and_a_miss_starts_the_count_again()
    {
        using var game = Range(7, out _, tuning => tuning.Guns.selectedGun = Gun.GunType.Pistol);

        // Two headshots, a miss, then two more: four in all but no three in a row, so the fire
        // after the loop is the one that arms the flamethrower.
        foreach (var yaw in new[] { 0, 0, 20, 0, 0 })
        {
            game.Fire(yaw);
            Assert.False(game.Flamethrower.IsEnabled);
        }

        game.Fire();

        Assert.True(game.Flamethrower.IsEnabled);
    }

    [Fact]
    public void The_flame_burns_all_within_its_length_in_place_of_bullets_and_then_gives_the_gun_back()
    {
        using var game = Range(3, out var line);
        // Two units beyond the flame's reach, to show where the burning stops.
        line[2].StandAt(0, Field.FlameLength + 2);
        var (bullets, camera) = (0, game.Game.gameCamera.Transform);
        game.Gun.OnFireBullet += _ => bullets++;

        game.Tap(Key.F);
        game.Fire();
        Assert.Equal((0, false), (bullets, game.Gun.targettingRenderer.Enabled));
        Assert.True(Vector3.Distance(camera.Position, Field.FlameCamera.Position) < 0.2f);

        game.RunUntil(() => !game.Flamethrower.IsEnabled);
        // Gives burning zombies time to die and the camera time to glide home.
        game.Run(3);
        Assert.Equal([line[2]], game.Living);
        Assert.True(Vector3.Distance(camera.Position, Field.DefaultCamera.Position) < 0.01f);

        game.Fire();
        Assert.Equal(1, bullets);
    }

    /// <summary>
    /// The returned action runs when the game applies its tuning, and it selects the rifle so that
    /// the tuned values are the ones in use.
    /// </summary>
    private static Action<GameTuning> Rifle(Action<DataStorageGun> tune) =>
        tuning =>
        {
            tuning.Guns.selectedGun = Gun.GunType.Rifle;
            tune(tuning.Guns[Gun.GunType.Rifle]);
        };
}
