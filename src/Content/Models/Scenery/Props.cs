/*
 * Draws small stand-alone models as faces added to the pen it is handed, keeping no state and
 * rolling no dice. Some methods, such as TrafficCone and Car, pass their drawing through
 * Shadows.Cast themselves; others, such as Crate and Drum, draw faces only and leave the shadow to
 * a caller that wraps them in Cast. Wrapping one that already casts would lay a second shade over
 * the first. StreetLamp and Lantern end in Glare, which adds the haze round their light.
 */
namespace LastLane.Content;

/// <summary>The things that stand about in more than one stretch. Each stands on its pen and faces +z.</summary>
public static class Props
{
    private static readonly Paint Rubber = 0x2A2838;
    private static readonly Paint Glass = 0x2C3A5C;
    private static readonly Paint Orange = 0xD9692F;

    public static void TrafficCone(Pen pen) =>
        Shadows.Cast(
            pen,
            cone =>
            {
                cone.Box(0.56f, 0.07f, 0.56f, Orange * 0.8f);
                // Above changes the paint from its ring upwards: orange to 0.32, the pale band
                // from there to 0.5, then orange again to the tip.
                cone.Loft(
                    Outline.Round(8),
                    Orange,
                    Caps.Top,
                    new(0.07f, 0.44f),
                    new(0.32f, 0.32f, 0.32f, Above: Palette.Markings),
                    new(0.5f, 0.23f, 0.23f, Above: Orange),
                    new(0.76f, 0.1f)
                );
            }
        );

    /// <summary>A striped road block, two units wide.</summary>
    public static void Trestle(Pen pen)
    {
        foreach (var side in pen.BothSides)
            side.At(0.8f, 0, 0.1f).Taper(0.16f, 1.5f, 0.5f, 0.5f, Palette.Steel);
        // Five boards, each 0.42 wide and centred from -0.84 to 0.84, meet edge to edge across
        // both rows.
        for (var i = 0; i < 5; i++)
        {
            pen.At(i * 0.42f - 0.84f, 1, -0.1f).Box(0.42f, 0.42f, 0.1f, i % 2 == 0 ? Palette.Rust : Palette.Markings);
            // The lower row swaps the parity test, so that each board has the other colour from
            // the one above it.
            pen.At(i * 0.42f - 0.84f, 0.4f, -0.14f)
                .Box(0.42f, 0.3f, 0.1f, i % 2 == 1 ? Palette.Rust : Palette.Markings);
        }
    }

    public static void Crate(Pen pen, float size)
    {
        // Scaling first lets all that follow be measured in a crate one unit high, so its top lies
        // at exactly size.
        pen = pen.Scaled(size);
        pen.Box(0.94f, 0.97f, 0.94f, Palette.Timber * 0.9f);
        var batten = Palette.Timber * 1.25f;
        // Each quarter turn adds one corner post, one top rail and one brace, so four turns close
        // the crate without doubling a post.
        for (var turn = 0; turn < 4; turn++)
        {
            var side = pen.Yaw(turn * 90);
            side.At(0.43f, 0, 0.43f).Box(0.14f, 1, 0.14f, batten);
            // The rail is 0.72 long because the posts' inner edges lie at 0.43 - 0.07 = 0.36 on
            // either side.
            side.At(0, 0.87f, 0.43f).Box(0.72f, 0.13f, 0.14f, batten);
            // At 0.48 the brace clears the body's face at 0.47 yet stays behind the posts' at 0.5,
            // which hide its ends.
            side.At(0, 0.45f, 0.48f).Roll(42).Panel(1.1f, 0.13f, batten);
        }
    }

    public static void Drum(Pen pen, Paint paint)
    {
        // The last three rings turn inwards at 1.1 and drop to 1.04, which leaves a raised rim
        // round a sunken lid.
        pen.Loft(
            Outline.Round(10),
            paint,
            Caps.Top,
            new(0, 0.84f),
            new(0.4f, 0.88f, 0.88f, Above: Palette.Markings * 0.85f),
            new(0.68f, 0.88f, 0.88f, Above: paint),
            new(1.1f, 0.84f),
            new(1.1f, 0.72f, 0.72f, Above: paint * 0.7f),
            new(1.04f, 0.7f)
        );
        // Stands on the sunken lid and ends level with the rim, at 1.04 + 0.06 = 1.1.
        pen.At(0.15f, 1.04f, 0.08f).Cylinder(0.16f, 0.06f, Palette.Steel, 6);
    }

    public static void Tyres(Pen pen, int count)
    {
        // The step of 0.3 is the height of one tyre, so they rest on each other, with every second
        // one pushed 0.09 aside. A count of zero draws nothing.
        for (var i = 0; i < count; i++)
            pen.At(i % 2 * 0.09f, i * 0.3f, 0)
                .Loft(
                    Outline.Round(10),
                    Rubber * 1.25f,
                    Caps.Top,
                    new(0, 0.85f),
                    new(0.15f, 1),
                    new(0.3f, 0.85f),
                    new(0.3f, 0.5f, 0.5f, Above: Rubber * 0.5f),
                    new(0.08f, 0.45f)
                );
    }

    public static void Lantern(Pen pen)
    {
        pen.Loft(
            Outline.Round(6),
            Palette.Ink,
            Caps.Top,
            new(0, 0.34f),
            new(0.08f, 0.26f, 0.26f, Above: Palette.Lamplight.Glowing),
            new(0.42f, 0.32f, 0.32f, Above: Palette.Rust),
            new(0.54f, 0.1f)
        );
        Glare(pen.Up(0.28f), 1.7f, Palette.Lamplight);
    }

    /// <summary>A street lamp on the right of the road, reaching over it, with its pool of light.</summary>
    public static void StreetLamp(Pen pen)
    {
        // Only the post casts. A shadow is the convex outline of its caster, so with the arm
        // included the empty space beneath the arm would be shaded too.
        Shadows.Cast(pen, post => post.Taper(0.22f, 4.6f, 0.22f, 0.6f, Palette.Steel * 0.8f));
        pen.Beam(new(0, 4.5f, 0), new(-1, 4.9f, 0), 0.13f, Palette.Steel * 0.8f);
        pen.At(-1.25f, 4.84f, 0).Taper(0.85f, 0.2f, 0.5f, 0.6f, Palette.Steel * 0.8f);
        pen.At(-1.25f, 4.62f, 0).Taper(0.5f, 0.22f, 0.36f, 1.4f, Palette.Spark.Glowing, Caps.None);
        Glare(pen.At(-1.25f, 4.68f, 0), 2.4f, Palette.Lamplight);
        // Twice the shadow height keeps the pool of light above both the road paint and the
        // shadows; this holds only while the pen stands at ground level.
        pen.At(-2, Shadows.Height * 2, 0).Lying.Halo(6, Palette.Lamplight.Sheer(0.24f), 12);
    }

    /// <summary>The haze round a light.</summary>
    public static void Glare(Pen pen, float across, Paint paint) =>
        pen.FacingCamera.Ahead(0.4f).Halo(across, paint.Sheer(0.5f));

    public static void Car(Pen pen, Paint paint) =>
        Shadows.Cast(
            pen,
            car =>
            {
                // The profile is given as pairs of distance along z and height, and is drawn out
                // to the car's width of 1.7.
                car.Prism(
                    1.7f,
                    paint,
                    (1.75f, 0.25f),
                    (1.8f, 0.7f),
                    (1.55f, 0.9f),
                    (-1.65f, 0.95f),
                    (-1.8f, 0.7f),
                    (-1.75f, 0.25f)
                );
                // The glass runs up to 1.45, where the ring's own paint takes over for the roof;
                // the last number of the offsets shifts the cabin towards the tail.
                car.Loft(
                    Outline.Square,
                    Glass,
                    Caps.Top,
                    new(0.9f, 1.58f, 2.2f, -0.25f),
                    new(1.45f, 1.36f, 1.45f, -0.35f, paint * 1.1f),
                    new(1.55f, 1.25f, 1.3f, -0.35f)
                );
                foreach (var side in car.BothSides)
                {
                    side.Beam(new(0.78f, 0.9f, -0.3f), new(0.68f, 1.47f, -0.35f), 0.1f, paint);
                    side.At(0.55f, 0.62f, 1.8f).Panel(0.36f, 0.2f, Palette.Lamplight.Glowing);
                    // Panels face +z, so the tail lights are turned round to be seen from behind.
                    side.At(0.55f, 0.62f, -1.8f).Yaw(180).Panel(0.36f, 0.18f, Palette.Ember.Glowing * 0.8f);
                    // The roll lays each wheel's axis outwards, from 0.62 to 0.93, so it stands
                    // out past the body's side at 0.85.
                    foreach (var z in (float[])[-1.1f, 1.1f])
                        side.At(0.62f, 0.36f, z)
                            .Roll(-90)
                            .Loft(
                                Outline.Round(8),
                                Rubber,
                                Caps.Top,
                                new(0, 0.76f),
                                new(0.3f, 0.76f),
                                new(0.31f, 0.36f, 0.36f, Above: Palette.Concrete)
                            );
                }
                // Longer than the body but narrower, so it shows as a bumper at nose and tail
                // only.
                car.Up(0.22f).Box(1.6f, 0.18f, 3.8f, Palette.Concrete);
            }
        );

    public static void Pine(Pen pen, Paint needles)
    {
        pen.Cylinder(0.45f, 1, Palette.Timber * 0.7f, 5, Caps.None);
        // The cones overlap in height (0.8 to 3, 2 to 4, 3.15 to 4.95), and the lowest starts
        // below the trunk's open top at 1, which hides it.
        pen.Up(0.8f).Cone(3, 2.2f, needles * 0.85f);
        pen.Up(2).Yaw(25).Cone(2.3f, 2, needles);
        pen.Up(3.15f).Yaw(50).Cone(1.5f, 1.8f, needles * 1.15f);
    }

    public static void Tree(Pen pen, Paint leaves)
    {
        pen.Taper(0.42f, 1.9f, 0.42f, 0.6f, Palette.Timber * 0.8f, Caps.None);
        pen.Up(2.8f).Ball(2.5f, leaves, 7, 4);
        pen.At(0.8f, 2.1f, -0.4f).Ball(1.5f, leaves * 0.88f);
    }

    public static void Bush(Pen pen, Paint leaves)
    {
        // The ball's centre is low enough to sink its underside into the ground, so no gap shows
        // beneath.
        pen.Up(0.35f).Ball(1.2f, leaves);
        pen.At(0.55f, 0.22f, 0.2f).Ball(0.8f, leaves * 1.12f, 5);
    }

    public static void Rock(Pen pen) =>
        pen.Up(0.15f).Roll(15).Scaled(1.3f, 0.8f, 1).Ball(0.9f, Palette.Concrete * 0.75f, 5);
}
