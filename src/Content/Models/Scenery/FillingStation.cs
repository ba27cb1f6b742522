/*
 * Draws a desert stretch with two fuel canopies, a shop, a tall sign and rows of wrecked cars. The
 * overrides each add a layer: ground, one length of barrier, marks on the road, and the sights,
 * which are put together by the private helpers. The helpers take a pen already set on the ground,
 * so DrawSights alone decides where things stand. Several details sit 0.01 or 0.02 outside the
 * surface behind them, so a change to a body's size must be carried over to them.
 */
namespace LastLane.Content;

/// <summary>A neon-lit canopy over its pumps, facing a yard of wrecks, on dry ground.</summary>
public sealed class FillingStation() : Stretch("Filling station", seed: 23)
{
    private static readonly Paint Dust = 0x96755A;
    private static readonly Paint Livery = 0xC2444C;
    private static readonly Paint Enamel = 0xD2C8BE;
    private static readonly Paint Neon = 0x62F0E0;
    private static readonly Paint Cactus = 0x4F8A62;
    private static readonly Paint[] Wrecks = [0x4F86A8, 0xB4503F, 0xC9A043, 0x5F9A7C, 0x8A6BAE];

    protected override void DrawLand(Pen pen)
    {
        // The strips at both ends are halfway between verge and dust, which softens the change of
        // ground.
        Land(pen, Start, Start + 3, Palette.Verge.Towards(Dust, 0.5f));
        Land(pen, Start + 3, End - 3, Dust);
        Land(pen, End - 3, End, Palette.Verge.Towards(Dust, 0.5f));
        pen.At(11.6f, 0.01f, 15).Patch(12, 24, Palette.Concrete * 0.8f);
        pen.At(-11.6f, 0.01f, 41).Patch(12, 16, Palette.Concrete * 0.8f);
    }

    /// <summary>
    /// A broad foot slopes in to a narrow upper part. Each length is 0.1 short, which leaves a gap
    /// between neighbours, and odd and even ones differ in colour.
    /// </summary>
    protected override void DrawWall(Pen pen, float length, int index) =>
        pen.At(0.3f, 0, 0)
            .Loft(
                Outline.Square,
                index % 2 == 0 ? Enamel * 0.9f : Livery * 0.9f,
                Caps.Top,
                new(0, 0.7f, length - 0.1f),
                new(0.25f, 0.7f, length - 0.1f),
                new(0.55f, 0.36f, length - 0.1f),
                new(1.25f, 0.26f, length - 0.16f)
            );

    protected override void DrawSpills(Pen pen)
    {
        Strew(pen, 5, oil => Puddle(oil.Scaled(1.5f, 1, 1.5f), Palette.Asphalt * 0.66f));
        foreach (var side in pen.BothSides)
        {
            // The random step spaces the drifts of dust unevenly, and they stop 4 short of the
            // side street.
            for (var z = -2f; z < Field.SideStreetNear - 4; z += Between(1.2f, 2.6f))
                side.At(Field.RoadWidth / 2 + 0.2f, 0.01f, z)
                    .Scaled(Between(0.25f, 0.6f), 1, 1)
                    .Lying.Disc(Between(2.5f, 4), Dust.Towards(Palette.Asphalt, 0.4f), 10);

            // Lying alone would point the arrow's tip backwards; the half roll turns it to point
            // ahead while it still faces up.
            var arrow = side.At(2.4f, -0.02f, 16).Lying.Roll(180);
            // The shaft is centred 0.8 back and 1.6 long, so it ends at the pen, where the head
            // begins.
            arrow.Up(-0.8f).Panel(0.34f, 1.6f, Palette.Warning * 0.62f);
            arrow.Spike(1.1f, 1.2f, Palette.Warning * 0.62f);
        }
    }

    protected override void DrawSights(Pen pen)
    {
        Canopy(pen.At(9.4f, 0, 21.5f));
        Canopy(pen.Mirrored.At(10.2f, 0, 42));
        Shop(pen.At(11.5f, 0, 39));
        Sign(pen.At(-7.4f, 0, 25));
        for (var z = -4f; z < 23; z += 4.7f)
        {
            var heap = pen.At(-7.9f, 0, z).Yaw(About(25) + OneOf(0, 180));
            Props.Car(heap, OneOf<Paint>(Wrecks));
            // Of the places -4, 0.7, 5.4, 10.1, 14.8 and 19.5 only 14.8 passes, so one car is
            // stacked. It is placed from the lower car's pen and follows that car's random turn.
            if (z is > 12 and < 17)
                Props.Car(heap.At(0, 1.35f, 0.2f).Yaw(35).Roll(9), Wrecks[2]);
            Props.Car(pen.At(-11.5f, 0, z + 2).Yaw(About(60)), OneOf<Paint>(Wrecks) * 0.85f);
        }
        Props.Car(pen.At(11.3f, 0, 31.7f).Yaw(-78), Wrecks[3]);
        Props.Car(pen.At(8, 0, 12.5f).Yaw(172), Wrecks[0]);
        foreach (var z in (float[])[7, 8.1f, 15.6f, 34.6f, 35.5f])
            Shadows.Cast(
                pen.At(6.9f + About(0.2f), 0, z),
                drum => Props.Drum(drum, OneOf(Livery, Wrecks[0], Palette.Warning))
            );
        Props.Tyres(pen.At(-6.9f, 0, 22.6f), 4);
        Props.Tyres(pen.At(-7, 0, 34.6f), 3);
        Props.StreetLamp(pen.Mirrored.At(5.4f, 0, 11));
        Props.StreetLamp(pen.At(5.4f, 0, 44));
        foreach (var side in pen.BothSides)
        {
            // A drawing method is picked for each place and then called on it; the cactus is
            // listed twice to outweigh the rock.
            Scatter(side, 19, 36, 7, place => OneOf(Saguaro, Saguaro, rock => Props.Rock(rock.Scaled(3)))(place));
        }
    }

    private static void Canopy(Pen pen)
    {
        const float height = 3.9f;
        Shadows.Cast(
            pen.Up(height),
            roof =>
                roof.Loft(
                    Outline.Bevelled,
                    Neon.Glowing,
                    Caps.Top,
                    new(0, 6.3f, 8),
                    new(0.14f, 6.3f, 8, Above: Livery),
                    new(0.7f, 6.5f, 8.2f, Above: Enamel),
                    new(0.85f, 6.3f, 8),
                    new(0.85f, 5.7f, 7.4f, Above: Livery * 0.8f),
                    new(1.15f, 4.2f, 5.9f, Above: Enamel * 0.85f)
                )
        );
        // At twice Shadows.Height the halo lies clear of anything laid at that height.
        pen.At(-1, Shadows.Height * 2, -1).Lying.Halo(11, Neon.Sheer(0.3f), 12);
        pen.At(-1.7f, 0, 0).Box(1.3f, 0.22f, 7.4f, Palette.Warning * 0.85f);
        // The roof hides the tops of both posts, so they have no caps.
        pen.At(-1.7f, 0, 0).Box(0.36f, height, 0.36f, Enamel, Caps.None);
        pen.At(1.7f, 0, 0).Box(0.36f, height, 0.36f, Enamel, Caps.None);
        // The pumps stand on the island, which is 0.22 high, and their places leave room for the
        // post at z = 0.
        foreach (var z in (float[])[-3.1f, -1.2f, 1.6f])
            Pump(pen.At(-1.7f, 0.22f, z).Yaw(200));
    }

    private static void Pump(Pen pen)
    {
        pen.Loft(
            Outline.Square,
            Livery,
            Caps.Top,
            new(0, 0.9f, 0.6f),
            new(1.05f, 0.9f, 0.6f, Above: Enamel),
            new(1.75f, 0.9f, 0.6f),
            new(1.9f, 0.6f, 0.5f)
        );
        // The body is 0.6 deep, so its front lies at 0.3 and the lit panel just before it.
        pen.At(0, 1.4f, 0.31f).Panel(0.62f, 0.4f, Neon.Glowing);
        pen.Up(2.12f).Ball(0.5f, Palette.Lamplight.Glowing);
        // The two beams share their lower point, so the hose hangs in a bend.
        pen.Beam(new(0.48f, 1.4f, 0), new(0.72f, 0.5f, 0.1f), 0.1f, Palette.Ink);
        pen.Beam(new(0.72f, 0.5f, 0.1f), new(0.46f, 0.8f, 0.25f), 0.1f, Palette.Ink);
    }

    private static void Shop(Pen pen)
    {
        Shadows.Cast(
            pen,
            shop =>
                shop.Loft(
                    Outline.Square,
                    Enamel * 0.9f,
                    Caps.Top,
                    new(0, 7, 6),
                    new(3.1f, 7, 6, Above: Livery),
                    new(3.8f, 7.3f, 6.3f),
                    new(3.8f, 6.7f, 5.7f, Above: Palette.Steel),
                    new(3.6f, 6.7f, 5.7f)
                )
        );
        pen.At(0.6f, 3.6f, 0.5f).Box(1.5f, 0.9f, 1.2f, Palette.Concrete);
        // One front looks back down the road and the other to the side. The distances are half the
        // depth of 6 and half the width of 7, plus 0.02.
        foreach (var front in (Pen[])[pen.Yaw(180).Ahead(3.02f), pen.Yaw(-90).Ahead(3.52f)])
        {
            for (var x = -1.8f; x < 2; x += 1.8f)
                front.At(x, 1.5f, 0).Panel(1.55f, 1.5f, Palette.Lamplight.Glowing, Palette.Flame.Glowing);
            // Nine strips of 0.64 run from -2.56 to 2.56 by their centres, which keeps the awning
            // centred on the front.
            for (var i = 0; i < 9; i++)
                front.At(i * 0.64f - 2.56f, 2.6f, 0.45f).Pitch(-55).Panel(0.64f, 1.1f, i % 2 == 0 ? Livery : Enamel);
        }
    }

    /// <summary>A tall sign with a drop of fuel on it.</summary>
    private static void Sign(Pen pen)
    {
        Shadows.Cast(pen, post => post.Box(0.3f, 5, 0.3f, Palette.Steel));
        var face = pen.Up(6.1f).Yaw(170);
        // Pointing lays the cylinder along the line of sight, and starting at -0.2 centres its 0.4
        // of thickness on the face. The disc and the drop then sit before it at 0.22 and 0.24.
        face.Pointing.Up(-0.2f).Cylinder(3, 0.4f, Neon.Glowing, 12);
        face.Ahead(0.22f).Disc(2.6f, Livery.Glowing, 12);
        face.At(0, -0.28f, 0.24f).Disc(1.2f, Palette.Spark.Glowing, 10);
        // The spike rises from near the middle of the disc below it, and together they form the
        // drop.
        face.At(0, -0.02f, 0.24f).Spike(1.04f, 1, Palette.Spark.Glowing);
        Props.Glare(face.Ahead(-1.6f), 6, Neon * 0.9f);
        for (var row = 0; row < 2; row++)
        {
            // Boards 0.6 high at steps of 0.72 leave a gap of 0.12 between them.
            var price = pen.Up(3.1f + row * 0.72f).Yaw(170);
            price.Box(1.9f, 0.6f, 0.4f, Palette.Ink);
            for (var digit = -1; digit <= 1; digit++)
                price.At(digit * 0.5f, 0.3f, 0.21f).Panel(0.3f, 0.36f, Palette.Flame.Glowing);
        }
    }

    private static void Saguaro(Pen pen)
    {
        pen.Loft(Outline.Round(5), Cactus, Caps.None, new(0, 0.8f), new(3.4f, 0.8f), new(3.8f, 0));
        // Zip gives the plain pen 1.2 and the mirrored one 1.8, so the arms leave the trunk at
        // different heights.
        foreach (var (arm, y) in pen.BothSides.Zip([1.2f, 1.8f]))
        {
            arm.Beam(new(0, y, 0), new(1.1f, y + 0.2f, 0), 0.42f, Cactus);
            // The upright is 0.44 wide around x = 1 and so swallows the end of the beam at 1.1.
            arm.At(1, y, 0).Box(0.44f, 1.3f, 0.44f, Cactus);
        }
    }
}
