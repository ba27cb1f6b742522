/*
 * Fills a stretch with fenced gardens, two rows of houses, trees, street lamps and fallen leaves,
 * through the steps that the base class calls from Trace. Colours and heights of houses follow a
 * running count, while window lights, leaves and small shifts come from the shared dice. Both
 * depend on the order of calls, so moving or adding a house changes the look of those after it.
 */
namespace LastLane.Content;

/// <summary>Small houses with their lights still on, behind picket fences and street lamps.</summary>
public sealed class Suburb() : Stretch("Suburb", seed: 11)
{
    private static readonly Paint Pickets = 0xCFC3BC;
    private static readonly Paint Brick = 0x96584E;
    private static readonly Paint[] Walls = [0xC98F7A, 0x7FA3B5, 0xCDB27C, 0x9C8BBE, 0x86AE96];
    private static readonly Paint[] Roofs = [0x8E4449, 0x45507E, 0x6B4468, 0x3F6670];
    private static readonly Paint[] Leaves = [0x3F7A55, 0x4E8A50, 0xB5733A, 0xA85444];

    /// <summary>
    /// Counts the houses drawn so far; House reads it for colours and height and then raises it.
    /// </summary>
    private int houses;

    protected override void DrawWall(Pen pen, float length, int index)
    {
        pen.At(0.15f, 0, 0).Box(0.3f, 0.45f, length, Brick);
        pen.At(0.2f, 0.85f, 0).Box(0.06f, 0.14f, length, Pickets * 0.8f);
        // Each piece brings only the post at its start, and the next piece's post closes its end.
        pen.At(0.15f, 0, -length / 2)
            .Loft(
                Outline.Square,
                Brick,
                Caps.None,
                new(0, 0.42f),
                new(1.35f, 0.42f, 0.42f, Above: Pickets),
                new(1.38f, 0.54f),
                new(1.6f, 0)
            );
        // The pickets stand at fifths of the length, with the post in the first place: for 2.5
        // units, at -0.75, -0.25, 0.25 and 0.75.
        for (var i = 1; i < 5; i++)
            pen.At(0.12f, 0.45f, length * (i / 5f - 0.5f))
                .Pitch(About(4))
                .Prism(0.08f, Pickets, (0.14f, 0), (0.14f, 0.75f), (0, 0.95f), (-0.14f, 0.75f), (-0.14f, 0));
    }

    protected override void DrawSpills(Pen pen) =>
        Strew(
            pen,
            150,
            leaf =>
                leaf.Scaled(0.6f, 1, 1)
                    .Lying.Disc(Between(0.25f, 0.42f), OneOf(Leaves[2], Leaves[3], Palette.Warning * 0.7f), 4)
        );

    protected override void DrawSights(Pen pen)
    {
        foreach (var side in pen.BothSides)
        {
            foreach (var z in (float[])[-4, 4.5f, 13, 21.5f, 37.5f, 45.5f])
            {
                // A house has its door on +z, so this turn points it at the road; the mirrored pen
                // does the same for the other side.
                House(side.At(9.6f, 0, z + About(0.4f)).Yaw(-90));
                Props.Bush(side.At(6.8f, 0, z - 2), Leaves[0]);
                // Skips the tree beside the houses at 21.5 and 37.5, on either side of the gap in
                // the row.
                if (z is < 20 or > 40)
                    Shadows.Cast(
                        side.At(7.6f, 0, z + 4.1f).Yaw(About(180)).Scaled(0.85f),
                        tree => Props.Tree(tree, OneOf<Paint>(Leaves))
                    );
            }
            for (var z = -3f; z < End; z += 10)
                House(side.At(17.5f + About(1), 0, z).Yaw(180));
            Scatter(side, 24, 36, 7, tree => Props.Tree(tree.Scaled(1.4f), OneOf<Paint>(Leaves)));
            foreach (var z in (float[])[9, 25.5f, 42])
                Props.StreetLamp(side.At(5.4f, 0, z));
        }
        Props.Car(pen.At(-11.2f, 0, 31.8f).Yaw(100), 0x4F86A8);
    }

    private void House(Pen pen)
    {
        // Stepping by two through five walls gives 0, 2, 4, 1, 3, against roofs 0, 1, 2, 3, so a
        // pairing returns only after 20 houses. This must come before the count is raised below.
        var (wall, roof) = (Walls[houses * 2 % Walls.Length], Roofs[houses % Roofs.Length]);
        // The old count is tested, so the second house of every three is the tall one.
        var height = houses++ % 3 == 1 ? 3.7f : 2.5f;
        Shadows.Cast(
            pen,
            house =>
            {
                house.Box(4.4f, height, 4, wall, Caps.None);
                var eaves = house.Up(height).Yaw(90);
                eaves.Prism(4, wall, (2.2f, 0), (0, 1.6f), (-2.2f, 0));
                // The roll of 36 degrees matches the gable, which rises 1.6 over 2.2. Rows are 1.1
                // long but 1.04 apart, so they overlap, and each lower one is darker.
                foreach (var slope in house.Up(height + 1.62f).BothSides)
                {
                    for (var row = 0; row < 3; row++)
                        slope
                            .Roll(-36)
                            .At(0.52f + row * 1.04f, -row * 0.04f, 0)
                            .Box(1.1f, 0.2f, 4.6f, roof * (1.08f - row * 0.08f));
                }
            }
        );
        pen.At(1.1f, height + 0.6f, -0.7f).Box(0.6f, 1.5f, 0.6f, Brick);
        pen.At(-0.9f, 0.85f, 2.02f).Panel(0.95f, 1.7f, roof * 0.8f);
        pen.At(-0.9f, 0.02f, 2.9f).Patch(1, 1.8f, Palette.Concrete);
        Window(pen.At(1, 1.45f, 2.02f));
        Window(pen.At(0, height + 0.4f, 2.02f).Scaled(0.7f));
        foreach (var side in pen.BothSides)
        {
            // A low house of 2.5 gets one row of side windows, at 1.45; a tall one of 3.7 gets a
            // second at 2.85.
            for (var y = 1.45f; y < height; y += 1.4f)
            {
                Window(side.At(2.22f, y, 0.95f).Yaw(90).Scaled(0.9f));
                Window(side.At(2.22f, y, -0.85f).Yaw(90).Scaled(0.9f));
            }
        }
    }

    private void Window(Pen pen)
    {
        pen.Panel(1.1f, 1.1f, Pickets);
        // Two of the three choices are true, so about two windows in three are lit.
        var lit = OneOf(true, true, false);
        var glass = lit ? Palette.Lamplight.Glowing : Palette.Ink * 1.5f;
        pen.Ahead(0.015f).Panel(0.88f, 0.88f, glass, lit ? Palette.Flame.Glowing : glass);
        if (lit)
        {
            pen.Ahead(0.03f).Panel(0.08f, 0.9f, Palette.Timber);
            pen.Ahead(0.03f).Panel(0.9f, 0.08f, Palette.Timber);
            return;
        }
        // The planks lie at different depths, so that they can cross without flickering through
        // each other.
        pen.Ahead(0.03f).Roll(24).Panel(1.35f, 0.22f, Palette.Timber * 1.3f);
        pen.Ahead(0.045f).Roll(-18).Panel(1.35f, 0.22f, Palette.Timber * 1.15f);
    }
}
