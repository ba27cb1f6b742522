public sealed partial class Enemy
{
    /// <summary>
    /// An undisturbed zombie walks through MovingToGetTargetInSight (only if it starts beside the
    /// road), MovingToTarget, RunningAtTarget and ReachedTarget. Inactive comes first and so is the
    /// value of CurrentState before any EnterState.
    /// </summary>
    public enum State
    {
        Inactive,
        Stationary,
        MovingToGetTargetInSight,
        MovingToTarget,
        Dead,
        RunningAtTarget,
        ReachedTarget,
        OnFire,
    }

    // Added to the zombie's identity, these tell its controllers apart in the movement pool.
    private const int SightControllerOffset = 2;
    private const int TargetControllerOffset = 3;
    private const int AttackControllerOffset = 5;

    /// <summary>
    /// Tells a blast or burn-out from other deaths: it selects the pop animation and makes the
    /// change of layer wait 0 seconds. It must be set before Dead is entered, because Die reads it.
    /// </summary>
    private bool hitByExplosion;
    private double deathTime;

    public State CurrentState { get; private set; }

    public bool IsActiveAndAlive => CurrentState is not (State.Inactive or State.Dead);

    /// <summary>
    /// The controller of the state just left, or null if that state had none. After RunningAtTarget
    /// gives way to ReachedTarget it is the attack controller; after the next change it is null.
    /// </summary>
    public MovementController? PreviousUsedMovementController { get; private set; }

    public MovementController? CurrentMovementController { get; private set; }

    public void EnterState(State state)
    {
        if (state == CurrentState)
            return;

        // Set before the work below, so that handlers called from it, such as FireStateEnd,
        // already see the new state.
        CurrentState = state;
        // The controllers are reused, so the handler comes off here; otherwise a later entry into
        // the same state would subscribe it twice.
        CurrentMovementController?.OnCompleteMovement -= OnMovementControllerCompleteMovement;
        PreviousUsedMovementController = CurrentMovementController;
        CurrentMovementController = null;

        switch (state)
        {
            case State.Inactive:
                cachedAnimator.SetTrigger(respawnTriggerName);
                Deactivate();
                break;
            case State.MovingToGetTargetInSight:
                movingToGetTargetInSightController.Initialise(
                    Id + SightControllerOffset,
                    Transform,
                    target,
                    movementSpeed,
                    movementControllerPool,
                    roadWidth / 2
                );
                CurrentMovementController = movingToGetTargetInSightController;
                break;
            case State.MovingToTarget:
                movingToTargetController.Initialise(
                    Id + TargetControllerOffset,
                    Transform,
                    movementSpeed,
                    target,
                    movementControllerPool,
                    closeDistanceToTarget,
                    attackDistance,
                    roadWidth / 2
                );
                CurrentMovementController = movingToTargetController;
                break;
            case State.RunningAtTarget:
                // The last run uses the fixed attackSpeed, not the speed drawn in Activate. The
                // two radii add up to the distance between centres at which the circles touch: 0.5
                // and 0.4 give 0.9.
                attackMovementController.Initialise(
                    Id + AttackControllerOffset,
                    Transform,
                    attackSpeed,
                    target,
                    targetRadius + BodyRadius
                );
                CurrentMovementController = attackMovementController;
                break;
            case State.ReachedTarget:
                cachedAnimator.SetTrigger(attackAnimatonTriggerName);
                OnReachedKillzone?.Invoke(this);
                break;
            // No movement controller is set here, so a burning zombie stands still until
            // FireStateEnd blows it up or something else kills it.
            case State.OnFire:
                stateHandlerOnFire?.EnterState();
                break;
            case State.Dead:
                Die();
                break;
        }

        CurrentMovementController?.OnCompleteMovement += OnMovementControllerCompleteMovement;
        OnStateChange?.Invoke(this);
    }

    /// <summary>Blows the zombie up after a delay, if it is on the move or burning by then.</summary>
    public void ForceExplosionDeath(float delay) => StartRoutine(ExplodeAfter(delay));

    /// <summary>
    /// Moves on one stage per finished movement. Any other state maps to itself, which EnterState
    /// ignores.
    /// </summary>
    private void OnMovementControllerCompleteMovement() =>
        EnterState(
            CurrentState switch
            {
                State.MovingToGetTargetInSight => State.MovingToTarget,
                State.MovingToTarget => State.RunningAtTarget,
                State.RunningAtTarget => State.ReachedTarget,
                _ => CurrentState,
            }
        );

    private void Die()
    {
        StartRoutine(MoveToDeadLayer());
        // Relies on the zombie having a head: GetBodyPart throws if there is none.
        var isHeadless = GetBodyPart(BodyPart.BodyPartId.Head).CurrentHealth <= 0;
        var explodes = hitByExplosion || alwaysExplodeOnDeath;
        if (explodes)
        {
            explodeObject?.SwitchedOn = true;
            hapticControllerForExplosion.Play();
        }

        // An explosion takes precedence over a lost head, so a headless zombie that explodes gets
        // the pop animation and sound.
        var (animation, sound) =
            explodes ? (popDeathAnimationInfo, audioControlExplode)
            : isHeadless ? (headshotDeathAnimationInfo, audioControlDeathHeadshot)
            : (regularDeathAnimationInfo, audioControlDeathRegular);
        // Played by force to cut short a hit animation in progress. Its timer is also what later
        // takes the zombie from Dead to Inactive.
        BeginHitAnimation(animation, forcePlay: true);
        sound.Play();

        OnDeath?.Invoke(this);
        ShowBodyParts(false);
        stateHandlerOnFire?.EndState();
        deathTime = Clock.PreciseTime;
    }

    private IEnumerator<Wait> ExplodeAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        // Checked after the wait, since the zombie may have died or gone back to its pool in the
        // meantime.
        if (CurrentState is State.Inactive or State.Stationary or State.Dead)
            yield break;

        hitByExplosion = true;
        EnterState(State.Dead);
    }

    private IEnumerator<Wait> MoveToDeadLayer()
    {
        // A zombie that explodes only because of alwaysExplodeOnDeath still waits the full delay,
        // as hitByExplosion is false for it.
        yield return Wait.Seconds(hitByExplosion ? 0 : changeDeathLayerDelay);
        // By now the zombie may be out of its pool again, and a living one must stay on the Enemy
        // layer.
        if (CurrentState == State.Dead)
            ChangeLayer(GameEnums.Layer.DeadEnemy);
    }
}
