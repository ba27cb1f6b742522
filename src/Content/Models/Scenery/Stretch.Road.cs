/*
 * Lays the road surface with its markings, kerbs and damage, and runs the bounce walls along the
 * road and into the side streets. Trace calls DrawRoad early and DrawWalls after the spills;
 * DrawWalls splits each run into pieces and hands them to the stretch's own DrawWall. Nearly all
 * tints and places are rolled from the shared dice, so one roll more or less in DrawRoad shifts
 * everything random that follows in the stretch.
 */
namespace LastLane.Content;

public abstract partial class Stretch
{
    protected const float SideStreet = (Field.SideStreetNear + Field.SideStreetFar) / 2;
    protected const float SideStreetWidth = Field.SideStreetFar - Field.SideStreetNear;

    private const float HalfRoad = Field.RoadWidth / 2;
    private const float KerbHeight = 0.16f;

    // Things painted on the road lie at these heights so that they never flicker through one another.
    private const float Repairs = 0.008f;
    private const float Lines = 0.016f;
    /// <summary>
    /// Stains + Repairs, at 0.032, is used as a further layer, and all of them must stay below
    /// Shadows.Height at 0.04.
    /// </summary>
    private const float Stains = 0.024f;

    /// <summary>
    /// Rolls the dice at each read, so every mark is worn differently; keeping the value in a
    /// variable would make marks alike and shift later rolls.
    /// </summary>
    private Paint WornPaint => Palette.Markings.Towards(Palette.Asphalt, Between(0.25f, 0.5f));

    private void DrawRoad(Pen pen)
    {
        for (var z = Start; z < End; z += 3)
        {
            foreach (var side in pen.BothSides)
                side.At(Field.WallFace / 2, 0, z + 1.5f)
                    .Patch(Field.WallFace, 3, Palette.Asphalt * Between(0.98f, 1.03f));
        }
        for (var z = Start + 1; z < End; z += 4)
        {
            // Leaves out the dashes at the camp, and those within a full street width of the side
            // street's middle, which is half a width beyond its edges.
            if (z > Field.KillLine + 2 && Math.Abs(z - SideStreet) > SideStreetWidth)
                pen.At(0, Lines, z).Patch(0.24f, 2, WornPaint);
        }
        foreach (var side in pen.BothSides)
        {
            DrawKerb(side, Start, Field.SideStreetNear);
            DrawKerb(side, Field.SideStreetFar, End);
            // The extra 0.5 and 1.4 make the surface run from 0.2 inside the wall face to 1.2 past
            // the street's end, so no verge shows at either seam.
            side.At((Field.WallFace + Field.SideStreetEnd) / 2 + 0.5f, Lines, SideStreet)
                .Patch(Field.SideStreetEnd - Field.WallFace + 1.4f, SideStreetWidth, Palette.Asphalt);
            for (var x = 0.6f; x < HalfRoad - 0.4f; x += 1.2f)
                side.At(x, Lines, Field.SideStreetNear - 1.6f).Patch(0.62f, 2.4f, WornPaint);
            for (var x = 1.9f; x < HalfRoad; x += 2.4f)
                Props.Trestle(side.At(x, 0, Field.FarEnd + 0.3f));
            // Turned by 90 degrees, the boards look back towards the road and close the street's
            // end.
            for (var z = Field.SideStreetNear + 1; z < Field.SideStreetFar; z += 2)
                Props.Trestle(side.At(Field.SideStreetEnd + 0.2f, 0, z).Yaw(90));
        }
        DrawWear(pen);
    }

    private void DrawKerb(Pen side, float from, float to)
    {
        // Rounds down to whole stones and stretches them to fill the run: 10 units give 6 stones
        // of 1.67. A run under 1.5 gives none, and the loop then draws nothing.
        var stones = (int)((to - from) / 1.5f);
        var length = (to - from) / stones;
        for (var i = 0; i < stones; i++)
        {
            var stone = side.Ahead(from + (i + 0.5f) * length);
            stone
                .At(HalfRoad + 0.4f, 0, 0)
                .Box(0.7f, KerbHeight, length - 0.06f, Palette.Concrete * Between(0.72f, 0.86f));
            stone.At(HalfRoad - 0.3f, Lines, 0).Patch(0.14f, length, WornPaint);
        }
    }

    private void DrawWear(Pen pen)
    {
        for (var z = 5f; z < End - 3; z += Between(2.5f, 5))
        {
            if (z < Field.SideStreetNear - 5)
                Crack(pen.At(About(3.6f), Stains, z).Yaw(About(180)), 0.1f + z * 0.006f, 5);
            pen.At(About(3.4f), Repairs, z + 1)
                .Yaw(About(6))
                .Patch(Between(0.9f, 2), Between(1, 2.4f), Palette.Asphalt * OneOf(0.9f, 1.1f));
            Litter(pen.At(OneOf(-1, 1) * Between(3.4f, 4.7f), Stains, z + About(1)));
        }
        for (var z = 7f; z < End - 3; z += Between(7, 12))
            Puddle(
                pen.At(OneOf(-1, 1) * Between(1.5f, 3.8f), Stains, z),
                Palette.Slime.Towards(Palette.Asphalt, 0.62f)
            );

        // Lying turns the pen so that ahead means up: the small steps ahead stack rim, plate and
        // slots without flicker.
        var cover = pen.At(OneOf(-2.6f, 2.6f), Stains + Repairs, Between(5.5f, 9)).Lying;
        cover.Disc(1.25f, Palette.Asphalt * 0.7f, 12);
        cover.Ahead(0.004f).Disc(1.05f, Palette.Steel * 0.9f, 12);
        for (var slot = -1; slot <= 1; slot++)
            cover.At(0, slot * 0.24f, 0.008f).Panel(slot == 0 ? 0.74f : 0.56f, 0.09f, Palette.Asphalt * 0.7f);

        // A height of 0.012 lies between Repairs and Lines, so the painted lines stay visible over
        // the skid.
        var skid = pen.At(About(1.5f), Repairs * 1.5f, Between(9, 13));
        var swerve = OneOf(-3.5f, 3.5f);
        // Turning halfway between two marks bends the trail at their joint, where marks 1.05 long
        // and 1 apart overlap.
        for (var i = 0; i < 8; i++, skid = skid.Ahead(0.5f).Yaw(swerve).Ahead(0.5f))
        {
            foreach (var tyre in skid.BothSides)
                tyre.At(0.7f, 0, 0).Patch(0.26f, 1.05f, Palette.Asphalt * (0.94f - i * 0.025f));
        }
    }

    private void Crack(Pen pen, float width, int joints)
    {
        for (var i = joints; i > 0; i--)
        {
            var length = Between(0.25f, 0.55f);
            pen.Ahead(length / 2).Patch(width * i / joints, length, Palette.Asphalt * 0.62f);
            // The sign is plus for odd i and minus for even, which makes the crack zigzag.
            pen = pen.Ahead(length).Yaw(Between(20, 55) * (i % 2 * 2 - 1));
            // Only a crack of four or more joints reaches this. The branch has three, so it cannot
            // branch again and the recursion ends.
            if (i == 4)
                Crack(pen.Yaw(70), width * 0.7f, 3);
        }
    }

    protected void Puddle(Pen pen, Paint paint)
    {
        // Discs shrink as they move out, from 0.8 at the middle to about 0.15 at 0.78 away, and
        // their shared paint merges them into one blot.
        for (var i = 0; i < 7; i++)
            pen.Yaw(About(180)).Ahead(i * 0.13f).Lying.Disc(0.8f / (1 + i * i * 0.12f), paint, 8);
    }

    private void Litter(Pen pen)
    {
        pen.Yaw(About(90)).Patch(0.26f, 0.34f, Palette.Markings * Between(0.5f, 0.7f));
        for (var i = 0; i < 3; i++)
            pen.At(About(0.4f), 0, About(1))
                .Yaw(About(90))
                .Taper(Between(0.1f, 0.22f), 0.1f, 0.16f, 0.6f, Palette.Concrete * 0.7f);
    }

    private void DrawWalls(Pen pen)
    {
        const float arm = Field.SideStreetEnd - Field.WallFace;
        foreach (var side in pen.BothSides)
        {
            DrawWallRun(side.At(Field.WallFace, 0, Start), Field.SideStreetNear - Start);
            DrawWallRun(side.At(Field.WallFace, 0, Field.SideStreetFar), End - Field.SideStreetFar);
            DrawWallRun(side.At(Field.WallFace + 0.3f, 0, Field.SideStreetNear).Yaw(90), arm);
            // Without mirroring, the wall's body would lie in the street, since both runs head the
            // same way but must face each other.
            DrawWallRun(side.At(Field.WallFace + 0.3f, 0, Field.SideStreetFar).Yaw(90).Mirrored, arm);
        }
    }

    private void DrawWallRun(Pen pen, float length)
    {
        // Rounds to the nearest count and stretches the pieces to fit: 11 units give 4 of 2.75. A
        // run of 1.25 or less gets no pieces, though its shadow is still drawn.
        var pieces = (int)MathF.Round(length / 2.5f);
        for (var i = 0; i < pieces; i++)
            DrawWall(pen.Ahead((i + 0.5f) * length / pieces), length / pieces, i);
        Shadows.CastOnly(pen.At(0.2f, 0, length / 2), run => run.Box(0.4f, 1.1f, length, Palette.Ink));
    }
}
