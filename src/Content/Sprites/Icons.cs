/*
 * Draws the interface's pictures from path data and simple shapes on a square of 100 units, y
 * down. Reading a property hands its drawing through Glyph, Icon or Large to Atlas.Get, which
 * keeps one sprite under the property's name and runs the drawing only for the first read, on
 * another thread. Within a drawing, later calls cover earlier ones, and Solid by default puts 5
 * units of ink outside its figure, so a figure needs that much room before the square's edge.
 */
using System.Runtime.CompilerServices;
using static LastLane.Content.Figure;

namespace LastLane.Content;

/// <summary>Square pictures in full colour with an ink rim, which read on any background. These are the controls'.</summary>
public static partial class Icons
{
    private const float Density = 1.6f;

    /// <summary>
    /// Makes 300 pixels a side, which still fits a shared atlas page; past 341, a third of a page,
    /// a sprite gets a texture of its own.
    /// </summary>
    private const float LargeDensity = 3;

    private static readonly Colour Cream = Theme.Text;
    private static readonly Colour Steel = Colour.Hex(0xB9C2E0);

    public static Sprite Play => Glyph(() => Rounded("M32 20L80 50L32 80Z", 7));
    public static Sprite Close => Glyph(() => Line("M25 25L75 75M75 25L25 75", 20));
    public static Sprite Plus => Glyph(() => Line("M50 20V80M20 50H80", 21));
    public static Sprite Tick => Glyph(() => Line("M19 53L40 74L81 28", 20));
    public static Sprite Back => Glyph(() => Arrow);
    public static Sprite Right => Glyph(() => Chevron.Turned(180));
    public static Sprite Retry => Glyph(() => Line("M77 63A29 29 0 1 1 68 29", 16) + Rounded("M86 16V45H57Z", 3));
    public static Sprite Home => Glyph(() => Rounded("M50 14L87 50H76V84H61V60H39V84H24V50H13Z", 4));
    public static Sprite Person => Glyph(() => Disc(50, 30, 19) + Rounded("M20 86C20 50 80 50 80 86Z", 4));
    public static Sprite SoundOn => Glyph(() => Speaker + Line("M63 39Q70 50 63 61M77 26Q95 50 77 74", 8));
    public static Sprite SoundOff =>
        Icon(s => s.Solid(Speaker, Cream).Solid(Line("M66 38L88 62M88 38L66 62", 9), Theme.Danger));
    public static Sprite Vibration => Icon(DrawPhone);
    /// <summary>
    /// Stamping at 50, 50 and size 100 changes neither place nor scale; it is there because
    /// DrawPhone returns nothing, while Stamp returns the sketch that Struck needs.
    /// </summary>
    public static Sprite VibrationOff => Icon(s => Struck(s.Stamp(DrawPhone, 50, 50, 100)));
    public static Sprite Music => Glyph(() => Notes);
    public static Sprite MusicOff => Icon(s => Struck(s.Solid(Notes, Cream)));

    /// <summary>
    /// Four bars through the centre, 45 degrees apart, make eight teeth. The hole is cut after the
    /// union, or the bars would fill it.
    /// </summary>
    public static Sprite Cog =>
        Glyph(() =>
            Enumerable.Range(0, 4).Aggregate(Disc(50, 50, 31), (cog, i) => cog + Box(40, 8, 20, 84, 5).Turned(i * 45))
            - Disc(50, 50, 14)
        );

    public static Sprite Share =>
        Glyph(() => Line("M73 23L26 50L73 77", 9) + Disc(73, 23, 15) + Disc(26, 50, 15) + Disc(73, 77, 15));

    public static Sprite Cart =>
        Glyph(() =>
            Line("M11 18H23L35 66H79", 9) + Rounded("M28 29H87L79 53H33Z", 3) + Disc(40, 83, 8) + Disc(73, 83, 8)
        );

    public static Sprite Bin =>
        Icon(s =>
            s.Solid(Rounded("M26 34H74L69 87H31Z", 4), Cream)
                .Solid(Box(15, 19, 70, 14, 6) + Box(38, 9, 24, 14, 5), Cream)
                .Flat(Line("M40 48L41 75M60 48L59 75", 6), Theme.Ink)
        );

    public static Sprite Info =>
        Icon(s => s.Solid(Disc(50, 50, 42), Theme.Info).Flat(Disc(50, 28, 8) + Line("M50 48V71", 14), Cream));

    public static Sprite Warning =>
        Icon(s =>
            s.Solid(Rounded("M50 18L86 80H14Z", 7), Theme.Gold).Flat(Line("M50 35V55", 11) + Disc(50, 71, 6), Theme.Ink)
        );

    public static Sprite Mail =>
        Icon(s => s.Solid(Box(8, 21, 84, 60, 10), Cream).Flat(Line("M13 27L50 56L87 27", 6), Theme.Ink));

    /// <summary>
    /// Drawn upright with its point at 50, 100, then turned 45 degrees clockwise, which takes the
    /// point to about 15, 85. Upright, its rim would run past the square's edges.
    /// </summary>
    public static Sprite Pencil =>
        Icon(s =>
            s.Stamp(
                pencil =>
                    pencil
                        .Solid("M36 74L50 100L64 74Z", Cream)
                        .Solid(Box(36, 0, 28, 24, 8), Theme.Danger)
                        .Solid(Box(36, 20, 28, 54), Theme.Gold)
                        .Flat("M44 89L50 101L56 89Z", Theme.Ink),
                50,
                50,
                100,
                45
            )
        );

    public static Sprite Shield =>
        Icon(s =>
            s.Solid("M50 8Q66 19 85 20C87 58 76 80 50 93C24 80 13 58 15 20Q34 19 50 8Z", Theme.Info)
                .Gleam("M50 8Q34 19 15 20C13 58 24 80 50 93Z", 0.2f)
                .Flat(Line("M35 49L46 61L66 37", 11), Cream)
        );

    public static Sprite Lock =>
        Icon(s =>
            s.Solid(Line("M32 48V32A18 18 0 0 1 68 32V48", 11), Steel)
                .Solid(Box(17, 43, 66, 49, 11), Theme.Gold)
                .Flat(Disc(50, 61, 8) + Line("M50 62V76", 7), Theme.Ink)
        );

    /// <summary>
    /// The stripes run from 0 to 40, past the tilted board's top and bottom, and Within trims them
    /// to it so that its rim stays whole.
    /// </summary>
    public static Sprite Video =>
        Large(s =>
            s.Solid(Box(9, 36, 82, 52, 9), Cream)
                .Solid(Board, Cream)
                .Within(
                    Board,
                    () => s.Flat("M22 40L30 0H42L34 40ZM48 40L56 0H68L60 40ZM74 40L82 0H94L86 40Z", Theme.Ink)
                )
                .Flat(Rounded("M42 50L62 61L42 72Z", 3), Theme.Ink)
        );

    public static Sprite Chart =>
        Icon(s =>
            s.Solid(Box(10, 54, 22, 34, 4), Theme.Info)
                .Solid(Box(39, 34, 22, 54, 4), Theme.Gold)
                .Solid(Box(68, 12, 22, 76, 4), Theme.Go)
        );

    public static Sprite Stopwatch =>
        Icon(s =>
            s.Solid(Box(38, 7, 24, 16, 5), Theme.Danger)
                .Solid(Disc(50, 57, 36), Cream)
                .Flat(Line("M50 36V57L64 65", 7), Theme.Ink)
        );

    /// <summary>Dots that fade round a ring; turn it clockwise.</summary>
    public static Sprite Spinner =>
        Icon(s =>
        {
            // Dot 0 is on top at full strength with radius 11; each next one sits 45 degrees
            // anticlockwise, smaller and fainter, down to 5.4 and 0.3 at dot 7.
            for (var i = 0; i < 8; i++)
                s.Flat(Disc(50, 13, 11 - i * 0.8f).Turned(i * -45), Theme.Slime.WithAlpha(1 - i * 0.1f));
        });

    private static Figure Arrow => Rounded("M14 50L46 19V39H84V61H46V81Z", 4);
    private static Figure Chevron => Line("M63 20L33 50L63 80", 20);
    private static Figure Speaker => Rounded("M11 39H25L45 21V79L25 61H11Z", 4);
    private static Figure Board => Box(9, 17, 80, 16, 4).Turned(-7);

    private static Figure Notes =>
        Line("M38 74V26L80 16V66", 10) + "M38 24L80 14V32L38 42Z" + Oval(27, 76, 16, 13) + Oval(69, 68, 16, 13);

    private static void DrawPhone(Sketch s) =>
        s.Solid(Box(31, 12, 38, 76, 9) + Line("M18 32L10 44L18 56L10 68M82 32L90 44L82 56L90 68", 6), Cream)
            .Flat(Box(38, 21, 24, 48, 3), Theme.Ink);

    private static void Struck(Sketch s) => s.Solid(Line("M17 17L83 83", 10), Theme.Danger);

    /// <summary>
    /// Adds the radius all round instead of cutting into the corners, so the path is drawn smaller:
    /// Play's tip at 80 reaches 87, and 92 with its rim.
    /// </summary>
    private static Figure Rounded(Figure figure, float radius) => figure.Grown(radius);

    /// <summary>
    /// The name must be passed on; left out, the compiler would fill in Glyph, and all glyphs would
    /// share one sprite.
    /// </summary>
    private static Sprite Glyph(Func<Figure> figure, [CallerMemberName] string name = "") =>
        Icon(s => s.Solid(figure(), Cream), name);

    /// <summary>
    /// The name is part of the cache key, so two drawings under one name would both show whichever
    /// was asked for first.
    /// </summary>
    private static Sprite Icon(Action<Sketch> draw, [CallerMemberName] string name = "") =>
        Atlas.Get($"Icon {name}", new(100), draw, Density);

    /// <summary>For the few that are also shown large.</summary>
    private static Sprite Large(Action<Sketch> draw, [CallerMemberName] string name = "") =>
        Atlas.Get($"Icon {name}", new(100), draw, LargeDensity);
}
