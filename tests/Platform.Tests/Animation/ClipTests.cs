/*
 * Checks animation clips in two ways: sampled directly at a given time, and played by a clip
 * player as the engine runs frames. The clips work on a small tree, a root with a child named Arm,
 * and find their targets by path from the root, where an empty path means the root itself. The Arm
 * carries a component whose members the clips drive, and the tests read the result from there.
 */
namespace Tessark.Platform.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly SceneObject root = new("Root");
    private readonly Dial dial;

    public ClipTests() => dial = new SceneObject("Arm", root.Transform).Add<Dial>();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(Ease.Linear, 2)]
    [InlineData(Ease.Step, 0)]
    [InlineData(Ease.In, 0.5f)]
    [InlineData(Ease.Out, 3.5f)]
    [InlineData(Ease.Smooth, 1.25f)]
    public void A_track_eases_between_its_keys_and_holds_its_ends(Ease ease, float atAQuarter)
    {
        // The times 0 and 3 lie outside the keys at 1 and 2, so the end values hold. At 1.25 a
        // quarter of the way is done: In gives 0.25² × 8 = 0.5, Out gives (1 - 0.75²) × 8 = 3.5,
        // and Smooth gives (3 × 0.25² - 2 × 0.25³) × 8 = 1.25.
        var clip = new AnimationClip("Turn").Float<Dial>("Arm", d => d.Value, (1, 0, ease), (2, 8));

        Assert.Equal([0, atAQuarter, 8], [ValueAt(clip, 0), ValueAt(clip, 1.25f), ValueAt(clip, 3)]);
    }

    [Fact]
    public void A_smooth_track_never_overshoots_a_key()
    {
        // A steep rise meets an almost flat stretch at 0.1. A curve that carried its slope through
        // that key would pass 1 before coming back.
        var clip = new AnimationClip("Rise").Float<Dial>("Arm", d => d.Value, (0, 0), (0.1f, 0.9f), (0.9f, 1), (1, 1));

        Assert.All(Enumerable.Range(0, 101), step => Assert.InRange(ValueAt(clip, step / 100f), 0, 1));
    }

    [Fact]
    public void A_clip_poses_transforms_flags_and_members_of_components()
    {
        dial.Transform.LocalPosition = Vector3.UnitX;

        new AnimationClip("All")
            .Offset("Arm", (0, Vector3.Zero), (1, 2 * Vector3.UnitY))
            .Rotation("Arm", (0, Vector3.Zero), (1, new Vector3(0, 540, 0)))
            .Scale("", (0, 1), (1, 3))
            .Active("Arm", (0, true), (0.4f, false), (0.6f, true))
            .Colour<Dial>("Arm", d => d.Tint, (0, Colour.Black), (1, Colour.White))
            .Sample(root, 0.5f);

        // An offset is added to the position that the part already had: (1, 0, 0) plus half of (0,
        // 2, 0).
        Assert.Equal(new Vector3(1, 1, 0), dial.Transform.LocalPosition);
        // The angles themselves are interpolated, so halfway to 540 degrees is 270, three quarters
        // of a turn.
        Assert.True(dial.Transform.Forward.NearlyEquals(-Vector3.UnitX));
        Assert.Equal(new Vector3(2), root.Transform.LocalScale);
        // A flag keeps the value of the last key passed, here the one at 0.4, until the next at
        // 0.6.
        Assert.False(dial.Object.SwitchedOn);
        Assert.Equal(new Colour(0.5f, 0.5f, 0.5f), dial.Tint);
    }

    [Fact]
    public void A_badly_made_clip_is_reported_once_and_by_name()
    {
        Assert.Contains(
            "Muddle",
            Assert.Throws<ArgumentException>(() => new AnimationClip("Muddle").Scale("", (1, 1), (0, 2))).Message
        );

        PlayerOf(new AnimationClip("Wag", loops: true).Scale("Tail", (0, 1), (1, 2))).Play();
        test.Step();
        test.ExpectError("'Tail'");
        // Disposing of the test engine throws if an error is left in the log, so this extra frame
        // proves that the missing part is not reported again.
        test.Step();
    }

    [Fact]
    public void A_player_is_playing_from_the_call_until_it_has_shown_the_last_pose()
    {
        var player = PlayerOf(Rise());

        player.Play();
        Assert.True(player.IsPlaying);
        test.Run(0.9);
        Assert.True(player.IsPlaying);
        // In all 1.1 s have run, which is past the last key at 1. The player must show that last
        // pose before it stops, or the value would stay near 0.9.
        test.Run(0.2);
        Assert.Equal((false, 1), (player.IsPlaying, dial.Value));

        player.Play();
        test.Run(0.25);
        Assert.Equal(0.25f, dial.Value, 0.001f);
    }

    [Fact]
    public void A_player_loops_at_its_states_speed_on_the_clock_that_it_is_given()
    {
        var player = PlayerOf(Rise());
        (player["Rise"].Loops, player["Rise"].Speed, Clock.Scale) = (true, 2, 0);
        player.Play();
        test.Run(0.7);
        Assert.Equal(0, dial.Value);

        player.UsesUnscaledTime = true;
        test.Run(0.7);
        // At speed 2, 0.7 s of unscaled time moves the clip by 1.4 s, which wraps to 0.4. The 0.7
        // s run before it added nothing, as the scaled clock stood still.
        Assert.Equal(0.4f, dial.Value, 0.001f);

        player.Rewind();
        // Rewinding moves the time back and leaves the player playing; sampling then puts the new
        // pose on the parts without waiting for a frame.
        player.Sample();
        Assert.Equal((true, 0), (player.IsPlaying, dial.Value));
    }

    [Fact]
    public void A_state_can_be_sampled_without_playing_and_a_clone_poses_its_own_parts()
    {
        var copy = PlayerOf(Rise()).Object.Clone().Require<ClipPlayer>();

        // Setting the time poses nothing until the state is sampled. The frame after that must
        // leave the pose alone, since the player is not playing.
        copy["Rise"].NormalisedTime = 0.5f;
        copy["Rise"].Sample();
        test.Step();

        Assert.Equal((false, 0.5f, 0), (copy.IsPlaying, copy.FindBelow<Dial>()?.Value, dial.Value));
    }

    private static AnimationClip Rise() =>
        new AnimationClip("Rise").Float<Dial>("Arm", d => d.Value, (0, 0, Ease.Linear), (1, 1));

    private ClipPlayer PlayerOf(AnimationClip clip) => root.Add<ClipPlayer>(player => player.Clip = clip);

    private float ValueAt(AnimationClip clip, float time)
    {
        clip.Sample(root, time);
        return dial.Value;
    }

    /// <summary>
    /// Value is a field and Tint a property, so the clips show that they can drive both kinds of
    /// member.
    /// </summary>
    private sealed class Dial : Component
    {
        public float Value = 0;

        public Colour Tint { get; set; }
    }
}
