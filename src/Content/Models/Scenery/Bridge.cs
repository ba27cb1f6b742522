/*
 * Draws a stretch of road that crosses water on a suspension bridge. The overrides each draw one
 * layer: land and river, one length of railing, marks on the road, and the larger sights. Tower,
 * Cable, Boat and Buoy are helpers for the sights. The constants tie the layers together: banks,
 * water level and cable line are shared, so that piles, legs, cables and boats meet one another.
 * Most paired things are drawn once for each pen of BothSides.
 */
namespace LastLane.Content;

/// <summary>A red suspension bridge over a river that mirrors the sunset.</summary>
public sealed class Bridge() : Stretch("Bridge", seed: 41)
{
    private const float NearBank = Start + 4;
    private const float FarBank = End - 3;
    /// <summary>
    /// Measured from the road at 0 and negative, so -WaterLevel is the height from the water up to
    /// the road.
    /// </summary>
    private const float WaterLevel = -1.7f;
    private const float TowerHeight = 9.6f;
    private const float CableLine = Field.WallFace + 0.75f;

    private static readonly Paint Girder = 0xA23F42;
    private static readonly Paint Water = 0x2D6C98;
    private static readonly Paint Foam = Water.Towards(Palette.Bone, 0.45f);
    /// <summary>
    /// One tower stands just before the side street and the other well past it, so the middle cable
    /// span passes over its mouth. They must stay in rising order, since Cable counts its spans
    /// from the growth in z.
    /// </summary>
    private static readonly float[] Towers = [Field.SideStreetNear - 1, Field.SideStreetFar + 9];

    protected override void DrawLand(Pen pen)
    {
        Land(pen, Start, NearBank, Palette.Verge);
        Land(pen, FarBank, End, Palette.Verge);
        Land(pen.Up(WaterLevel), NearBank, FarBank, Water);
        foreach (var side in pen.BothSides)
        {
            // Flat shapes face forwards, so the half turn shows the far bank's wall to someone
            // coming up the road.
            side.At(Reach / 2, WaterLevel / 2, FarBank).Yaw(180).Panel(Reach, -WaterLevel, Palette.Concrete * 0.8f);
            // The box is 0.6 high and starts at -0.6, which brings its top level with the road.
            side.At(Field.WallFace + 0.55f, -0.6f, (NearBank + FarBank) / 2)
                .Box(1.1f, 0.6f, FarBank - NearBank, Palette.Concrete * 0.7f);

            // The extra 1.2 carries the side street's deck past its end. Half of the arm is added
            // to the wall face below because a box is centred on its pen.
            var arm = Field.SideStreetEnd - Field.WallFace + 1.2f;
            side.At(Field.WallFace + arm / 2, -0.41f, SideStreet)
                .Box(arm, 0.4f, SideStreetWidth + 0.8f, Palette.Concrete * 1.2f);
            for (var x = 8.5f; x < Field.SideStreetEnd + 1; x += 2.4f)
            {
                var pile = side.At(x, WaterLevel, Field.SideStreetNear);
                // The piles stop at -0.4, just inside the underside of the deck at -0.41, so their
                // open tops are hidden.
                pile.Cylinder(0.7f, -WaterLevel - 0.4f, Palette.Concrete, 6, Caps.None);
                pile.Up(0.03f).Lying.Disc(1.3f, Foam, 8);
            }
            for (var i = 0; i < 130; i++)
            {
                var glint = Water
                    .Towards(OneOf(Palette.Bone, Palette.Horizon, Palette.Horizon), Between(0.25f, 0.6f))
                    .Glowing;
                // Squaring the draw crowds the glints towards the road: a draw of 0.5 lands at 7 +
                // 26 * 0.25 = 13.5, not halfway at 20. The small lift keeps them from flickering
                // against the water.
                side.At(7 + 26 * MathF.Pow(Between(0, 1), 2), WaterLevel + 0.02f, Between(NearBank, FarBank - 1))
                    .Lying.Scaled(Between(4, 11), 1, 1)
                    .Disc(0.2f, glint);
            }
            for (var x = 9f; x < Reach; x += Between(2.5f, 5))
            {
                Props.Rock(side.At(x, WaterLevel, FarBank - 0.6f).Scaled(Between(1.5f, 3)));
                Props.Bush(side.At(x + 1, 0, FarBank + 1.4f).Scaled(Between(1, 1.8f)), Palette.Verge);
            }
        }
    }

    protected override void DrawWall(Pen pen, float length, int index)
    {
        var rail = pen.At(0.15f, 0, 0);
        rail.Box(0.34f, 0.35f, length, Palette.Concrete * 0.85f);
        rail.Up(1.2f).Box(0.26f, 0.16f, length, Girder);
        // Only the near end gets a post, so lengths set end to end do not double them.
        rail.Ahead(-length / 2).Box(0.3f, 1.45f, 0.3f, Girder * 0.9f);
        rail.Beam(new(0, 0.35f, -length / 2), new(0, 1.2f, length / 2), 0.12f, Girder * 0.8f);
        rail.Beam(new(0, 1.2f, -length / 2), new(0, 0.35f, length / 2), 0.12f, Girder * 0.8f);
    }

    protected override void DrawSpills(Pen pen)
    {
        foreach (var z in (ReadOnlySpan<float>)[-2.2f, 9, 17, 37])
        {
            pen.Ahead(z).Patch(Field.RoadWidth, 0.5f, Palette.Steel);
            // The sign of the tooth flips at each step, which shifts the dark pieces 0.07 forwards
            // and back in turn and makes a toothed joint across the steel.
            for (var (x, tooth) = (-4.75f, 1); x < Field.RoadWidth / 2; x += 0.5f, tooth = -tooth)
                pen.At(x, 0.01f, z + tooth * 0.07f).Patch(0.5f, 0.12f, Palette.Ink);
        }
        Strew(pen, 6, rain => Puddle(rain.Scaled(1.4f, 1, 1.4f), Water.Towards(Palette.Asphalt, 0.55f)));
    }

    protected override void DrawSights(Pen pen)
    {
        foreach (var z in Towers)
            Tower(pen.Ahead(z));
        foreach (var side in pen.BothSides)
        {
            // The three cables share their end points at the tower tops, so a change to one end
            // must be made to its neighbour too.
            Cable(side, new(CableLine, 0.6f, NearBank + 4), new(CableLine, TowerHeight, Towers[0]), sag: 2.1f);
            Cable(side, new(CableLine, TowerHeight, Towers[0]), new(CableLine, TowerHeight, Towers[1]), sag: 3);
            Cable(side, new(CableLine, TowerHeight, Towers[1]), new(CableLine, 0.4f, End - 0.5f), sag: 0.6f);
            Props.StreetLamp(side.At(5.4f, 0, 10));
        }
        Boat(pen.At(-9.3f, WaterLevel, 19).Yaw(200));
        Boat(pen.At(13, WaterLevel, 42).Yaw(110));
        Buoy(pen.At(8.9f, WaterLevel, 20));
        Buoy(pen.At(-15.5f, WaterLevel, 41));
    }

    private static void Tower(Pen pen)
    {
        foreach (var side in pen.BothSides)
        {
            var leg = side.At(CableLine, 0, 0);
            // The footing rises from the water to 1 above the road, exactly where the leg's first
            // ring begins, and narrows from 2 to 1.44 to meet it.
            leg.Up(WaterLevel).Taper(2, 1 - WaterLevel, 2.2f, 0.72f, Palette.Concrete * 0.9f);
            Shadows.CastOnly(leg, post => post.Box(1, TowerHeight * 0.8f, 1, Girder));
            // Two rings at the same height make a flat ledge, here the collar that juts out at the
            // top of the leg.
            leg.Loft(
                Outline.Bevelled,
                Girder,
                Caps.Top,
                new(1, 1.2f),
                new(4.4f, 1.15f),
                new(4.6f, 1),
                new(TowerHeight, 0.9f),
                new(TowerHeight, 1.2f),
                new(TowerHeight + 0.3f, 1.1f),
                new(TowerHeight + 0.6f, 0.4f)
            );
            leg.Up(TowerHeight + 0.75f).Ball(0.4f, Palette.Spark.Glowing);
            Props.Glare(leg.Up(TowerHeight + 0.75f), 2.2f, Palette.Lamplight);
            side.Beam(new(CableLine, 6.5f, 0), new(CableLine - 1.7f, 8.1f, 0), 0.3f, Girder * 0.9f);
            // Even steps climb from 8.2 to 9.1 and odd ones fall back, so the struts zigzag
            // between the two crossbeams drawn below.
            for (var i = 0; i < 6; i++)
                side.Beam(new(i, 8.2f + i % 2 * 0.9f, 0), new(i + 1, 9.1f - i % 2 * 0.9f, 0), 0.16f, Girder * 0.85f);
        }
        // The crossbeams reach over both legs, so they are drawn once, outside the loop over the
        // sides.
        pen.Up(8).Box(2 * CableLine, 0.26f, 0.5f, Girder);
        pen.Up(9.05f).Box(2 * CableLine, 0.26f, 0.5f, Girder);
    }

    private static void Cable(Pen pen, Vector3 from, Vector3 to, float sag)
    {
        // The count is cut down to a whole number, so a cable 20 long gets 10 spans of 2. One
        // shorter than 1.9 along z would draw nothing.
        var spans = (int)((to.Z - from.Z) / 1.9f);
        var last = from;
        for (var i = 1; i <= spans; i++)
        {
            var along = (float)i / spans;
            // The dip is a parabola that is 0 at both ends and equals the sag halfway. With a sag
            // of 3 it is 2.25 at a quarter of the way.
            var point = Vector3.Lerp(from, to, along) - Vector3.UnitY * (4 * sag * along * (1 - along));
            pen.Beam(last, point, 0.2f, Girder * 1.1f);
            // Hangers are left out at the cable's far end and across the mouth of the side street,
            // which must stay open.
            if (i < spans && Math.Abs(point.Z - SideStreet) > SideStreetWidth / 2)
                pen.Beam(point with { Y = 0 }, point, 0.07f, Palette.Markings * 0.7f);
            // The loop starts at 1, so the near end gets no lamp and cables that join do not put
            // two in one place.
            pen.At(point).Up(0.16f).Ball(0.22f, Palette.Lamplight.Glowing, 4, 2);
            last = point;
        }
    }

    private static void Boat(Pen pen)
    {
        // Scaling before Lying stretches the foam along the boat; after it, the third axis would
        // point upwards.
        pen.Up(0.03f).Scaled(0.55f, 1, 1.2f).Lying.Disc(4.4f, Foam, 8);
        // The last two rings share a height and form the rim, and the last one's paint colours the
        // top cap as the deck.
        pen.Loft(
            Outline.Round(7),
            Palette.Rust,
            Caps.Top,
            new(0, 1.6f, 3.6f),
            new(0.5f, 1.9f, 4.2f, Above: Palette.Markings),
            new(0.75f, 2, 4.4f),
            new(0.75f, 1.7f, 4, Above: Palette.Timber)
        );
        pen.Ahead(0.3f)
            .Loft(
                Outline.Square,
                Palette.Markings,
                Caps.Top,
                new(0.75f, 1.1f),
                new(1.25f, 1.1f, 1.1f, Above: Palette.Lamplight.Glowing),
                new(1.6f, 1.1f, 1.1f, Above: Palette.Steel),
                new(1.75f, 1.35f)
            );
        pen.At(0, 0.75f, -0.8f).Cylinder(0.45f, 1.4f, Palette.Warning, 6);
    }

    private static void Buoy(Pen pen)
    {
        pen.Up(0.03f).Lying.Disc(1.6f, Foam, 8);
        // Only the float is tilted; the foam uses the level pen and stays flat on the water.
        pen.Roll(8)
            .Loft(
                Outline.Round(6),
                Girder,
                Caps.None,
                new(0, 1.1f),
                new(0.35f, 1),
                new(0.4f, 0.6f, 0.6f, Above: Palette.Markings),
                new(1, 0.4f, 0.4f, Above: Girder),
                new(1.6f, 0)
            );
    }
}
