/*
 * Replaces the gun's shots with a flame for a limited time. Headshot events build a streak, and
 * the third enters the state, which blocks shots, speeds up the aim and starts the timer. While it
 * lasts, a growing ray queues the body parts that it meets, and OnLateFrame damages each one after
 * a short delay. The timer ends the state, as does a player who turns idle or dies.
 */
using Game.Timer;

/// <summary>The power-up that three headshots in a row earn: for a while, all that the aim sweeps catches fire.</summary>
public sealed class StateHandlerGunFlamethrower : StateHandler
{
    private const int HeadshotsToArm = 3;

    [Stored]
    public GameController gameController = Wired<GameController>();

    [Stored]
    public Player player = Wired<Player>();

    [Stored]
    public List<ParticleEmitter> particleSystemsFlame = [];

    [Stored]
    public Transform rayOrigin = Wired<Transform>();

    [Stored]
    public Gun gun = Wired<Gun>();

    [Stored]
    public CameraShake cameraShake = Wired<CameraShake>();

    [Stored]
    public float rayLength;

    [Stored]
    public float rayAccelerationDuration = 1;

    [Stored]
    public LayerMask rayLayerMask;

    [Stored]
    public BaseTimer stateTimer = Wired<BaseTimer>();

    /// <summary>
    /// Seconds from the ray's touch to the damage.
    /// </summary>
    [Stored]
    public float applyDamageDelay = 0.2f;

    [Stored]
    public HeadshotStreakUi headshotStreakUi = Wired<HeadshotStreakUi>();

    [Stored]
    public GameCamera gameCamera = Wired<GameCamera>();

    [Stored]
    public AudioSourceController audioSourceController = Wired<AudioSourceController>();

    [Stored]
    public float aimSpeedMultiplier = 3;

    [Stored]
    public HapticController hapticController = Wired<HapticController>();

    /// <summary>
    /// One list, handed to every ray cast, so that a frame needs no new one.
    /// </summary>
    private readonly List<RayHit> hitObjects = [];

    // The flame touches dozens of parts in every frame: they wait in one queue, which costs no allocation.
    private readonly Queue<(BodyPart Part, double DueTime)> scorchedParts = [];
    private float currentRayLength;
    /// <summary>
    /// Counts headshots outside the flame, and returns to 0 at a level's start, at a broken chain
    /// and when the flame ends.
    /// </summary>
    private int currentHeadshotStreak;

    protected override void ProcessStart()
    {
        stateTimer.OnTimerComplete += StateTimerComplete;
        // Puts out any emitter that was left on, so that flames show only within the state.
        EnableFire(false);
        gameController.OnLevelStart += GameController_OnLevelStart;
        gameController.LevelStatistics.OnHeadshotChainIncremented += HeadshotChainIncremented;
        gameController.LevelStatistics.OnHeadshotChainReset += HeadshotChainReset;
        player.OnStateUpdate += PlayerStateUpdated;
    }

    protected override void ProcessEnterState()
    {
        // The flame grows anew from the muzzle each time, instead of starting at the length it
        // last had.
        currentRayLength = 0;
        EnableFire(true);
        stateTimer.ActivateTimer(true);
        cameraShake.Activate(true);
        gameCamera.TransitionCamera(GameCamera.CameraTransition.Flame);

        gun.SetTargettingSpeedMultiplier(aimSpeedMultiplier);
        gun.BlockShots(true);
        gun.ShowTargetter(false);
        // Ends any wait and fills the clip, so the player has a full one when shooting resumes. It
        // does not lift the block on shots.
        gun.InstantReload();

        hapticController.Play();
        audioSourceController.Play();
    }

    protected override void ProcessUpdateState()
    {
        // Grows at an even rate: a length of 10 with a duration of 2 gains 5 a second and is full
        // after two seconds.
        currentRayLength = Maths.MoveTowards(
            currentRayLength,
            rayLength,
            Clock.Step * rayLength / rayAccelerationDuration
        );
        Physics.CastRayAll(rayOrigin.Position, rayOrigin.Forward, currentRayLength, rayLayerMask, hitObjects);
        foreach (var hit in hitObjects)
        {
            if (hit.Collider.Get<BodyPart>() is { } part)
                scorchedParts.Enqueue((part, Clock.PreciseTime + applyDamageDelay));
        }
    }

    /// <summary>
    /// Runs however the flame ends. Shots and the aim line are not restored here but in
    /// StateTimerComplete.
    /// </summary>
    protected override void ProcessEndState()
    {
        stateTimer.ActivateTimer(false);
        EnableFire(false);
        gun.SetTargettingSpeedMultiplier(1);
        gameCamera.TransitionCamera(GameCamera.CameraTransition.Default);
        cameraShake.Activate(false);

        currentHeadshotStreak = 0;
        hapticController.Stop();
        audioSourceController.FadeOut();
    }

    protected override void OnLateFrame()
    {
        // Looking at the head is enough: with a constant delay, parts fall due in the order they
        // were queued. Those still waiting when the flame ends take their damage all the same.
        while (scorchedParts.TryPeek(out var next) && next.DueTime <= Clock.PreciseTime)
            scorchedParts.Dequeue().Part.ApplyNonImpactDamage();
    }

    /// <summary>
    /// Forgets pending damage, so that none of it reaches parts after the handler is enabled again.
    /// </summary>
    protected override void OnDisabled() => scorchedParts.Clear();

    private void GameController_OnLevelStart() => currentHeadshotStreak = 0;

    private void HeadshotChainIncremented(int chain)
    {
        // Headshots outside play or during the flame do not count, so a flame cannot earn the next
        // one.
        if (gameController.CurrentState != GameController.State.Playing || IsEnabled)
            return;

        currentHeadshotStreak++;
        headshotStreakUi.ShowHeadshot();
        // The streak stays at 3 while the flame burns, and ProcessEndState sets it back to 0.
        if (currentHeadshotStreak == HeadshotsToArm)
            EnterState();
    }

    private void HeadshotChainReset()
    {
        // During the flame a broken chain leaves the streak display alone.
        if (!IsEnabled)
            headshotStreakUi.ResetStreak();
        currentHeadshotStreak = 0;
    }

    private void PlayerStateUpdated(Player.State state)
    {
        // Going into action needs nothing here; only idleness and death end the flame and clear
        // the streak from the screen.
        if (state is not (Player.State.Idle or Player.State.Dead))
            return;

        EndState();
        headshotStreakUi.ResetStreak();
        headshotStreakUi.InstantHide();
    }

    private void StateTimerComplete()
    {
        // Tested before EndState, while the state can still be seen to be running. A timer that
        // completes outside it does not unblock the gun or show its aim line.
        if (IsEnabled)
        {
            gun.BlockShots(false);
            gun.ShowTargetter(true);
        }

        EndState();
    }

    private void EnableFire(bool enable)
    {
        foreach (var flame in particleSystemsFlame)
            flame.Emitting = enable;
    }
}
