/*
 * Drives a camera through the rig object that carries it. OnCreated must run first, since it finds
 * or creates the camera that nearly everything else uses. The UpdateCamera overloads pose the rig
 * and, where given an angle, set the camera's field of view. Space conversions go through the
 * camera itself, and animation calls go to an animator on the camera's object, which must exist
 * before they are made.
 */
using Tessark.Maths;

namespace Tessark.CameraManagement;

/// <summary>A camera rig: its own object is moved and turned, and the camera sits on it or below it.</summary>
public class SphericalCameraControl : EngineBehaviour, ISphericalCameraControlProxy, IAnimatableCameraProxy
{
    /// <summary>
    /// Only a placeholder until OnCreated assigns the real camera.
    /// </summary>
    private Camera mainCamera = Later<Camera>();
    private Animator? animator;

    public virtual Camera cameraComponent => mainCamera;

    /// <summary>
    /// Reads the rig, as does cameraRotation, while the conversions below use the camera. The two
    /// agree only while a camera on a child object has no offset of its own.
    /// </summary>
    public virtual Vector3 cameraPosition => Transform.Position;

    public virtual Quaternion cameraRotation => Transform.Rotation;

    public virtual Angle cameraFieldOfView => Angle.FromDegrees(mainCamera.FieldOfView);

    public virtual AnimatorGraph? runtimeAnimatorController
    {
        set => RequiredAnimator.Graph = value;
    }

    public DepthTexture depthTextureMode
    {
        get => mainCamera.Settings.DepthTexture;
        set => mainCamera.Settings.DepthTexture = value;
    }

    /// <summary>
    /// Turns a missing or destroyed animator into an exception that names the rig and the remedy,
    /// so animation calls fail loudly instead of being ignored.
    /// </summary>
    private Animator RequiredAnimator =>
        animator.OrNone()
        ?? throw new InvalidOperationException(
            $"The camera of \"{Name}\" has no animator: call {nameof(MarkAsAnimatable)} first."
        );

    /// <summary>
    /// Steps back from the pivot against the view direction, so that looking along that direction
    /// faces the pivot. With the pivot at (0, 0, 0), direction (0, 0, 1) and radius 10, the result
    /// is (0, 0, -10).
    /// </summary>
    public static Vector3 CalculatePositionOnSphere(
        Vector3 pivotPosition,
        Normal lookAtDirection,
        float sphereRadius
    ) => pivotPosition - lookAtDirection * sphereRadius;

    public void MarkAsMain() => mainCamera.Object.Tag = Camera.MainTag;

    /// <summary>
    /// Adds a new animator on each call and makes it the one in use; a graph set earlier on another
    /// animator does not carry over.
    /// </summary>
    public void MarkAsAnimatable() => animator = mainCamera.Object.Add<Animator>();

    public void SetHDREnabled(bool enabled) => mainCamera.Settings.HighDynamicRange = enabled;

    public void SetMSAAEnabled(bool enabled) => mainCamera.Settings.Multisampling = enabled;

    public void SetOcclusionCullingEnabled(bool enabled) => mainCamera.Settings.OcclusionCulling = enabled;

    /// <summary>
    /// Leaves the field of view as it was; the overload with an angle builds on this one.
    /// </summary>
    public virtual void UpdateCamera(Vector3 pivotPosition, Normal lookAtDirection, float sphereRadius)
    {
        Transform.Rotation = Rotations.Look(lookAtDirection);
        Transform.Position = CalculatePositionOnSphere(pivotPosition, lookAtDirection, sphereRadius);
    }

    public virtual void UpdateCamera(
        Vector3 pivotPosition,
        Normal lookAtDirection,
        float sphereRadius,
        Angle fieldOfview
    )
    {
        UpdateCamera(pivotPosition, lookAtDirection, sphereRadius);
        mainCamera.FieldOfView = fieldOfview.ToDegrees();
    }

    public virtual void UpdateCamera(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
    }

    public virtual void UpdateCamera(Vector3 position, Quaternion rotation, Angle fieldOfView)
    {
        UpdateCamera(position, rotation);
        mainCamera.FieldOfView = fieldOfView.ToDegrees();
    }

    /// <summary>
    /// Gives the other camera's world pose to the rig, not to the camera below it, and copies
    /// nothing but pose and field of view.
    /// </summary>
    public virtual void CopyFromCamera(Camera otherCamera) =>
        UpdateCamera(
            otherCamera.Transform.Position,
            otherCamera.Transform.Rotation,
            Angle.FromDegrees(otherCamera.FieldOfView)
        );

    public virtual Vector3 WorldToViewportPoint(Vector3 worldSpace) => mainCamera.WorldToViewport(worldSpace);

    public virtual Vector3 ViewportToWorldPoint(Vector3 viewportSpace) => mainCamera.ViewportToWorld(viewportSpace);

    public virtual Vector3 WorldSpaceToLocalSpace(Vector3 worldSpace) => mainCamera.Transform.PointToLocal(worldSpace);

    public virtual Vector3 LocalSpaceToWorldSpace(Vector3 localSpace) => mainCamera.Transform.PointToWorld(localSpace);

    public virtual Vector3 WorldSpaceToScreenSpace(Vector3 worldSpace) => mainCamera.WorldToScreen(worldSpace);

    public virtual Vector3 ScreenSpaceToWorldSpace(Vector3 screenSpace) => mainCamera.ScreenToWorld(screenSpace);

    /// <summary>
    /// Wraps the vector as already normalised, so it relies on the transform keeping a direction's
    /// length at 1.
    /// </summary>
    public virtual Normal WorldSpaceToLocalSpace(Normal worldSpace) =>
        Normal.FromNormalisedVector(mainCamera.Transform.DirectionToLocal(worldSpace));

    public virtual Normal LocalSpaceToWorldSpace(Normal localSpace) =>
        Normal.FromNormalisedVector(mainCamera.Transform.DirectionToWorld(localSpace));

    public virtual Ray ScreenPointToRay(Vector2 screenSpace) => mainCamera.RayThrough(screenSpace);

    public virtual void SetAnimationTrigger(int id) => RequiredAnimator.SetTrigger(id);

    public virtual void SetAnimationValue(int id, bool value) => RequiredAnimator.SetValue(id, value);

    public virtual void SetAnimationValue(int id, float value) => RequiredAnimator.SetValue(id, value);

    public virtual void SetAnimationValue(int id, int value) => RequiredAnimator.SetValue(id, value);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A camera already in place is kept with its settings; a child object is made only when
        // the search finds none.
        mainCamera = FindBelow<Camera>() ?? Object.AddChild("main_camera").Add<Camera>();
        // Is null when the camera's object has no animator, and animation calls then throw until
        // MarkAsAnimatable has run.
        animator = mainCamera.Get<Animator>();
    }
}
