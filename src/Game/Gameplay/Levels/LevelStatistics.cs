/// <summary>Counts a level's kills, headshots and accuracy, and keeps the headshot chain.</summary>
public sealed class LevelStatistics
{
    private readonly Dictionary<int, Bullet> monitoringBullets = [];
    private int shotsFired;
    private int shotsHit;

    public LevelStatistics(Player player, EnemyControl spawner)
    {
        player.Gun.OnFireBullet += OnGunFireBullet;
        spawner.OnEnemyKilled += EnemyControl_OnEnemyKilled;
    }

    public event Action<int>? OnHeadshotChainIncremented;
    public event Action? OnHeadshotChainReset;

    public int EnemiesKilled { get; private set; }

    public int Headshots { get; private set; }

    /// <summary>Head hits since the last bullet that ended without one.</summary>
    public int CurrentHeadshotChain { get; private set; }

    /// <summary>The percentage of bullets that hit, rounded up in integers so that 3 of 5 is exactly 60.</summary>
    public int Accuracy => shotsFired == 0 ? 0 : (100 * shotsHit + shotsFired - 1) / shotsFired;

    public void LevelStart() => CurrentHeadshotChain = EnemiesKilled = Headshots = shotsFired = shotsHit = 0;

    /// <summary>Closes the count. Bullets still in flight get the benefit of the doubt.</summary>
    public void LevelEnd()
    {
        shotsHit += monitoringBullets.Count;
        foreach (var bullet in monitoringBullets.Values.ToArray())
            StopMonitoring(bullet);
    }

    private void OnGunFireBullet(Bullet bullet)
    {
        shotsFired++;
        monitoringBullets[bullet.Id] = bullet;
        bullet.OnTravelEnd += Bullet_OnTravelEnd;
        bullet.OnHitBodyPart += Bullet_OnHitBodyPart;
    }

    private void Bullet_OnHitBodyPart(Vector3 point, BodyPart.BodyPartId bodyPartId)
    {
        if (bodyPartId != BodyPart.BodyPartId.Head)
            return;

        Headshots++;
        CurrentHeadshotChain++;
        OnHeadshotChainIncremented?.Invoke(CurrentHeadshotChain);
    }

    private void Bullet_OnTravelEnd(Bullet bullet)
    {
        if (bullet.HasHitBodyPart)
            shotsHit++;

        if (!bullet.HasHitSpecificBodyPart(BodyPart.BodyPartId.Head))
        {
            CurrentHeadshotChain = 0;
            OnHeadshotChainReset?.Invoke();
        }

        StopMonitoring(bullet);
    }

    private void EnemyControl_OnEnemyKilled() => EnemiesKilled++;

    private void StopMonitoring(Bullet bullet)
    {
        bullet.OnTravelEnd -= Bullet_OnTravelEnd;
        bullet.OnHitBodyPart -= Bullet_OnHitBodyPart;
        monitoringBullets.Remove(bullet.Id);
    }
}
