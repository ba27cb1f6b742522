namespace Tessark.Platform;

/// <summary>How a finger or a stylus meets the screen. Angles are in radians, and radii in pixels.</summary>
public readonly record struct TouchContact(
    TouchKind Kind,
    int TapCount,
    float Pressure,
    float GreatestPressure,
    float Radius = 0,
    float RadiusVariance = 0,
    float Altitude = 0,
    float Azimuth = 0
)
{
    /// <summary>A finger on a screen that measures nothing but its position.</summary>
    public static TouchContact Finger => new(TouchKind.Direct, TapCount: 1, Pressure: 1, GreatestPressure: 1);
}
