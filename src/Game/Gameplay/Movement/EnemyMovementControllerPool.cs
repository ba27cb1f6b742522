/// <summary>Keeps the pool of active controllers in step with the zombies' states.</summary>
public sealed class EnemyMovementControllerPool : MovementControllerPool
{
    public EnemyMovementControllerPool(IEnumerable<Enemy> enemies)
    {
        foreach (var enemy in enemies)
            enemy.OnStateChange += Enemy_OnStateChange;
    }

    private void Enemy_OnStateChange(Enemy enemy)
    {
        if (enemy.PreviousUsedMovementController is { } previous)
            Remove(previous);
        if (enemy.CurrentMovementController is { } current)
            Add(current);
    }
}
