/*
 * Tests populators that move, scale, fade or animate an element from a node. Some follow a clock
 * node, whose AnimateState the tests set before running time forward; others read a position or
 * rectangle from the node and report back where the element is. Several assertions come straight
 * after a write with no step between, which pins down that the change takes effect at once.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;
using ClockState = Tessark.Ui.UiDataStorageNodeAnimate.State;

namespace Tessark.Tests;

public class MotionPopulatorTests
{
    [Fact]
    public void A_scale_never_overshoots_and_its_object_is_off_once_the_clock_is_back_at_rest()
    {
        using var test = new UiTestBed();
        var clock = Node<UiDataStorageNodeAnimate>("clock");
        var populator = test.Bind<UiAnimatePopulatorScale>(
            clock,
            p =>
                (p.curve, p.allowDisableWorldObjectOnState, p.Transform.LocalScale) = (
                    Curve.Linear((0, 0), (2, 4)),
                    true,
                    new(3)
                )
        );
        // The clock takes its length from the curve's last key at 2 seconds, and the curve's
        // starting value of 0 hides the designed scale of 3.
        Assert.Equal(
            (true, 2, Vector3.Zero),
            (populator.IsRunning, clock.AnimationLength, populator.Transform.LocalScale)
        );

        clock.AnimateState = ClockState.Forward;
        // After 1 second the curve stands at 2, but the factor is held to 1, so the scale is 3 and
        // not 6.
        test.Run(1);
        Assert.Equal(new(3), populator.Transform.LocalScale);

        clock.AnimateState = ClockState.Backward;
        test.RunUntil(() => !populator.Object.SwitchedOn, 2);
        // Asking for Backward again while already at rest must not switch the object back on;
        // Forward does so immediately.
        clock.AnimateState = ClockState.Backward;
        Assert.False(populator.Object.SwitchedOn);
        clock.AnimateState = ClockState.Forward;
        Assert.True(populator.Object.SwitchedOn);
    }

    [Fact]
    public void A_curve_without_keys_is_over_at_once()
    {
        using var test = new UiTestBed();
        var clock = Node<UiDataStorageNodeAnimate>("clock");
        var populator = test.Bind<UiAnimatePopulatorAlpha>(
            clock,
            p => (p.curve, p.canvasRenderer) = (new Curve(), p.Object.Add<Image>())
        );

        clock.AnimateState = ClockState.Forward;
        test.Step(2);

        // With no keys there is nothing to play, so the clock reaches End within two steps and the
        // image is left with an alpha of 0.
        Assert.Equal((ClockState.End, 0), (clock.AnimateState, populator.canvasRenderer?.Tint.A));
    }

    [Fact]
    public void A_resting_clip_is_sampled_once_and_then_leaves_the_object_alone()
    {
        using var test = new UiTestBed();
        var clock = Node<UiDataStorageNodeAnimate>("clock");
        var clip = new AnimationClip("grow").Scale("", (0, 1f), (0.5f, 2f));
        var element = test.Bind<UiAnimatePopulatorSingleClip>(
            clock,
            p => p.cachedAnimation = p.Object.Add<ClipPlayer>(player => player.Clip = clip)
        ).Transform;

        clock.AnimateState = ClockState.Forward;
        test.Run(1);
        Assert.Equal(new(2), element.LocalScale);

        // The clip ended at 0.5 seconds with a scale of 2. A scale written by hand afterwards
        // survives, which shows that the finished clip is not sampled again.
        element.LocalScale = new(5);
        test.Step(2);
        Assert.Equal(new(5), element.LocalScale);
    }

    /// <summary>
    /// The element's centre is at x = 300 and the target at 700. A weight of 0.5 gives 300 + 0.5 *
    /// 400 = 500, a weight of 3 is held to 1 and gives 700, and ignoreMovement leaves 300.
    /// </summary>
    [Theory]
    [InlineData(0, false, 300)]
    [InlineData(0.5f, false, 500)]
    [InlineData(3, false, 700)]
    [InlineData(1, true, 300)]
    public void An_element_moves_by_its_weight_and_reports_where_it_is_for_as_long_as_it_lives(
        float weight,
        bool ignores,
        float x
    )
    {
        using var test = new UiTestBed();
        var node = Node<UiDataStorageNodeTransform>(
            "place",
            n => (n.screenPosition.Constant, n.screenPositionWeight) = (new(700, 200, 0), weight)
        );
        var populator = test.Bind<UiTransformPopulator>(node, p => (p.id, p.ignoreMovement) = ("one", ignores));
        Assert.Equal((true, x), (node.FirstInstanceEnabled, node.FirstInstancePosition.X));

        populator.Enabled = false;
        // Disabling the populator marks its instance as disabled without removing it; destruction
        // is what brings the count to 0.
        Assert.False(node.FirstInstanceEnabled);
        populator.DestroyNow();
        Assert.Equal(0, node.InstanceCount);
    }

    [Fact]
    public void A_rectangle_stays_where_it_is_until_its_node_names_another()
    {
        using var test = new UiTestBed();
        var node = Node<UiDataStorageNodeTransform>("place");
        test.Bind<UiTransformPopulator>(node, p => (p.id, p.moveRectangle) = ("one", true));
        // With no rectangle written yet, the node reports the element's own area and the element
        // does not move.
        Assert.Equal(Bindings.Area, node.FirstInstanceRectangle);

        node.screenRectangle.Value = new(10, 20, 30, 40);
        test.Step();
        Assert.Equal(new(10, 20, 30, 40), node.FirstInstanceRectangle);
    }

    [Fact]
    public void A_screen_position_is_seeded_from_the_element_and_then_moves_it_at_once()
    {
        using var test = new UiTestBed();
        var node = Node<UiDataStorageNodeScreenPositionAndRotation>("place");
        var element = test.Bind<UiScreenPositionAndRotationPopulator>(node).Transform;
        // Registering fills the empty node with the element's centre, (300, 200), so that binding
        // does not make it jump.
        Assert.Equal(Bindings.Area.Centre, node.screenPosition.Value.AsVector2());

        (node.screenPosition.Value, node.rotation.Value) = (new(5, 6, 0), 90);
        // No step comes between the write and this check, so the node has to move the element
        // during the write itself.
        Assert.Equal(new(5, 6, 0), element.Position);
        Assert.Equal(90, element.Euler.Z, 0.01f);
    }
}
