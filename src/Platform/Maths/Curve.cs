namespace Tessark.Platform;

/// <summary>An unchanging cubic curve through keys, which holds its end values outside them.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key, or 0 without keys.</summary>
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>Eases out of each point and into the next.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(p => new CurveKey(p.Time, p.Value)));

    /// <summary>Flows through the points without stopping at them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))
            )
        );

    /// <summary>The curve's value at a time; 0 for a curve without keys.</summary>
    public float ValueAt(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        if (!(time > keys[0].Time))
            return keys[0].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value
            + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
