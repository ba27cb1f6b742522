/*
 * Checks the built world by numbers instead of pictures: what the camera frames, where scenery
 * stands, what a large horde costs to draw, and how a zombie's animations follow one another. The
 * models are built straight from code into a bare engine that every test gets anew.
 */
using LastLane.Content;

namespace LastLane.Tests;

public sealed class WorldTests : IDisposable
{
    private static readonly ZombieModel[] Kinds = [Zombie.Regular, Zombie.Fatty, Zombie.Speedy];

    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_camera_shows_the_hero_low_down_and_the_whole_kill_line_and_sweep()
    {
        var camera = CameraRig.Build(new SceneObject("Camera")).Camera;
        // The depth at which a shot at the limit of the sweep meets the wall, with the angle taken
        // from straight ahead. At 45 degrees it would equal the wall's distance to the side.
        var sweepEnd = Field.WallFace / MathF.Tan(float.DegreesToRadians(Field.SweepLimit));

        // Viewport places run from 0 to 1 across the screen, so this point, one unit above the
        // origin, must lie in the second tenth from below.
        Assert.InRange(camera.WorldToViewport(Vector3.UnitY).Y, 0.1f, 0.2f);
        Assert.InRange(camera.WorldToViewport(new(Field.RoadWidth / 2, 0, Field.KillLine)).X, 0.85f, 1);
        Assert.InRange(camera.WorldToViewport(new(Field.WallFace, Field.BulletHeight, sweepEnd)).X, 0.5f, 1);
    }

    [Fact]
    public void No_scenery_stands_where_zombies_walk_and_bullets_fly()
    {
        foreach (var stretch in Scenery.Build(new SceneObject("Scenery")))
        {
            var mesh = stretch.Require<MeshRenderer>().Mesh;
            Assert.NotNull(mesh);
            Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.01f));
            // No corner of the scenery may lie in the space between heights 1 and 3, across the
            // road's width, from the kill line to the far end.
            Assert.DoesNotContain(
                mesh.Positions,
                point =>
                    point is { Y: > 1 and < 3, Z: > Field.KillLine and < Field.FarEnd }
                    && Math.Abs(point.X) < Field.RoadWidth / 2
            );
        }
    }

    [Fact]
    public void A_varied_horde_of_300_is_drawn_in_a_few_calls_and_within_the_triangle_budget()
    {
        CameraRig.Build(new SceneObject("Camera"));
        var prototypes = Array.ConvertAll(
            Kinds,
            kind => Prototype.Build("Zombie", root => ZombieRig.Build(root, kind))
        );
        // The kinds take turns, which gives a hundred of each.
        var horde = Enumerable.Range(0, 300).Select(i => prototypes[i % 3].Clone()).ToList();
        // Ten stand in a row, centred on the road. Number 23 gets x = 3 - 4.5 = -1.5 and stands
        // two units behind the nearest row.
        foreach (var (i, zombie) in horde.Index())
            zombie.Transform.Position = new(i % 10 - 4.5f, 0, Field.NearestRow + i / 10);
        test.Run(1);

        var list = Drawing.BuildList();
        Assert.InRange(list.BatchCount, 1, 22);
        // For 300 zombies that is 45,000 to 81,000 triangles. The lower bound catches a horde that
        // is not drawn at all.
        Assert.InRange(list.TriangleCount, 300 * 150, 300 * 270);
        Assert.True(horde.Select(zombie => zombie.FindBelow<ZombieLooks>()?.head.Tint).Distinct().Count() > 6);
    }

    [Fact]
    public void A_zombie_killed_in_mid_flinch_stays_down_and_starts_its_next_life_afresh()
    {
        var root = new SceneObject("Zombie");
        var rig = ZombieRig.Build(root, Zombie.Regular);
        test.Run(1);

        // The flinch is still waiting as a trigger when death begins, and must not lift the zombie
        // out of it.
        rig.Animator.SetTrigger(ZombieClips.HitLeft.Name);
        rig.Animator.Play(ZombieClips.Death.Name);
        test.Run(ZombieClips.Death.Length);
        Assert.True(rig.Head.Attached.Require<MeshRenderer>().Bounds.Centre.Y < -0.5f);

        rig.Animator.SetTrigger(ZombieClips.Respawn.Name);
        // Switched off and on without a frame between, with the trigger for the new life set
        // beforehand. Neither the death nor the old flinch may show afterwards.
        root.SwitchedOn = false;
        root.SwitchedOn = true;
        test.Step(5);
        Assert.Equal(ZombieClips.Respawn.Name, rig.Animator.CurrentState);
        test.Run(1);
        Assert.True(rig.Head.Attached.Transform.Position.Y > 1);
    }
}
