/*
 * Carries a direction whose length need not be checked again by its users. Constructors and
 * operations that could alter the length end in the normalising constructor, while conversion to
 * Vector3 and scaling leave the type and give up that promise. The zero value stands for no
 * direction, and SlerpUnclamped tests for it before it relies on an angle.
 */
using Newtonsoft.Json;

namespace Tessark.Maths;

/// <summary>A direction of unit length, or zero when it was made from a vector that had no direction.</summary>
public readonly struct Normal : IEquatable<Normal>
{
    public static readonly Normal up = FromNormalisedVector(0, 1, 0);
    public static readonly Normal down = FromNormalisedVector(0, -1, 0);
    public static readonly Normal left = FromNormalisedVector(-1, 0, 0);
    public static readonly Normal right = FromNormalisedVector(1, 0, 0);
    public static readonly Normal forward = FromNormalisedVector(0, 0, 1);
    public static readonly Normal back = FromNormalisedVector(0, 0, -1);

    private readonly Vector3 components;

    public Normal(Normal other) => components = other.components;

    public Normal(Vector3 components) => this.components = components.Normalised();

    /// <summary>
    /// JSON values are matched to these parameters by name and normalised again, so a stored (0, 0,
    /// 2) is read as (0, 0, 1).
    /// </summary>
    [JsonConstructor]
    private Normal(float x, float y, float z)
        : this(new Vector3(x, y, z)) { }

    public float x => components.X;

    public float y => components.Y;

    public float z => components.Z;

    public static implicit operator Vector3(Normal normal) => normal.components;

    public static Vector3 operator *(Normal normal, float scale) => normal.components * scale;

    public static Normal operator *(Quaternion rotation, Normal normal) => new(rotation.Turn(normal.components));

    public static bool operator ==(Normal a, Normal b) => a.components.NearlyEquals(b.components);

    public static bool operator !=(Normal a, Normal b) => !(a == b);

    public static Normal FromNormalisedVector(Vector3 vector)
    {
        // The squared length saves a square root and allows lengths from about 0.9995 to 1.0005.
        // Zero and NaN fail the test too and throw.
        var magnitudeSquared = vector.LengthSquared();
        return magnitudeSquared is >= 0.999f and <= 1.001f
            ? new Normal(vector)
            : throw new ArgumentOutOfRangeException(
                nameof(magnitudeSquared),
                $"vector is non-normalised. magnitudeSquared={magnitudeSquared}"
            );
    }

    public static Normal FromNormalisedVector(float x, float y, float z) => FromNormalisedVector(new Vector3(x, y, z));

    public static Normal FromNonNormalisedVector(Vector3 vector) => new(vector);

    public static Normal FromNonNormalisedVector(float x, float y, float z) => new(new Vector3(x, y, z));

    public static Normal FromVectorBetween(Vector3 from, Vector3 to) => new(to - from);

    public static float Dot(Normal lhs, Normal rhs) => Vector3.Dot(lhs, rhs);

    /// <summary>
    /// The raw product is only as long as the sine of the angle between the two, hence the
    /// normalising.
    /// </summary>
    public static Normal Cross(Normal lhs, Normal rhs) => new(Vector3.Cross(lhs, rhs));

    /// <summary>
    /// Takes away the part along the plane's normal and stretches the rest to unit length: (0.6,
    /// 0.8, 0) on the plane of up gives (1, 0, 0). A direction along the plane's normal leaves
    /// nothing and gives zero.
    /// </summary>
    public static Normal ProjectOnPlane(Normal direction, Normal planeNormal) =>
        new(direction.components - planeNormal * Dot(direction, planeNormal));

    public static Normal Slerp(Normal a, Normal b, float t) => SlerpUnclamped(a, b, Math.Clamp(t, 0, 1));

    public static Normal SlerpUnclamped(Normal a, Normal b, float t)
    {
        // A zero Normal has no angle to turn through, so the components are blended instead.
        if (a == default || b == default)
            return new(Vector3.Lerp(a, b, t));

        var sideways = ProjectOnPlane(b, a);
        // Equal or opposite directions leave no sideways part. Any perpendicular will do: equal
        // ones turn by 0, and opposite ones need some half circle to follow.
        if (sideways == default)
            sideways = new(a.components.AnyPerpendicular());

        // Turns from a towards b within their plane: up to right at 0.5 turns 45 degrees and gives
        // about (0.707, 0.707, 0).
        var turn = AngleBetween(a, b) * t;
        return new(a * turn.Cos() + sideways * turn.Sin());
    }

    /// <summary>Rounding can push the dot product of equal or opposite directions past 1, hence the limit.</summary>
    public static Angle AngleBetween(Normal from, Normal to) => Angle.Acos(Math.Clamp(Dot(from, to), -1, 1));

    public Vector3 ToVector3() => components;

    public bool Equals(Normal other) => this == other;

    public override bool Equals(object? obj) => obj is Normal other && this == other;

    public override int GetHashCode() => components.GetHashCode();

    public override string ToString() => FormattableString.Invariant($"({x:F1}, {y:F1}, {z:F1})");
}
