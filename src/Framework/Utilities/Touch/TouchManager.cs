/*
 * Reads the touch samples once a frame and reports them through notifications and events.
 * DetectTouches refreshes the records and counts, on which the rest of OnFrame relies. If the
 * first touch has been over the UI all along, the frame goes to the UI reports; otherwise it goes
 * to the hit tests, gestures and taps of the world. The tap flags and the swiping finger outlive
 * the frame: a press sets them, and movement, a second finger or the UI can clear flags before the
 * lift is judged.
 */
using Tessark.Platform.Ui;

namespace Tessark;

/// <summary>Turns the platform's touch samples into touch, tap and gesture notifications, once a frame.</summary>
public partial class TouchManager : Manager
{
    public const int maxTouches = 5;
    public const int mouseZoomMultiplier = 100;

    [DebugLogging.Category]
    public static readonly string LogCategory = "TouchManager";

    [Stored]
    public float pressureThreshold = 2;

    /// <summary>
    /// Slots beyond the current count keep their old records, which RefreshRecord can find again
    /// when a finger returns with the same id.
    /// </summary>
    private readonly TouchData?[] touches = new TouchData?[maxTouches];
    private readonly List<TouchData> nonNullTouches = [];
    private int touchesCount;
    private int activeTouchesCount;
    /// <summary>
    /// Counts moving and resting fingers but not new ones. When a second finger lands beside a
    /// resting one, two are active and one is persistent, so multi-touch starts a frame later at
    /// the earliest.
    /// </summary>
    private int persistentTouchesCount;
    private bool touchesAdded;
    private bool touchesRemoved;
    private bool validSingleTapAndLift;
    private bool validSingleUiTapAndLift;
    private bool validSingleTapObjectAndLift;
    private float inactivityTime;

    // The payloads of every frame are reused, as the touch records are, so that a frame allocates nothing.
    private readonly NotificationIsTouchingScreen touchingScreen = new();
    private readonly NotificationNoTouches noTouches = new(0);
    private NotificationSingleTouchContinuesOverUi? singleTouchContinuesOverUi;
    private NotificationSingleTouchContinues? singleTouchContinues;
    private NotificationMultiTouchContinues? multiTouchContinues;

    public event Action<TouchData>? OnTouchBegin;
    public event Action<TouchData>? OnTouchContinues;
    public event Action<TouchData>? OnTouchEnd;

    /// <summary>Added to the position of every touch.</summary>
    public Vector2 TouchOffset { get; set; }

    public bool IsPerformingMultiTouch => persistentTouchesCount > 1;

    public void SetTouchOffset(Vector2 offset) => TouchOffset = offset;

    public void ResetTouchOffset() => TouchOffset = Vector2.Zero;

    protected override void OnInitialise()
    {
        base.OnInitialise();
        Listen<NotificationAssetSceneLoaded>(this, loaded => RegisterScene(loaded.loadedScene));
        Listen<NotificationAssetSceneUnloaded>(this, unloaded => DeregisterScene(unloaded.UnloadedScene));
        ResetTouchOffset();
    }

    protected override void OnFrame()
    {
        DetectTouches();
        // The first touch decides for the whole frame. Once it has slid off the UI it counts as a
        // touch of the world, even if it comes back.
        var overUi = nonNullTouches is [{ HasAlwaysBeenOverUi: true }, ..];
        if (overUi && nonNullTouches is [var onUi])
            ReportUiTouch(onUi);

        ReportLiftsAndPresence();
        if (touchesAdded && (!overUi || activeTouchesCount > 1))
            ReportNewTouches();
        if (!overUi)
            ReportContinuingTouches();
        // Frames over the UI skip UpdateTiltZoomRotate, so the records are dropped here as well.
        // Otherwise the next pinch would be measured from old positions.
        if (!IsPerformingMultiTouch)
            EndTwoFingerGesture();

        if (overUi)
        {
            if (nonNullTouches is [var touch])
                UpdateUiTap(touch);
            validSingleTapObjectAndLift = false;
        }
        else if (nonNullTouches is [var touch])
        {
            UpdateSingleTouch(touch);
        }

        // Cleared after UpdateSingleTouch, which still needs it to report the swipe in the frame
        // of the lift. Left set, it could match the reused record when that finger returns as a
        // second touch.
        if (swipingTouch is { IsActive: false })
            swipingTouch = null;
    }

    private static bool IsContinuing(TouchData touch) => touch.Phase is TouchPhase.Moved or TouchPhase.Stationary;

    private void DetectTouches()
    {
        // Samples beyond the fifth are ignored.
        touchesCount = Math.Min(Input.Touches.Count, maxTouches);

        // Every sample is matched before any slot is written: when a finger lifts, the later ones change slots.
        nonNullTouches.Clear();
        for (var i = 0; i < touchesCount; i++)
            nonNullTouches.Add(RefreshRecord(Input.Touches[i]));

        (activeTouchesCount, persistentTouchesCount, touchesAdded, touchesRemoved) = (0, 0, false, false);
        for (var i = 0; i < touchesCount; i++)
        {
            var touch = touches[i] = nonNullTouches[i];
            touchesAdded |= touch.Phase == TouchPhase.Began;
            touchesRemoved |= !touch.IsActive;
            activeTouchesCount += touch.IsActive ? 1 : 0;
            persistentTouchesCount += IsContinuing(touch) ? 1 : 0;
        }
    }

    private TouchData RefreshRecord(TouchSample sample)
    {
        var overUi = IsPointerOverUi(sample.Finger);
        // One finger over the UI is enough to stop the coming lift from counting as a tap on an
        // object.
        validSingleTapObjectAndLift &= !overUi;
        foreach (var record in touches)
        {
            if (record?.FingerId == sample.Finger)
            {
                record.UpdateTouchData(sample, TouchOffset, overUi);
                return record;
            }
        }

        return new TouchData(sample, TouchOffset, overUi);
    }

    /// <summary>
    /// The input handlers are asked first, and one claim settles it. Without a current event system
    /// the remaining answer is no.
    /// </summary>
    private bool IsPointerOverUi(int pointerId)
    {
        var handlers = Initialiser.GetManagerImplementerList<IInputHandlerManager>();
        for (var i = 0; i < handlers.Count; i++)
        {
            if (handlers[i].IsHandlingInput(pointerId))
                return true;
        }

        return EventSystem.Current?.IsPointerOverUi(pointerId) ?? false;
    }

    /// <summary>
    /// Without a subscriber the callback is null and the loop does not run. The list must hold at
    /// least touchesCount records.
    /// </summary>
    private void HandleTouchEvent(List<TouchData> records, Predicate<TouchData> matches, Action<TouchData>? callback)
    {
        for (var i = 0; callback is not null && i < touchesCount; i++)
        {
            if (matches(records[i]))
                callback(records[i]);
        }
    }

    private void ReportUiTouch(TouchData touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Trigger(new NotificationFirstTouchBegunOverUi(touch));
        else if (touch.Phase != TouchPhase.Ended)
        {
            // The payload is reused, so a listener that keeps it will see the touch of later
            // frames.
            singleTouchContinuesOverUi ??= new(touch);
            singleTouchContinuesOverUi.ContinuedTouch = touch;
            Trigger(singleTouchContinuesOverUi);
        }
    }

    private void ReportLiftsAndPresence()
    {
        if (touchesRemoved)
        {
            // The notification is given the frame's whole list, while OnTouchEnd is raised just
            // for touches that ended or were cancelled.
            Trigger(new NotificationTouchedLifted(nonNullTouches));
            HandleTouchEvent(nonNullTouches, static touch => !touch.IsActive, OnTouchEnd);
        }

        if (activeTouchesCount > 0)
        {
            Trigger(touchingScreen);
            HandleTouchEvent(nonNullTouches, IsContinuing, OnTouchContinues);
            inactivityTime = 0;
        }
        else
        {
            // Reported before the step is added: with steps of 0.02 s, the first idle frames
            // report 0, 0.02 and 0.04.
            noTouches.InactivityTimeInSeconds = inactivityTime;
            Trigger(noTouches);
            inactivityTime += Clock.UnscaledStep;
        }
    }

    private void ReportNewTouches()
    {
        HandleTouchEvent(nonNullTouches, static touch => touch.Phase == TouchPhase.Began, OnTouchBegin);
        // A lone new touch is announced by UpdateSingleTouch, together with its hit test.
        if (activeTouchesCount <= 1)
            return;

        // A second finger spoils the tap, and the flags stay down until a lone finger presses
        // again.
        validSingleTapAndLift = validSingleUiTapAndLift = validSingleTapObjectAndLift = false;
        Trigger(new NotificationAdditionalTouchBegun(nonNullTouches));
    }

    private void ReportContinuingTouches()
    {
        if (activeTouchesCount == 1)
        {
            var touch = nonNullTouches[0];
            if (touch.HasBeenIntentionallyMovedDuringLifespan)
                validSingleTapObjectAndLift = validSingleTapAndLift = false;
            // UpdateSingleTouch makes its own hit test for a press or a lift, so testing here too
            // would tell the objects twice.
            if (touch.Phase is not (TouchPhase.Began or TouchPhase.Ended))
            {
                var hit = CheckForTouchableObjectHit(touch, false);
                singleTouchContinues ??= new(touch, hit);
                (singleTouchContinues.ContinuedTouch, singleTouchContinues.TouchedObjectsInfo) = (touch, hit);
                Trigger(singleTouchContinues);
            }
        }

        // One continuing finger is enough for this notification; the two-finger gestures have
        // their own check.
        if (persistentTouchesCount > 0)
            Trigger(multiTouchContinues ??= new(nonNullTouches));
        UpdateTiltZoomRotate();
    }

    private void UpdateUiTap(TouchData touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            validSingleUiTapAndLift = true;
        }
        else if (
            touch.Phase == TouchPhase.Ended
            && validSingleUiTapAndLift
            && !touch.HasBeenIntentionallyMovedDuringLifespan
        )
        {
            Trigger(new NotificationSingleUiTouchAndLift(touch));
            validSingleUiTapAndLift = false;
        }
    }

    private void UpdateSingleTouch(TouchData touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                BeginSwipe(touch);
                // The hit test comes before both notifications, since the first carries its
                // result. The flag set from it lets objects that wait for a lift accept the one
                // that ends this press.
                var pressed = CheckForTouchableObjectHit(touch, false);
                validSingleTapObjectAndLift = pressed.hasTouchedObject;
                Trigger(new NotificationFirstTouchBegun(touch, pressed));
                Trigger(new NotificationAdditionalTouchBegun(nonNullTouches));
                validSingleTapAndLift = true;
                break;

            case TouchPhase.Moved:
                ExtendSwipe(touch);
                break;

            case TouchPhase.Ended:
                var lifted = CheckForTouchableObjectHit(touch, false);
                // Movement is checked again because ReportContinuingTouches, which lowers the
                // flag, skips that step once no touch is active.
                if (validSingleTapAndLift && !touch.HasBeenIntentionallyMovedDuringLifespan)
                    Trigger(new NotificationSingleTouchAndLift(touch, lifted.hasTouchedObject));
                ReportSwipe(touch);
                break;
        }

        // Added after the phase is handled, so the press frame counts and the lift frame does not.
        // With steps of 0.125 s, a lift two frames after the press sees 0.25 and can be a swipe;
        // one frame later it sees 0.375 and cannot.
        swipeData.swipeTimer += Clock.Step;
    }
}
