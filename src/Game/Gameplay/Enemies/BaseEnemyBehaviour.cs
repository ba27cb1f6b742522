/// <summary>An optional extra on a zombie, told about what happens to it.</summary>
public class BaseEnemyBehaviour : Component
{
    public Enemy Enemy { get; private set; } = Later<Enemy>();

    public virtual void OnInitialiseBehaviour(Enemy enemy) => Enemy = enemy;

    public virtual void OnEnemyActivated() { }

    public virtual void OnEnemyDeactivated() { }

    public virtual void OnEnemyModelUpdated(SceneObject model) { }

    public virtual void OnHitByBulletButStillAlive(Vector3 direction) { }

    public virtual void OnHitByBulletAndKilled(Vector3 direction) { }

    public virtual void OnDeath(bool destroyedHead) { }
}
