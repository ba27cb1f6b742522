/*
 * Paints one tall picture from code, back to front: sky and sun, two rows of houses, the road,
 * then the figures. Each layer hides part of the one before, so the order of the calls in Draw
 * matters. All of it shares one space of 1080 by 1920 with y growing downwards, and the layers
 * meet at Horizon. What looks random comes from Scatter, a pure function of its arguments, so each
 * drawing gives the same picture.
 */
using static LastLane.Content.Figure;

namespace LastLane.Content;

/// <summary>The splash screen's picture: the horde, black against the sunset, coming up the road.</summary>
internal static class Poster
{
    private const float Width = 1080;
    private const float Height = 1920;
    private const float Horizon = 1290;

    private static readonly Colour Haze = Colour.Hex(0xFF9E6D);

    /// <summary>It lies behind a logo, and need not be as sharp.</summary>
    public static Sprite Dusk => Atlas.Get(nameof(Poster), new(Width, Height), Draw, density: 0.5f);

    private static void Draw(Sketch s)
    {
        DrawSky(s);
        DrawSkyline(s, Colour.Hex(0xD9628A), seed: 3, tallest: 190);
        DrawSkyline(s, Colour.Hex(0x8E4585), seed: 8, tallest: 110);
        DrawRoad(s);

        (float X, float Feet, float Lean)[] horde =
        [
            (505, 1330, 5),
            (590, 1345, -6),
            (425, 1385, -4),
            (680, 1410, 6),
            (300, 1490, 5),
            (830, 1530, -5),
            (115, 1640, -6),
            (1000, 1690, 4),
        ];
        // The rows above run from the farthest feet to the nearest, so that nearer figures cover
        // those behind. Keep that order when adding one.
        foreach (var (x, feet, lean) in horde)
        {
            // Size grows with the distance of the feet below the horizon: feet at 1330 give 50 +
            // 40 * 0.95 = 88, and feet at 1690 give 430.
            var size = 50 + (feet - Horizon) * 0.95f;
            // Far figures keep some of the dusk's purple. At 1330 the blend is 40 / 240, a sixth
            // of the way to ink; from 1530 down it is held at 1.
            var colour = Colour.Hex(0x5A3470).LerpTo(Theme.Ink, MathF.Min(1, (feet - Horizon) / 240));
            s.Stamp(zombie => DrawShambler(zombie, colour), x, feet - size / 2, size, lean);
        }
    }

    private static void DrawSky(Sketch s)
    {
        var sky = Box(0, 0, Width, Horizon);
        s.Blend(sky, Theme.Panel, Colour.Hex(0x4B3F8F), Colour.Hex(0x8E4AA0), Colour.Hex(0xF0658C), Haze);
        for (var star = 1; star <= 60; star++)
            s.Gleam(Disc(Scatter(star, 1) * Width, Scatter(star, 2) * 640, 2 + 2.5f * Scatter(star, 3)), 0.55f);

        var sunlight = Colour.Hex(0xFFE08A);
        s.Radiate(sky, new(Width / 2, Horizon), 560, sunlight.WithAlpha(0.9f), sunlight.WithAlpha(0));
        // The sun's disc reaches down to 1460, well below the horizon. The ground, painted later,
        // cuts it off.
        s.Blend(Disc(Width / 2, Horizon - 20, 190), Theme.Text, sunlight, sunlight);
        foreach (
            var (x, y, length) in ((float, float, float)[])
                [(-40, 1030, 300), (90, 1066, 230), (800, 1000, 320), (740, 1084, 200)]
        )
            s.Flat(Box(x, y, length, 22, 11), Colour.Hex(0xFFC9A0).WithAlpha(0.5f));
    }

    /// <summary>The town sinks towards the middle, where the sun shines down the road.</summary>
    private static void DrawSkyline(Sketch s, Colour colour, int seed, float tallest)
    {
        const float houseWidth = 54;
        for (var house = 0; house < Width / houseWidth; house++)
        {
            var x = house * houseWidth;
            // From 0 at the middle to 1 at the edges, taken at the house's centre: the first of
            // the 20 houses gets 0.95, the tenth 0.05.
            var outwards = MathF.Abs((x + houseWidth / 2) / (Width / 2) - 1);
            var height = tallest * outwards * (0.45f + 0.75f * Scatter(house, seed));
            // Each house is a pixel wider on both sides and at its foot, so that no sky shows
            // through the joins.
            s.Flat(Box(x - 1, Horizon - height, houseWidth + 2, height + 1), colour);
        }
    }

    private static void DrawRoad(Sketch s)
    {
        s.Blend(Box(0, Horizon, Width, Height - Horizon), Colour.Hex(0x6B3A7C), Theme.Panel, Theme.Ink);
        // These paths repeat Horizon and Height as the numbers 1290 and 1920, so a change to
        // either constant must be made here too.
        s.Blend("M490 1290 H590 L1500 1920 H-420 Z", Haze, Colour.Hex(0x9A5484), Theme.Raised, Theme.Panel);

        var paint = Colour.Hex(0xF4E9CD);
        s.Blend("M494 1290 h3 L-300 1920 h-44 Z M583 1290 h3 L1424 1920 h-44 Z", paint, paint.WithAlpha(0));
        s.Flat("M538 1304 h4 l1 18 h-6 Z M536 1346 h8 l2 34 h-12 Z M533 1420 h14 l3 62 h-20 Z", paint.WithAlpha(0.6f));
    }

    /// <summary>
    /// Drawn in a space of about 100 by 100 with the feet near the bottom, which Stamp brings to
    /// size. The eyes come last, or the head would cover them.
    /// </summary>
    private static void DrawShambler(Sketch s, Colour colour) =>
        s.Flat(Oval(50, 99, 28, 4), colour.WithAlpha(0.45f))
            .Flat(Line("M43 68 L40 84 L41 95 M57 68 L62 80 L59 91", 10), colour)
            .Flat(Line("M38 44 L22 47 L14 36 M62 43 L77 42 L84 28", 7.5f), colour)
            .Flat(Line("M14 36 l-7 -3 m7 3 l-4 -8 m4 8 l2 -8 M84 28 l-2 -9 m2 9 l4 -8 m-4 8 l8 -3", 3.2f), colour)
            .Flat("M35 38 H65 L67 74 l-6 -3 l-5 5 l-6 -4 l-6 4 l-5 -5 l-6 3 Z", colour)
            .Flat(Box(32, 6, 36, 35, 12).Turned(-8, 50, 24), colour)
            .Flat(Disc(42, 23, 5), Theme.Slime)
            .Flat(Disc(58, 21, 3.4f), Theme.Slime);

    /// <summary>A share from 0 to 1 that looks random, and leaves the game's own chance alone.</summary>
    private static float Scatter(int index, int seed) =>
        (float)(Math.Abs(Math.Sin(index * 91.7 + seed * 17.3)) * 5171 % 1);
}
