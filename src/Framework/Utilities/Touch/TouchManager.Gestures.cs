/*
 * Holds the gesture state of the manager: a swipe record for one finger, and tilt, zoom and
 * rotation records for two. A swipe is begun, extended and reported as its finger presses, moves
 * and lifts. The two-finger records live as long as the multi-touch does.
 */
namespace Tessark;

public partial class TouchManager
{
    private InputSwipeData swipeData = new();
    private InputTiltData? tiltData;
    private InputZoomData? zoomData;
    private InputRotateData? rotateData;

    // The finger that started the swipe record, until it lifts: a finger left over from a pinch has no part in it.
    private TouchData? swipingTouch;

    private void BeginSwipe(TouchData touch)
    {
        swipingTouch = touch;
        swipeData = new InputSwipeData();
        swipeData.touchPositions.Add(touch.Position);
    }

    /// <summary>
    /// Comparing references works because a finger keeps its record from frame to frame.
    /// </summary>
    private bool IsSwiping(TouchData touch) =>
        touch == swipingTouch && swipeData.swipeTimer < InputSwipeData.SwipeDuration;

    private void ExtendSwipe(TouchData touch)
    {
        if (IsSwiping(touch))
            swipeData.touchPositions.Add(touch.Position);
    }

    private void ReportSwipe(TouchData touch)
    {
        // The second position comes from the first frame of movement, so a finger that never moved
        // has one position and makes no swipe.
        if (
            IsSwiping(touch)
            && swipeData.touchPositions is [var start, var next, ..]
            && Vector2.Distance(start, next) > InputSwipeData.SwipeDistance
        )
            Trigger(new NotificationInputSwipe(swipeData));
    }

    private void EndTwoFingerGesture() => (tiltData, zoomData, rotateData) = (null, null, null);

    private void UpdateTiltZoomRotate()
    {
        if (!IsPerformingMultiTouch)
        {
            EndTwoFingerGesture();
            return;
        }

        // Multi-touch means at least two moving or resting fingers, so both searches succeed.
        var first = nonNullTouches.FindIndex(static touch => touch.IsActive);
        var second = nonNullTouches.FindIndex(first + 1, static touch => touch.IsActive);
        var (a, b) = (nonNullTouches[first].Position, nonNullTouches[second].Position);

        // The first frame creates the records, with changes of 0; later frames update them. Each
        // is linked to the same objects that are refreshed below, so listeners find values of this
        // frame in the links.
        tiltData?.UpdateTilt(a, b, zoomData, rotateData);
        tiltData ??= new InputTiltData(a, b);
        zoomData?.UpdateZoom(a.WithZ(0), b.WithZ(0), tiltData, rotateData);
        zoomData ??= new InputZoomData(a.WithZ(0), b.WithZ(0));
        rotateData?.UpdateRotate(a, b, tiltData, zoomData);
        rotateData ??= new InputRotateData(a, b);

        Trigger(new NotificationInputTilt(tiltData));
        Trigger(new NotificationInputZoom(zoomData));
        Trigger(new NotificationInputRotate(rotateData));
    }
}
