using SkiaSharp;

namespace LastLane.Content;

/// <summary>Paints figures in the interface's manner: bold shapes, lit from above, in a rim of ink.</summary>
internal sealed class Sketch(SKCanvas canvas)
{
    /// <summary>The width of the ink round each solid.</summary>
    public float Rim { get; set; } = 5;

    public static (int Width, int Height) PixelSize(Vector2 size, float density) =>
        ((int)MathF.Round(size.X * density), (int)MathF.Round(size.Y * density));

    public static Texture Paint(Vector2 size, float density, Action<Sketch> draw)
    {
        var (width, height) = PixelSize(size, density);
        var texture = Texture.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(density);
                draw(new Sketch(canvas));
            }
        );
        texture.Mipmaps = true;
        return texture;
    }

    /// <summary>The colour in shadow, which leans towards the dusk's purple and never turns muddy.</summary>
    public static Colour Shade(Colour colour, float depth) => colour.LerpTo(colour * Colour.Hex(0x70407F), depth);

    public static Colour Light(Colour colour, float amount) => colour.LerpTo(Colour.Hex(0xFFFFE0), amount);

    /// <summary>A rimmed shape with a shaded underside.</summary>
    public Sketch Solid(Figure figure, Colour colour)
    {
        Ink(figure);
        Flat(figure, Shade(colour, 0.38f));
        return Within(figure, () => Blend(figure.Moved(0, -Rim * 0.9f), Light(colour, 0.3f), colour));
    }

    /// <summary>A shape and its rim, all in ink.</summary>
    public Sketch Ink(Figure figure)
    {
        using var paint = Brush(Theme.Ink);
        canvas.DrawPath(figure.Path, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, Rim * 2, SKStrokeJoin.Round);
        canvas.DrawPath(figure.Path, paint);
        return this;
    }

    public Sketch Flat(Figure figure, Colour colour)
    {
        using var paint = Brush(colour);
        canvas.DrawPath(figure.Path, paint);
        return this;
    }

    /// <summary>A white highlight.</summary>
    public Sketch Gleam(Figure figure, float strength = 0.6f) => Flat(figure, Colour.White.WithAlpha(strength));

    /// <summary>Fills a shape with colours that are evenly spaced from its top to its bottom.</summary>
    public Sketch Blend(Figure figure, params Colour[] colours)
    {
        var box = figure.Path.TightBounds;
        return Fill(
            figure,
            SKShader.CreateLinearGradient(
                new(0, box.Top),
                new(0, box.Bottom),
                [.. colours.Select(Convert)],
                SKShaderTileMode.Clamp
            )
        );
    }

    /// <summary>Fills a shape with colours that are evenly spaced outwards from a point.</summary>
    public Sketch Radiate(Figure figure, Vector2 centre, float radius, params Colour[] colours) =>
        Fill(
            figure,
            SKShader.CreateRadialGradient(
                new(centre.X, centre.Y),
                radius,
                [.. colours.Select(Convert)],
                SKShaderTileMode.Clamp
            )
        );

    /// <summary>Paints only inside a shape.</summary>
    public Sketch Within(Figure figure, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(figure.Path, antialias: true);
        draw();
        canvas.Restore();
        return this;
    }

    /// <summary>Paints an icon's drawing, 100 units square, centred on a point at another size and tilt.</summary>
    public Sketch Stamp(Action<Sketch> draw, float x, float y, float size, float degrees = 0, float? rim = null)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / 100);
        canvas.Translate(-50, -50);
        draw(new Sketch(canvas) { Rim = (rim ?? Rim) * 100 / size });
        canvas.Restore();
        return this;
    }

    private static SKColor Convert(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    private static SKPaint Brush(Colour colour) => new() { IsAntialias = true, Color = Convert(colour) };

    private Sketch Fill(Figure figure, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            canvas.DrawPath(figure.Path, paint);
        return this;
    }
}
