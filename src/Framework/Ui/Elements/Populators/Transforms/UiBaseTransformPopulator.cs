/*
 * Keeps an object and its transform node in step, in both directions. Setup binds the node's
 * position and rotation with the object's own as defaults; each refresh may blend the object
 * towards them and then reports where it ended up. Derived classes decide through RefreshTransform
 * whether movement is allowed, and through the Current properties what a screen position means for
 * their object.
 */
using Tessark.Execution;

namespace Tessark.Ui;

/// <summary>Moves its object to where a transform node wants it, and reports back where it is.</summary>
public abstract class UiBaseTransformPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeTransform transformData = Wired<UiDataStorageNodeTransform>();

    /// <summary>Only reports, as anything that a layout or a scroll view moves must.</summary>
    [Stored]
    public bool ignoreMovement;

    [Stored]
    public bool ignoreRotation;

    /// <summary>The name of this instance on the node. Without one nothing is reported.</summary>
    [Stored]
    public string id = "";

    [Stored]
    public Curve? scaleCurve;

    /// <summary>
    /// Adds a second refresh in the late update to the usual one.
    /// </summary>
    [Stored]
    public bool lateRefresh = true;

    private Vector3Value screenPosition = Later<Vector3Value>();
    private FloatValue rotation = Later<FloatValue>();

    public override UiDataStorageNode Node => transformData;

    protected virtual Vector3 DefaultScreenPosition => CurrentScreenPosition;

    protected virtual float DefaultRotation => CurrentRotation;

    protected virtual Vector3 CurrentScreenPosition
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    protected abstract Rect CurrentScreenRectangle { get; set; }

    protected virtual float CurrentRotation
    {
        get => Transform.Euler.Z;
        // Replaces Z alone, so tilt about the other axes is kept.
        set => Transform.Euler = Transform.Euler with { Z = value };
    }

    /// <summary>
    /// The share of the way from the default to the node's value, used for position and rotation
    /// alike.
    /// </summary>
    protected virtual float Weight => transformData.screenPositionWeight;

    public override void Register(UiDataStorageNode node) => transformData = (UiDataStorageNodeTransform)node;

    public override UpdateState OnLateUpdate()
    {
        RefreshTransform();
        return UpdateState.Updating;
    }

    protected override bool Setup()
    {
        if (!Present(transformData))
            return false;

        screenPosition = new(transformData.screenPosition, DefaultScreenPosition);
        rotation = new(transformData.rotation, DefaultRotation);
        return true;
    }

    protected override void Refresh() => RefreshTransform();

    protected abstract void RefreshTransform();

    protected void RefreshTransform(bool allowMovement)
    {
        if (allowMovement && !ignoreMovement)
            Move();
        // Comes after the move, so the node receives the new position.
        Report(enabled: true);
    }

    // The defaults follow an animation, which would otherwise be pulled back to them.
    protected override void OnAnimate()
    {
        screenPosition.UpdateDefault(DefaultScreenPosition);
        rotation.UpdateDefault(DefaultRotation);
    }

    protected override void RegisterForUpdate()
    {
        base.RegisterForUpdate();
        if (lateRefresh)
            RegisterForUpdate(UpdateType.LateUpdate);
    }

    protected override void UnregisterForUpdate()
    {
        base.UnregisterForUpdate();
        // Asks for the actual registration and not for lateRefresh, which may have changed since.
        if (IsRegisteredForUpdate(UpdateType.LateUpdate))
            UnregisterForUpdate(UpdateType.LateUpdate);
    }

    protected override void OnDisabled()
    {
        // Before a successful Setup there is nothing to report as disabled.
        if (WasSetup)
            Report(enabled: false);
        base.OnDisabled();
    }

    /// <summary>
    /// Uses the same id as Report, so it must not change in between.
    /// </summary>
    protected override void Shutdown() => transformData.UnregisterInstance(id);

    private void Report(bool enabled) =>
        transformData.RegisterInstance(id, enabled, CurrentScreenPosition, CurrentScreenRectangle, CurrentRotation);

    private void Move()
    {
        var target = screenPosition.Value;
        // From a default of 100 to a target of 200, a weight of 0.25 gives 125.
        CurrentScreenPosition = screenPosition.Default.LerpTo(target, Weight);
        if (!ignoreRotation)
            CurrentRotation = Platform.Maths.Lerp(rotation.Default, rotation.Value, Weight);
        // The scale is worked out at the full target, not at the weighted position.
        if (transformData.scaleCamera.OrNone() is { } camera)
            Transform.LocalScale = new Vector3(new Vector2(ApparentScale(camera, target)), 1);
    }

    private float ApparentScale(Camera camera, Vector3 at)
    {
        // Measures how far apart in the world two screen points lie that differ by scaleOffset. A
        // distance of 0.5 gives a nearness of 2, and with a multiplier of 3 and no curve a scale
        // of 6.
        var nearness =
            1 / Vector3.Distance(camera.ScreenToWorld(at + transformData.scaleOffset), camera.ScreenToWorld(at));
        var scale =
            transformData.scaleMultiplier
            * (scaleCurve is { Keys.Count: > 0 } ? scaleCurve.ValueAt(nearness) : nearness);
        // Two points that coincide give a distance of zero and, without a curve, no finite scale;
        // the object then gets 1.
        return float.IsFinite(scale) ? scale : 1;
    }
}
