/*
 * Draws the wide zombie with the glowing belly and packs its meshes, joints and gait into the one
 * ZombieModel that Fatty holds. The skull, jaw, arms and legs come from helpers elsewhere in
 * Zombie, so this code settles proportions and paint. ZombieRig.Build then hangs the parts at the
 * joints given and reads IsExplosive to choose a full blast over a burst.
 */
namespace LastLane.Content;

public static partial class Zombie
{
    /// <summary>Wide and purple, with a belly that glows like a bomb about to go off.</summary>
    public static ZombieModel Fatty { get; } = DrawFatty(skin: ((Paint)0xA96CEE).Vivid);

    private static ZombieModel DrawFatty(Paint skin)
    {
        // Sets the leg's length, the joint's height and the gait alike. The body is placed 0.5
        // above the ground and the leg reaches 0.5 down, so the soles meet it at 0; changed for
        // one of them alone, the feet would float or sink.
        const float hip = 0.5f;
        return new()
        {
            Body = Meshes.Draw(
                "Fatty body",
                pen =>
                {
                    pen.Loft(
                        Outline.Round(8),
                        skin,
                        Caps.Both,
                        new(-0.1f, 1.15f, 0.95f),
                        new(0.4f, 1.76f, 1.45f, 0.04f),
                        new(0.95f, 1.62f, 1.25f, 0, Shirt),
                        new(1.38f, 0.95f, 0.75f, -0.06f)
                    );
                    // The ring at 0.95 switches the paint from skin to Shirt, and the tatters hang
                    // over that edge.
                    Tatters(pen.At(0, 0.97f, 0.59f).Pitch(-16), 0.66f);
                    var belly = pen.At(0, 0.48f, 0.56f).Pitch(72);
                    belly.Loft(
                        Outline.Round(8),
                        Palette.Ember.Glowing,
                        Caps.Top,
                        new(0, 1.2f, 1.05f),
                        new(0.24f, 0.98f, 0.86f, Above: Palette.Flame.Glowing),
                        new(0.4f, 0.52f, 0.46f, Above: Palette.Spark.Glowing)
                    );
                }
            ),
            Complexions =
            [
                new(
                    Meshes.Draw(
                        "Fatty head",
                        pen =>
                        {
                            var head = pen.Upturned();
                            Skull(
                                head,
                                skin,
                                new(0, 0.92f, 0.7f),
                                new(0.52f, 0.76f, 0.66f, 0.02f),
                                new(0.68f, 0.5f, 0.44f)
                            );
                            // The face is a plane at the skull's front: 0.7 / 2 at the chin and
                            // 0.66 / 2 + 0.02 at the second ring both come to 0.35. If the rings
                            // change, this must follow.
                            var face = head.Ahead(0.35f);
                            foreach (var side in face.BothSides)
                            {
                                Eye(side.At(0.16f, 0.38f, 0), 0.23f, Eyeball, skin * 0.55f);
                                // At 0.05 the brow clears the pupil, which Eye puts at 0.04, and
                                // can cut across the eye.
                                side.At(0.16f, 0.5f, 0.05f).Roll(20).Panel(0.3f, 0.09f, Palette.Ink);
                            }
                            Jaw(face.Up(0.06f), 0.7f, 0.14f, skin);
                        }
                    ),
                    Meshes.Draw("Fatty arm", pen => Arm(pen, 0.36f, 0.75f, skin))
                ),
            ],
            Leg = Meshes.Draw("Fatty leg", pen => Leg(pen, 0.42f, hip, 0x40407A, skin * 0.85f)),
            Hip = new(0.34f, hip),
            Shoulder = new(0.7f, 1.05f, 0.05f),
            Neck = new(0, 1.27f, 0.16f),
            ShadowSize = 3.1f,
            Shirts = Dyes(0xD9CCE8, 0x6A3AB8, 0x4A4AB8, 0xD860B8),
            Moves = ZombieClips.Graph(
                new Gait(
                    Cycle: 1.2f,
                    Stride: 24,
                    Sway: 11,
                    Bounce: 0.08f,
                    Lean: -3,
                    ArmDroop: 30,
                    ArmSwing: 14,
                    ArmSpread: 22
                ),
                hip
            ),
            IsExplosive = true,
        };
    }
}
