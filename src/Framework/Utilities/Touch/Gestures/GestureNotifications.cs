using Tessark.NotificationManagement;

namespace Tessark;

/// <summary>A finger lifted at the end of a swipe.</summary>
public class NotificationInputSwipe(InputSwipeData swipeData) : BaseNotification
{
    public InputSwipeData SwipeData { get; set; } = swipeData;
}

/// <summary>The tilt in one frame of a two-finger gesture.</summary>
public class NotificationInputTilt(InputTiltData tiltData) : BaseNotification
{
    public InputTiltData TiltData = tiltData;
}

/// <summary>The zoom in one frame of a two-finger gesture.</summary>
public class NotificationInputZoom(InputZoomData zoomData) : BaseNotification
{
    public InputZoomData ZoomData = zoomData;
}

/// <summary>The rotation in one frame of a two-finger gesture.</summary>
public class NotificationInputRotate(InputRotateData rotateData) : BaseNotification
{
    public InputRotateData RotateData = rotateData;
}
