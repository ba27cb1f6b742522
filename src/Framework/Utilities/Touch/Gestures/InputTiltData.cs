/*
 * Tracks the height of the midpoint between two fingers from one update to the next. The
 * constructor that takes touches records a baseline and leaves DeltaTilt at 0, and later updates
 * report the change from it.
 */
namespace Tessark;

/// <summary>How far the midpoint of two fingers moved up in a frame, in pixels.</summary>
public class InputTiltData
{
    private float previousTiltValue;

    public InputTiltData(Vector2 touch1, Vector2 touch2) => previousTiltValue = GetTouchTilt(touch1, touch2);

    public InputTiltData(float tiltValue) => UpdateTilt(tiltValue, null, null);

    public float DeltaTilt { get; private set; }
    public InputZoomData? ZoomData { get; private set; }
    public InputRotateData? RotateData { get; private set; }

    public static float GetTouchTilt(Vector2 touch1, Vector2 touch2) => (touch1.Y + touch2.Y) * 0.5f;

    public void UpdateTilt(Vector2 touch1, Vector2 touch2, InputZoomData? zoomData, InputRotateData? rotateData)
    {
        var tilt = GetTouchTilt(touch1, touch2);
        // The difference is taken before the baseline moves on; in the other order it would be 0.
        UpdateTilt(tilt - previousTiltValue, zoomData, rotateData);
        previousTiltValue = tilt;
    }

    public void UpdateTilt(float tiltValue, InputZoomData? zoomData, InputRotateData? rotateData) =>
        (DeltaTilt, ZoomData, RotateData) = (tiltValue, zoomData, rotateData);
}
