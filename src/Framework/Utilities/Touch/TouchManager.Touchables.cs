/*
 * Finds the touchable objects under a touch and tells them about it. Registering and releasing
 * objects keeps a set of their layer masks up to date, and CheckForTouchableObjectHit casts a ray
 * for each mask in that set. An object linked to the collider hit goes through Inform, which
 * applies its rules on phase and double taps, then calls its behaviour or triggers a notification.
 * The hits are returned to the caller, whatever Inform decided.
 */
namespace Tessark;

public partial class TouchManager
{
    /// <summary>The scaled seconds within which a second tap makes a double tap.</summary>
    public const float doubleTapTimeThreshold = 0.4f;

    private readonly HashSet<LayerMask> currentLayerMasks = [];

    // A copy, since a touched behaviour may register or release touchable objects in the middle of the hit test.
    private readonly HashSet<LayerMask> checkLayerMasks = [];
    private Camera? rayCamera;

    /// <summary>The camera through which touches are cast: the one that was set, or else the main one.</summary>
    public Camera? Camera => rayCamera.OrNone() ?? Camera.Main;

    public void SetRayCamera(Camera? camera) => rayCamera = camera;

    public void RegisterScene(SceneManager.IScene scene)
    {
        foreach (var root in scene.RootWorldObjectList)
            RegisterChildTouchableObjects(root);
    }

    /// <summary>Does nothing: a scene's touchable objects go when the manager is deactivated.</summary>
    public void DeregisterScene(SceneManager.IScene scene) { }

    public void RegisterAsset(EngineObject? asset)
    {
        if (HierarchyOf(asset) is { } root)
            RegisterChildTouchableObjects(root);
    }

    public void DeregisterAsset(EngineObject? asset)
    {
        if (HierarchyOf(asset) is { } root)
            ReleaseChildTouchableObjects(root);
    }

    public void RegisterChildTouchableObjects(SceneObject root)
    {
        // Inactive objects are registered too, so they need no second registration when they are
        // switched on.
        foreach (var touchable in root.FindAllBelow<TouchableObject>(includeInactive: true))
            RegisterManagedBehaviour<TouchManager, TouchableObject>(touchable);
        UpdateLayerMasks();
    }

    /// <summary>Releases the touchable objects under an object, which destroys them.</summary>
    public void ReleaseChildTouchableObjects(SceneObject root)
    {
        foreach (var touchable in root.FindAllBelow<TouchableObject>(includeInactive: true))
            ReleaseManagedObject(touchable);
        UpdateLayerMasks();
    }

    public void UnregisterTouchableObject(TouchableObject touchable)
    {
        ReleaseManagedObject(touchable);
        UpdateLayerMasks();
    }

    /// <summary>
    /// The set is rebuilt from the managed objects rather than edited, because several objects may
    /// share a mask and it must stay until the last of them is gone. A change to an object's mask
    /// counts after the next call.
    /// </summary>
    public void UpdateLayerMasks()
    {
        currentLayerMasks.Clear();
        foreach (var touchable in GetManagedObjects<TouchableObject>())
            currentLayerMasks.Add(touchable.TouchLayerMask);
    }

    /// <summary>Casts one ray for each layer mask in use, and tells the objects hit that they were touched.</summary>
    public TouchedObjectsInfo CheckForTouchableObjectHit(TouchData touch, bool forceMatchingTouchAndLift)
    {
        checkLayerMasks.Clear();
        foreach (var mask in currentLayerMasks)
            checkLayerMasks.Add(mask);

        var result = new TouchedObjectsInfo();
        foreach (var mask in checkLayerMasks)
        {
            // Read again for each mask, so a camera changed by a touched behaviour counts from the
            // next ray on. Without a camera the search ends with what it has found so far.
            if (Camera is not { } camera)
                break;
            if (!Physics.CastRay(camera.RayThrough(touch.Position), float.PositiveInfinity, mask, out var hit))
                continue;

            foreach (var touchable in GetManagedObjects<TouchableObject>())
            {
                // A ray yields one collider, but several objects may be linked to it, and all of
                // those with this mask are told.
                if (touchable.TouchLayerMask != mask || !touchable.IsLinkedToCollider(hit.Collider))
                    continue;

                Inform(touchable, touch, hit, validSingleTapObjectAndLift || forceMatchingTouchAndLift);
                // Counted even if Inform turned the touch down, for instance because the object
                // waits for another phase.
                result.hasTouchedObject = true;
                result.AddTouchedTouchableObject(touchable, hit);
            }
        }

        return result;
    }

    /// <summary>
    /// An asset that is neither a scene object nor a component has no hierarchy, so registering or
    /// releasing it does nothing.
    /// </summary>
    private static SceneObject? HierarchyOf(EngineObject? asset) =>
        asset.OrNone() switch
        {
            SceneObject root => root,
            Component component => component.Object,
            _ => null,
        };

    private static bool IsValidTouch(TouchableObject touchable, TouchData touch, bool beganOnObject)
    {
        // Objects that react to a lift also need the press to have hit a touchable object, unless
        // they waive that or the caller forces a match. Other phases have no such condition.
        var phaseAccepted =
            touchable.ValidTouchPhase != TouchPhase.Ended || touchable.DoesNotRequireSingleTapAndLift || beganOnObject;
        if (
            !phaseAccepted
            || touchable.ValidTouchPhase != touch.Phase
            || touchable.ValidTouchMode == TouchableObject.TouchMode.Pressure
        )
            return false;

        // With taps at 10.0 and 10.3 s, the first finds the stored time older than 9.6, stores
        // 10.0 and is turned down. The second compares 10.0 with 9.9 and is accepted. The accepted
        // tap does not store its time, so the period still counts from the first.
        var isFirstOfTwo =
            touchable.RequiresDoubleTap
            && touchable.PreciseLastValidInteractionTime < Clock.PreciseTime - doubleTapTimeThreshold;
        if (isFirstOfTwo)
            touchable.SetLastValidInteractionTime(Clock.PreciseTime);
        return !isFirstOfTwo;
    }

    private void Inform(TouchableObject touchable, TouchData touch, RayHit hit, bool beganOnObject)
    {
        if (touchable.LinkedBehaviour is not { } behaviour)
            return;

        // Sent before the validity check, so that objects which react to a lift also announce the
        // press.
        if (touch.Phase == TouchPhase.Began)
            Notify(typeof(NotificationTouchDownOnTouchableObject<>), touchable, behaviour);
        if (!IsValidTouch(touchable, touch, beganOnObject))
            return;

        // The extended interface is tested first, so a behaviour with both gets just the call that
        // carries data. One with neither is announced by a notification instead.
        switch (behaviour.OrNone())
        {
            case ITouchableBehaviourExtended extended:
                extended.OnTouched(new TouchableBehaviourData(touch, hit, pressure: false));
                break;
            case ITouchableBehaviour plain:
                plain.OnTouched();
                break;
            default:
                Notify(typeof(NotificationTouchableObjectTouched<>), touchable, behaviour);
                break;
        }
    }

    /// <summary>
    /// The kind is an open generic type. The helper closes it by the parent class name or by the
    /// behaviour's runtime type, which decides which listeners match.
    /// </summary>
    private void Notify(Type kind, TouchableObject touchable, EngineBehaviour behaviour) =>
        Trigger(
            touchable.CastEventToParentClass
                ? TouchableObjectNotificationHelper.CreateNotificationFromParentName(
                    kind,
                    behaviour,
                    touchable.ParentClassName
                )
                : TouchableObjectNotificationHelper.CreateNotificationFromType(kind, behaviour.GetType(), behaviour)
        );

    /// <summary>The touchable objects under a touch, each with its hit. The lists are none until there is one.</summary>
    public struct TouchedObjectsInfo
    {
        public bool hasTouchedObject;

        public List<TouchableObject>? TouchedObjects { get; private set; }

        public List<RayHit>? TouchedObjectsHitInfo { get; private set; }

        /// <summary>
        /// Both lists grow together, so an index means the same object in each.
        /// </summary>
        public void AddTouchedTouchableObject(TouchableObject touchable, RayHit hit)
        {
            (TouchedObjects ??= []).Add(touchable);
            (TouchedObjectsHitInfo ??= []).Add(hit);
        }
    }
}
