/*
 * Builds an animator graph for one kind of zombie from its gait and hip height. The gait shapes
 * the walk and the flinches, the hip height sets how far a falling body drops, and the other clips
 * are the same for every kind. Respawn leads into Walk, and each flinch returns there. Attack,
 * Burn and the deaths have no next state, so they hold or loop until something else moves the
 * animator on. Sinking, Arms, Flash and Bleeding supply tracks that several clips share, timed in
 * part by the length of the move.
 */
namespace LastLane.Content;

/// <summary>The moves that all zombies share, fitted to each kind's gait.</summary>
public static class ZombieClips
{
    private const string Walk = "Walk";
    private const string Body = "Body";
    /// <summary>
    /// Beside Body and not under it, so the splat stays on the road while the corpse topples and
    /// sinks.
    /// </summary>
    private const string Splat = "Splat";
    private const string Head = "Body/Head";
    private const string LeftArm = "Body/LeftArm";
    private const string RightArm = "Body/RightArm";
    private const string LeftLeg = "Body/LeftLeg";
    private const string RightLeg = "Body/RightLeg";

    /// <summary>
    /// How far below its standing place the body starts in Rising. A zombie taller than this would
    /// show above the road before it had begun to climb.
    /// </summary>
    private const float Buried = 2.6f;

    private static readonly Colour Charred = Colour.Hex(0x2A0A26, alpha: 0.66f);

    /// <summary>
    /// The moves must stay above Reactions. Static initialisers run from top to bottom, so a move
    /// declared below the array would be copied into it while still empty, with a null name.
    /// </summary>
    public static Move HitLeft { get; } = new("HitLeft", 0.25f);
    public static Move HitRight { get; } = new("HitRight", 0.25f);
    public static Move HitHead { get; } = new("HitHead", 0.25f);
    public static Move LoseLeft { get; } = new("LoseLeft", 0.4f);
    public static Move LoseRight { get; } = new("LoseRight", 0.4f);
    /// <summary>
    /// Sinking and Bleeding place their later keys at fractions of this length. At 1.1 seconds the
    /// corpse lies still until 0.66 and the splat lasts until 0.715 before it shrinks, both well
    /// after the landing at 0.34. A much shorter death would put those keys out of order.
    /// </summary>
    public static Move Death { get; } = new("Death", 1.1f);
    public static Move HeadshotDeath { get; } = new("HeadshotDeath", 1.3f);
    public static Move PopDeath { get; } = new("PopDeath", 1.1f);
    public static Move Attack { get; } = new("Attack", 0.7f);
    public static Move Respawn { get; } = new("Respawn", 0.5f);

    /// <summary>A state without a trigger, held until the fire has done its work.</summary>
    public static Move Burn { get; } = new("Burn", 0.3f);

    /// <summary>The moves that only the living make.</summary>
    public static Move[] Reactions { get; } = [Attack, HitLeft, HitRight, HitHead, LoseLeft, LoseRight];

    public static AnimatorGraph Graph(Gait gait, float hipHeight)
    {
        // Walk starts at a random point so that a crowd doesn't march in step. The deaths and Burn
        // get no trigger here, so whoever wants them must enter the state by name.
        var graph = new AnimatorGraph()
            .State(Respawn.Name, Rising(), then: Walk, fade: 0.2f)
            .State(Walk, Walking(gait), randomStart: true)
            .State(Attack.Name, Lunging())
            .State(Burn.Name, Panicking())
            .State(Death.Name, Toppling(hipHeight))
            .State(HeadshotDeath.Name, Crumpling(hipHeight))
            .State(PopDeath.Name, Popping())
            .On(Respawn.Name, to: Respawn.Name, fade: 0);
        // The number is the body's twist in degrees: negative for the left, positive for the
        // right, and twice as far for a lost arm as for a hit. Zero marks the blow to the head,
        // which Flinching treats as a case of its own. Attack is absent because it has its own
        // clip and doesn't return to Walk.
        foreach (
            var (move, twist) in (ReadOnlySpan<(Move, float)>)
                [(HitLeft, -35), (HitRight, 35), (HitHead, 0), (LoseLeft, -70), (LoseRight, 70)]
        )
            graph.State(move.Name, Flinching(move, twist, gait), then: Walk);

        // Burn and the deaths are left out, so a late hit can't set a dying zombie walking again.
        // Each reaction is in its own list of sources, so a second hit restarts the flinch.
        string[] alive = [Respawn.Name, Walk, .. Reactions.Select(move => move.Name)];
        foreach (var move in Reactions)
            graph.On(move.Name, to: move.Name, fade: 0.03f, from: alive);
        return graph;
    }

    private static AnimationClip Walking(Gait gait)
    {
        // One cycle is two steps, so the body rises twice. With a cycle of 2 seconds it is highest
        // at 0.5 and 1.5, as the legs pass each other, and lowest at 0, 1 and 2, when they are
        // furthest apart.
        var (cycle, up) = (gait.Cycle, new Vector3(0, gait.Bounce, 0));
        // Head and limbs are children of Body and inherit its turning. The head therefore sways
        // the opposite way, and the legs take back half the lean. Each arm swings against the leg
        // on its own side.
        return new AnimationClip(Walk, loops: true)
            .Offset(
                Body,
                (0, Vector3.Zero),
                (cycle / 4, up),
                (cycle / 2, Vector3.Zero),
                (cycle * 3 / 4, up),
                (cycle, Vector3.Zero)
            )
            .Rotation(Body, Swing(new(gait.Lean, 0, 0), new(0, gait.Sway, gait.Sway)))
            .Rotation(Head, Swing(Vector3.Zero, new(3, -gait.Sway, -1.8f * gait.Sway)))
            .Rotation(LeftArm, Swing(new(gait.ArmDroop, -gait.ArmSpread, 0), new(-gait.ArmSwing, 0, 0)))
            .Rotation(RightArm, Swing(new(gait.ArmDroop, gait.ArmSpread, 0), new(gait.ArmSwing, 0, 0)))
            .Rotation(LeftLeg, Swing(new(-gait.Lean / 2, 0, 0), new(gait.Stride, 0, 0)))
            .Rotation(RightLeg, Swing(new(-gait.Lean / 2, 0, 0), new(-gait.Stride, 0, 0)));

        // The first and last keys are equal, so the loop closes without a jump. A leg with a
        // middle of -10 and a reach of 30 goes from 20 to -40 and back to 20.
        ClipKey<Vector3>[] Swing(Vector3 middle, Vector3 reach) =>
            [(0, middle + reach), (cycle / 2, middle - reach), (cycle, middle + reach)];
    }

    /// <summary>Claws its way up through the road.</summary>
    private static AnimationClip Rising() =>
        new AnimationClip(Respawn.Name)
            .Offset(Body, (0, new(0, -Buried, 0), Ease.Out), (0.36f, new(0, 0.2f, 0)), (Respawn.Length, Vector3.Zero))
            .Arms((0, new(-85, 10, 0)), (0.3f, new(-75, 25, 0)), (Respawn.Length, new(-20, 10, 0)));

    private static AnimationClip Flinching(Move move, float twist, Gait gait)
    {
        // The blow lands a quarter of the way in, at about 0.06 seconds for a hit and 0.1 for a
        // lost arm; the rest is recovery.
        var (peak, end) = (move.Length * 0.25f, move.Length);
        // The flinch begins and ends at the gait's own lean, and the arms at its droop and spread,
        // so that it blends with the walk on either side.
        var upright = new Vector3(gait.Lean, 0, 0);
        // The head turns back by half the body's twist: for HitLeft the body goes to -35 and the
        // head to 17.5. With no twist it is thrown back by 40 degrees instead.
        return new AnimationClip(move.Name)
            .Rotation(Body, (0, upright, Ease.Out), (peak, new(-22, twist, twist * 0.2f)), (end, upright))
            .Rotation(
                Head,
                (0, Vector3.Zero, Ease.Out),
                (peak, new(twist == 0 ? -40 : 12, -twist / 2, 0)),
                (end, Vector3.Zero)
            )
            .Arms(
                (0, new(gait.ArmDroop, gait.ArmSpread, 0), Ease.Out),
                (peak, new(-45, 45, 0)),
                (end, new(gait.ArmDroop, gait.ArmSpread, 0))
            )
            .Flash(Palette.Bone);
    }

    /// <summary>Hops on the spot with its arms in the air, flickering with the heat.</summary>
    private static AnimationClip Panicking()
    {
        var (half, end) = (Burn.Length / 2, Burn.Length);
        // The colour goes only 40% of the way to the ember and back, so the zombie stays mostly
        // dark as it flickers.
        ClipKey<Colour>[] heat =
        [
            (0, Charred),
            (half, Charred.LerpTo(Palette.Ember.Sheer(0.8f), 0.4f)),
            (end, Charred),
        ];
        return new AnimationClip(Burn.Name, loops: true)
            .Offset(Body, Flutter(Vector3.Zero, new(0, 0.3f, 0)))
            .Rotation(Head, Flutter(new(-10, -25, 0), new(-10, 25, 0)))
            .Arms(Flutter(new(-95, 0, 15), new(-55, 50, 0)))
            .Rotation(LeftLeg, Flutter(new(-45, 0, 0), new(25, 0, 0)))
            .Rotation(RightLeg, Flutter(new(25, 0, 0), new(-45, 0, 0)))
            .Flash(heat);

        // Ends where it began, as the loop requires. The legs are given the same two poses in
        // opposite order, so they kick in turn.
        ClipKey<Vector3>[] Flutter(Vector3 from, Vector3 to) => [(0, from), (half, to), (end, from)];
    }

    /// <summary>
    /// Rears back until about 0.15 seconds, and strikes at 0.36. The body ends 0.8 forward and not
    /// back at zero; as the state has no successor, the zombie stays there, leaning in with its
    /// arms raised.
    /// </summary>
    private static AnimationClip Lunging() =>
        new AnimationClip(Attack.Name)
            .Offset(
                Body,
                (0, Vector3.Zero, Ease.Out),
                (0.16f, new(0, 0.9f, 0.35f), Ease.In),
                (0.36f, new(0, 0.1f, 0.8f)),
                (Attack.Length, new(0, 0, 0.8f))
            )
            .Rotation(
                Body,
                (0, Vector3.Zero),
                (0.14f, new(-12, 0, 0)),
                (0.36f, new(38, 0, 0)),
                (Attack.Length, new(16, 0, 0))
            )
            .Arms(
                (0, new(-30, 20, 0)),
                (0.14f, new(-100, 35, 0)),
                (0.36f, new(10, -5, 0)),
                (Attack.Length, new(-85, 30, 0))
            );

    /// <summary>Knocked off its feet and onto its back.</summary>
    private static AnimationClip Toppling(float hip) =>
        new AnimationClip(Death.Name)
            .Offset(
                Body,
                [
                    (0, Vector3.Zero, Ease.Out),
                    (0.13f, new(0, 0.45f, -0.3f), Ease.In),
                    .. Sinking(0.34f, new(0, 0.3f - hip, -0.6f), Death),
                ]
            )
            .Rotation(Body, (0, Vector3.Zero, Ease.Out), (0.34f, new(-96, 18, 0)), (0.45f, new(-86, 18, 0)))
            .Arms((0, Vector3.Zero), (0.2f, new(-50, 40, 0)), (0.45f, new(-10, 85, 0)))
            .Rotation(LeftLeg, (0, Vector3.Zero), (0.3f, new(-55, 0, -15)), (0.55f, new(0, 0, -20)))
            .Rotation(RightLeg, (0, Vector3.Zero), (0.38f, new(-70, 0, 15)), (0.62f, new(0, 0, 20)))
            .Flash(Palette.Bone)
            .Bleeding(from: 0.25f, Death);

    /// <summary>Gropes for its missing head, totters and keels over.</summary>
    private static AnimationClip Crumpling(float hip) =>
        new AnimationClip(HeadshotDeath.Name)
            .Offset(
                Body,
                [
                    (0, Vector3.Zero, Ease.Out),
                    (0.1f, new(0, 0.25f, -0.1f)),
                    (0.35f, new(0, 0, -0.2f), Ease.In),
                    .. Sinking(0.62f, new(0, 0.3f - hip, -0.5f), HeadshotDeath),
                ]
            )
            .Rotation(
                Body,
                (0, Vector3.Zero, Ease.Out),
                (0.1f, new(-20, 0, 10)),
                (0.35f, new(-6, -30, -12), Ease.In),
                (0.62f, new(-92, -40, 0))
            )
            .Arms(
                (0, Vector3.Zero, Ease.Out),
                (0.12f, new(-80, 40, 0)),
                (0.35f, new(-105, 5, 0)),
                (0.7f, new(-10, 85, 0))
            )
            .Flash(Palette.Bone)
            .Bleeding(from: 0.2f, HeadshotDeath);

    /// <summary>Swells for an instant and is gone.</summary>
    private static AnimationClip Popping() =>
        new AnimationClip(PopDeath.Name, length: PopDeath.Length)
            .Scale(Body, (0, 1f, Ease.Out), (0.09f, 1.4f, Ease.Step), (0.1f, 0.001f))
            .Flash(Palette.Flame)
            .Bleeding(from: 0.08f, PopDeath);

    /// <summary>Lies still for a moment, then is under the road a little before the move ends, however slow the zombie's pace.</summary>
    private static ClipKey<Vector3>[] Sinking(float landing, Vector3 place, Move move) =>
        [
            (landing, place, Ease.Linear),
            (move.Length * 0.6f, place, Ease.In),
            (move.Length * 0.88f, place - Vector3.UnitY * 1.3f),
        ];

    /// <summary>A splat of slime spreads on the road and has dried up by the end of the move.</summary>
    private static AnimationClip Bleeding(this AnimationClip clip, float from, Move move) =>
        clip.Active(Splat, (0, true))
            .Scale(
                Splat,
                (from, 0f, Ease.Out),
                (from + 0.15f, 1f, Ease.Linear),
                (move.Length * 0.65f, 1.08f, Ease.In),
                (move.Length * 0.88f, 0f)
            );

    /// <summary>Keys the right arm, and the left as its mirror image.</summary>
    private static AnimationClip Arms(this AnimationClip clip, params ClipKey<Vector3>[] keys) =>
        clip.Rotation(RightArm, keys)
            .Rotation(LeftArm, [.. keys.Select(key => key with { Value = key.Value * new Vector3(1, -1, -1) })]);

    /// <summary>
    /// Fades to the same paint at no strength within 0.16 seconds. The shortest move that uses it
    /// lasts 0.25, so the colour is gone before the move ends.
    /// </summary>
    private static AnimationClip Flash(this AnimationClip clip, Paint paint) =>
        clip.Flash([(0, paint.Sheer(0.9f).Colour, Ease.In), (0.16f, paint.Sheer(0).Colour)]);

    /// <summary>
    /// Each path has its own renderer, so the body's keys don't colour the head or arms and all
    /// four are keyed alike. The legs are not keyed. Aggregate passes the clip returned by one step
    /// on to the next.
    /// </summary>
    private static AnimationClip Flash(this AnimationClip clip, ClipKey<Colour>[] keys) =>
        ((string[])[Body, Head, LeftArm, RightArm]).Aggregate(
            clip,
            (keyed, path) => keyed.Colour<MeshRenderer>(path, part => part.Flash, keys)
        );
}
