namespace Tessark.Platform;

/// <summary>
/// Our rules for rotations. Angles are in degrees and apply in the order z, x, y; positive yaw turns +z towards +x.
/// In a product <c>a * b</c>, b turns first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians,
            x * Maths.DegreesToRadians,
            z * Maths.DegreesToRadians
        );

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Normalised() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians)
            : Quaternion.Identity;

    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    /// <summary>The rotation that turns +z to a direction, keeping +y as near to up as it can.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
            return Between(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(axes).Normalised();
    }

    /// <summary>The shortest arc from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (start, end) = (from.Normalised(), to.Normalised());
        var axis = Vector3.Cross(start, end).Normalised();
        if (axis != Vector3.Zero)
            return About(axis, start.AngleTo(end));

        return Vector3.Dot(start, end) < 0
            ? About(Vector3.Cross(start, start.AnyPerpendicular()), 180)
            : Quaternion.Identity;
    }

    /// <summary>The unit form of a rotation; an all-zero one is the identity.</summary>
    public static Quaternion Normalised(this Quaternion rotation) =>
        rotation.LengthSquared() switch
        {
            > 0.999999f and < 1.000001f => rotation,
            > 1e-12f => Quaternion.Normalize(rotation),
            _ => Quaternion.Identity,
        };

    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Conjugate(rotation.Normalised());

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, rotation.Normalised());

    /// <summary>The angles about x, y and z, each from 0 up to 360 degrees.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation.Normalised());
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same line: all of it counts as yaw.
        var (yaw, roll) =
            level < 0.0005f ? (MathF.Atan2(-m.M13, m.M11), 0) : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));

        static float Positive(float radians) =>
            radians * Maths.RadiansToDegrees is var degrees && degrees < -0.001f
                ? degrees + 360
                : MathF.Max(degrees, 0);
    }

    /// <summary>The angle in degrees of the turn that leads to another rotation.</summary>
    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        var turn = from.Inverted() * to.Normalised();
        return 2
            * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W))
            * Maths.RadiansToDegrees;
    }

    public static Quaternion LerpTo(this Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from.Normalised(), to.Normalised(), Maths.ClampToUnit(fraction));

    public static Quaternion SlerpTo(this Quaternion from, Quaternion to, float fraction) =>
        from.SlerpUnclampedTo(to, Maths.ClampToUnit(fraction));

    /// <summary>Carries on along the same arc for a fraction outside 0 to 1.</summary>
    public static Quaternion SlerpUnclampedTo(this Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Slerp(from.Normalised(), to.Normalised(), fraction).Normalised();
}
