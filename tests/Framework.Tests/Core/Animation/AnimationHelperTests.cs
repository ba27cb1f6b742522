/*
 * Checks the typewriter effect by the text it shows after each update, and clip sampling by where
 * a sliding object ends up and which spline nodes come out. Time is passed in by hand, so the
 * results don't depend on the clock.
 */
namespace Tessark.Tests;

public class AnimationHelperTests
{
    [Fact]
    public void A_typewriter_waits_one_pause_less_after_a_restart()
    {
        var typewriter = new AnimationTypewrite("abc", 0.25f);
        Assert.Equal(["", ""], Type(typewriter, calls: 2, 1));

        typewriter.Play();
        // Three letters take four pauses of 0.25, in all 1 second. At 0.125 a call, the first
        // letter shows at the fourth call and the others two calls apart.
        Assert.Equal(["", "", "", "a", "a", "ab", "ab", "abc", "abc"], Type(typewriter, calls: 9, 0.125f));
        Assert.Equal(1, typewriter.TotalDuration);

        typewriter.Restart("xyz");
        // Even a step of 10 seconds brings out no more than one letter per update.
        Assert.Equal(["", "x", "xy"], Type(typewriter, calls: 3, 10));
        // A negative pause shows the whole text at once, with no update.
        Assert.Equal("abc", new AnimationTypewrite("abc", -1).Text);
    }

    [Fact]
    public void A_clip_can_be_sampled_at_one_time_or_traced_as_a_spline()
    {
        using var test = new TestEngine();
        var clip = new AnimationClip("slide").Position("", (0, Vector3.Zero, Ease.Linear), (2, new Vector3(8, 0, 0)));
        var player = new SceneObject("Slider").Add<ClipPlayer>(created => created.Clip = clip);

        // The slide covers 8 units evenly, so a quarter of it is 2. As sampling stops the clip,
        // the ten steps must not move it on.
        AnimationHelper.SampleAnimationNormalizedTime(player, player["slide"], 0.25f, stopAnimationAfterSample: true);
        test.Step(10);
        Assert.Equal(2, player.Transform.Position.X, 1e-4);

        var spline = AnimationHelper.ConvertAnimationToHermiteSpline(player, "slide", 4);
        Assert.Equal(
            [(0, 0), (0.25f, 2), (0.5f, 4), (0.75f, 6), (1, 8)],
            spline.Select(node => (node.NormalisedTime, node.Value.X))
        );
    }

    private static List<string> Type(AnimationTypewrite typewriter, int calls, float seconds)
    {
        List<string> shown = [];
        while (shown.Count < calls)
        {
            typewriter.Update(seconds);
            shown.Add(typewriter.Text);
        }
        return shown;
    }
}
