namespace LastLane.Desktop;

/// <summary>A rectangle of real pixels, counted from the bottom left.</summary>
public readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest centred box of a shape that fits into a window, leaving bars at two sides.</summary>
    public static PixelBox Fit(Vector2 shape, Vector2 window)
    {
        var size = Vector2.Max(Vector2.Round(shape * MathF.Min(window.X / shape.X, window.Y / shape.Y)), Vector2.One);
        var corner = (window - size) / 2;
        return new PixelBox((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>The pixels under a rectangle measured in units of which this box holds <paramref name="whole"/>.</summary>
    public PixelBox Part(Rect part, Vector2 whole)
    {
        var low = Pixel(part.Min / whole);
        var size = Vector2.Max(Pixel(part.Max / whole) - low, Vector2.Zero);
        return new PixelBox(X + (int)low.X, Y + (int)low.Y, (int)size.X, (int)size.Y);
    }

    private Vector2 Pixel(Vector2 share) => Vector2.Round(Vector2.Clamp(share, Vector2.Zero, Vector2.One) * Size);
}
