/*
 * Runs one zombie of a crowd that is there to be looked at. OnCreated turns its place number into
 * a post on a loose grid, and OnFrame walks it towards that post while it stands. Fall starts a
 * routine that plays a death, waits for it to end, then sets the body down further up the road and
 * stands it up, from where OnFrame brings it back to the same post.
 */
namespace LastLane.Content;

/// <summary>A zombie that is only for show. It walks to its place in the crowd, and when shot rises again up the road.</summary>
internal sealed class Extra : Component
{
    private const int RowLength = 4;
    private const float LaneWidth = 2;
    private const float FrontRow = 4.6f;
    private const float RowSpacing = 1.9f;
    private const float Untidiness = 0.6f;
    private const float Pace = 2.2f;

    /// <summary>
    /// Nearest and farthest Z at which a fallen zombie rises.
    /// </summary>
    private static readonly (float, float) RisingGround = (19, 27);
    private static readonly Move[] Deaths = [ZombieClips.Death, ZombieClips.HeadshotDeath];

    /// <summary>Counted along the rows, from the barricade backwards.</summary>
    [Stored]
    public int place;

    [Stored]
    public Animator animator = Wired<Animator>();

    [Stored]
    public SceneObject head = Wired<SceneObject>();

    [Stored]
    public SceneObject slime = Wired<SceneObject>();

    [Stored]
    public Renderer shadow = Wired<Renderer>();

    /// <summary>
    /// Set once in OnCreated. Walking and rising change Z alone, so the zombie keeps to its own
    /// line.
    /// </summary>
    private Vector3 post;

    /// <summary>
    /// False from the fall until the rise, which also stops the walking in OnFrame.
    /// </summary>
    public bool IsStanding { get; private set; } = true;

    public float Distance => Transform.LocalPosition.Z;

    public void Fall() => StartRoutine(DieAndRise(CosmeticChance.OneOf(Deaths)));

    protected override void OnCreated()
    {
        // Odd and even rows shift a third of a unit in opposite directions, so that heads do not
        // line up. Place 5 is row 1, lane 1: across is -1 + 0.33 = -0.67 and Z is 4.6 + 1.9 = 6.5,
        // before the nudge.
        var (row, lane) = Math.DivRem(place, RowLength);
        var across = (lane - (RowLength - 1) / 2f) * LaneWidth + (row % 2 - 0.5f) * LaneWidth / 3;
        var nudge = CosmeticChance.OnCircle() * Untidiness;
        Transform.LocalPosition = post = new(across + nudge.X, 0, FrontRow + row * RowSpacing + nudge.Y);
        Transform.Forward = -Vector3.UnitZ;
    }

    protected override void OnFrame()
    {
        // The maximum stops the last step at the post instead of beyond it.
        if (IsStanding)
            Transform.LocalPosition = post with { Z = MathF.Max(post.Z, Distance - Pace * Clock.Step) };
    }

    private IEnumerator<Wait> DieAndRise(Move death)
    {
        IsStanding = shadow.Enabled = false;
        // The headshot death is played without the head, which comes back on at the rise.
        head.SwitchedOn = death != ZombieClips.HeadshotDeath;
        slime.SwitchedOn = true;
        animator.Play(death.Name);
        yield return Wait.Seconds(death.Length);

        // Moved only once the death clip has run its length, or the body would jump away in
        // mid-fall.
        Transform.LocalPosition = post with { Z = CosmeticChance.Within(RisingGround) };
        slime.SwitchedOn = false;
        IsStanding = shadow.Enabled = head.SwitchedOn = true;
        animator.Play(ZombieClips.Respawn.Name);
    }
}
