/*
 * Makes the clips that the meta game's panel plays: three endless loops for hints, halos and
 * glints, and the show and hide pairs of its dialogues. PayingDialogue extends the plain hide clip
 * with a flight of coins. The paths in the clips are the names that IncrementalPanel gives to its
 * children.
 */
using MetaGame;

namespace LastLane.Content;

/// <summary>The movements of the meta game's panel. A dialogue's clips move its child "Group/Content".</summary>
internal static class IncrementalClips
{
    /// <summary>
    /// IncrementalPanel builds as many coins, named by index, as the clip moves.
    /// </summary>
    public const int FlyingCoins = 12;

    private const string Content = "Group/Content";
    private const string Card = $"{Content}/Dialogue";
    private const float End = Theme.EaseSeconds;

    public static AnimationClip Point { get; } =
        new AnimationClip("Point", loops: true).Offset(
            "",
            (0, Vector3.Zero),
            (0.4f, new Vector3(0, -28, 0)),
            (0.8f, Vector3.Zero)
        );

    /// <summary>
    /// The halo has faded to nothing by the time it is largest, which hides the jump back to the
    /// start.
    /// </summary>
    public static AnimationClip Pulse { get; } =
        new AnimationClip("Pulse", loops: true)
            .Scale("", (0, 1f, Ease.Out), (1, 1.1f))
            .Fade("", (0, 1, Ease.In), (1, 0));

    /// <summary>
    /// The light crosses in 0.8 s. The length of 1.8 s then leaves a second of rest before the next
    /// pass.
    /// </summary>
    public static AnimationClip Shine { get; } =
        new AnimationClip("Shine", loops: true, length: 1.8f).Float<Glint>(
            "",
            glint => glint.Progress,
            (0, 0, Ease.Linear),
            (0.8f, 1)
        );

    public static List<AnimationClip> Dialogue() => [Show(), Hide()];

    /// <summary>As it goes, the children of "Coins" scatter from the middle of the screen and fly to the counter.</summary>
    public static List<AnimationClip> PayingDialogue(Vector2 counter)
    {
        // In radians, about 137.5 degrees: turning by it from coin to coin spreads them without
        // visible spokes.
        const float goldenAngle = 2.4f;
        const float scattered = 0.2f;
        var hide = Hide();
        for (var i = 0; i < FlyingCoins; i++)
        {
            // Each coin lands 0.03 s after the one before: the first at 0.5 s, the twelfth at 0.83
            // s.
            var (path, arrival) = ($"Coins/{i}", 0.5f + 0.03f * i);
            var (sine, cosine) = MathF.SinCos(i * goldenAngle);
            // The root keeps the coins evenly dense as the circle grows: coin 0 lies 80 out, coin
            // 3 lies 160, coin 11 about 277.
            var spot = new Vector2(cosine, sine) * 80 * MathF.Sqrt(i + 1);
            // These keys lengthen the clip, so its length is read after the loop, to switch
            // "Coins" off when the last one has shrunk away at 0.88 s or later.
            hide.Slide(path, (0, Vector2.Zero, Ease.Out), (scattered, spot, Ease.In), (arrival, counter))
                .Scale(path, (0, 0.3f, Ease.Out), (scattered, 1.2f), (arrival, 0.8f), (arrival + 0.05f, 0f));
        }

        // The next reward may come while they are still in the air.
        return [Show().Active("Coins", (0, false)), hide.Active("Coins", (0, true), (hide.Length, false))];
    }

    private static AnimationClip Show() =>
        new AnimationClip(AnimatedDialogue.ShowPanel)
            .Fade(Content, (0, 0, Ease.Out), (End, 1))
            .Scale(Card, (0, 0.8f, Ease.Out), (0.7f * End, 1.04f), (End, 1f));

    /// <summary>
    /// Starts from the values at which Show ends, so the change from one to the other has no jump.
    /// </summary>
    private static AnimationClip Hide() =>
        new AnimationClip(AnimatedDialogue.HidePanel)
            .Fade(Content, (0, 1), (End, 0))
            .Scale(Card, (0, 1f, Ease.In), (End, 0.85f));
}
