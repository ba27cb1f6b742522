/// <summary>The health of a zombie or of one of its body parts.</summary>
public sealed class HealthComponent : Component
{
    /// <summary>Raised by every change that leaves the health at 0, not only by the first.</summary>
    public event Action? OnReachedZeroHealth;

    [Stored]
    public int maxHealth;

    public int CurrentHealth { get; private set; }

    public void IncrementHealth(int amount)
    {
        CurrentHealth = Math.Clamp(CurrentHealth + amount, 0, maxHealth);
        if (CurrentHealth == 0)
            OnReachedZeroHealth?.Invoke();
    }

    public void Reset() => CurrentHealth = maxHealth;

    protected override void OnCreated() => Reset();
}
