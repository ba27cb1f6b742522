/*
 * Draws the thin, long-legged zombie and gives it a short, wide-striding gait. Like the other
 * kinds it builds its parts with the helpers in Zombie and keeps the result as one ZombieModel for
 * every copy to share. The pose is split between mesh and movement: the gait leans the body, while
 * the tilt of the head is drawn into its mesh.
 */
namespace LastLane.Content;

public static partial class Zombie
{
    /// <summary>Thin and orange, with a crest of hair, leaning into a sprint.</summary>
    public static ZombieModel Speedy { get; } = DrawSpeedy(skin: ((Paint)0xFF9C38).Vivid);

    private static ZombieModel DrawSpeedy(Paint skin)
    {
        // Leg length, hip joint and gait all take this, so that the feet stay on the ground when
        // it changes.
        const float hip = 1;
        return new()
        {
            Body = Meshes.Draw(
                "Speedy body",
                pen =>
                {
                    pen.Loft(
                        Outline.Round(6),
                        skin,
                        Caps.Both,
                        new(-0.05f, 0.46f, 0.34f),
                        new(0.25f, 0.4f, 0.32f, 0.03f, Shirt),
                        new(0.74f, 0.74f, 0.44f, 0.14f)
                    );
                    Tatters(pen.At(0, 0.26f, 0.18f), 0.36f);
                }
            ),
            Complexions =
            [
                new(
                    Meshes.Draw(
                        "Speedy head",
                        pen =>
                        {
                            // The two pitches add up to -39. The extra -22 makes up for most of
                            // the gait's Lean of 24, which would otherwise turn the face to the
                            // road.
                            var head = pen.Pitch(-22).Upturned();
                            Skull(
                                head,
                                skin,
                                new(0, 0.46f, 0.56f),
                                new(0.56f, 0.68f, 0.62f, -0.03f),
                                new(0.72f, 0.44f, 0.42f, -0.03f)
                            );
                            // The skull's front lies at 0.56 / 2 = 0.28 below and 0.62 / 2 - 0.03
                            // = 0.28 above, so the eyes and jaw sit on its surface.
                            var face = head.Ahead(0.28f);
                            foreach (var side in face.BothSides)
                            {
                                Eye(side.At(0.15f, 0.43f, 0), 0.25f, Palette.Spark.Glowing, skin * 0.5f);
                                side.At(0.15f, 0.55f, 0.05f).Roll(28).Panel(0.32f, 0.1f, Maw);
                            }
                            Jaw(face.Up(0.02f), 0.38f, 0.24f, skin);
                            // The crest runs from front to back: the spikes stand at 0.12, -0.05
                            // and -0.22 and pitch by 12, -14 and -40. Their feet at 0.62 are sunk
                            // in a skull that ends at 0.72.
                            for (var spike = 0; spike < 3; spike++)
                                head.At(0, 0.62f, 0.12f - spike * 0.17f)
                                    .Pitch(12 - spike * 26)
                                    .Cone(0.36f, 0.6f, 0xF03A4A, 4);
                        }
                    ),
                    Meshes.Draw("Speedy arm", pen => Arm(pen, 0.17f, 0.85f, skin))
                ),
            ],
            Leg = Meshes.Draw("Speedy leg", pen => Leg(pen, 0.19f, hip, skin * 0.92f, Palette.Bone)),
            Hip = new(0.14f, hip),
            Shoulder = new(0.4f, 0.64f, 0.12f),
            Neck = new(0, 0.72f, 0.2f),
            ShadowSize = 1.7f,
            Shirts = Dyes(0xF03A4A, 0xFFE05A, 0xF5EEDC),
            Moves = ZombieClips.Graph(
                new Gait(
                    Cycle: 0.5f,
                    Stride: 52,
                    Sway: 4,
                    Bounce: 0.14f,
                    Lean: 24,
                    ArmDroop: 62,
                    ArmSwing: 62,
                    ArmSpread: 16
                ),
                hip
            ),
        };
    }
}
