/*
 * Draws the zombies, skulls, ammunition and targets on a square of 100 units with y growing
 * downwards. Properties and the coloured variants wrap a callback in Icon or Large, while the Draw
 * methods hold pictures that are reused inside others through Stamp. HeadshotIn and Count depend
 * on arguments, so they put these into the sprite's name; without that, different colours or
 * numbers would share one name.
 */
using static LastLane.Content.Figure;

namespace LastLane.Content;

public static partial class Icons
{
    internal static readonly Colour Rot = Colour.Hex(0x86CF45);
    private static readonly Colour Brain = Colour.Hex(0xFF8FB1);

    public static Sprite Skull => Icon(DrawSkull);
    public static Sprite Zombie => Large(DrawZombie);
    public static Sprite Bullets => Icon(DrawBullets);
    public static Sprite Flame => Large(DrawFlame);

    /// <summary>
    /// Shares its name, and so its entry, with any HeadshotIn call for the same colour.
    /// </summary>
    public static Sprite Headshot => HeadshotIn(Theme.Danger);

    /// <summary>
    /// The discs go from largest to smallest, since each covers the middle of the last; the inner
    /// radii shrink by 11 to keep the rings even.
    /// </summary>
    public static Sprite Target =>
        Icon(s =>
            s.Solid(Disc(50, 50, 42), Theme.Danger)
                .Flat(Disc(50, 49, 30), Cream)
                .Flat(Disc(50, 49, 19), Theme.Danger)
                .Flat(Disc(50, 49, 8), Cream)
        );

    /// <summary>A pointing hand; its fingertip is at 0.41 across and 0.93 up.</summary>
    public static Sprite Hand =>
        Large(s =>
        {
            s.Rim = 3.5f;
            // Fingers, thumb and palm are joined with + and drawn as one shape, so no outline runs
            // between them; the thin ink lines then part the fingers. The first line is the
            // pointing finger, whose x and upper end fix the fingertip given in the summary, so
            // move them together.
            s.Solid(
                    Line("M41 14V60", 17)
                        + Line("M56 42V60M69 46V62M81 52V66", 14)
                        + Line("M19 54L38 76", 15)
                        + "M33 54H88V66Q88 78 79 86H42Q33 76 33 66Z",
                    Cream
                )
                .Flat(Line("M49.5 38V52M62.5 42V54M75.5 48V57", 2.6f), Theme.Ink)
                .Solid(Box(38, 84, 45, 11, 4), Theme.Info);
        });

    /// <summary>A skull in sights of any colour.</summary>
    public static Sprite HeadshotIn(Colour sights) =>
        Icon(
            s =>
                s.Ink(Disc(50, 50, 36))
                    .Solid(Line(Disc(50, 50, 35), 9) + Line("M50 10V20M50 80V90M10 50H20M80 50H90", 9), sights)
                    .Stamp(DrawSkull, 50, 50, 58, rim: 3),
            $"Headshot {sights.Pack()}"
        );

    /// <summary>A disc that bears a 1, a 2 or a 3.</summary>
    public static Sprite Count(int number, Colour colour) =>
        Icon(
            s =>
            {
                // The number is checked inside the callback, so a 0 or a 4 throws when the drawing
                // runs.
                var numeral = number switch
                {
                    1 => "M41 37L53 29V69",
                    2 => "M38 37C42 23 66 27 61 43Q58 52 39 68H63",
                    3 => "M39 33C56 20 72 44 49 48C76 52 58 78 38 65",
                    _ => throw new ArgumentOutOfRangeException(nameof(number), number, "Only 1 to 3 are drawn."),
                };
                s.Solid(Disc(50, 50, 44), colour).Ink(Line(numeral, 10)).Flat(Line(numeral, 10), Cream);
            },
            $"Count {number} {colour.Pack()}"
        );

    /// <summary>
    /// The order is skin, brain, stitches, eyes, nose, mouth, teeth, each lying on what came
    /// before. Both eyes are an ink disc with one 3 units smaller on top, 15.5 and 12.5 against
    /// 11.5 and 8.5, which leaves an equal ring around the unequal eyes.
    /// </summary>
    internal static void DrawZombie(Sketch s)
    {
        var head = Rounded("M22 26Q50 8 78 26L80 58L72 82Q50 90 28 82L20 58Z", 6);
        s.Solid(Oval(13, 54, 6, 9) + Oval(87, 54, 6, 9), Rot)
            .Solid(head, Rot)
            .Solid(Disc(56, 19, 9) + Disc(68, 18, 10) + Disc(78, 27, 9) + Disc(66, 25, 7), Brain)
            .Flat(Line("M58 19Q63 24 66 16M71 26Q73 20 79 26", 2), Sketch.Shade(Brain, 0.7f))
            .Flat(Line("M25 29L41 21M28 22L32 31M35 19L39 27", 2), Theme.Ink)
            .Flat(Disc(35, 48, 15.5f) + Disc(67, 50, 11.5f), Theme.Ink)
            .Flat(Disc(35, 48, 12.5f), Cream)
            .Flat(Disc(67, 50, 8.5f), Colour.Hex(0xFFE98A))
            .Flat(Disc(38, 50, 4.5f) + Disc(65, 51, 3) + Line("M56 43L79 39", 5), Theme.Ink)
            .Flat(Oval(49, 61, 1.6f, 2.4f) + Oval(55, 61, 1.6f, 2.4f), Theme.Ink)
            .Flat(Rounded("M34 71Q50 67 68 69L65 79Q50 81 37 79Z", 3), Theme.Ink)
            .Flat(Box(39, 68, 7, 8, 1.5f) + Box(49, 67.5f, 6, 6, 1.5f) + Box(57, 75, 6, 6, 1.5f), Cream);
    }

    /// <summary>
    /// Cranium and jaw are added into one figure so that no outline crosses the face where they
    /// meet.
    /// </summary>
    private static void DrawSkull(Sketch s) =>
        s.Solid(Oval(50, 43, 39, 35) + Box(29, 60, 42, 32, 9), Cream)
            .Flat(Oval(34, 48, 11, 12) + Oval(66, 48, 11, 12) + Rounded("M50 61L54 69H46Z", 1.5f), Theme.Ink)
            .Flat(Line("M43 80V92M57 80V92", 4.5f), Theme.Ink);

    private static void DrawFlame(Sketch s)
    {
        // The explicit type converts the path text to a Figure here, once, for both the ink and
        // the blend; with `var` it would remain a string.
        Figure flame =
            "M52 7C56 26 70 30 72 44Q78 40 79 32C98 62 82 93 50 93C16 93 6 62 24 36Q26 46 32 48C28 30 40 16 52 7Z";
        s.Ink(flame)
            .Blend(flame, Palette.Ember, Theme.Fire, Palette.Flame)
            .Blend(
                "M51 45C54 58 67 62 67 74C67 93 33 93 33 74Q33 67 38 62Q40 68 44 68Q42 54 51 45Z",
                Theme.Gold,
                Cream
            );
    }

    /// <summary>
    /// The middle round is larger and stamped last, so it stands in front of the two at its sides.
    /// </summary>
    private static void DrawBullets(Sketch s) =>
        s.Stamp(DrawRound, 23, 56, 76).Stamp(DrawRound, 77, 56, 76).Stamp(DrawRound, 50, 50, 90);

    /// <summary>
    /// The cartridge is drawn around x = 24, the middle of its own narrower picture. Stamping at
    /// full size around 76 instead of 50 shifts it by 26, which brings it to the centre of the
    /// square.
    /// </summary>
    private static void DrawRound(Sketch s) => s.Stamp(GunSprites.DrawRifleRound, 76, 50, 100);
}
