using Tessark.NotificationManagement;

namespace Tessark;

// The lists in these payloads are the manager's own, and hold only while the notification is delivered. So do the
// payloads sent every frame while fingers rest or stay down: the manager reuses them.

/// <summary>A single finger began off the interface.</summary>
public class NotificationFirstTouchBegun(TouchData newTouch, TouchManager.TouchedObjectsInfo touchedObjectsInfo)
    : BaseNotification
{
    public TouchData NewTouch { get; set; } = newTouch;
    public TouchManager.TouchedObjectsInfo TouchedObjectsInfo { get; set; } = touchedObjectsInfo;
}

/// <summary>A single finger began over the interface.</summary>
public class NotificationFirstTouchBegunOverUi(TouchData newTouchOverUi) : BaseNotification
{
    public TouchData NewTouchOverUi { get; set; } = newTouchOverUi;
}

/// <summary>A finger joined others; also follows a first touch off the interface.</summary>
public class NotificationAdditionalTouchBegun(List<TouchData> currentTouches) : BaseNotification
{
    public List<TouchData> CurrentTouches { get; set; } = currentTouches;
    public int ActiveTouchesCount => CurrentTouches.Count(touch => touch.IsActive);
}

/// <summary>The only active finger is still down.</summary>
public class NotificationSingleTouchContinues(
    TouchData continuedTouch,
    TouchManager.TouchedObjectsInfo touchedObjectsInfo
) : BaseNotification
{
    public TouchData ContinuedTouch { get; set; } = continuedTouch;
    public TouchManager.TouchedObjectsInfo TouchedObjectsInfo { get; set; } = touchedObjectsInfo;
}

/// <summary>A single finger that has never left the interface is still down.</summary>
public class NotificationSingleTouchContinuesOverUi(TouchData continuedTouch) : BaseNotification
{
    public TouchData ContinuedTouch { get; set; } = continuedTouch;
}

/// <summary>One finger or more is still down off the interface.</summary>
public class NotificationMultiTouchContinues(List<TouchData> touches) : BaseNotification
{
    public List<TouchData> Touches { get; set; } = touches;
}

/// <summary>A tap off the interface.</summary>
public class NotificationSingleTouchAndLift(TouchData tapTouchData, bool touchedObjectOrUi) : BaseNotification
{
    public TouchData TapTouchData { get; set; } = tapTouchData;
    public bool TouchedObjectOrUi { get; set; } = touchedObjectOrUi;
}

/// <summary>A tap over the interface.</summary>
public class NotificationSingleUiTouchAndLift(TouchData tapTouchData) : BaseNotification
{
    public TouchData TapTouchData { get; set; } = tapTouchData;
}

/// <summary>A finger lifted or was cancelled.</summary>
public class NotificationTouchedLifted(List<TouchData> remainingTouches) : BaseNotification
{
    public List<TouchData> RemainingTouches { get; set; } = remainingTouches;
    public bool NoTouchesRemain => RemainingActiveTouchesCount == 0;
    public int RemainingActiveTouchesCount => RemainingTouches.Count(touch => touch.IsActive);

    public bool WasFingerIdLifted(int fingerId) =>
        RemainingTouches.Exists(touch => touch.FingerId == fingerId && !touch.IsActive);
}

/// <summary>A frame with an active finger.</summary>
public class NotificationIsTouchingScreen : BaseNotification;

/// <summary>A frame without an active finger.</summary>
public class NotificationNoTouches(float inactivityTimeInSeconds) : BaseNotification
{
    public float InactivityTimeInSeconds { get; set; } = inactivityTimeInSeconds;
}

/// <summary>A finger crossed a pressure threshold. The touch manager recognises no such gesture.</summary>
public class NotificationSinglePressureTouch(
    TouchData touchData,
    NotificationSinglePressureTouch.Mode pressureMode,
    bool touchedObjectOrUi,
    float threshold
) : BaseNotification
{
    public enum Mode
    {
        Exceeded,
        Released,
    }

    public TouchData TouchData { get; set; } = touchData;
    public Mode PressureMode { get; set; } = pressureMode;
    public bool TouchedObjectOrUi { get; set; } = touchedObjectOrUi;
    public float Threshold { get; set; } = threshold;
}
