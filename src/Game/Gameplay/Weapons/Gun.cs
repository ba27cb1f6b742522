/// <summary>The player's gun: an aim that sweeps by itself, a clip, and a pool of bullets.</summary>
public sealed partial class Gun : Component
{
    public enum GunType
    {
        Pistol,
        SMG,
        Rifle,
        Shotgun,
    }

    /// <summary>
    /// A shot leads from Loaded to CoolDownFromShot, or to Reloading if it was the last in the
    /// clip; CoolDown leads back from both.
    /// </summary>
    public enum State
    {
        Loaded,
        CoolDownFromShot,
        Reloading,
    }

    [Stored]
    public GunClipUiController gunClipUiController = Wired<GunClipUiController>();

    [Stored]
    public ReloadingUi reloadingUi = Wired<ReloadingUi>();

    [Stored]
    public AudioSourceController audioControllerReloaded = Wired<AudioSourceController>();

    [Stored]
    public HapticController hapticControllerReload = Wired<HapticController>();

    private GunType gunType;
    private int clipCapacity;
    private int bulletSpeed;
    private int bulletDamage;
    private int bulletHealth;
    private float reloadTime;
    private float shotCoolDownTime;
    /// <summary>
    /// The length of the wait in progress, which EnterState copies from the reload time or the shot
    /// cooldown.
    /// </summary>
    private float currentShotCoolDownTargetTime;
    private float shotCoolDownTimer;
    private int bulletsUsedInClip;

    public State CurrentState { get; private set; }

    /// <summary>
    /// Leaves the clip and the state as they are. A wait already in progress keeps its old length,
    /// and the new times count from the next one.
    /// </summary>
    public void SetupGun(
        GunType gunType,
        int clipCapacity,
        int bulletSpeed,
        int bulletDamage,
        int bulletHealth,
        float targettingSpeed,
        float reloadTime,
        float shotCoolDownTime,
        float targettingLength
    )
    {
        this.gunType = gunType;
        this.clipCapacity = clipCapacity;
        this.bulletSpeed = bulletSpeed;
        this.bulletDamage = bulletDamage;
        this.bulletHealth = bulletHealth;
        this.targettingSpeed = targettingSpeed;
        this.reloadTime = reloadTime;
        this.shotCoolDownTime = shotCoolDownTime;
        Transform.LocalScale = Transform.LocalScale with { Z = targettingLength };
    }

    public void EnterState(State state)
    {
        // Entering the current state again does nothing, so it cannot restart a wait that is
        // running.
        if (state == CurrentState)
            return;

        if (state != State.Loaded)
        {
            currentShotCoolDownTargetTime = state == State.Reloading ? reloadTime : shotCoolDownTime;
            shotCoolDownTimer = 0;
        }

        if (state == State.Reloading)
            reloadingUi.Display(true, instant: false);
        CurrentState = state;
    }

    public void Reset() => InstantReload();

    /// <summary>
    /// Cuts short any wait and fills the clip. The reload display is hidden here because EnterState
    /// only ever shows it, and returns early if the gun is already loaded.
    /// </summary>
    public void InstantReload()
    {
        RefillClip();
        EnterState(State.Loaded);
        reloadingUi.Display(false, instant: true);
    }

    protected override void OnCreated()
    {
        // Has to be set before the first sweep, which would otherwise span 0 degrees and leave the
        // aim still.
        currentLimitTarget = targettingLimit;
        CacheBullets();
        // The gun starts disabled, and taps do nothing until EnableTargetting is called.
        DisableTargetting();
    }

    protected override void OnFrame()
    {
        // The aim goes on sweeping through cooldowns and reloads.
        Sweep();
        if (CurrentState != State.Loaded)
            CoolDown();
    }

    private void CoolDown()
    {
        shotCoolDownTimer += Clock.Step;
        // Half a second into a wait of 2 shows 0.25. A wait of 0 ends in its first frame and never
        // gets to the division.
        if (shotCoolDownTimer < currentShotCoolDownTargetTime)
        {
            gunClipUiController.SetReloadedFraction(shotCoolDownTimer / currentShotCoolDownTargetTime);
            return;
        }

        // Only a reload refills the clip; after a plain cooldown the rounds already used stay
        // counted.
        if (CurrentState == State.Reloading)
        {
            RefillClip();
            reloadingUi.Display(false, instant: false);
            hapticControllerReload.Play();
            audioControllerReloaded.Play();
        }
        else
        {
            gunClipUiController.ReloadComplete(full: false);
        }

        // Comes last, as the branch above still needs to know which wait has ended.
        EnterState(State.Loaded);
    }

    private void RefillClip()
    {
        bulletsUsedInClip = 0;
        gunClipUiController.ReloadComplete(full: true);
    }
}
