/*
 * Supplies the meshes, particle effects and flash for aiming and shooting. The meshes and effects
 * are static and built once, for callers to place. The muzzle flash is attached through
 * MuzzleFlash, which hangs Flare on a barrel and returns a player loaded with Flaring; the caller
 * plays it at each shot. Scale alone shows and hides that flash, so the mesh and the clip depend
 * on each other.
 */
namespace LastLane.Content;

/// <summary>What is seen of aiming and shooting.</summary>
public static class Gunfire
{
    /// <summary>
    /// Declared above AimLine, whose drawing reads it, because static initialisers run in textual
    /// order.
    /// </summary>
    private static readonly Paint Laser = 0xFF3D6E;

    /// <summary>One unit long. It widens a little against the perspective, and fades with distance.</summary>
    public static Mesh AimLine { get; } =
        Meshes.Draw(
            "Aim line",
            pen =>
            {
                (float Z, float Width, float Alpha)[] marks =
                [
                    (0.075f, 0.034f, 0),
                    (0.095f, 0.034f, 1),
                    (0.6f, 0.058f, 0.95f),
                    (1, 0.075f, 0),
                ];
                // Pairing the marks with themselves shifted by one gives three stretches, from
                // 0.075 to 0.095, 0.6 and then 1. The marks must stay in rising Z.
                foreach (var side in pen.BothSides)
                foreach (var (near, far) in marks.Zip(marks.Skip(1)))
                {
                    // Bands are measured in multiples of the mark's width, and each starts where
                    // the last one ended, so no gap opens between them. At Z 0.6 the pale core
                    // ends at 0.6 × 0.058 = 0.035 from the middle.
                    Band(0, 0.6f, Palette.Bone, Palette.Bone);
                    Band(0.6f, 1.2f, Palette.Bone, Laser);
                    Band(1.2f, 2, Laser, Laser.Sheer(0.9f));
                    Band(2, 3.4f, Palette.Ink.Sheer(0.55f), Palette.Ink.Sheer(0));

                    // Paints and corners run in the same order: inner near, inner far, outer far,
                    // outer near. Change one list and the other must follow, or the fades turn
                    // sideways.
                    void Band(float from, float to, Paint inner, Paint outer) =>
                        side.Blend(
                            [
                                Faded(inner, near.Alpha),
                                Faded(inner, far.Alpha),
                                Faded(outer, far.Alpha),
                                Faded(outer, near.Alpha),
                            ],
                            new(from * near.Width, 0, near.Z),
                            new(from * far.Width, 0, far.Z),
                            new(to * far.Width, 0, far.Z),
                            new(to * near.Width, 0, near.Z)
                        );
                }

                // Scales the paint's own alpha instead of replacing it, so the dark rim stays
                // fainter than the core: 0.55 becomes 0.55 × 0.95 = 0.52 at the third mark.
                static Paint Faded(Paint paint, float alpha) => paint.Sheer(paint.Colour.A * alpha);
            }
        );

    /// <summary>
    /// The outline shrinks to zero at both ends, which closes the shape without caps. It is 0.7 +
    /// 0.32 = 1.02 long.
    /// </summary>
    public static Mesh Slug { get; } =
        Meshes.Draw(
            "Slug",
            pen =>
                pen.Pointing.Loft(
                    Outline.Round(6),
                    Palette.Flame.Glowing,
                    Caps.None,
                    new(-0.7f, 0),
                    new(-0.1f, 0.3f, 0.3f, Above: Palette.Spark.Glowing),
                    new(0.15f, 0.26f),
                    new(0.32f, 0)
                )
        );

    /// <summary>
    /// Capacity equals the single burst, so raise both together.
    /// </summary>
    public static ParticleEffect Sparks { get; } =
        new()
        {
            Material = Surfaces.Solid,
            Mesh = Motes.Glob,
            Bursts = [new(0, 9)],
            Capacity = 9,
            Shape = EmitterShape.Sphere(0.1f),
            Life = (0.14f, 0.28f),
            Speed = (4, 9),
            Drag = 5,
            Size = (0.16f, 0.3f),
            SizeOverLife = [1.6f, 0.9f, 0],
            ColourOverLife = [Colour.White, Palette.Spark, Palette.Flame],
        };

    /// <summary>The comic star where a part comes off, which shows through the crowd.</summary>
    public static ParticleEffect Smack { get; } =
        new()
        {
            Material = Surfaces.Beam,
            Mesh = Motes.Star,
            Bursts = [new(0, 1)],
            Capacity = 1,
            Life = (0.18f, 0.18f),
            SizeOverLife = [1.3f, 2.1f, 1.6f, 0],
        };

    private static Mesh Flare { get; } =
        Meshes.Draw(
            "Muzzle flash",
            pen =>
            {
                var flat = pen.Ahead(0.45f).Lying;
                flat.Halo(4.2f, Palette.Flame.Sheer(0.55f));
                // With seven points the star differs after a half turn, so the roll decides which
                // way its odd point faces. The stretch makes it 2.1 × 1.35 = 2.8 long.
                flat.Scaled(1, 1.35f, 1).Roll(180).Star(0.85f, 2.1f, Palette.Flame, Palette.Ember, 7);
                flat.Scaled(1, 1.35f, 1).Roll(180).Star(0.55f, 1.4f, Palette.Bone, Palette.Spark, 7);
            }
        );

    /// <summary>
    /// The empty path keys the object that holds the player. Ending at zero hides the flash until
    /// the next shot.
    /// </summary>
    private static AnimationClip Flaring { get; } =
        new AnimationClip("Muzzle flash").Scale("", (0, 0.7f, Ease.Out), (0.04f, 1f, Ease.In), (0.12f, 0f));

    /// <summary>A flash that shows each time its player is played.</summary>
    public static ClipPlayer MuzzleFlash(SceneObject barrel)
    {
        var flash = barrel.Part("Flash", Flare, material: Surfaces.Light);
        // Without this the flash would show at full size until the first play.
        flash.Transform.LocalScale = Vector3.Zero;
        return flash.Object.Add<ClipPlayer>(player => player.Clip = Flaring);
    }
}
