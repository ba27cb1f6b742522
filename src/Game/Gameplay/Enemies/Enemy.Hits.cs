public sealed partial class Enemy
{
    /// <summary>An animator state or trigger, and how long the zombie counts as playing it.</summary>
    public sealed class AnimationInfo
    {
        public enum State
        {
            RegularHit,
            DestroyedHit,
            Exploded,
        }

        [Stored]
        public State state;

        /// <summary>
        /// A trigger name where a living zombie answers a hit, but an animator state name for the
        /// death animations, which BeginHitAnimation plays by force.
        /// </summary>
        [Stored]
        public string animationName = "";

        [Stored]
        public float animationLength;
    }

    /// <summary>The animations with which a zombie answers hits on one body part.</summary>
    public sealed class BodyPartAnimationLink
    {
        [Stored]
        public BodyPart.BodyPartId bodyPartId;

        [Stored]
        public List<AnimationInfo> animationInfos = [];

        /// <summary>
        /// Gives null when the list has no entry for the state; ChooseHitAnimation turns that into
        /// an exception.
        /// </summary>
        public AnimationInfo? GetAnimationInfo(AnimationInfo.State state) =>
            animationInfos.Find(info => info.state == state);
    }

    private bool isPlayingHitAnimation;
    private float currentHitAnimationLength;
    private float currentAnimationTimer;

    /// <summary>Plays a hit or death animation, during which the zombie does not move.</summary>
    public void BeginHitAnimation(AnimationInfo info, bool forcePlay)
    {
        if (forcePlay)
            cachedAnimator.Play(info.animationName);
        else
            cachedAnimator.SetTrigger(info.animationName);

        // Starts the count afresh, so a hit during an animation prolongs the standstill: with a
        // length of 0.5 seconds, hits at 0 and 0.3 hold the zombie until just after 0.8.
        currentAnimationTimer = 0;
        isPlayingHitAnimation = true;
        currentHitAnimationLength = info.animationLength;
    }

    /// <summary>
    /// Runs from OnFrame in place of movement. Once a death animation has run out, it sends the
    /// zombie to Inactive, which switches its object off.
    /// </summary>
    private void TimeHitAnimation()
    {
        currentAnimationTimer += Clock.Step;
        if (currentAnimationTimer <= currentHitAnimationLength)
            return;

        isPlayingHitAnimation = false;
        if (CurrentState == State.Dead)
            EnterState(State.Inactive);
    }

    private void OnHitBodyPart(BodyPart part, int damage, Vector3 direction)
    {
        // Raised ahead of the checks, so listeners also hear of hits on a zombie that is already
        // dead.
        OnHit?.Invoke(direction);

        // A destroyed head kills before its damage is reported, so reports in the frame of death still count.
        if (CurrentState == State.Dead && Clock.PreciseTime > deathTime)
            return;

        healthComponent.IncrementHealth(-damage);
        if (healthComponent.CurrentHealth <= 0)
        {
            if (part.ThisBodyPartId == BodyPart.BodyPartId.Head && part.CurrentHealth > 0)
                part.ForceDetach();
            foreach (var behaviour in enemyBehaviours)
                behaviour.OnHitByBulletAndKilled(direction);
            // Leaves before the hit animation, which would replace the timer of the death
            // animation begun in Die.
            return;
        }

        var animation = ChooseHitAnimation(part);
        audioControlHit.Play();
        BeginHitAnimation(animation, forcePlay: false);
        foreach (var behaviour in enemyBehaviours)
            behaviour.OnHitByBulletButStillAlive(direction);
    }

    private AnimationInfo ChooseHitAnimation(BodyPart part)
    {
        // A part without health gets DestroyedHit for one hit; the flag then sends further hits on
        // it back to RegularHit.
        var state = AnimationInfo.State.RegularHit;
        if (part.CurrentHealth <= 0 && !part.HasPlayedDestroyedAnimationFlag)
        {
            state = AnimationInfo.State.DestroyedHit;
            part.SetHasPlayedDestroyedAnimationFlag();
        }

        return bodyPartAnimationLinks.Find(link => link.bodyPartId == part.ThisBodyPartId)?.GetAnimationInfo(state)
            ?? throw new InvalidOperationException(
                $"{Object.Name} has no {state} animation for {part.ThisBodyPartId}."
            );
    }

    private void BodyPart_OnBodyPartReachedZeroHealth(BodyPart part)
    {
        if (part.ThisBodyPartId == BodyPart.BodyPartId.Head)
            EnterState(State.Dead);
    }

    /// <summary>
    /// A destroyed head and exhausted health can both report the same death; EnterState ignores the
    /// second, so Die runs once.
    /// </summary>
    private void HealthComponent_OnReachedZeroHealth() => EnterState(State.Dead);

    private void BodyPart_OnNonImpactDamageApplied()
    {
        // Flame damage arrives late, when the zombie may be back in its pool.
        if (IsActiveAndAlive)
            EnterState(State.OnFire);
    }

    private void FireStateEnd()
    {
        // Fire that burns out kills by explosion. Die and Reset also end the fire, but they have
        // already changed the state by then, so this check keeps them from starting another
        // explosion.
        if (CurrentState == State.OnFire)
            ForceExplosionDeath(0);
    }
}
