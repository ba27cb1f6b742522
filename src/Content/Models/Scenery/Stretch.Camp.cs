/*
 * Draws the defended post at the near end of a stretch, as the last step of Trace. Its scatter
 * comes from the dice that the whole stretch shares, so adding, removing or reordering a roll
 * changes what is drawn after it here, but nothing drawn by the earlier steps. Low, wide things
 * get their shadow from Shadows, while props that cast their own are called directly.
 */
namespace LastLane.Content;

public abstract partial class Stretch
{
    private const float BagLength = 0.98f;
    private static readonly Paint Sacking = 0x9E845E;
    private static readonly Paint Olive = 0x5E7048;

    /// <summary>The hero's post: the kill line, the sandbags behind it and his supplies.</summary>
    private void DrawCamp(Pen pen)
    {
        var line = pen.At(0, Stains, Field.KillLine + 0.15f);
        line.Patch(Field.RoadWidth, 0.44f, Palette.Ink);
        // The stripes lie at Stains + Repairs = 0.032, over the dark band and under the shadows at
        // 0.04. Their corners run clockwise from above, which makes them face up.
        for (var x = -HalfRoad + 0.05f; x < HalfRoad - 0.6f; x += 0.77f)
            line.At(x, Repairs, 0)
                .Face(
                    Palette.Warning,
                    new(0, 0, -0.22f),
                    new(0.3f, 0, 0.22f),
                    new(0.68f, 0, 0.22f),
                    new(0.38f, 0, -0.22f)
                );

        var bags = pen.Ahead(Field.KillLine - 1.15f);
        // One plain box stands in for the bags, and its returned faces are dropped, so the wall
        // gets a single even shadow.
        Shadows.CastOnly(bags, wall => wall.Box(Field.RoadWidth, 0.45f, 0.7f, Palette.Ink));
        for (var x = -5; x <= 5; x++)
            Sandbag(bags.At(x * BagLength, 0, 0));
        foreach (var side in bags.BothSides)
        {
            // Half steps set this row over the joints of the row below.
            for (var x = 0.5f; x < 5; x++)
                Sandbag(side.At(x * BagLength, 0.27f, 0.04f));
            for (var x = 4; x <= 5; x++)
                Sandbag(side.At(x * BagLength, 0.54f, 0.06f));
        }

        pen.At(0, Shadows.Height * 2, -0.2f).Lying.Halo(7.5f, Palette.Lamplight.Sheer(0.2f), 16);
        Shadows.Cast(pen.At(-3.3f, 0, 0.1f).Yaw(14), crate => Props.Crate(crate, 1.05f));
        // Height 1.05 is the top of the crate, whose size is 1.05.
        Props.Lantern(pen.At(-3.25f, 1.05f, 0.1f));
        Shadows.Cast(pen.At(-2.35f, 0, -0.75f).Yaw(-20), AmmunitionBox);
        Shadows.Cast(pen.At(3.6f, 0, 0.35f), drum => Props.Drum(drum, Palette.Rust));
        Shadows.Cast(pen.At(2.85f, 0, -0.55f), tyres => Props.Tyres(tyres, 2));
        // Lying at 0.04, half their width of 0.08, they rest on the ground.
        for (var i = 0; i < 9; i++)
            pen.At(Between(0.4f, 1.9f), 0.04f, Between(-1.3f, 0.7f))
                .Yaw(About(180))
                .Pointing.Cylinder(0.08f, 0.18f, Palette.Warning, 4, Caps.Both);
        foreach (var side in pen.BothSides)
        {
            Props.TrafficCone(side.At(4.45f, 0, Between(4.2f, 6)).Yaw(About(45)));
            Props.TrafficCone(side.At(4.7f, 0, Between(12, 22)).Yaw(About(45)));
        }
    }

    /// <summary>
    /// Each bag is 0.04 longer than its spacing, so neighbours still meet after the small random
    /// turns.
    /// </summary>
    private void Sandbag(Pen pen) =>
        pen.Ahead(About(0.05f))
            .Yaw(About(7))
            .Roll(About(3))
            .Cushion(BagLength + 0.04f, 0.34f, 0.64f, Sacking * Between(0.82f, 1.02f));

    private static void AmmunitionBox(Pen pen)
    {
        pen.Box(0.85f, 0.42f, 0.52f, Olive);
        pen.Up(0.425f).Patch(0.73f, 0.4f, Palette.Ink);
        pen.At(0, 0.24f, -0.27f).Yaw(180).Panel(0.5f, 0.12f, Palette.Warning);
        // Gives four rounds, at -0.27, -0.09, 0.09 and 0.27.
        for (var x = -0.27f; x < 0.3f; x += 0.18f)
            pen.At(x, 0.4f, 0)
                .Loft(
                    Outline.Round(5),
                    Palette.Warning,
                    Caps.None,
                    new(0, 0.15f),
                    new(0.18f, 0.15f, 0.15f, Above: Palette.Rust),
                    new(0.32f, 0)
                );
    }
}
