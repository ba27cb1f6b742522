/*
 * Holds the light and fog settings and draws the backdrop mesh that goes with them. PaintDistance
 * stacks sky, stars, sun, clouds and two skylines as flat layers on one canvas turned back towards
 * the road. Both parts take their horizon and sky colours from the palette, so the haze and the
 * painted sky agree. One seeded dice runs through the stars and then both skylines.
 */
namespace LastLane.Content;

/// <summary>The hour of the game: its light and haze, and the sunset painted behind the end of the road.</summary>
public static class Dusk
{
    /// <summary>Where the painted distance stands: at the end of the stretch ahead, which the haze has swallowed by then.</summary>
    private const float Far = Field.StretchStart + 2 * Field.StretchLength - 0.5f;

    /// <summary>
    /// Shared by the sky panels and the skylines, so the towers reach as far as the sky does.
    /// </summary>
    private const float Width = 110;

    private static readonly Paint Rose = 0xE8708A;
    private static readonly Paint Violet = 0x8C529E;

    /// <summary>
    /// Must stay above Atmosphere: static initialisers run in the order written, and Atmosphere
    /// would otherwise read a zero vector.
    /// </summary>
    public static Vector3 SunDirection { get; } = Vector3.Normalize(new(0.66f, -0.56f, 0.5f));

    public static Atmosphere Atmosphere { get; } =
        new()
        {
            SunDirection = SunDirection,
            Sun = new(0.82f, 0.62f, 0.42f, 1),
            SkyFill = new(0.62f, 0.66f, 0.86f, 1),
            GroundFill = new(0.4f, 0.34f, 0.5f, 1),
            Horizon = Palette.Horizon,
            Sky = Palette.Sky,
            SkyElevation = 5,
            FogStart = 38,
            FogEnd = 112,
        };

    public static Mesh PaintDistance() =>
        Meshes.Draw(
            "Distance",
            pen =>
            {
                // After the half turn, a larger z on the canvas is nearer to the viewer, and x
                // runs opposite to the pen's. The layers below step from 0 to 0.8 to keep their
                // order.
                var canvas = pen.Ahead(Far).Yaw(180);
                (float Y, Paint Paint)[] sky =
                [
                    (-1, Palette.Horizon),
                    (2.5f, Palette.Horizon),
                    (6.5f, Rose),
                    (10.5f, Violet),
                    (15, Palette.Sky),
                    (40, Palette.Sky * 0.6f),
                ];
                // Pairing each stop with the next turns six stops into five panels, and neighbours
                // share a paint at their common edge, so no seam shows.
                foreach (var (low, high) in sky.Zip(sky.Skip(1)))
                    canvas.Up((low.Y + high.Y) / 2).Panel(Width, high.Y - low.Y, low.Paint, high.Paint);

                // The fixed seed repeats the same picture. Each star takes three numbers, so
                // changing how many there are also changes the skylines.
                var dice = new Random(5);
                for (var i = 0; i < 40; i++)
                    canvas
                        .At(dice.NextSingle() * 80 - 40, 10.5f + dice.NextSingle() * 10, 0.1f)
                        .Disc(0.14f + dice.NextSingle() * 0.14f, Palette.Bone, 4);
                canvas.At(0, 1.7f, 0.2f).Hoop(0.01f, 8.6f, Palette.Spark, Palette.Lamplight, 28);
                foreach (
                    var (x, y, length) in (ReadOnlySpan<(float, float, float)>)
                        [(22, 8.6f, 15), (13, 6.4f, 11), (-12, 9.2f, 13), (-23, 7.2f, 16), (-3, 5.6f, 9)]
                )
                {
                    canvas.At(x, y, 0.4f).Scaled(length, 1, 1).Disc(0.8f, Rose.Towards(Palette.Horizon, 0.6f), 8);
                    canvas
                        .At(x + 1.5f, y + 0.35f, 0.5f)
                        .Scaled(length * 0.7f, 1, 1)
                        .Disc(0.9f, Rose.Towards(Violet, 0.25f), 8);
                }
                // The farther row is taller and paler, so it shows above the nearer one.
                Skyline(canvas.Ahead(0.6f), dice, 5.2f, Rose.Towards(Violet, 0.2f));
                Skyline(canvas.Ahead(0.8f), dice, 3.8f, Rose.Towards(Violet, 0.7f));
            }
        );

    /// <summary>A row of towers that melt into the haze at their feet and part where the road runs in.</summary>
    private static void Skyline(Pen pen, Random dice, float tallest, Paint paint)
    {
        for (var x = -Width / 2; x < Width / 2; )
        {
            var width = 1.4f + dice.NextSingle() * 1.8f;
            // The last factor lowers the towers near the middle: 0.22 at x = -1, 1 at x = 13 and
            // at most 1.15. As x is a tower's edge, the added 1 measures from about its centre.
            var height = tallest * (0.45f + dice.NextSingle() * 0.75f) * Math.Clamp(Math.Abs(x + 1) / 14, 0.22f, 1.15f);
            var tower = pen.At(x + width / 2, 0, 0);
            tower.Up(height / 2).Panel(width, height, Palette.Horizon, paint);
            if (dice.Next(3) == 0)
                tower.Up(height).Spike(width * 0.3f, height * 0.35f, paint);
            // Stepping by the width just drawn sets the towers edge to edge.
            x += width;
        }
    }
}
