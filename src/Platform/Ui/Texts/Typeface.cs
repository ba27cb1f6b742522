using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessark.Platform.Ui;

/// <summary>One embedded font file, shared by the whole process. Its measurements are in ems.</summary>
internal sealed class Typeface
{
    /// <summary>Large enough that no measurement is rounded to a pixel.</summary>
    private const float MeasuringSize = 2048;

    private readonly SKFont font;
    private readonly KerningTable kerning;
    private readonly float unitsPerEm;
    private readonly ConcurrentDictionary<int, Glyph> glyphs = [];

    private Typeface(string name, Typeface? bolder)
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream($"Fonts/{name}.ttf");
        using var data = SKData.Create(file);
        font = new SKFont(SKTypeface.FromData(data), MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
        kerning = new KerningTable(font.Typeface.GetTableData(KerningTable.Tag));
        unitsPerEm = font.Typeface.UnitsPerEm;
        (Name, Bolder) = (name, bolder ?? this);
        LineHeight = (font.Metrics.Descent - font.Metrics.Ascent) / MeasuringSize;
        CapitalHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    public static Typeface Heavy { get; } = new("Roboto-Black", bolder: null);
    public static Typeface Bold { get; } = new("Roboto-Bold", Heavy);
    public static Typeface Medium { get; } = new("Roboto-Medium", Bold);

    public string Name { get; }
    public Typeface Bolder { get; }
    public float LineHeight { get; }
    public float CapitalHeight { get; }

    public Glyph GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, static (code, face) => face.Look(code), this);

    public float Kerning(ushort first, ushort second) => kerning.Between(first, second) / unitsPerEm;

    /// <summary>A glyph's shape at a size in pixels, y down from its baseline.</summary>
    public SKPath Shape(ushort glyph, float size, float slant)
    {
        lock (font)
        {
            var path = font.GetGlyphPath(glyph) ?? new SKPath();
            var scale = size / MeasuringSize;
            path.Transform(new SKMatrix(scale, -slant * scale, 0, 0, scale, 0, 0, 0, 1));
            return path;
        }
    }

    private Glyph Look(int codePoint)
    {
        lock (font)
        {
            var index = font.GetGlyph(codePoint);
            if (index == 0)
                index = font.GetGlyph(LookAlike(codePoint));
            return new Glyph(index, font.MeasureText([index]) / MeasuringSize);
        }
    }

    // Numbers take their signs from the region, and some regions group and mark them with signs this typeface lacks.
    private static int LookAlike(int codePoint) =>
        codePoint switch
        {
            '\u066A' => '%',
            '\u066B' => '.',
            '\u066C' => ',',
            '\u2E41' => ',',
            _ => codePoint,
        };

    public readonly record struct Glyph(ushort Index, float Advance);
}
