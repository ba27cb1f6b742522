/// <summary>The hero at the near end of the road, who turns taps into shots.</summary>
public sealed class Player : Component
{
    public enum State
    {
        Idle,
        InAction,
        Dead,
    }

    /// <summary>
    /// Raised only when the state really changes, and after the new one is stored.
    /// </summary>
    public event Action<State>? OnStateUpdate;

    [Stored]
    public Gun gun = Wired<Gun>();

    [Stored]
    public StateHandlerGunFlamethrower stateHandlerFlamethrower = Wired<StateHandlerGunFlamethrower>();

    [Stored]
    public Transform killZoneTransform = Wired<Transform>();

    [Stored]
    public Transform bodyTransform = Wired<Transform>();

    [Stored]
    public Transform headTransform = Wired<Transform>();

    [Stored]
    public float fractionHeadMoveToGun;

    [Stored]
    public Animator animator = Wired<Animator>();

    [Stored]
    public string shootAnimationTriggerName = "";

    [Stored]
    public string deathAnimationName = "";

    [Stored]
    public string resetAnimationTriggerName = "";

    [Stored]
    public AudioSourceController audioControllerDeath = Wired<AudioSourceController>();

    private State currentState;
    /// <summary>
    /// Set by MakeActive and cleared at the end of the next frame's update, so it masks one frame
    /// of input.
    /// </summary>
    private bool justMadePlayerActive;
    private Routine? delayedShow;

    public Gun Gun => gun;

    /// <summary>
    /// The scale is taken as a diameter: a Z of 4 gives a radius of 2.
    /// </summary>
    public float KillZoneRadius => killZoneTransform.LocalScale.Z / 2;

    public float PlayerRadius => bodyTransform.LocalScale.Z / 2;

    /// <summary>
    /// Death plays its sound and animation once, since a repeated call with the same state returns
    /// at once.
    /// </summary>
    public void EnterState(State state)
    {
        if (state == currentState)
            return;

        if (state == State.Dead)
        {
            audioControllerDeath.Play();
            animator.SetTrigger(deathAnimationName);
        }

        currentState = state;
        OnStateUpdate?.Invoke(state);
    }

    public void MakeActive()
    {
        EnterState(State.InAction);
        // Drops the trigger that Reset sets, so that it cannot fire the reset animation later, in
        // the middle of play.
        animator.ClearTrigger(resetAnimationTriggerName);
        justMadePlayerActive = true;
    }

    public void MakeIdle()
    {
        // Called directly because the flame handler otherwise learns of idleness through
        // OnStateUpdate, which stays silent if the player is idle already.
        stateHandlerFlamethrower.EndState();
        EnterState(State.Idle);
    }

    public void ShowPlayer(bool show, float delay)
    {
        // A hiding that is still pending from the last game over would take the player out of the new level.
        StopRoutine(delayedShow);

        // Without a delay the switch happens within this call, not in a later frame.
        if (Maths.NearlyEqual(delay, 0))
            Object.SwitchedOn = show;
        else
            delayedShow = StartRoutine(ShowAfter(show, delay));
    }

    /// <summary>
    /// Restores the facing, the clip and the animation, but not the state: a dead player stays Dead
    /// until MakeActive or MakeIdle.
    /// </summary>
    public void Reset()
    {
        Transform.Forward = Vector3.UnitZ;
        gun.Reset();
        animator.Play(resetAnimationTriggerName);
        animator.SetTrigger(resetAnimationTriggerName);
    }

    public void OnEnemyReachedKillzone(Vector3 position) => EnterState(State.Dead);

    protected override void OnStarted()
    {
        gun.OnShoot += OnShootGun;
        ShowPlayer(false, 0);
        // Assigned directly, so that listeners hear of no change at the start.
        currentState = State.Idle;
    }

    protected override void OnFrame()
    {
        // Taps and the turning of the head count only in action; an idle or dead player ignores
        // them.
        if (currentState == State.InAction)
        {
            // The tap that started the level is not a shot.
            if (RoadInput.PointerWentDown && !justMadePlayerActive)
                gun.Shoot();

            // The head follows only part of the aim: at a fraction of 0.5, a gun yaw of 20 degrees
            // turns it by 10. Its other two angles are kept.
            headTransform.Euler = headTransform.Euler with
            {
                Y = gun.LastCalculatedUpAxisRotation * fractionHeadMoveToGun,
            };

            if (Input.KeyWentDown(Key.F))
                stateHandlerFlamethrower.EnterState();
        }

        // Cleared in every state and after the tap has been tested, so the very next press can
        // shoot.
        justMadePlayerActive = false;
    }

    private void OnShootGun() => animator.SetTrigger(shootAnimationTriggerName);

    private IEnumerator<Wait> ShowAfter(bool show, float delay)
    {
        yield return Wait.Seconds(delay);
        Object.SwitchedOn = show;
    }
}
