namespace LastLane.Content;

/// <summary>What a face is coated with. It converts from a number written as 0xRRGGBB.</summary>
/// <param name="Colour">Its colour; an alpha below 1 makes it sheer.</param>
/// <param name="Finish">How far it takes its renderer's tint, and how far it shines by itself.</param>
public readonly record struct Paint(Colour Colour, Finish Finish = default)
{
    public bool IsSheer => Colour.A < 1;

    public Paint Glowing => this with { Finish = Finish with { Glow = 1 } };

    /// <summary>Never quite in shadow, which keeps what moves brighter than the scenery.</summary>
    public Paint Vivid => this with { Finish = Finish with { Glow = 0.3f } };

    public Paint Tinted => this with { Finish = Finish with { Tint = 1 } };

    public static implicit operator Paint(int rgb) => new(Colour.Hex((uint)rgb));

    public static implicit operator Colour(Paint paint) => paint.Colour;

    /// <summary>The same paint, darker below 1 and lighter above.</summary>
    public static Paint operator *(Paint paint, float shade) => paint with { Colour = paint.Colour.Shaded(shade) };

    public Paint Sheer(float alpha) => this with { Colour = Colour.WithAlpha(alpha) };

    public Paint Towards(Paint other, float amount) => this with { Colour = Colour.LerpTo(other.Colour, amount) };
}
