/// <summary>One hit area of a zombie, with its own health and perhaps a limb that can be shot off.</summary>
public sealed class BodyPart : Component
{
    public enum BodyPartId
    {
        Head,
        LeftBody,
        RightBody,
    }

    /// <summary>Reports the part, the damage to the whole zombie and the bullet's direction.</summary>
    public event Action<BodyPart, int, Vector3>? OnDamageInflictedOnBodyPart;
    public event Action<BodyPart>? OnBodyPartReachedZeroHealth;
    public event Action? OnNonImpactDamageApplied;

    [Stored]
    public BodyPartId thisBodyPartId;

    [Stored]
    public SceneObject? attachedPartObject;

    [Stored]
    public DetachableBodyPart? linkedDetachableBodyPart;

    [Stored]
    public HealthComponent healthComponent = Wired<HealthComponent>();

    /// <summary>What a hit of damage 1 on this part costs the zombie's overall health.</summary>
    [Stored]
    public int overallHitHealthValue = 1;

    private int parentInstanceId;
    private bool hasPlayedDestroyedAnimationFlag;
    private Vector3 lastHitFromDirection;
    private int lastHitDamage;

    public BodyPartId ThisBodyPartId => thisBodyPartId;

    public int ParentInstanceId => parentInstanceId;

    public int CurrentHealth => healthComponent.CurrentHealth;

    public bool HasPlayedDestroyedAnimationFlag => hasPlayedDestroyedAnimationFlag;

    public void SetParentInstanceId(int id) => parentInstanceId = id;

    public void SetHasPlayedDestroyedAnimationFlag() => hasPlayedDestroyedAnimationFlag = true;

    /// <summary>Takes a bullet. A part that it destroys comes off before the zombie hears of the damage.</summary>
    public void Hit(Vector3 direction, int damage)
    {
        lastHitFromDirection = direction;
        lastHitDamage = damage;

        healthComponent.IncrementHealth(-damage);
        if (CurrentHealth == 0)
        {
            ForceDetach();
            OnBodyPartReachedZeroHealth?.Invoke(this);
        }

        OnDamageInflictedOnBodyPart?.Invoke(this, damage + overallHitHealthValue - 1, direction);
    }

    public void ApplyNonImpactDamage() => OnNonImpactDamageApplied?.Invoke();

    public void ForceDetach()
    {
        if (linkedDetachableBodyPart is null)
            return;

        EnableBodyPart(false);
        linkedDetachableBodyPart.Detach(lastHitFromDirection, lastHitDamage);
    }

    public void EnableBodyPart(bool enable) => attachedPartObject?.SwitchedOn = enable;

    public void Reset()
    {
        EnableBodyPart(true);
        linkedDetachableBodyPart?.Reset();
        healthComponent.Reset();
        hasPlayedDestroyedAnimationFlag = false;
    }

    protected override void OnStarted() => Reset();
}
