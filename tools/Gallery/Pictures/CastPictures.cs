/*
 * Builds zombie and hero models directly on a small stage, with no game running, and saves three
 * pictures. Pose and Take both begin with SetStage, which makes a new engine, scenery and camera,
 * and then place each figure through Stand. The figures only reach their pose once the engine
 * steps, so each save follows a step.
 */
using LastLane.Content;
using LastLane.Harness;

namespace LastLane.Gallery;

/// <summary>The models close up, away from the game: the zombies in each of their moves, and the hero with each gun.</summary>
public sealed class CastPictures : IPictures
{
    private static readonly ZombieModel[] Kinds = [Zombie.Speedy, Zombie.Regular, Zombie.Fatty];

    public void Take(Studio studio)
    {
        Pose(studio, "cast-living", ZombieClips.Burn, ZombieClips.LoseLeft, null);
        Pose(studio, "cast-dying", ZombieClips.Respawn, ZombieClips.Death, ZombieClips.HeadshotDeath);

        using var test = SetStage();
        foreach (var (i, gun) in Enum.GetValues<Gun.GunType>().Index())
        {
            // Two columns, filled from near to far: gun 3 stands at x = 1.3, z = 5.5. The heroes
            // face away from the camera, which sits at negative z.
            var hero = HeroRig.Build(Stand(i % 2 * 2.4f - 1.1f, i / 2 * 5 + 0.5f, Vector3.UnitZ), gun);
            hero.AimLine.Enabled = false;
            hero.Gun.Transform.Forward = new(0.4f, 0, 1);
        }
        test.Step();
        studio.Save("cast-guns");
    }

    /// <summary>A row of zombies for each move, far to near, caught half-way through it. None stands for walking.</summary>
    private static void Pose(Studio studio, string name, params Move?[] rows)
    {
        using var test = SetStage();
        // Both ToList calls matter. Select is lazy, so without them the zombies would not exist
        // yet during the run below.
        var animators = rows.Select(
                (_, row) =>
                    Kinds
                        .Select(
                            (kind, column) =>
                                ZombieRig
                                    .Build(Stand(column * 1.6f - 1.7f, 11 - row * 4.6f, -Vector3.UnitZ), kind)
                                    .Animator
                        )
                        .ToList()
            )
            .ToList();
        test.Run(1);
        foreach (var (row, move) in animators.Zip(rows))
        {
            // The moves start only after the second of walking, and one step follows, so the
            // picture catches them where Play puts them.
            if (move is { } asked)
                row.ForEach(animator => animator.Play(asked.Name, 0.4f));
        }
        test.Step();
        studio.Save(name);
    }

    private static TestEngine SetStage()
    {
        var test = new TestEngine();
        Scenery.Build(new SceneObject("Scenery"))[0].Transform.LocalPosition = new(0, 0, -9);
        TestShapes.AddCamera(new Vector3(0, 8, -6.5f), new Vector3(0, 0.5f, 3.6f)).FieldOfView = 50;
        return test;
    }

    private static SceneObject Stand(float x, float z, Vector3 facing)
    {
        var figure = new SceneObject("Figure");
        figure.Transform.Position = new(x, 0, z);
        figure.Transform.Forward = facing;
        return figure;
    }
}
