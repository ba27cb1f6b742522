/*
 * Checks how an animator moves between the states of its graph: by trigger, by condition, by
 * direct call and at the end of a clip. The tests share one graph on one object, and most let the
 * stepped clock of the test engine run before they read the state's name and the transform that it
 * poses. Each state drives a different part of the pose, walk along X, hit along Y and dead by
 * scale, so that the transform shows which states are at work.
 */
namespace Tessark.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly int Fear = Animator.IdOf("fear");

    private readonly TestEngine test = new();
    private readonly Animator animator = new SceneObject("Zombie").Add<Animator>(added =>
        added.Graph = new AnimatorGraph()
            .State(
                "walk",
                new AnimationClip("walk", loops: true).Position("", (0, Vector3.Zero, Ease.Linear), (1, Vector3.UnitX))
            )
            .State("hit", new AnimationClip("hit", length: 1).Position("", (0, Vector3.UnitY)), then: "walk")
            .State("dead", new AnimationClip("dead").Scale("", (0, 1), (1, 3)))
            .On("hit", to: "hit", fade: 0.5f, from: ["walk"])
            .When(zombie => zombie.GetValue(Fear) > 0, to: "dead")
    );

    private Transform Body => animator.Transform;

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_trigger_fades_into_its_state_which_leads_back_when_it_ends()
    {
        test.Run(0.5);

        animator.SetTrigger("hit");
        test.Run(0.25);
        // Half of the 0.5 s fade has passed, so the pose is half of walk's x and half of hit's y
        // of 1. Walk counts with the 0.5 that it had reached when the trigger came; had it moved
        // on during the fade, x would be 0.375.
        Assert.True(Body.Position.NearlyEquals(new Vector3(0.25f, 0.5f, 0)));

        // This takes hit to 1.25 s, past its length of 1 s, so it hands over to the state named by
        // its "then".
        test.Run(1);
        Assert.Equal("walk", animator.CurrentState);
    }

    [Theory]
    [InlineData(false, "hit")]
    [InlineData(true, "walk")]
    public void A_trigger_waits_for_a_transition_unless_it_is_cleared(bool cleared, string expected)
    {
        animator.Play("dead");
        animator.SetTrigger("hit");
        // The transition for this trigger leaves from walk alone, so in dead the trigger stays
        // pending. Once walk plays again, one frame is enough to take it.
        test.Run(2);
        Assert.Equal("dead", animator.CurrentState);

        if (cleared)
            animator.ClearTrigger("hit");
        animator.Play("walk");
        test.Step();

        Assert.Equal(expected, animator.CurrentState);
    }

    [Fact]
    public void Reactivation_restarts_the_default_state_from_the_rest_pose()
    {
        animator.SetValue(Fear, true);
        test.Run(2);
        Assert.Equal(new Vector3(3), Body.LocalScale);

        animator.Object.SwitchedOn = false;
        // Fear has to go back to zero, or its condition would lead straight to dead again after
        // the restart.
        animator.SetValue(Fear, false);
        animator.Play("dead");
        animator.Object.SwitchedOn = true;
        test.Step();

        // Walk has no scale track, so a scale of one can come from the rest pose alone. The call
        // to play dead while switched off has no effect on the outcome.
        Assert.Equal(("walk", Vector3.One), (animator.CurrentState, Body.LocalScale));
    }

    [Fact]
    public void An_animator_can_be_moved_on_by_hand_and_keeps_its_state_while_disabled()
    {
        animator.Play("dead", normalisedTime: 0.25f);
        animator.Advance(0.25f);
        animator.Enabled = false;
        test.Run(1);
        animator.Enabled = true;

        // Dead runs for 1 s, so starting at a quarter and advancing 0.25 s gives the halfway scale
        // of 2. Had the disabled second counted, it would be 3.
        Assert.Equal(("dead", new Vector3(2)), (animator.CurrentState, Body.LocalScale));
        Assert.Contains("fly", Assert.Throws<KeyNotFoundException>(() => animator.Play("fly")).Message);
    }

    [Fact]
    public void A_random_start_puts_a_crowd_out_of_step()
    {
        var graph = new AnimatorGraph().State("idle", new AnimationClip("idle", length: 1), randomStart: true);
        var crowd = Enumerable
            .Range(0, 5)
            .Select(_ => new SceneObject("Idler").Add<Animator>(added => added.Graph = graph))
            .ToList();

        test.Step();

        Assert.Distinct(crowd.Select(idler => idler.NormalisedTime));
    }
}
