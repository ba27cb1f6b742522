/*
 * Builds the hero's animator graph and the clips that it plays. Ready loops until a trigger named
 * after a move starts that move; Reset, Shoot and Run then fall back to Ready, while Death has no
 * next state and holds its last pose. The clips find their joints by the paths below, which must
 * match the names in the hero's model. Kick, Steps, Arc and Turn make the lists of keys, and the
 * moves' lengths set much of the timing.
 */
namespace LastLane.Content;

/// <summary>The hero's moves. None turns the gun's or the head's own joint, which the aim owns.</summary>
public static class HeroClips
{
    private const string Ready = "Ready";
    private const string Figure = "Figure";
    private const string Body = $"{Figure}/Body";
    private const string LeftLeg = $"{Body}/LeftLeg";
    private const string RightLeg = $"{Body}/RightLeg";
    private const string Head = $"{Figure}/Neck/Head";
    private const string Hat = $"{Head}/Hat";
    /// <summary>
    /// This hangs below the gun's joint, so recoil is added to the aim and doesn't overwrite it. It
    /// is also outside Figure, so whatever lifts the figure must lift the weapon separately.
    /// </summary>
    private const string Weapon = "Gun/Hands/Weapon";

    public static Move Shoot { get; } = new("Shoot", 0.2f);
    /// <summary>
    /// The last key in Falling, on the right leg, is at 0.68 seconds, so there is little room to
    /// shorten this.
    /// </summary>
    public static Move Death { get; } = new("Death", 0.7f);
    public static Move Reset { get; } = new("Reset", 0.05f);

    /// <summary>Keeps pace with the road as it rolls on.</summary>
    public static Move Run { get; } = new("Run", Field.StretchLength / Field.ScrollSpeed);

    /// <summary>
    /// Must stay below the moves: static initialisers run from top to bottom, and a move declared
    /// later would still have a null name here. Shoot lists the states it may start from and Death
    /// is not among them, so a late shot can't pull him out of his fall.
    /// </summary>
    public static AnimatorGraph Graph { get; } =
        new AnimatorGraph()
            .State(Ready, Breathing())
            .State(Reset.Name, new AnimationClip(Reset.Name, length: Reset.Length), then: Ready)
            .State(Shoot.Name, Recoiling(), then: Ready)
            .State(Run.Name, Running(), then: Ready)
            .State(Death.Name, Falling())
            .On(Death.Name, to: Death.Name, fade: 0.03f)
            .On(Reset.Name, to: Reset.Name, fade: 0)
            .On(Run.Name, to: Run.Name, fade: 0)
            .On(Shoot.Name, to: Shoot.Name, fade: 0, from: [Ready, Reset.Name, Shoot.Name, Run.Name]);

    private static AnimationClip Breathing()
    {
        // The head hangs from the neck, not the body, so it needs the same keys to sink along with
        // it.
        ClipKey<Vector3>[] breath = [(0, Vector3.Zero), (0.7f, new(0, -0.04f, 0)), (1.4f, Vector3.Zero)];
        return new AnimationClip(Ready, loops: true).Offset(Body, breath).Offset(Head, breath);
    }

    private static AnimationClip Recoiling() =>
        new AnimationClip(Shoot.Name)
            .Offset(Weapon, Kick(new(0, 0.04f, -0.32f)))
            .Rotation(Weapon, Kick(new(-11, 0, 0)))
            .Rotation(Body, Kick(new(-8, 6, 0)))
            .Offset(Head, Kick(new(0, 0, -0.14f)))
            .Offset(Hat, Kick(new(0, 0.14f, -0.03f)));

    /// <summary>
    /// Starts at 60% of the full displacement, so the shot jolts at once. A pitch of -11 degrees
    /// goes from -6.6 to -11 at 0.04 seconds, then back to 0 at 0.2.
    /// </summary>
    private static ClipKey<Vector3>[] Kick(Vector3 by) =>
        [(0, by * 0.6f, Ease.Out), (0.04f, by), (Shoot.Length, Vector3.Zero)];

    private static AnimationClip Running()
    {
        const int steps = 12;

        // He clears his own sandbags, which are upon him at once, and then the barrier at the end of the stretch.
        const float barrier = Field.FarEnd / Field.ScrollSpeed;
        // Keys must run forward in time, so the bobbing is cut to the span between the two leaps.
        // It has twice as many steps as the legs: he is down when they are furthest apart and up
        // as they pass.
        ClipKey<Vector3>[] height =
        [
            (0, Up(0.45f), Ease.Out),
            (0.14f, Up(1.7f), Ease.In),
            .. Steps(Vector3.Zero, Up(0.16f), steps * 2).Where(key => key.Time is > 0.35f and < barrier - 0.2f),
            (barrier - 0.19f, Vector3.Zero, Ease.Out),
            (barrier, Up(1.8f), Ease.In),
            (barrier + 0.2f, Vector3.Zero),
        ];
        return new AnimationClip(Run.Name)
            .Offset(Figure, height)
            .Offset(Weapon, height)
            .Rotation(LeftLeg, Steps(new(65, 0, 0), new(-50, 0, 0), steps))
            .Rotation(RightLeg, Steps(new(-50, 0, 0), new(65, 0, 0), steps));

        static Vector3 Up(float by) => new(0, by, 0);

        // Gives count + 1 keys, both ends included; an even count ends in the pose it began in.
        // The length is multiplied by i first, which keeps the division in floating point.
        static ClipKey<Vector3>[] Steps(Vector3 even, Vector3 odd, int count) =>
            [
                .. Enumerable
                    .Range(0, count + 1)
                    .Select(i => new ClipKey<Vector3>(Run.Length * i / count, i % 2 == 0 ? even : odd)),
            ];
    }

    /// <summary>Spun onto his back across the road, clear of the advert strip, while his hat and his gun go their own ways.</summary>
    private static AnimationClip Falling() =>
        new AnimationClip(Death.Name, length: Death.Length)
            .Active($"{Weapon}/Arms", (0, false))
            .Active($"{Body}/LimpArms", (0, true))
            .Offset(Figure, Turn(new(0.9f, 0, -0.1f), 0.38f))
            .Rotation(Figure, Turn(new(0, 68, 0), 0.38f))
            .Offset(Body, Arc(new(0, 0.55f, -0.5f), new(0, -0.25f, -1), 0.38f))
            .Rotation(Body, Turn(new(-88, 0, 0), 0.38f))
            .Offset(Head, Arc(new(0, 0.05f, -1.28f), new(0, -1.02f, -1.84f), 0.38f))
            .Rotation(Head, Turn(new(-80, 0, 15), 0.38f))
            .Offset(Hat, Arc(new(-0.4f, 0.5f, 1.1f), new(-0.95f, -0.2f, -0.1f), 0.6f))
            .Rotation(Hat, Turn(new(80, 0, 345), 0.6f))
            .Offset(Weapon, Arc(new(0.5f, 0.9f, -0.3f), new(0.9f, -1.1f, -0.1f), 0.5f))
            .Rotation(Weapon, Turn(new(0, 115, 0), 0.5f))
            .Rotation(LeftLeg, (0, Vector3.Zero), (0.35f, new(-60, 0, -15)), (0.6f, new(0, 0, -22)))
            .Rotation(RightLeg, (0, Vector3.Zero), (0.42f, new(-75, 0, 15)), (0.68f, new(0, 0, 22)));

    /// <summary>
    /// Reaches the top at 45% of the time, so a fall of 0.38 seconds peaks at about 0.17.
    /// </summary>
    private static ClipKey<Vector3>[] Arc(Vector3 top, Vector3 end, float seconds) =>
        [(0, Vector3.Zero, Ease.Out), (seconds * 0.45f, top, Ease.In), (seconds, end)];

    private static ClipKey<Vector3>[] Turn(Vector3 to, float seconds) => [(0, Vector3.Zero, Ease.Out), (seconds, to)];
}
