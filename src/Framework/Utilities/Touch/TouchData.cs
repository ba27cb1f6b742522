using Tessark.Helper;

namespace Tessark;

/// <summary>One finger on the screen. The touch manager refreshes it every frame and reuses it for the same finger.</summary>
public class TouchData
{
    public const float intentionalMovementThresholdInInches = 0.05f;

    private readonly bool isInitialised;
    private Vector2 startPosition;
    private bool wasOverUiLastFrame;

    public TouchData(TouchSample touch, Vector2 touchOffset, bool isOverUi)
    {
        isInitialised = true;
        UpdateTouchData(touch, touchOffset, isOverUi);
    }

    public float AltitudeAngle { get; set; }
    public float AzimuthAngle { get; set; }
    public Vector2 DeltaPosition { get; set; }
    public float DeltaTime { get; set; }
    public int FingerId { get; set; }
    public int PointerId { get; set; }
    public float MaximumPossiblePressure { get; set; }
    public TouchPhase Phase { get; set; }

    /// <summary>In pixels from the bottom left, with the manager's touch offset added.</summary>
    public Vector2 Position { get; set; }
    public Vector2 positionUnaffectedByOffset { get; set; }
    public float Pressure { get; set; }
    public float previousPressure { get; private set; }
    public float Radius { get; set; }
    public float RadiusVariance { get; set; }
    public Vector2 RawPosition { get; set; }
    public int TapCount { get; set; }
    public TouchKind TypeOfTouch { get; set; }
    public bool IsOverUi { get; set; }
    public bool HasAlwaysBeenOverUi { get; set; }
    public bool DidBeginOverUi { get; set; }

    /// <summary>Set once the finger has strayed too far for a tap, and kept even if it returns.</summary>
    public bool HasBeenIntentionallyMovedDuringLifespan { get; set; }

    public Vector2 DeltaPositionFromTouchStart => positionUnaffectedByOffset - startPosition;

    public bool IsActive => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);

    public void UpdateTouchData(TouchSample touch, Vector2 touchOffset, bool isOverUi)
    {
        CopySample(touch);
        Position += touchOffset;

        if (Phase == TouchPhase.Began)
        {
            HasAlwaysBeenOverUi = DidBeginOverUi = isOverUi;
            startPosition = positionUnaffectedByOffset;
            HasBeenIntentionallyMovedDuringLifespan = false;
        }

        // A lifted finger is over nothing, so it keeps the answer of its last frame on the screen.
        OverUiUpdate(IsActive ? isOverUi : wasOverUiLastFrame);
        CheckForIntentionalMovement();
        wasOverUiLastFrame = IsOverUi;
    }

    public void OverUiUpdate(bool isOverUi)
    {
        HasAlwaysBeenOverUi &= isOverUi;
        IsOverUi = isOverUi;
    }

    public void CheckForIntentionalMovement()
    {
        if (HasBeenIntentionallyMovedDuringLifespan || !isInitialised)
            return;

        var inches = ScreenSizeHelper.ConvertPixelsToInches(DeltaPositionFromTouchStart.Length());
        HasBeenIntentionallyMovedDuringLifespan = inches > intentionalMovementThresholdInInches;
    }

    /// <summary>Always false: there are no pressure gestures.</summary>
    public bool WasPressureExceeded(float pressureThreshold) => false;

    /// <inheritdoc cref="WasPressureExceeded"/>
    public bool WasPressureReleased(float pressureThreshold) => false;

    public override string ToString() => TypeHelper.GetDebugString(this);

    private void CopySample(TouchSample touch)
    {
        FingerId = PointerId = touch.Finger;
        Phase = touch.Phase;
        Position = RawPosition = positionUnaffectedByOffset = touch.Position;
        DeltaPosition = touch.Movement;
        DeltaTime = Clock.UnscaledStep;
        previousPressure = Pressure;
        (
            TypeOfTouch,
            TapCount,
            Pressure,
            MaximumPossiblePressure,
            Radius,
            RadiusVariance,
            AltitudeAngle,
            AzimuthAngle
        ) = touch.Contact;
    }
}
