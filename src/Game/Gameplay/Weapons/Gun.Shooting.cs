/*
 * Turns a tap into bullets, drawn from a pool that is filled once and reused. Shoot launches the
 * first bullet along the aim, adds pellets or starts a burst by gun type, and then has SpendRound
 * count the round and start the wait that CoolDown later ends. However many bullets fly, a tap
 * costs one round. A bullet returns to the pool by itself when it becomes inactive.
 */
using Tessark;

public sealed partial class Gun
{
    private const float BurstInterval = 0.1f;

    // Degrees off the aim of the bullets that follow the first.
    private static readonly float[] BurstYaws = [-1, 1];
    private static readonly float[] PelletYaws = [-6, -3, 3, 6];

    /// <summary>Raised after a shot that leaves rounds in the clip.</summary>
    public event Action? OnShoot;

    /// <summary>Raised for every bullet launched, pellets and the rest of a burst included.</summary>
    public event Action<Bullet>? OnFireBullet;

    public bool blockShots;

    [Stored]
    public GunFlash gunFlash = Wired<GunFlash>();

    [Stored]
    public Bullet bulletPrototype = Wired<Bullet>();

    [Stored]
    public int totalBulletsToCache;

    [Stored]
    public Transform bulletOrigin = Wired<Transform>();

    [Stored]
    public AudioSourceController audioControllerShoot = Wired<AudioSourceController>();

    [Stored]
    public AudioSourceController audioControllerShootEmpty = Wired<AudioSourceController>();

    private readonly List<Bullet> cachedBullets = [];
    private SceneObject cachedBulletsParentObject = Later<SceneObject>();

    public void BlockShots(bool block) => blockShots = block;

    /// <summary>
    /// Reaches only bullets already in the pool, so it must be called after CacheBullets. A second
    /// call with the same action makes it run twice for each hit.
    /// </summary>
    public void RegisterWithBulletHitAction(Action<Vector3, BodyPart.BodyPartId> action)
    {
        foreach (var bullet in cachedBullets)
            bullet.OnHitBodyPart += action;
    }

    /// <summary>Answers one tap.</summary>
    public void Shoot()
    {
        if (!Enabled || blockShots)
            return;

        // A tap during a cooldown or a reload gives only the empty click, whereas a disabled or
        // blocked gun stays silent.
        if (CurrentState != State.Loaded)
        {
            audioControllerShootEmpty.Play();
            return;
        }

        // Read once, so that a burst keeps to the direction of the tap while the aim sweeps on.
        var aim = targettingObject.Forward;
        ShootBullet(aim);
        gunFlash.Flash();
        audioControllerShoot.Play();
        audioControllerReloaded.Stop();
        HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Medium);

        if (gunType == GunType.SMG)
        {
            // Two more bullets follow, about 0.1 and 0.2 seconds after the first.
            StartRoutine(FinishBurst(aim));
        }
        else if (gunType == GunType.Shotgun)
        {
            // With the bullet already launched at 0 degrees, this makes a fan of five: -6, -3, 0,
            // 3 and 6.
            foreach (var yaw in PelletYaws)
                ShootBullet(Turn(aim, yaw));
        }

        SpendRound();
    }

    private static Vector3 Turn(Vector3 heading, float yaw) => Rotations.About(Vectors.Up, yaw).Turn(heading);

    private void SpendRound()
    {
        // Passes the index of the round before counting it: the first shot passes 0. With a
        // capacity of 6, the sixth shot passes 5 and starts the reload.
        gunClipUiController.PlayBulletAnimation(bulletsUsedInClip++);
        if (bulletsUsedInClip >= clipCapacity)
        {
            EnterState(State.Reloading);
            return;
        }

        EnterState(State.CoolDownFromShot);
        hapticControllerReload.Stop();
        OnShoot?.Invoke();
    }

    private IEnumerator<Wait> FinishBurst(Vector3 aim)
    {
        foreach (var yaw in BurstYaws)
        {
            yield return Wait.Seconds(BurstInterval);
            ShootBullet(Turn(aim, yaw));
        }
    }

    private void ShootBullet(Vector3 heading)
    {
        // Without a free bullet the launch is skipped, but the tap still costs its round. The pool
        // has to cover those in flight and those whose trails are fading.
        if (cachedBullets.Find(static bullet => !bullet.IsActive) is not { } free)
        {
            Log.Warning($"All {cachedBullets.Count} bullets are in flight; none was launched.");
            return;
        }

        free.Shoot(bulletOrigin.Position, heading, bulletSpeed, bulletDamage, bulletHealth);
        OnFireBullet?.Invoke(free);
    }

    private void CacheBullets()
    {
        cachedBulletsParentObject = new SceneObject("CachedBullets");
        for (var i = 0; i < totalBulletsToCache; i++)
            cachedBullets.Add(bulletPrototype.Clone(cachedBulletsParentObject.Transform));
    }
}
