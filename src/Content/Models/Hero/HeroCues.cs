namespace LastLane.Content;

/// <summary>Has the hero act out what the rules do not animate: a flash and a kick for every bullet, and the run to the next level.</summary>
public sealed class HeroCues : Component
{
    [Stored]
    public Gun gun = Wired<Gun>();

    [Stored]
    public GameController controller = Wired<GameController>();

    [Stored]
    public Animator animator = Wired<Animator>();

    [Stored]
    public ClipPlayer muzzleFlash = Wired<ClipPlayer>();

    protected override void OnCreated()
    {
        gun.OnFireBullet += Fire;
        controller.OnEnterDelayBeforeNextLevel += () => animator.SetTrigger(HeroClips.Run.Name);
    }

    private void Fire(Bullet bullet)
    {
        animator.SetTrigger(HeroClips.Shoot.Name);
        muzzleFlash.Rewind();
        muzzleFlash.Play();
    }
}
