/// <summary>The health of a zombie or of one of its body parts.</summary>
public sealed class HealthComponent : Component
{
    /// <summary>Raised by every change that leaves the health at 0, not only by the first.</summary>
    public event Action? OnReachedZeroHealth;

    [Stored]
    public int maxHealth;

    private int currentHealth;

    public int CurrentHealth => currentHealth;

    public void IncrementHealth(int amount)
    {
        currentHealth = Math.Clamp(currentHealth + amount, 0, maxHealth);
        if (currentHealth == 0)
            OnReachedZeroHealth?.Invoke();
    }

    public void Reset() => currentHealth = maxHealth;

    protected override void OnCreated() => Reset();
}
