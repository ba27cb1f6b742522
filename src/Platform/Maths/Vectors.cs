namespace Tessark.Platform;

/// <summary>Our rules for vectors: x is right, y is up and z is forward.</summary>
public static class Vectors
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector in this direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.Length() is var length and >= Maths.Tolerance ? vector / length : Vector3.Zero;

    public static bool NearlyEquals(this Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(a, b) < Maths.Tolerance * Maths.Tolerance;

    public static Vector3 LerpTo(this Vector3 from, Vector3 to, float fraction) =>
        from + (to - from) * Maths.ClampToUnit(fraction);

    public static Vector2 LerpTo(this Vector2 from, Vector2 to, float fraction) =>
        from + (to - from) * Maths.ClampToUnit(fraction);

    /// <summary>A step towards a target that lands on it exactly when it is within reach.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 target, float greatestStep)
    {
        var distance = Vector3.Distance(from, target);
        return distance <= greatestStep || distance == 0 ? target : from + (target - from) / distance * greatestStep;
    }

    public static Vector3 LimitedTo(this Vector3 vector, float greatestLength) =>
        vector.LengthSquared() > greatestLength * greatestLength ? vector.Normalised() * greatestLength : vector;

    /// <summary>The unsigned angle to another direction in degrees; 0 when either has no length.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RadiansToDegrees;

    /// <summary>The angle to another direction in degrees, negative when the turn is against the axis.</summary>
    public static float SignedAngleTo(this Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -from.AngleTo(to) : from.AngleTo(to);

    /// <summary>Some unit vector at a right angle to this one.</summary>
    public static Vector3 AnyPerpendicular(this Vector3 direction) =>
        Vector3.Cross(MathF.Abs(direction.Normalised().Y) < 0.99f ? Up : Forward, direction).Normalised();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
}
