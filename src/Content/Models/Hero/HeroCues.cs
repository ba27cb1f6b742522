namespace LastLane.Content;

/// <summary>Has the hero act out what the rules do not animate: a flash and a kick for every bullet, and the run to the next level.</summary>
public sealed class HeroCues : Component
{
    [Stored]
    public Gun gun = Wired<Gun>();

    [Stored]
    public GameController controller = Wired<GameController>();

    [Stored]
    public Transform neck = Wired<Transform>();

    [Stored]
    public Animator animator = Wired<Animator>();

    [Stored]
    public ClipPlayer muzzleFlash = Wired<ClipPlayer>();

    protected override void OnCreated()
    {
        gun.OnFireBullet += Fire;
        controller.OnEnterDelayBeforeNextLevel += () => animator.SetTrigger(HeroClips.Run.Name);
    }

    // His head falls with his body only if it has stopped following the aim.
    protected override void OnLateFrame()
    {
        if (animator.CurrentState == HeroClips.Death.Name)
            neck.LocalRotation = Quaternion.Identity;
    }

    private void Fire(Bullet bullet)
    {
        animator.SetTrigger(HeroClips.Shoot.Name);
        muzzleFlash.Rewind();
        muzzleFlash.Play();
    }
}
