namespace Tessark.Platform;

/// <summary>Single-precision rules for numbers and angles in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Lengths and differences below this count as zero.</summary>
    public const float Tolerance = 0.00001f;

    /// <summary>Clamps without complaint about a reversed range: the lower limit is tested first.</summary>
    public static float Clamp(float value, float lowest, float highest) =>
        value < lowest ? lowest
        : value > highest ? highest
        : value;

    public static float ClampToUnit(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => LerpUnclamped(from, to, ClampToUnit(fraction));

    public static float LerpUnclamped(float from, float to, float fraction) => from + (to - from) * fraction;

    /// <summary>How far a value lies along a range, from 0 to 1; 0 for an empty range.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : ClampToUnit((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float greatestStep) =>
        MathF.Abs(target - value) <= greatestStep ? target : value + MathF.CopySign(1, target - value) * greatestStep;

    /// <summary>Wraps a value into the range from 0 to a length.</summary>
    public static float Wrap(float value, float length) =>
        length == 0 ? 0 : Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn between two angles, from -180 to 180 degrees.</summary>
    public static float AngleDifference(float from, float to)
    {
        var difference = Wrap(to - from, 360);
        return difference > 180 ? difference - 360 : difference;
    }

    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Whether two numbers differ by no more than rounding could explain.</summary>
    public static bool NearlyEqual(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
