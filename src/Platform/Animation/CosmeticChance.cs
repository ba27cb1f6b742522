namespace Tessark.Platform;

/// <summary>Draws for what is only seen. They have a stream of their own, so that new art never changes a game.</summary>
public static class CosmeticChance
{
    private static readonly EngineLocal<Random> Stream = new(() => new Random(Seed: 1));

    public static float Between(float least, float most) => float.Lerp(least, most, Stream.Value.NextSingle());

    public static float Within((float Least, float Most) range) => Between(range.Least, range.Most);

    public static T OneOf<T>(T[] choices) => choices[Stream.Value.Next(choices.Length)];

    /// <summary>A unit vector no further than an angle in degrees from +z, with all such directions equally likely.</summary>
    public static Vector3 Direction(float degrees = 180)
    {
        var z = Between(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        return new Vector3(OnCircle() * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }

    public static Vector2 OnCircle()
    {
        var (sine, cosine) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cosine, sine);
    }
}
