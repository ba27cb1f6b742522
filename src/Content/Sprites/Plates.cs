using static LastLane.Content.Figure;

namespace LastLane.Content;

/// <summary>The surfaces that the interface is laid out on. Those with a border are for sliced images.</summary>
public static class Plates
{
    /// <summary>The height of the darker edge under a button's face.</summary>
    public const float Lip = 16;

    /// <summary>How far a pressed button's face sinks.</summary>
    public const float Dip = 11;

    private const float Rim = 6;

    /// <summary>The body of a dialogue.</summary>
    public static Sprite Card =>
        Sliced(
            nameof(Card),
            new(160, 176),
            new(72, 88, 72, 72),
            sketch =>
                sketch
                    .Flat(Box(0, 16, 160, 160, 64), Theme.Ink.WithAlpha(0.45f))
                    .Flat(Box(0, 0, 160, 164, 64), Theme.Ink)
                    .Flat(Box(Rim, Rim, 148, 152, 58), Theme.Raised)
                    .Flat(Box(Rim, Rim, 148, 142, 58), Theme.Plain)
                    .Flat(Box(14, 14, 132, 128, 50), Theme.Panel)
        );

    /// <summary>A row or cell that stands out from a card.</summary>
    public static Sprite Tile =>
        Sliced(
            nameof(Tile),
            new(88, 96),
            new(40, 48, 40, 40),
            sketch => sketch.Flat(Box(0, 0, 88, 96, 34), Theme.Ink).Flat(Box(0, 0, 88, 88, 34), Theme.Raised)
        );

    /// <summary>The backing of a display that lies over the game.</summary>
    public static Sprite Tray =>
        Sliced(
            nameof(Tray),
            new(96),
            new(46),
            sketch =>
                sketch
                    .Flat(Box(0, 0, 96, 96, 44), Theme.Ink)
                    .Flat(Box(5, 5, 86, 86, 39), Theme.Plain)
                    .Flat(Box(10, 10, 76, 76, 34), Theme.Panel)
        );

    /// <summary>A hollow in a card, for lists and typed text.</summary>
    public static Sprite Well =>
        Sliced(
            nameof(Well),
            new(88),
            new(40),
            sketch => sketch.Flat(Box(0, 0, 88, 88, 32), Theme.Raised).Flat(Box(0, 0, 88, 84, 32), Theme.Ink)
        );

    /// <summary>White, to be tinted.</summary>
    public static Sprite Rounded =>
        Sliced(nameof(Rounded), new(80), new(36), sketch => sketch.Flat(Box(0, 0, 80, 80, 32), Colour.White));

    /// <summary>A white frame, to be tinted: the mark of a chosen cell.</summary>
    public static Sprite Frame =>
        Sliced(
            nameof(Frame),
            new(88),
            new(40),
            sketch => sketch.Flat(Box(0, 0, 88, 88, 36) - Box(9, 9, 70, 70, 27), Colour.White)
        );

    /// <summary>White with round ends, to be tinted.</summary>
    public static Sprite Pill =>
        Sliced(nameof(Pill), new(100, 96), new(48), sketch => sketch.Flat(Box(0, 0, 100, 96, 48), Colour.White));

    /// <summary>The groove of a switch, slider or progress bar.</summary>
    public static Sprite Track =>
        Sliced(
            nameof(Track),
            new(68, 64),
            new(32),
            sketch => sketch.Flat(Box(0, 0, 68, 64, 32), Theme.Raised).Flat(Box(4, 4, 60, 56, 28), Theme.Ink)
        );

    /// <summary>The handle of a switch or slider.</summary>
    public static Sprite Knob =>
        Atlas.Get(nameof(Knob), new(100), sketch => sketch.Solid(Disc(50, 50, 44), Theme.Text));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Circle =>
        Atlas.Get(nameof(Circle), new(160), sketch => sketch.Flat(Disc(80, 80, 79), Colour.White));

    /// <summary>A white ring, to be tinted or filled round.</summary>
    public static Sprite Ring =>
        Atlas.Get(nameof(Ring), new(240), sketch => sketch.Flat(Line(Disc(120, 120, 107), 24), Colour.White));

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow => Fading(nameof(Glow), 128, () => Box(0, 0, 128, 128));

    /// <summary>White sunbeams, to be tinted and turned behind a prize.</summary>
    public static Sprite Rays =>
        Fading(
            nameof(Rays),
            320,
            () =>
                Enumerable
                    .Range(0, 12)
                    .Select(i => ((Figure)"M160 160L139 0H181Z").Turned(i * 30, 160, 160))
                    .Aggregate((all, ray) => all + ray)
        );

    /// <summary>A coloured label that, having no lip, is not mistaken for a button.</summary>
    public static Sprite Tag(Colour colour) =>
        Sliced(
            $"Tag {colour.Pack()}",
            new(96),
            new(46),
            sketch =>
                sketch
                    .Flat(Box(0, 0, 96, 96, 44), Theme.Ink)
                    .Flat(Box(5, 5, 86, 86, 39), Sketch.Light(colour, 0.5f))
                    .Flat(Box(10, 10, 76, 76, 34), colour)
        );

    public static Sprite Button(Colour colour) => ButtonSunkBy(0, colour);

    public static Sprite PressedButton(Colour colour) => ButtonSunkBy(Dip, colour);

    /// <summary>The glossy filling of a <see cref="Track"/>, best inset by 8.</summary>
    public static Sprite Bar(Colour colour) =>
        Sliced(
            $"Bar {colour.Pack()}",
            new(52, 48),
            new(24),
            sketch =>
                sketch
                    .Blend(Box(0, 0, 52, 48, 24), Sketch.Light(colour, 0.3f), colour, Sketch.Shade(colour, 0.35f))
                    .Gleam(Box(13, 7, 26, 8, 4), 0.45f)
        );

    /// <summary>A title's banner with folded tails, 170 high. Its words belong 14 above its centre.</summary>
    public static Sprite Ribbon(Colour colour) =>
        Sliced(
            $"Ribbon {colour.Pack()}",
            new(280, 170),
            new(130, 0, 130, 0),
            sketch =>
            {
                sketch.Rim = Rim;
                var tail = Sketch.Shade(colour, 0.45f);
                sketch
                    .Solid("M8 46H112V162H8L36 104Z", tail)
                    .Solid("M272 46H168V162H272L244 104Z", tail)
                    .Ink("M72 134L112 162V134ZM208 134L168 162V134Z")
                    .Solid(Box(66, 7, 148, 128, 14), colour)
                    .Gleam(Box(80, 16, 120, 9, 4.5f), 0.4f);
            }
        );

    private static Sprite ButtonSunkBy(float depth, Colour colour) =>
        Sliced(
            $"Button {colour.Pack()} {depth}",
            new(104, 120),
            new(48, 58, 48, 54),
            sketch =>
            {
                var face = Box(Rim, Rim + depth, 92, 108 - Lip, 34);
                sketch
                    .Flat(Box(0, depth, 104, 120 - depth, 40), Theme.Ink)
                    .Flat(Box(Rim, Rim + depth, 92, 108 - depth, 34), Sketch.Shade(colour, 0.68f))
                    .Flat(face, Sketch.Light(colour, 0.55f))
                    .Within(
                        face,
                        () => sketch.Blend(face.Moved(0, 6), Sketch.Light(colour, 0.2f), Sketch.Shade(colour, 0.1f))
                    )
                    .Gleam(Oval(27, 26 + depth, 9, 5).Turned(-38, 27, 26 + depth), 0.7f);
            }
        );

    private static Sprite Fading(string name, float side, Func<Figure> figure) =>
        Atlas.Get(
            name,
            new(side),
            sketch =>
                sketch.Radiate(
                    figure(),
                    new(side / 2),
                    side / 2,
                    [.. new[] { 1, 0.8f, 0.42f, 0.13f, 0 }.Select(Colour.White.WithAlpha)]
                )
        );

    private static Sprite Sliced(string name, Vector2 size, Vector4 border, Action<Sketch> draw) =>
        Atlas.Get(name, size, draw, border: border);
}
