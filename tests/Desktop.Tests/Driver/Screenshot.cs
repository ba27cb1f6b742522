namespace LastLane.Tests;

/// <summary>The pixels of a screen, row by row from the top.</summary>
public sealed class Screenshot(Rgba[] pixels, int width)
{
    private const int Tolerance = 2;

    /// <summary>The box round every pixel of a colour, with y down; none when there is no such pixel.</summary>
    public Rect? Find(Rgba colour)
    {
        var (min, max) = (new Vector2(float.MaxValue), Vector2.Zero);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (Near(pixels[i], colour))
            {
                var point = new Vector2(i % width, i / width);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point + Vector2.One));
            }
        }
        return max == Vector2.Zero ? null : new Rect(min, max - min);
    }

    public bool Shows(Rgba colour, Vector2 point) => Near(pixels[(int)point.Y * width + (int)point.X], colour);

    public Rect Require(Rgba colour) => Find(colour) ?? throw new InvalidOperationException($"No pixel is {colour}.");

    private static bool Near(Rgba a, Rgba b) =>
        Math.Abs(a.R - b.R) <= Tolerance && Math.Abs(a.G - b.G) <= Tolerance && Math.Abs(a.B - b.B) <= Tolerance;
}
