/*
 * Wraps one float so that angles can be added, scaled, compared and interpolated without mixing
 * units. The factories turn radians, degrees or a trigonometric ratio into the stored number, and
 * the To methods and Cos, Sin and Tan read it back. The struct is immutable, so arithmetic returns
 * a new value. The angle between two directions is worked out by Normal, which comes back to Acos
 * here for its result.
 */
namespace Tessark.Maths;

/// <summary>An angle, held in radians and never wrapped. Degrees appear only in conversions and in its text.</summary>
public readonly struct Angle(float radians) : IEquatable<Angle>
{
    public static readonly Angle zero = new(0);
    public static readonly Angle radians0 = zero;
    public static readonly Angle radiansPiOver2 = new(MathF.PI / 2);
    public static readonly Angle radiansPi = new(MathF.PI);
    public static readonly Angle radians3PiOver2 = new(3 * MathF.PI / 2);
    public static readonly Angle radians2Pi = new(MathF.Tau);
    /// <summary>
    /// Static fields are initialised in textual order, so these aliases must stay below the fields
    /// they copy. Placed above radiansPiOver2, degrees90 would hold 0.
    /// </summary>
    public static readonly Angle degrees0 = radians0;
    public static readonly Angle degrees90 = radiansPiOver2;
    public static readonly Angle degrees180 = radiansPi;
    public static readonly Angle degrees270 = radians3PiOver2;
    public static readonly Angle degrees360 = radians2Pi;

    // Callers compare converted angles exactly, so every conversion multiplies by one of these two.
    internal const float RadiansPerDegree = 0.0174532924f;
    internal const float DegreesPerRadian = 57.2957802f;

    [SerialiseInclude]
    private readonly float radians = radians;

    /// <summary>
    /// Compares the stored numbers with no tolerance, so degrees360 does not equal zero although
    /// both face the same way.
    /// </summary>
    public static bool operator ==(Angle a, Angle b) => a.radians == b.radians;

    public static bool operator !=(Angle a, Angle b) => a.radians != b.radians;

    public static bool operator <(Angle a, Angle b) => a.radians < b.radians;

    public static bool operator <=(Angle a, Angle b) => a.radians <= b.radians;

    public static bool operator >(Angle a, Angle b) => a.radians > b.radians;

    public static bool operator >=(Angle a, Angle b) => a.radians >= b.radians;

    public static Angle operator +(Angle a, Angle b) => new(a.radians + b.radians);

    public static Angle operator -(Angle a, Angle b) => new(a.radians - b.radians);

    public static Angle operator -(Angle angle) => new(-angle.radians);

    public static Angle operator *(Angle angle, float scale) => new(angle.radians * scale);

    public static Angle operator /(Angle angle, float scale) => new(angle.radians / scale);

    /// <summary>
    /// The unit cancels out, which leaves a plain ratio: degrees180 / degrees90 is 2.
    /// </summary>
    public static float operator /(Angle a, Angle b) => a.radians / b.radians;

    public static Angle FromRadians(float radians) => new(radians);

    public static Angle FromDegrees(float degrees) => new(degrees * RadiansPerDegree);

    /// <summary>
    /// The ratio must lie in -1..1, otherwise the angle is NaN; rounded input has to be limited
    /// first, as Normal.AngleBetween does.
    /// </summary>
    public static Angle Acos(float value) => new(MathF.Acos(value));

    public static Angle Asin(float value) => new(MathF.Asin(value));

    public static Angle Atan(float value) => new(MathF.Atan(value));

    /// <summary>
    /// Takes y before x and uses both signs to find the quadrant: (1, -1) gives 135 degrees, where
    /// Atan(1 / -1) gives -45.
    /// </summary>
    public static Angle Atan(float y, float x) => new(MathF.Atan2(y, x));

    /// <summary>Interpolates the numbers as they stand, not along the shorter arc.</summary>
    public static Angle Lerp(Angle from, Angle to, float t) => LerpUnclamped(from, to, Math.Clamp(t, 0, 1));

    /// <summary>
    /// From 350 to 10 degrees, a t of 0.5 gives 350 - 340 * 0.5 = 180 degrees. A t outside 0..1
    /// carries on past the ends.
    /// </summary>
    public static Angle LerpUnclamped(Angle from, Angle to, float t) => from + (to - from) * t;

    public static Angle CalculateAngleBetween(Normal normal1, Normal normal2) => Normal.AngleBetween(normal1, normal2);

    /// <summary>
    /// The flat vector is given a z of 0. A vector with no direction becomes a zero Normal, whose
    /// dot product is 0, so the answer is then 90 degrees.
    /// </summary>
    public static Angle CalculateAngleBetween(Vector3 vector1, Vector2 vector2) =>
        CalculateAngleBetween(new Normal(vector1), new Normal(new Vector3(vector2, 0)));

    public float ToRadians() => radians;

    public float ToDegrees() => radians * DegreesPerRadian;

    public float Cos() => MathF.Cos(radians);

    public float Sin() => MathF.Sin(radians);

    public float Tan() => MathF.Tan(radians);

    public Angle Abs() => new(MathF.Abs(radians));

    /// <summary>
    /// Tests min first and does not require min &lt;= max: with min 20 and max 10, 15 gives 20 and
    /// 25 gives 10.
    /// </summary>
    public Angle Clamp(Angle min, Angle max)
    {
        if (this < min)
            return min;
        return this > max ? max : this;
    }

    /// <summary>How many units this angle is, limited to -1..1 on request.</summary>
    public float Normalise(Angle unit, bool clamp) => clamp ? Math.Clamp(this / unit, -1, 1) : this / unit;

    public bool Equals(Angle other) => this == other;

    public override bool Equals(object? obj) => obj is Angle other && this == other;

    public override int GetHashCode() => radians.GetHashCode();

    public override string ToString() => $"{ToDegrees():N1}°";
}
