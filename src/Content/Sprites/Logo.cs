/*
 * Paints the title picture on a canvas of 900 by 860 units, and a small window icon. Full goes
 * through the atlas, which paints it once, on a texture of its own because it is larger than a
 * third of a page; PaintWindowIcon paints anew on each call. Draw builds each word as a single
 * figure with Word and Letter, then lays everything down from back to front, so the order of its
 * calls decides what covers what. Positions are fixed numbers that fit the words' places and
 * scales, and must change with them.
 */
using static LastLane.Content.Figure;

namespace LastLane.Content;

/// <summary>The game's mark: a zombie that climbs over its dripping name at sundown.</summary>
public static class Logo
{
    private const int WindowIconSide = 128;
    private const float LetterHeight = 120;
    private const float LetterGap = 11;

    /// <summary>How far the letters' sides reach below their faces.</summary>
    private const float Depth = 22;

    private static readonly Colour DeepSlime = Colour.Hex(0x6FCB28);
    private static readonly Colour[] Sunset = [Colour.Hex(0xFF4D7A), Theme.Fire, Colour.Hex(0xFFE08A)];

    /// <summary>The size that it is painted at; it may be shown smaller.</summary>
    public static Vector2 Size => new(900, 860);

    public static Sprite Full => Atlas.Get(nameof(Logo), Size, Draw);

    public static Texture PaintWindowIcon() =>
        Sketch.Paint(
            new(100),
            WindowIconSide / 100f,
            s =>
                s.Flat(Box(0, 0, 100, 100, 24), Theme.Ink)
                    .Blend(Box(3, 3, 94, 94, 21), Sunset)
                    .Stamp(Icons.DrawZombie, 50, 51, 90, degrees: -6, rim: 4)
        );

    private static void Draw(Sketch s)
    {
        s.Rim = 13;
        var last = Word("LAST", centre: new(450, 398), scale: 1.72f, tilts: [-5, 2, -2, 5]);
        var lane = Word("LANE", centre: new(450, 636), scale: 1.95f, tilts: [3, -2, 2, -3]);

        DrawSun(s);
        s.Solid(Box(300, 270, 300, 120, 60), Theme.Info).Stamp(Icons.DrawZombie, 450, 172, 320, degrees: -7, rim: 11);
        s.Flat(Box(150, 310, 570, 410, 10), Theme.Ink);
        DrawSlab(s, last, Colour.Hex(0xC2452D), Theme.Text, Colour.Hex(0xFFE06B), Colour.Hex(0xFF9F2E));
        var drips = Drips();
        // The drips' rim goes under LANE and their filling over it, so no ink line parts them from
        // the letters.
        s.Ink(drips);
        DrawSlab(s, lane, Colour.Hex(0x2F7D3B), Colour.Hex(0xE9FF9A), Theme.Slime, DeepSlime);
        s.Flat(drips, DeepSlime);
        DrawBubbles(s);
        DrawBulletHole(s, 706, 436);
        DrawBulletHole(s, 156, 462);
        s.Stamp(DrawClaw, 246, 290, 126, degrees: -12, rim: 9).Stamp(DrawClaw, 636, 268, 126, degrees: 10, rim: 9);
    }

    private static void DrawSun(Sketch s)
    {
        // The cut at 400 is hidden behind LAST. The top point, at 16, reaches 13 when grown and 0
        // with the rim, just the canvas's edge.
        var sun = Figure.Star(450, 322, 16, 306, 262).Grown(3) & Box(0, 0, 900, 400);
        s.Ink(sun)
            .Blend(sun, Sunset[0], Sunset[1])
            .Blend(Disc(450, 322, 240) & Box(0, 0, 900, 400), Theme.Gold, Sunset[2], Theme.Text);
    }

    /// <summary>Letters as thick blocks: a rim, their sides, and a bevelled face.</summary>
    private static void DrawSlab(Sketch s, Figure face, Colour side, params Colour[] colours)
    {
        // Copies 11 apart are closer than the rim of 13, so their ink joins round the face and
        // sides.
        s.Ink(face).Ink(face.Moved(0, Depth / 2)).Ink(face.Moved(0, Depth));
        for (var drop = Depth; drop > 0; drop -= 4)
            s.Flat(face.Moved(0, drop), side);
        // The gradient starts 8 lower, which leaves a white edge along the top of each stroke.
        s.Flat(face, Colour.White).Within(face, () => s.Blend(face.Moved(0, 8), colours));
    }

    private static Figure Drips()
    {
        (float X, float Length, float Width)[] drips =
        [
            (96, 62, 30),
            (166, 30, 24),
            (270, 48, 28),
            (496, 30, 24),
            (612, 66, 30),
            (730, 34, 24),
            (796, 56, 28),
        ];
        // 752 is about the foot of LANE: its centre, 636, plus half of 120 times 1.95 is 753.
        return drips
            .Select(drip => Drip(drip.Length, drip.Width).Moved(drip.X, 752))
            .Aggregate((all, one) => all + one);
    }

    /// <summary>
    /// The ovals leave a neck of 0.4 widths each side halfway down, just where it meets the stem:
    /// 24 across for a width of 30.
    /// </summary>
    private static Figure Drip(float length, float width) =>
        (
            Box(-width, -8, width * 2, 8 + length / 2)
            - Oval(-width, length / 2, width * 0.6f, length / 2)
            - Oval(width, length / 2, width * 0.6f, length / 2)
        )
        + Box(-width * 0.4f, 0, width * 0.8f, length)
        + Disc(0, length, width * 0.52f);

    private static void DrawBubbles(Sketch s)
    {
        (float X, float Y, float Radius)[] bubbles =
        [
            (96, 570, 12),
            (116, 600, 7),
            (312, 556, 10),
            (478, 690, 11),
            (500, 716, 6),
            (622, 566, 9),
            (716, 560, 11),
            (790, 722, 8),
        ];
        foreach (var (x, y, radius) in bubbles)
            s.Gleam(Disc(x, y, radius), 0.55f);
    }

    private static void DrawBulletHole(Sketch s, float x, float y) =>
        s.Flat(Figure.Star(x, y, 7, 27, 15), Colour.Hex(0xC2452D)).Flat(Disc(x, y, 12), Theme.Ink);

    /// <summary>
    /// The fingers, 19 wide, touch, so ink lines midway between them keep them apart.
    /// </summary>
    private static void DrawClaw(Sketch s) =>
        s.Solid(Oval(50, 38, 38, 24) + Line("M22 42V66M41 44V76M60 44V76M78 42V66", 19), Icons.Rot)
            .Flat(Line("M31.5 48V72M50.5 48V80M69 48V72", 3.5f), Theme.Ink);

    private static Figure Word(string word, Vector2 centre, float scale, float[] tilts)
    {
        var letters = word.Select(Letter).ToArray();
        // The last letter has no gap after it. For LAST, 356 of letters and three gaps of 11 make
        // 389, so x starts at -194.5.
        var x = -(letters.Sum(letter => letter.Width + LetterGap) - LetterGap) / 2;
        Figure whole = "M0 0";
        // Zip stops at the shorter list, so each letter needs a tilt or it is left out.
        foreach (var ((shape, width), tilt) in letters.Zip(tilts))
        {
            // Turned about its own middle before it is moved, or the tilt would swing it out of
            // line.
            whole += shape.Grown(2).Turned(tilt, width / 2, LetterHeight / 2).Moved(x, -LetterHeight / 2);
            x += width + LetterGap;
        }
        return whole.Scaled(scale, 0, 0).Moved(centre.X, centre.Y);
    }

    private static (Figure Shape, float Width) Letter(char letter) =>
        letter switch
        {
            'L' => ("M0 0H36V87H76V120H0Z", 78),
            'A' => ((Figure)"M25 0H75L100 120H65L62 101H38L35 120H0Z" - "M50 28L60 77H40Z", 102),
            'S' => (
                "M80 4L76 34C60 27 36 25 36 37C36 50 84 42 84 82C84 122 34 128 2 114L5 83C22 93 49 95 49 83C49 70 1 78 1 38C1 -2 50 -6 80 4Z",
                86
            ),
            'T' => ("M0 0H90V33H63V120H27V33H0Z", 90),
            'N' => ("M0 0H34L63 58V0H95V120H62L32 60V120H0Z", 101),
            'E' => ("M0 0H79V29H35V46H71V73H35V91H81V120H0Z", 81),
            _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "The logo has no such letter."),
        };
}
