/// <summary>Eases the camera between its poses, also while the game is paused.</summary>
public sealed class GameCamera : Component
{
    public enum CameraTransition
    {
        Default,
        Flame,
    }

    public enum TransitionType
    {
        /// <summary>Covers a share of the remaining way in each frame.</summary>
        NonLinear,

        /// <summary>Arrives after one over the speed in seconds.</summary>
        Linear,
    }

    /// <summary>A pose of the camera and the way of getting there.</summary>
    public struct GameCameraTranstionInfo
    {
        [Stored]
        public CameraTransition cameraTransition;

        /// <summary>
        /// Supplies only the orthographic size to reach; the position and rotation come from
        /// cameraTransform.
        /// </summary>
        [Stored]
        public Camera cameraComponent;

        [Stored]
        public Transform cameraTransform;

        [Stored]
        public float transitionSpeed;

        [Stored]
        public TransitionType transitionUpdateType;
    }

    /// <summary>
    /// One bound for three measures: distance, angle and orthographic size must all fall below it.
    /// </summary>
    private const float ArrivalTolerance = 0.0001f;

    public event Action<CameraTransition>? OnTransitionComplete;

    [Stored]
    public Camera cam = Wired<Camera>();

    /// <summary>
    /// Needs at least one pose. The first is read as the fallback on every lookup, even when
    /// another matches, so an empty list throws as soon as the camera starts.
    /// </summary>
    [Stored]
    public List<GameCameraTranstionInfo> gameCameraTransitionInfos = [];

    private bool isTransitioning;
    /// <summary>
    /// Counts progress from 0 to 1, not seconds: at speed 0.5 it reaches 1 after 2 seconds. Only
    /// linear transitions advance it.
    /// </summary>
    private float transitionTimer;

    public GameCameraTranstionInfo CurrentTransitionInfo { get; private set; }

    /// <summary>
    /// Starts from wherever the camera stands. A call during a transition replaces it, and the
    /// replaced one does not raise OnTransitionComplete.
    /// </summary>
    public void TransitionCamera(CameraTransition transition)
    {
        CurrentTransitionInfo = GetCameraTransitionInfo(transition);
        isTransitioning = true;
        transitionTimer = 0;
    }

    /// <summary>
    /// Places the camera at once but leaves the transition running, so that OnFrame still brings
    /// the orthographic size over and raises OnTransitionComplete.
    /// </summary>
    public void SnapToTransition(CameraTransition transition)
    {
        TransitionCamera(transition);
        cam.Transform.Position = CurrentTransitionInfo.cameraTransform.Position;
        cam.Transform.Rotation = CurrentTransitionInfo.cameraTransform.Rotation;
    }

    /// <summary>The pose for a transition, or the first pose when it has none.</summary>
    public GameCameraTranstionInfo GetCameraTransitionInfo(CameraTransition transition) =>
        gameCameraTransitionInfos.FirstOrDefault(
            pose => pose.cameraTransition == transition,
            gameCameraTransitionInfos[0]
        );

    protected override void OnStarted() => TransitionCamera(CameraTransition.Default);

    protected override void OnFrame()
    {
        if (!isTransitioning)
            return;

        var pose = CurrentTransitionInfo;
        var isLinear = pose.transitionUpdateType == TransitionType.Linear;
        // Unscaled time keeps the camera moving while the game clock is stopped. At speed 5 and a
        // step of 0.02 the share is 0.1, a tenth of the way still left.
        var share = pose.transitionSpeed * Clock.UnscaledStep;
        // A linear transition uses the running total as its share, so the whole remaining way is
        // covered when the total reaches 1.
        if (isLinear)
            share = transitionTimer += share;

        var moved = cam.Transform;
        moved.Position = moved.Position.LerpTo(pose.cameraTransform.Position, share);
        moved.Rotation = moved.Rotation.SlerpTo(pose.cameraTransform.Rotation, share);
        cam.OrthographicSize = Maths.Lerp(cam.OrthographicSize, pose.cameraComponent.OrthographicSize, share);

        // A non-linear move only shrinks the gap by a share each frame, so it ends by tolerance; a
        // linear one ends by its timer.
        if (isLinear ? transitionTimer >= 1 : HasReached(pose))
        {
            OnTransitionComplete?.Invoke(pose.cameraTransition);
            isTransitioning = false;
        }
    }

    private bool HasReached(in GameCameraTranstionInfo pose) =>
        Vector3.Distance(cam.Transform.Position, pose.cameraTransform.Position) < ArrivalTolerance
        && cam.Transform.Rotation.AngleTo(pose.cameraTransform.Rotation) < ArrivalTolerance
        && MathF.Abs(cam.OrthographicSize - pose.cameraComponent.OrthographicSize) < ArrivalTolerance;
}
