namespace LastLane.Content;

/// <summary>Makes each copy of a zombie its own: a head, a shirt, a height and a pace.</summary>
public sealed class ZombieLooks : Component
{
    private const float HeightSpread = 0.09f;
    private const float PaceSpread = 0.12f;

    [Stored]
    public Animator animator = Wired<Animator>();

    [Stored]
    public MeshRenderer head = Wired<MeshRenderer>();

    [Stored]
    public Mesh[] heads = [];

    [Stored]
    public MeshRenderer[] clothed = [];

    [Stored]
    public Colour[] shirts = [];

    protected override void OnCreated()
    {
        head.Mesh = CosmeticChance.OneOf(heads);
        var shirt = CosmeticChance.OneOf(shirts);
        foreach (var part in clothed)
            part.Tint = shirt;

        // The width hardly varies, because the hit boxes do not.
        var growth = CosmeticChance.Between(-HeightSpread, HeightSpread);
        Transform.LocalScale = Vector3.One + new Vector3(0.3f, 1, 0.3f) * growth;
        animator.Speed = 1 + CosmeticChance.Between(-PaceSpread, PaceSpread);
    }

    // A flinch that death overtook would otherwise be played in the next life.
    protected override void OnDisabled()
    {
        foreach (var move in ZombieClips.Reactions)
            animator.ClearTrigger(move.Name);
    }
}
