/*
 * Holds the hero's meshes, each drawn once when the type is first used and then shared. HeroRig
 * hangs them on separate objects so that legs, neck and hat can move apart, and every mesh is
 * therefore drawn around its own joint rather than around the ground. Up is +y, ahead is +z, and
 * his back is towards -z. The arms that hold the gun are not here but in Weapons, which borrows
 * the jacket and skin paints.
 */
namespace LastLane.Content;

/// <summary>The hero's shapes: a ranger in a wide hat with fuel tanks on his back, drawn to be seen from behind.</summary>
public static class Hero
{
    /// <summary>
    /// Static initialisers run from top to bottom and the meshes are drawn at once, so the paints
    /// must stay above them or they would be baked in as default values.
    /// </summary>
    public static readonly Paint Jacket = 0x3F8FF0;
    public static readonly Paint Skin = 0xF5B98C;

    private static readonly Paint Felt = ((Paint)0xFFE9B8).Vivid;
    private static readonly Paint Scarf = 0xFF4D5A;
    private static readonly Paint Leather = 0x7A4630;

    public static Mesh Body { get; } =
        Meshes.Draw(
            "Hero body",
            pen =>
            {
                // The rings climb from hem to shoulders, and Above changes the paint from that
                // ring upwards: leather up to 0.1, then jacket.
                pen.Loft(
                    Outline.Bevelled,
                    Leather,
                    Caps.Both,
                    new(-0.04f, 0.7f, 0.5f),
                    new(0.1f, 0.72f, 0.52f, Above: Jacket),
                    new(0.62f, 0.9f, 0.58f),
                    new(0.8f, 0.62f, 0.44f)
                );
                pen.Up(0.74f).Loft(Outline.Round(8), Scarf, Caps.Top, new(0, 0.7f), new(0.14f, 0.6f));
                foreach (var side in pen.BothSides)
                {
                    // Each tank is 0.32 across at its widest and stands 0.16 from the middle, so
                    // the pair just touch.
                    var tank = side.At(0.16f, 0.04f, -0.4f);
                    tank.Loft(
                        Outline.Round(8),
                        Palette.Ember,
                        Caps.Both,
                        new(0, 0.22f),
                        new(0.07f, 0.32f),
                        new(0.24f, 0.32f, 0.32f, Above: Palette.Flame),
                        new(0.34f, 0.32f, 0.32f, Above: Palette.Ember),
                        new(0.52f, 0.32f),
                        new(0.62f, 0.14f, 0.14f, Above: Palette.Concrete),
                        new(0.7f, 0.14f)
                    );
                }
                // Only the left shoulder is drawn here. The right one is the ball at the origin of
                // Weapons.Arms, which turns with the gun.
                pen.At(-0.42f, 0.6f, 0).Ball(0.42f, Jacket);
            }
        );

    /// <summary>His arms once he has let go of the gun.</summary>
    public static Mesh LimpArms { get; } =
        Meshes.Draw(
            "Hero limp arms",
            pen =>
            {
                foreach (var side in pen.BothSides)
                {
                    var hand = new Vector3(0.95f, 0.95f, -0.1f);
                    side.Beam(new(0.35f, 0.58f, 0), hand, 0.26f, Jacket, Caps.Both);
                    side.At(hand).Ball(0.32f, Skin);
                }
            }
        );

    public static Mesh Leg { get; } =
        Meshes.Draw(
            "Hero leg",
            pen =>
            {
                // The leg hangs from the hip at y = 0. The trouser runs from -0.36 to 0.06 and the
                // boot from -0.56 to -0.3, so both open ends are buried, one in the boot and one
                // in the body.
                pen.Up(-0.36f).Box(0.26f, 0.42f, 0.28f, 0x34406E, Caps.None);
                pen.Up(-0.56f)
                    .Loft(
                        Outline.Square,
                        Leather,
                        Caps.Both,
                        new(0, 0.3f, 0.48f, 0.07f),
                        new(0.12f, 0.29f, 0.44f, 0.06f),
                        new(0.26f, 0.3f, 0.32f)
                    );
            }
        );

    public static Mesh Head { get; } =
        Meshes.Draw(
            "Hero head",
            pen =>
            {
                pen.Cushion(0.64f, 0.49f, 0.6f, Skin);
                pen.At(0, 0.12f, -0.1f).Cushion(0.68f, 0.38f, 0.5f, Leather * 0.8f);
                // The face's front is at z = 0.3, half the head's depth, so 0.305 holds the
                // features just clear of it and they do not flicker.
                pen.At(0, 0.14f, 0.305f).Panel(0.16f, 0.08f, Palette.Ink);
                foreach (var side in pen.BothSides)
                {
                    // His face is only ever seen once he has fallen.
                    side.At(0.13f, 0.28f, 0.305f).Roll(45).Panel(0.2f, 0.055f, Palette.Ink);
                    side.At(0.13f, 0.28f, 0.305f).Roll(-45).Panel(0.2f, 0.055f, Palette.Ink);
                }
            }
        );

    public static Mesh Hat { get; } =
        Meshes.Draw(
            "Hero hat",
            pen =>
            {
                // The third ring is higher than the fourth, which dishes the brim down towards the
                // band. The top stays open because the crown starts inside the band at 0.1.
                pen.Loft(
                    Outline.Round(12),
                    Felt * 0.8f,
                    Caps.Bottom,
                    new(-0.03f, 0.7f),
                    new(0.07f, 1.06f, 1.06f, Above: Felt),
                    new(0.1f, 1, 1, Above: Felt * 0.9f),
                    new(0.03f, 0.66f, 0.7f, Above: Scarf),
                    new(0.17f, 0.63f, 0.67f)
                );
                // The last ring drops from 0.44 back to 0.36, which sinks a crease into the crown.
                pen.Loft(
                    Outline.Round(8),
                    Felt,
                    Caps.Top,
                    new(0.1f, 0.64f, 0.68f),
                    new(0.42f, 0.5f, 0.58f),
                    new(0.44f, 0.36f, 0.46f, Above: Felt * 0.78f),
                    new(0.36f, 0.12f, 0.3f)
                );
            }
        );
}
