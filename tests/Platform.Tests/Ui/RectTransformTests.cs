/*
 * Checks that the ways to describe a rectangle agree: anchors, offsets, pivot, world position and
 * the rectangle on screen. The tests start from boxes in the middle of a canvas of 1080 by 1920,
 * change one description and read another. They also cover a change of parent, clones of a
 * prototype and a canvas that is scaled to a different screen.
 */
using Tessark.Platform.Ui;

namespace Tessark.Platform.Tests;

public sealed class RectTransformTests : UiTest
{
    [Fact]
    public void Anchors_offsets_and_positions_stay_consistent()
    {
        var parent = Box<RectTransform>(Root, 400, 200);
        var child = Box<RectTransform>(parent);
        child.Pivot = new Vector2(0, 1);
        child.Stretch();
        (child.OffsetMinimum, child.OffsetMaximum) = (new Vector2(10, 20), new Vector2(-30, -40));
        // The parent spans 340 to 740 and 860 to 1060. Insets of 10 and 20 at the lower left and
        // 30 and 40 at the upper right leave 360 by 140 from 350, 880.
        Near(new Rect(350, 880, 360, 140), child.ScreenRect());
        // The pivot is the upper left corner, so the position is 350 and 880 + 140.
        Assert.Equal(new Vector3(350, 1020, 0), child.Transform.Position);

        child.Transform.Position += new Vector3(5, 0, 0);
        Assert.Equal(new Vector2(15, 20), child.OffsetMinimum);

        parent.SizeDelta = new Vector2(600, 200);
        // The parent's left edge is now at 240, and the offsets, since the move 15 and -25, stay
        // as they are: 240 + 15 = 255, and 600 - 40 = 560.
        Near(new Rect(255, 880, 560, 140), child.ScreenRect());
    }

    [Theory]
    [InlineData(true, 290)]
    [InlineData(false, -50)]
    public void A_new_parent_keeps_the_world_or_the_anchored_position_also_while_inactive(
        bool keepWorldPose,
        float left
    )
    {
        var child = Box<RectTransform>(Box<RectTransform>(Root, 400, 200));
        (child.AnchorMinimum, child.AnchorMaximum) = (new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        // The parent changes while the child is off, so the result can't depend on callbacks of an
        // active object.
        child.Object.SwitchedOn = false;

        child.Transform.SetParent(Root.Transform, keepWorldPose);

        // The child was centred on the old parent's left edge at 340, so its own left is 290. With
        // the anchored position kept, it is centred on the canvas edge at 0 and begins at -50.
        Near(new Rect(left, 910, 100, 100), child.ScreenRect());
    }

    [Fact]
    public void A_clone_of_a_prototype_hangs_from_its_new_parent_and_keeps_its_look()
    {
        var prototype = Prototype.Build(
            "Bar",
            root =>
            {
                root.Rect().Stretch(margin: 40);
                root.AddChild("Label")
                    .Add<Text>(text => (text.Content, text.FontSize) = ("Go", 50))
                    .RectTransform.Stretch();
            }
        );

        var label = prototype.Clone(Root.Transform).FindBelow<Text>();

        Assert.NotNull(label);
        Near(new Rect(40, 40, 1000, 1840), label.RectTransform.ScreenRect());
        // Two letters make eight vertices, so the clone has a mesh of its own text.
        Assert.Equal(("Go", 50, 8), (label.Content, label.FontSize, label.Mesh.Vertices.Length));
    }

    /// <summary>
    /// Against 1080 by 1920 the new screen is twice as wide and half as high. Expand takes the
    /// smaller factor and Shrink the larger; an equal weight gives the geometric mean, √(2 * 0.5) =
    /// 1, not the average of 1.25.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaler.Matching.WidthOrHeight, 1)]
    [InlineData(CanvasScaler.Matching.Expand, 0.5f)]
    [InlineData(CanvasScaler.Matching.Shrink, 2)]
    public void A_scaled_canvas_covers_the_screen_with_world_positions_in_pixels(
        CanvasScaler.Matching match,
        float scale
    )
    {
        Root.Object.Add<CanvasScaler>(scaler => (scaler.Match, scaler.MatchWeight) = (match, 0.5f));
        var box = Box<RectTransform>(Root);
        Test.Host.ScreenSize = new Vector2(2160, 960);
        Test.Step();

        Near(new Rect(0, 0, 2160, 960), Root.RectTransform.ScreenRect());
        Near(new Rect(1080 - 50 * scale, 480 - 50 * scale, 100 * scale, 100 * scale), box.ScreenRect());
    }
}
