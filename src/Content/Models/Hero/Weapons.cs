/*
 * Draws each gun, and the arms to match, as meshes that share one origin at the hero's right
 * shoulder with the barrel along +z. The gun methods are built from Block and Tube, which take a
 * start and an end along the barrel instead of a length. HeroRig scales the gun and its arms
 * together and places the flame and flash at Reach times that scale, so a barrel that ended
 * elsewhere would part from its own fire.
 */
namespace LastLane.Content;

/// <summary>The guns, oversized so that they read from afar, and the arms that hold them. All end at the same muzzle.</summary>
public static class Weapons
{
    /// <summary>How far ahead of the hero's shoulder every barrel ends.</summary>
    public const float Reach = 1.75f;

    private static readonly Paint Chrome = 0xDDE4F5;
    private static readonly Paint Blued = 0x7C88B0;
    private static readonly Paint Walnut = 0xC0703A;
    private static readonly Paint Brass = 0xFFC53D;

    /// <summary>
    /// Every call bakes a new mesh, so a caller that needs many copies should keep the result. A
    /// gun type without a case throws.
    /// </summary>
    public static Mesh Draw(Gun.GunType gun) =>
        Meshes.Draw(
            gun.ToString(),
            gun switch
            {
                Gun.GunType.Pistol => Pistol,
                Gun.GunType.SMG => Smg,
                Gun.GunType.Rifle => Rifle,
                Gun.GunType.Shotgun => Shotgun,
                _ => throw new ArgumentOutOfRangeException(nameof(gun), gun, "There is no model for this gun."),
            }
        );

    private static void Pistol(Pen pen)
    {
        Block(pen.Up(-0.14f), 0.6f, 0.82f, 0.17f, 0.34f, Walnut);
        Tube(pen, 0.82f, 1.16f, 0.4f, Brass);
        Block(pen.Up(0.06f), 0.74f, Reach - 0.05f, 0.13f, 0.26f, Chrome);
        Tube(pen, 1.16f, Reach, 0.23f, Chrome);
        Sight(pen);
    }

    private static void Smg(Pen pen)
    {
        Block(pen, 0.3f, 1.25f, 0.27f, 0.3f, Blued);
        Block(pen.Up(0.16f), 0.45f, 1.1f, 0.1f, 0.08f, Brass);
        // The drum is centred below the barrel's line and runs from 0.78 to 1 along it. Ten sides
        // instead of Tube's six keep so wide a shape round.
        pen.At(0, -0.12f, 0.78f).Pointing.Cylinder(0.68f, 0.22f, Chrome, 10, Caps.Both);
        // This tube ends 0.04 beyond the start of the next, so no gap shows between them.
        Tube(pen, 1.25f, Reach - 0.16f, 0.14f, Chrome);
        Tube(pen, Reach - 0.2f, Reach, 0.25f, Blued);
    }

    private static void Rifle(Pen pen)
    {
        Block(pen.Up(-0.06f), -0.15f, 1.3f, 0.23f, 0.24f, Walnut);
        Tube(pen.Up(0.03f), 0.5f, Reach, 0.15f, Chrome);
        Tube(pen.Up(0.23f), 0.42f, 0.9f, 0.17f, Blued);
        Tube(pen.Up(0.23f), 0.86f, 1.02f, 0.25f, Brass);
        Tube(pen.Up(0.03f), Reach - 0.16f, Reach, 0.22f, Blued);
    }

    private static void Shotgun(Pen pen)
    {
        Block(pen.Up(-0.05f), -0.15f, 0.55f, 0.24f, 0.28f, Walnut);
        Block(pen, 0.55f, 0.8f, 0.4f, 0.28f, Brass);
        Block(pen.Up(-0.1f), 0.85f, 1.3f, 0.48f, 0.16f, Walnut);
        // Barrels 0.21 across, set 0.105 to either side, meet exactly on the centre line.
        foreach (var side in pen.BothSides)
            Tube(side.At(0.105f, 0.02f, 0), 0.8f, Reach, 0.21f, Chrome);
    }

    /// <summary>
    /// Grip and support are how far ahead the right and left hands reach. The pistol's are almost
    /// level, 0.68 and 0.7, for a two-handed hold, while the long guns put the left hand at 1.
    /// </summary>
    public static Mesh DrawArms(Gun.GunType gun) =>
        Meshes.Draw(
            "Arms",
            pen =>
                Arms(pen, grip: gun == Gun.GunType.Pistol ? 0.68f : 0.4f, support: gun == Gun.GunType.Pistol ? 0.7f : 1)
        );

    /// <summary>
    /// Elbows are set at a share of the reach, so they follow the hands: a grip of 0.4 puts the
    /// right elbow at 0.18.
    /// </summary>
    private static void Arms(Pen pen, float grip, float support)
    {
        pen.Ball(0.38f, Hero.Jacket);
        Arm(pen, Vector3.Zero, new(0.22f, -0.16f, grip * 0.45f), new(0.1f, -0.12f, grip));
        Arm(pen, new(-0.56f, -0.1f, 0), new(-0.55f, -0.2f, support * 0.55f), new(-0.12f, -0.14f, support));
    }

    private static void Arm(Pen pen, Vector3 shoulder, Vector3 elbow, Vector3 hand)
    {
        pen.Beam(shoulder, elbow, 0.25f, Hero.Jacket, Caps.Both);
        pen.Beam(elbow, hand, 0.22f, Hero.Jacket, Caps.Both);
        pen.At(hand).Ball(0.3f, Hero.Skin);
    }

    /// <summary>
    /// Pointing lays the pen's upward axis along the barrel, so the length goes in as the box's
    /// second measure and the height as its third.
    /// </summary>
    private static void Block(Pen pen, float from, float to, float width, float height, Paint paint) =>
        pen.Ahead(from).Pointing.Box(width, to - from, height, paint, Caps.Both);

    private static void Tube(Pen pen, float from, float to, float across, Paint paint) =>
        pen.Ahead(from).Pointing.Cylinder(across, to - from, paint, 6, Caps.Both);

    private static void Sight(Pen pen) => Block(pen.Up(0.22f), Reach - 0.2f, Reach - 0.06f, 0.07f, 0.1f, Palette.Ember);
}
