/*
 * Measures the turn of two fingers since the last update in two ways: by the angle of the line
 * between them and by the sideways shift of their midpoint. The constructor that takes touches
 * records both baselines and leaves DeltaRotate at 0. UpdateRotate compares new positions with the
 * baselines, then moves them on.
 */
using static Tessark.Platform.Maths;

namespace Tessark;

/// <summary>The degrees that two fingers turned in a frame, by twisting or by sliding sideways, whichever is more.</summary>
public class InputRotateData
{
    private const float DegreesPerHalfScreen = 90;

    private float previousRotateValue;
    private float previousPanRotateValue;

    public InputRotateData(Vector2 touch1, Vector2 touch2)
    {
        previousRotateValue = GetTouchRotate(touch1, touch2);
        previousPanRotateValue = GetTouchPanRotate(touch1, touch2);
    }

    public InputRotateData(float rotateValue) => UpdateRotate(rotateValue, null, null);

    /// <summary>The pixels of sliding that make one degree.</summary>
    public static float PanRotationScale => Screen.Width * 0.5f / DegreesPerHalfScreen;

    public float DeltaRotate { get; private set; }
    public InputTiltData? TiltData { get; private set; }
    public InputZoomData? ZoomData { get; private set; }

    /// <summary>
    /// The result runs from -180 to 180, so plain subtraction would read a small twist from 179 to
    /// -179 as nearly a full turn. Swapping the touches turns the angle by 180 degrees.
    /// </summary>
    public static float GetTouchRotate(Vector2 touch1, Vector2 touch2) =>
        MathF.Atan2(touch2.Y - touch1.Y, touch2.X - touch1.X) * RadiansToDegrees;

    /// <summary>
    /// On a screen 1800 pixels wide, the midpoint must shift 10 pixels for one degree.
    /// </summary>
    public static float GetTouchPanRotate(Vector2 touch1, Vector2 touch2) =>
        (touch1.X + touch2.X) * 0.5f / PanRotationScale;

    public void UpdateRotate(Vector2 touch1, Vector2 touch2, InputTiltData? tiltData, InputZoomData? zoomData)
    {
        var (rotate, panRotate) = (GetTouchRotate(touch1, touch2), GetTouchPanRotate(touch1, touch2));
        var twist = AngleDifference(previousRotateValue, rotate);
        var slide = AngleDifference(previousPanRotateValue, panRotate);
        (previousRotateValue, previousPanRotateValue) = (rotate, panRotate);
        UpdateRotate(MathF.Abs(twist) > MathF.Abs(slide) ? twist : slide, tiltData, zoomData);
    }

    public void UpdateRotate(float rotateValue, InputTiltData? tiltData, InputZoomData? zoomData) =>
        (DeltaRotate, TiltData, ZoomData) = (rotateValue, tiltData, zoomData);
}
