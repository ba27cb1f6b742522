namespace Tessark.Platform;

/// <summary>The engine's random source, seeded by the host so that a run can be repeated.</summary>
public static class Chance
{
    private const int Resolution = 1 << 24;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Engine.Current.Random.Next(Resolution + 1) / (float)Resolution;

    /// <summary>An integer from the first up to, but not including, the second; the first when they are equal.</summary>
    public static int Range(int from, int excluded) =>
        from <= excluded ? Engine.Current.Random.Next(from, excluded) : Engine.Current.Random.Next(excluded, from) + 1;

    /// <summary>A number between two ends, both included, in either order.</summary>
    public static float Range(float from, float to) => Maths.LerpUnclamped(from, to, Value);
}
