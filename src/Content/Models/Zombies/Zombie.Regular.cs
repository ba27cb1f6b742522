/*
 * Draws the green zombie in three complexions that share one body and one leg mesh. Each
 * complexion couples a head, finished by its own crown of brain, hair or cap, with an arm in the
 * same skin. ZombieLooks later picks a complexion and a shirt colour separately for each copy, so
 * every head has to suit every dye.
 */
namespace LastLane.Content;

public static partial class Zombie
{
    /// <summary>Green and hunched, with a big head and its arms held out.</summary>
    public static ZombieModel Regular { get; } = DrawRegular();

    private static ZombieModel DrawRegular()
    {
        Paint lime = 0x92DC48,
            mint = 0x62D088,
            moss = 0x6CBA3E;
        const float hip = 0.7f;
        return new()
        {
            Body = Meshes.Draw(
                "Regular body",
                pen =>
                {
                    pen.Loft(
                        Outline.Round(6),
                        Shirt,
                        Caps.Both,
                        new(0.08f, 0.76f, 0.52f),
                        new(0.62f, 0.96f, 0.68f, 0.04f),
                        new(0.86f, 0.66f, 0.5f, 0.1f)
                    );
                    Tatters(pen.At(0, 0.09f, 0.23f), 0.56f);
                    // A bare spot on the shirt. Its moss stays the same under a lime or mint head,
                    // as the body's mesh is not swapped with the complexion.
                    pen.At(0.08f, 0.3f, 0.29f).Pitch(10).Disc(0.24f, moss, 5);
                }
            ),
            Complexions =
            [
                Complexion("brainy", lime.Vivid, Brain),
                Complexion("shaggy", mint.Vivid, Hair),
                Complexion("capped", moss.Vivid, Cap),
            ],
            Leg = Meshes.Draw("Regular leg", pen => Leg(pen, 0.27f, hip, 0x4A5590, 0x6B4A3C)),
            Hip = new(0.19f, hip),
            Shoulder = new(0.5f, 0.62f, 0.08f),
            Neck = new(0, 0.78f, 0.22f),
            ShadowSize = 2.1f,
            Shirts = Dyes(0x4FA8F0, 0xF0566A, 0xF5EEDC, 0xFFD04A, 0x36C9BC, 0xF58BC0, 0x6C7BF0),
            Moves = ZombieClips.Graph(
                new Gait(
                    Cycle: 1.05f,
                    Stride: 30,
                    Sway: 7,
                    Bounce: 0.07f,
                    Lean: 7,
                    ArmDroop: -12,
                    ArmSwing: 11,
                    ArmSpread: 11
                ),
                hip
            ),
        };

        // The skin is painted into the arm's mesh as well as the head's, so a new complexion needs
        // an arm of its own.
        static Complexion Complexion(string name, Paint skin, Action<Pen> crown) =>
            new(Head(name, skin, crown), Meshes.Draw($"Regular arm, {name}", pen => Arm(pen, 0.25f, 0.82f, skin)));

        static Mesh Head(string name, Paint skin, Action<Pen> crown) =>
            Meshes.Draw(
                $"Regular head, {name}",
                pen =>
                {
                    var head = pen.Upturned();
                    Skull(
                        head,
                        skin,
                        new(0, 0.74f, 0.7f),
                        new(0.62f, 0.9f, 0.76f, -0.03f),
                        new(0.8f, 0.66f, 0.56f, -0.03f)
                    );
                    // A ring 0.7 deep and one 0.76 deep but set back by 0.03 both have their front
                    // at 0.35, where the face is drawn.
                    var face = head.Ahead(0.35f);
                    Eye(face.At(-0.18f, 0.46f, 0), 0.33f, Eyeball, skin * 0.55f);
                    Eye(face.At(0.19f, 0.43f, 0), 0.24f, Eyeball, skin * 0.55f);
                    Jaw(face.Up(0.05f), 0.54f, 0.19f, skin);
                    // The skull ends at 0.8, so a crown that starts at 0.74 is sunk 0.06 into it
                    // and leaves no gap. The -0.03 follows the shift of the upper rings.
                    crown(head.At(0, 0.74f, -0.03f));
                }
            );
    }

    private static void Brain(Pen pen) =>
        pen.At(0.1f, 0, 0.02f)
            .Roll(-12)
            .Loft(Outline.Round(5), 0xFF8FB0, Caps.Top, new(0, 0.6f), new(0.2f, 0.42f, 0.42f, Above: 0xFFA8C2));

    private static void Hair(Pen pen)
    {
        // The tufts stand at -0.2, 0 and 0.2 and roll by 24, 0 and -24.
        for (var tuft = -1; tuft <= 1; tuft++)
            pen.At(tuft * 0.2f, -0.02f, 0).Roll(tuft * -24).Scaled(1, 1, 1.6f).Cone(0.52f, 0.36f, 0x4A3358, 4);
    }

    private static void Cap(Pen pen)
    {
        // Painted as Shirt, the cap takes the same dye as the body, since ZombieLooks gives both
        // one tint. It starts 0.08 below the other crowns and is 1.06 wide against the skull's
        // 0.9, so it encloses the top of the head.
        pen.Up(-0.08f).Loft(Outline.Round(6), Shirt, Caps.Top, new(0, 1.06f, 0.92f), new(0.27f, 0.74f, 0.66f));
        pen.Yaw(38).At(0, 0, 0.5f).Pitch(-8).Patch(0.5f, 0.4f, Shirt * 0.8f);
    }
}
