using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>An input module that also reports valid taps: those lifted on the object or the button that they began on.</summary>
public class StandaloneInputModuleExtended : InputModule
{
    /// <summary>The tag of objects on which no tap is valid.</summary>
    public const string InvisibleUiTag = "InvisibleUI";

    private readonly List<TouchUiInteractionInfo> uiInteractionTouches = [];

    /// <summary>Raised with what lay under the pointer when it was lifted.</summary>
    public event Action<TouchedObjectInfo>? validTapOnUiObjectEvent;

    public int TotalMaxTouches => 5;

    public static TouchedObjectInfo GetPressedObjectInfo(PointerEvent? data)
    {
        var touched = data?.Hit?.Object.OrNone();
        return new TouchedObjectInfo(touched, touched?.FindAbove<Button>()?.Object);
    }

    public static bool GetHasTouchedAndLiftedOnSameUiObject(TouchedObjectInfo down, TouchedObjectInfo up) =>
        down.HasObject
        && (
            down.touchedObject == up.touchedObject
            || (down.IsPressable && down.relatedPressableObject == up.relatedPressableObject)
        );

    public void OnTouchDown(PointerEvent data)
    {
        // A touch whose up was never seen must not be matched with the next up of the same finger.
        uiInteractionTouches.RemoveAll(open => open.touchId == data.Id);
        uiInteractionTouches.Add(new TouchUiInteractionInfo(GetPressedObjectInfo(data), data.Id));
    }

    public void OnTouchUp(PointerEvent data)
    {
        if (uiInteractionTouches.Find(open => open.touchId == data.Id) is not { } touch)
            return;

        uiInteractionTouches.Remove(touch);
        var up = GetPressedObjectInfo(data);
        if (
            GetHasTouchedAndLiftedOnSameUiObject(touch.OnTouchDownUiObject, up)
            && up.touchedObject?.Tag != InvisibleUiTag
        )
            validTapOnUiObjectEvent?.Invoke(up);
    }

    protected override void Process()
    {
        // The mouse is finger 0, so the touches cover it too.
        for (var i = 0; i < Input.Touches.Count; i++)
            TrackFinger(Input.Touches[i]);
        base.Process();
    }

    private void TrackFinger(TouchSample touch)
    {
        if (touch.IsOver)
            OnTouchUp(PointerOf(touch));
        else if (touch.Phase == TouchPhase.Began)
            OnTouchDown(PointerOf(touch));
    }

    /// <summary>What lies under a pointer: the top-most graphic's object, and the button that it is part of.</summary>
    public sealed class TouchedObjectInfo(SceneObject? initialTouchedObject, SceneObject? initialPressableObject)
    {
        public readonly SceneObject? touchedObject = initialTouchedObject;
        public readonly SceneObject? relatedPressableObject = initialPressableObject;

        public bool HasObject => touchedObject.IsAlive();

        public bool IsPressable => relatedPressableObject.IsAlive();

        /// <summary>The button when there is one, and otherwise the graphic's object.</summary>
        public SceneObject? TappedObject => IsPressable ? relatedPressableObject : touchedObject;
    }

    /// <summary>A touch that has gone down and not yet come up.</summary>
    public sealed class TouchUiInteractionInfo(TouchedObjectInfo initialTouchObject, int initialTouchId)
    {
        public readonly TouchedObjectInfo OnTouchDownUiObject = initialTouchObject;
        public readonly int touchId = initialTouchId;
    }
}
