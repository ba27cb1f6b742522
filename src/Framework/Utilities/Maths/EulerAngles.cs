/*
 * Groups three Angles so that a rotation can be written, added and scaled axis by axis. The float
 * factories go through one constructor, whose flag says whether the numbers are degrees or
 * radians; from there on each Angle looks after its own unit. ToQuaternion hands the result to
 * Rotations as degrees.
 */
namespace Tessark.Maths;

/// <summary>A rotation as one angle about each axis.</summary>
public struct EulerAngles(Angle x, Angle y, Angle z)
{
    public static readonly EulerAngles zero = new(Angle.zero, Angle.zero, Angle.zero);

    public EulerAngles(float x, float y, float z, bool degrees)
        : this(ToAngle(x, degrees), ToAngle(y, degrees), ToAngle(z, degrees)) { }

    /// <summary>
    /// The setters change only the copy they are called on, since this is a struct; a changed copy
    /// has to be stored back.
    /// </summary>
    public Angle x { get; set; } = x;

    public Angle y { get; set; } = y;

    public Angle z { get; set; } = z;

    /// <summary>
    /// Adds axis by axis and does not wrap: 350 + 20 degrees about x gives 370. This is not the
    /// same as applying one rotation after the other.
    /// </summary>
    public static EulerAngles operator +(EulerAngles a, EulerAngles b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static EulerAngles operator -(EulerAngles a, EulerAngles b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static EulerAngles operator *(EulerAngles a, float scale) => new(a.x * scale, a.y * scale, a.z * scale);

    public static EulerAngles operator /(EulerAngles a, float scale) => new(a.x / scale, a.y / scale, a.z / scale);

    public static EulerAngles FromAngles(Angle x, Angle y, Angle z) => new(x, y, z);

    public static EulerAngles FromRadians(Vector3 radians) => FromRadians(radians.X, radians.Y, radians.Z);

    public static EulerAngles FromRadians(float x, float y, float z) => new(x, y, z, degrees: false);

    public static EulerAngles FromDegrees(Vector3 degrees) => FromDegrees(degrees.X, degrees.Y, degrees.Z);

    public static EulerAngles FromDegrees(float x, float y, float z) => new(x, y, z, degrees: true);

    public readonly Vector3 ToRadians() => new(x.ToRadians(), y.ToRadians(), z.ToRadians());

    public readonly Vector3 ToDegrees() => new(x.ToDegrees(), y.ToDegrees(), z.ToDegrees());

    public readonly Quaternion ToQuaternion() => Rotations.Euler(ToDegrees());

    /// <summary>
    /// The outer doubled braces print as single ones, as in {90.0°, 0.0°, 0.0°}.
    /// </summary>
    public override readonly string ToString() => $"{{{x}, {y}, {z}}}";

    private static Angle ToAngle(float value, bool degrees) =>
        degrees ? Angle.FromDegrees(value) : Angle.FromRadians(value);
}
