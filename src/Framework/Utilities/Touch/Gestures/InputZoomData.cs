/*
 * Tracks the distance between two fingers, and the point about which they zoom. Updates by touches
 * measure against PreviousZoomValue and use the midpoint as centre, while updates by an amount use
 * the pointer and leave that baseline alone. Both end in Zoom, which also keeps the running total.
 */
namespace Tessark;

/// <summary>How far two fingers moved apart, in pixels.</summary>
public class InputZoomData
{
    public const float handheldDamping = 0.5f;

    public InputZoomData(Vector3 touch1, Vector3 touch2)
    {
        // Set before the update, so that the first DeltaZoom is 0 while ZoomCentre is already the
        // midpoint.
        PreviousZoomValue = GetTouchMagnitude(touch1, touch2);
        UpdateZoom(touch1, touch2, null, null);
    }

    public InputZoomData(float zoomValue) => UpdateZoom(zoomValue, null, null);

    public float PreviousZoomValue { get; private set; }
    public float DeltaZoom { get; private set; }
    public float LifespanDeltaZoom { get; private set; }
    public Vector3 ZoomCentre { get; private set; }
    public InputTiltData? TiltData { get; private set; }
    public InputRotateData? RotateData { get; private set; }

    public static float GetTouchMagnitude(Vector3 touch1, Vector3 touch2) => Vector3.Distance(touch1, touch2);

    public void UpdateZoom(Vector3 touch1, Vector3 touch2, InputTiltData? tiltData, InputRotateData? rotateData)
    {
        var magnitude = GetTouchMagnitude(touch1, touch2);
        Zoom(magnitude - PreviousZoomValue, (touch1 + touch2) * 0.5f, tiltData, rotateData);
        PreviousZoomValue = magnitude;
    }

    /// <summary>Zooms by an amount about the pointer.</summary>
    public void UpdateZoom(float zoomValue, InputTiltData? tiltData, InputRotateData? rotateData) =>
        Zoom(zoomValue, Input.PointerPosition.WithZ(0), tiltData, rotateData);

    private void Zoom(float delta, Vector3 centre, InputTiltData? tiltData, InputRotateData? rotateData)
    {
        (DeltaZoom, ZoomCentre, TiltData, RotateData) = (delta, centre, tiltData, rotateData);
        // Distances of 100, 130 and 120 pixels give changes of 30 and -10, and a total of 20.
        LifespanDeltaZoom += delta;
    }
}
