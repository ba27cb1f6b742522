/*
 * Draws a wooded stretch with graves, a chapel and dead trees. The overrides add ground, one
 * length of wall with railings, growth on the road, and the sights. Graves fills blocks of plots
 * and picks a stone for each; Chapel is built from a nave, a tower and lit arches, and borrows
 * Cross for its spire. Tilts, sizes and choices are drawn at random, while the chapel, the dead
 * trees and the nearest pines have fixed places.
 */
namespace LastLane.Content;

/// <summary>Dark pines crowding round a graveyard and its chapel, behind mossy walls and railings.</summary>
public sealed class PineWood() : Stretch("Pine wood", seed: 37)
{
    private static readonly Paint Moss = 0x3B6455;
    private static readonly Paint Stone = 0x7F86A0;
    private static readonly Paint Soil = 0x4A3A40;
    private static readonly Paint Wisp = 0xB4FF9A;
    private static readonly Paint[] Needles = [0x2A6558, 0x24564F, 0x35755A];

    protected override void DrawLand(Pen pen)
    {
        Land(pen, Start, Start + 3, Palette.Verge.Towards(Moss, 0.5f));
        Land(pen, Start + 3, End - 3, Moss);
        Land(pen, End - 3, End, Palette.Verge.Towards(Moss, 0.5f));
    }

    protected override void DrawWall(Pen pen, float length, int index)
    {
        // Three blocks side by side fill the length, each with its own height and amount of moss,
        // so the top of the wall is uneven.
        for (var i = -1; i <= 1; i++)
            pen.At(0.22f, 0, i * length / 3)
                .Taper(0.5f, Between(0.55f, 0.7f), length / 3, 0.9f, Stone.Towards(Moss, Between(0, 0.5f)) * 0.85f);
        pen.At(0.22f, 1.15f, 0).Box(0.07f, 0.08f, length, Palette.Ink * 1.3f);
        // The five bars stand at sixths of the length, leaving out the ends, where a pillar
        // belongs. They start at 0.5, below the lowest block top of 0.55, so no gap shows beneath
        // them.
        for (var i = 1; i < 6; i++)
            pen.At(0.22f, 0.5f, length * (i / 6f - 0.5f))
                .Loft(Outline.Round(3), Palette.Ink * 1.3f, Caps.None, new(0, 0.1f), new(0.85f, 0.13f), new(1.1f, 0));

        // Only the near end gets a pillar, so neighbouring lengths do not double it.
        var pillar = pen.At(0.22f, 0, -length / 2);
        pillar.Loft(
            Outline.Square,
            Stone * 0.9f,
            Caps.Top,
            new(0, 0.56f),
            new(1.4f, 0.5f),
            new(1.45f, 0.68f),
            new(1.62f, 0.5f)
        );
        // Lights go on lengths 1, 4, 7 and so on; the others end with a bare pillar.
        if (index % 3 != 1)
            return;
        // The ball's radius is 0.21, so it rests just above the pillar's top at 1.62.
        pillar.Up(1.84f).Ball(0.42f, Wisp.Glowing);
        Props.Glare(pillar.Up(1.84f), 2, Wisp);
        pillar.At(-0.6f, Shadows.Height * 2, 0).Lying.Halo(4.5f, Wisp.Sheer(0.16f));
    }

    protected override void DrawSpills(Pen pen)
    {
        Strew(pen, 26, moss => Puddle(moss, Moss.Towards(Palette.Asphalt, 0.35f)));
        Strew(
            pen,
            22,
            tuft =>
            {
                // The three blades lean -28, 0 and 28 degrees from one root, and three sides each
                // are enough at this size.
                for (var blade = -1; blade <= 1; blade++)
                    tuft.Roll(blade * 28).Cone(0.13f, Between(0.3f, 0.45f), Needles[2], 3);
            }
        );
    }

    protected override void DrawSights(Pen pen)
    {
        Graves(pen.Mirrored, 6, 25, columns: 3);
        Graves(pen, 14, 25, columns: 2);
        Graves(pen, 35, 40, columns: 3);
        Chapel(pen.At(-10, 0, 39.5f).Yaw(165));
        DeadTree(pen.At(-8.6f, 0, 20.6f));
        DeadTree(pen.At(8.4f, 0, 36.6f).Yaw(160));
        // These trees are placed by hand beside the graves and the chapel; only their turn, size
        // and colour vary.
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [
                    (7.6f, -6),
                    (-7.8f, -5),
                    (7.8f, -1),
                    (-7.6f, 1),
                    (7.5f, 4),
                    (7.6f, 8),
                    (8, 11.6f),
                    (11, 18),
                    (11.2f, 23.5f),
                    (8, 43),
                    (11.5f, 44.5f),
                    (8.2f, 47.5f),
                    (-7.8f, 46.5f),
                    (-11.6f, 47),
                ]
        )
            Shadows.Cast(
                pen.At(x, 0, z).Yaw(About(180)).Scaled(Between(0.95f, 1.25f)),
                pine => Props.Pine(pine, OneOf<Paint>(Needles))
            );
        foreach (var side in pen.BothSides)
        {
            // The band farther out gets larger trees, set more widely.
            Scatter(side, 13.8f, 22, 3.8f, pine => Props.Pine(pine.Scaled(1.3f), OneOf<Paint>(Needles)));
            Scatter(side, 26, 38, 6, pine => Props.Pine(pine.Scaled(1.7f), OneOf<Paint>(Needles)));
        }
    }

    private void Graves(Pen side, float from, float to, int columns)
    {
        // Rows are 2.7 apart and the end is not included: 6 to 25 gives eight rows, the last at
        // 24.9, and 35 to 40 gives two.
        for (var z = from; z < to; z += 2.7f)
        for (var column = 0; column < columns; column++)
        {
            // The half turn makes the stones face back down the road, give or take 14 degrees, and
            // puts the mound on the near side.
            var plot = side.At(7 + column * 1.65f, 0, z + About(0.4f)).Yaw(180 + About(14));
            plot.Ahead(0.85f).Taper(0.9f, 0.16f, 1.4f, 0.75f, Soil);
            // The extra lean goes to a new pen, so the stone tilts while mound and pumpkin stay
            // level. Headstones are listed twice to outnumber crosses.
            Shadows.Cast(
                plot.Roll(About(9)).Pitch(About(7)).Scaled(Between(0.95f, 1.25f)),
                OneOf<Action<Pen>>(Headstone, Headstone, Cross)
            );
            if (OneOf(true, false, false, false))
                Pumpkin(plot.At(0.65f, 0, 0.7f));
        }
    }

    private static void Headstone(Pen pen)
    {
        // Prism takes a side view, so the quarter turn makes that outline the stone's front, 0.84
        // wide and 0.24 thick. The two lines of writing at 0.13 lie just off its face.
        pen.Yaw(90)
            .Prism(
                0.24f,
                Stone * 1.25f,
                (0.42f, 0),
                (0.42f, 0.85f),
                (0.22f, 1.15f),
                (-0.22f, 1.15f),
                (-0.42f, 0.85f),
                (-0.42f, 0)
            );
        pen.At(0, 0.8f, 0.13f).Panel(0.46f, 0.08f, Stone * 0.6f);
        pen.At(0, 0.6f, 0.13f).Panel(0.34f, 0.08f, Stone * 0.6f);
    }

    private static void Cross(Pen pen)
    {
        pen.Taper(0.6f, 0.25f, 0.45f, 0.8f, Stone);
        pen.Box(0.22f, 1.5f, 0.2f, Stone * 1.35f);
        // The bar is a little thinner than the post, so their front faces do not fall in one plane
        // and flicker.
        pen.Up(0.95f).Box(0.85f, 0.22f, 0.19f, Stone * 1.35f);
    }

    private static void Pumpkin(Pen pen)
    {
        pen.Up(0.25f).Scaled(1, 0.8f, 1).Ball(0.66f, 0xD9742A, 7);
        pen.Up(0.48f).Box(0.08f, 0.15f, 0.08f, Moss);
        // The pair of pens turns one spike into two eyes.
        foreach (var side in pen.BothSides)
            side.At(0.12f, 0.26f, 0.3f).Spike(0.15f, 0.13f, Palette.Spark.Glowing);
    }

    private static void DeadTree(Pen pen)
    {
        var bark = Soil * 0.9f;
        Shadows.Cast(
            pen,
            trunk =>
                trunk.Loft(
                    Outline.Round(5),
                    bark,
                    Caps.None,
                    new(0, 0.9f),
                    new(0.6f, 0.55f),
                    new(2.6f, 0.4f, 0.4f, 0.25f),
                    new(4.8f, 0)
                )
        );
        for (var i = 0; i < 5; i++)
        {
            // Steps of 165 degrees put each branch nearly opposite the one before, 0.42 higher.
            var branch = pen.Up(1.8f + i * 0.42f).Yaw(90 + i * 165).Pitch(62);
            branch.Taper(0.2f, 1.2f - i * 0.1f, 0.2f, 0.7f, bark, Caps.None);
            // The twig starts 0.05 inside the branch's end to hide the joint, and bending back 45
            // of the 62 degrees leaves it 17 from upright.
            branch.Up(1.15f - i * 0.1f).Pitch(-45).Cone(0.2f, 1.1f, bark, 4);
        }
    }

    private static void Chapel(Pen pen)
    {
        Paint slate = 0x4A4470;
        Shadows.Cast(
            pen,
            nave =>
            {
                // The quarter turn runs the ridge along the chapel. The gable rises from 2.8 to 5
                // over a half width of 2.2, a slope of 45 degrees that the roof below relies on.
                nave.Yaw(90).Prism(6, Stone, (2.2f, 0), (2.2f, 2.8f), (0, 5), (-2.2f, 2.8f), (-2.2f, 0));
                foreach (var slope in nave.Up(5.02f).BothSides)
                    slope.Roll(-45).At(1.75f, 0, 0).Box(3.6f, 0.2f, 6.5f, slate);
            }
        );
        var tower = pen.Ahead(3);
        // Both rings at 5.6 make the spire jut out over the wall, and the slate paint starts
        // there. The last ring closes to a point, so no cap is needed.
        tower.Loft(
            Outline.Square,
            Stone * 1.1f,
            Caps.None,
            new(0, 2),
            new(5.6f, 1.8f, 1.8f, Above: slate),
            new(5.6f, 2.4f),
            new(8.2f, 0)
        );
        // Set 0.4 beneath the tip, the cross buries the point of the spire in its foot.
        Cross(tower.Up(7.8f).Scaled(0.75f));
        Arch(tower.At(0, 0.9f, 1.02f).Scaled(1.6f), Wisp.Glowing * 0.9f);
        // The tower narrows as it rises, so this arch sits closer in than the door: the wall is at
        // about 0.93 here and at 1 on the ground.
        Arch(tower.At(0, 4.2f, 0.96f), Wisp.Glowing);
        Props.Glare(tower.At(0, 1.2f, 1.2f), 4.5f, Wisp);
        foreach (var side in pen.BothSides)
        {
            // The windows stand at -1.8, 0 and 1.8, just 0.02 outside the nave's wall at 2.2.
            for (var z = -1.8f; z < 2; z += 1.8f)
                Arch(side.At(2.22f, 1.4f, z).Yaw(90), Wisp.Glowing * 0.9f);
        }
    }

    private static void Arch(Pen pen, Paint light)
    {
        pen.Panel(0.66f, 0.9f, light);
        // The pane is centred on the pen and 0.9 high, so its top is at 0.45, where a point of the
        // same width carries on.
        pen.Up(0.45f).Spike(0.66f, 0.45f, light);
    }
}
