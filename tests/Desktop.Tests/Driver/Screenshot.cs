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
            if (Near(pixels[i].R, colour.R) && Near(pixels[i].G, colour.G) && Near(pixels[i].B, colour.B))
            {
                var point = new Vector2(i % width, i / width);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point + Vector2.One));
            }
        }
        return max == Vector2.Zero ? null : new Rect(min, max - min);

        static bool Near(byte a, byte b) => Math.Abs(a - b) <= Tolerance;
    }

    public Rect Require(Rgba colour) => Find(colour) ?? throw new InvalidOperationException($"No pixel is {colour}.");
}
