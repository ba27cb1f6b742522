/*
 * Holds the paints and body parts that the kinds of zombie have in common. Each kind passes its
 * proportions and skin to these helpers inside Meshes.Draw and keeps the result in a static
 * property. The helpers draw relative to the pen they are given, so the caller settles where a
 * part sits and how it tilts.
 */
namespace LastLane.Content;

/// <summary>The three zombies. Hundreds are drawn at once, so each stays under 300 triangles.</summary>
public static partial class Zombie
{
    /// <summary>
    /// Worked out at each read, not stored: the static models need these paints while they are
    /// initialised, and C# sets no order between initialisers in separate parts of a class. Shirt
    /// is near-white and Tinted, so that the dye ZombieLooks puts on the renderer gives its colour.
    /// </summary>
    private static Paint Shirt => ((Paint)0xF0F0F0).Tinted.Vivid;
    private static Paint Maw => 0x4A1230;
    private static Paint Eyeball => Palette.Bone.Glowing;

    /// <summary>Heads are tipped back so that the camera above sees their faces.</summary>
    private static Pen Upturned(this Pen pen) => pen.Pitch(-17);

    /// <summary>A head that darkens towards its cheeks and chin, which tells it from the heads behind it.</summary>
    private static void Skull(Pen pen, Paint skin, params Ring[] rings)
    {
        // Traced with a plain pen first, so that the shading goes by the head's own axes, before
        // any tilt. A facet facing forwards keeps its full skin and one facing sideways 1 - 0.3 =
        // 0.7 of it, or 0.7 * 0.7 = 0.49 at the chin. The lowest ring has to stay at 0 for its
        // corners to darken.
        foreach (var facet in Meshes.Trace(plain => plain.Loft(Outline.Bevelled, skin, Caps.Both, rings)))
        {
            var cheek = 1 - 0.3f * Math.Abs(facet.Normal.X);
            pen.Blend(
                Array.ConvertAll(facet.Corners, corner => skin * (cheek * (corner.Y > 0 ? 1 : 0.7f))),
                facet.Corners
            );
        }
    }

    private static void Eye(Pen pen, float across, Paint white, Paint socket)
    {
        // Socket, white and pupil step forwards from 0.01 to 0.025 to 0.04, so that each lies over
        // the last.
        pen.At(0, -0.015f, 0.01f).Disc(across * 1.3f, socket, 5);
        pen.Ahead(0.025f).Disc(across, white);
        pen.Ahead(0.04f).Panel(across * 0.36f, across * 0.4f, Palette.Ink);
    }

    /// <summary>An open mouth over a jutting jaw, with the pen on the face at the lower lip.</summary>
    private static void Jaw(Pen pen, float width, float gape, Paint skin)
    {
        pen.At(0, gape / 2, 0.012f).Panel(width * 0.86f, gape, Maw);
        pen.At(0, -0.14f, -0.03f)
            .Loft(
                Outline.Square,
                skin * 0.92f,
                Caps.Top,
                new(0, width * 0.85f, 0.26f),
                new(0.15f, width, 0.3f, 0.02f, Maw)
            );
        pen.At(-width * 0.27f, 0, 0.13f).Spike(0.13f, 0.14f, Eyeball);
        pen.At(width * 0.3f, 0, 0.13f).Spike(0.11f, 0.1f, Eyeball);
        pen.At(width * 0.06f, gape - 0.05f, 0.025f).Panel(0.13f, 0.1f, Eyeball);
    }

    /// <summary>The torn hem of a shirt.</summary>
    private static void Tatters(Pen pen, float width)
    {
        // Three spikes, each a third of the width, sit side by side; a negative height makes them
        // hang.
        pen.At(-width / 3, 0, 0).Spike(width / 3, -0.2f, Shirt);
        pen.Spike(width / 3, -0.11f, Shirt);
        pen.At(width / 3, 0, 0).Spike(width / 3, -0.24f, Shirt);
    }

    private static void Arm(Pen pen, float thickness, float length, Paint skin)
    {
        pen.Pointing.Loft(
            Outline.Square,
            Shirt,
            Caps.Bottom,
            new(-0.12f, thickness),
            new(length * 0.38f, thickness * 1.2f)
        );
        // Starts at 0.3 of the length, inside a sleeve that ends at 0.38 and hides the open end.
        // The darker panel drawn last closes the far end, so it must keep the same 1.2 by 0.75.
        pen.Pointing.Loft(
            Outline.Square,
            skin,
            Caps.None,
            new(length * 0.3f, thickness * 0.7f),
            new(length, thickness * 1.2f, thickness * 0.75f)
        );
        var knuckles = pen.At(0, thickness * 0.37f, length).Pitch(-35);
        for (var finger = -1; finger <= 1; finger++)
        {
            var root = knuckles.At(finger * thickness * 0.42f, 0, 0);
            root.Spike(thickness * 0.5f, -0.3f, skin * 1.08f);
            root.Yaw(180).Spike(thickness * 0.5f, -0.3f, skin * 0.9f);
        }
        pen.Ahead(length).Panel(thickness * 1.2f, thickness * 0.75f, skin * 0.7f);
    }

    private static void Leg(Pen pen, float thickness, float length, Paint trousers, Paint foot)
    {
        // For a length of 0.5 the trousers run from -0.38 to 0.08 and the foot from -0.5 to -0.33.
        // The foot covers the open lower end and the body the upper one.
        pen.Loft(Outline.Square, trousers, Caps.None, new(0.12f - length, thickness * 0.85f), new(0.08f, thickness));
        pen.At(0, -length, 0.09f).Taper(thickness * 1.1f, 0.17f, thickness + 0.22f, 0.8f, foot, Caps.Both);
    }

    private static Colour[] Dyes(params Paint[] paints) => Array.ConvertAll(paints, paint => paint.Colour);
}
