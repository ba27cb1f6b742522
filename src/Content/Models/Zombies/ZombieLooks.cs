namespace LastLane.Content;

/// <summary>Makes each copy of a zombie its own: a head, a shirt, a height and a pace. It also acts out its burning.</summary>
public sealed class ZombieLooks : Component
{
    private const float HeightSpread = 0.1f;
    private const float PaceSpread = 0.12f;

    [Stored]
    public Animator animator = Wired<Animator>();

    [Stored]
    public MeshRenderer head = Wired<MeshRenderer>();

    [Stored]
    public MeshRenderer body = Wired<MeshRenderer>();

    [Stored]
    public MeshRenderer[] arms = [];

    [Stored]
    public Complexion[] complexions = [];

    [Stored]
    public Colour[] shirts = [];

    protected override void OnCreated()
    {
        var complexion = CosmeticChance.OneOf(complexions);
        head.Mesh = complexion.Head;
        head.Tint = body.Tint = CosmeticChance.OneOf(shirts);
        foreach (var arm in arms)
            (arm.Mesh, arm.Tint) = (complexion.Arm, body.Tint);

        // Only the height varies: the width is that of the hit boxes, which looks must not change.
        Transform.LocalScale = new(1, 1 + CosmeticChance.Between(-HeightSpread, HeightSpread), 1);
        animator.Speed = 1 + CosmeticChance.Between(-PaceSpread, PaceSpread);

        if (Object.FindAbove<Enemy>() is { } enemy)
            enemy.OnStateChange += PanicIfAlight;
    }

    // A flinch that death overtook would otherwise be played in the next life.
    protected override void OnDisabled()
    {
        foreach (var move in ZombieClips.Reactions)
            animator.ClearTrigger(move.Name);
    }

    private void PanicIfAlight(Enemy enemy)
    {
        if (enemy.CurrentState == Enemy.State.OnFire)
            animator.Play(ZombieClips.Burn.Name);
    }
}
