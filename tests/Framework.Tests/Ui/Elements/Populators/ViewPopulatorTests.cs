/*
 * Tests populators that carry values between data nodes and single view components, among them
 * layouts, sorting, aspect, text, visibility, screen position, taps and the preview in a design
 * tool. Most tests bind one populator to a node, write to the node and read the component; the
 * rectangle and the taps go the other way, from the view to the node. Plain bindings share
 * AssertFollows, which writes a slot, withdraws the value and expects the component's first value
 * to return.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

public sealed class ViewPopulatorTests : IDisposable
{
    private readonly UiTestBed test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_plain_binding_shows_the_designers_value_before_a_write_and_after_it_is_withdrawn()
    {
        var layout = Node<UiDataStorageNodeLayoutGroup>("layout");
        var row = test.Bind<UiLayoutGroupPopulator>(
            layout,
            p => p.layoutGroup = p.Object.Add<HorizontalLayout>()
        ).layoutGroup;
        AssertFollows(layout.childAlignment, TextAnchor.Centre, () => row.ChildAlignment);

        var sorting = Node<UiDataStorageNodeSortingGroup>("sorting");
        // The order of 3 stands for a designer's setting that differs from the default, so falling
        // back to a default would not pass for restoring it.
        var sorted = test.Bind<UiSortingGroupPopulator>(
            sorting,
            p => p.sortingGroup = p.Object.Add<SortingGroup>(group => group.Order = 3)
        ).sortingGroup;
        AssertFollows(sorting.sortingOrder, 7, () => sorted.Order);

        var shape = Node<UiDataStorageNodeAspectRatioFitter>("shape");
        var fitter = test.Bind<UiAspectRatioFitterPopulator>(
            shape,
            p => p.aspectRatioFitter = p.Object.Add<AspectFitter>()
        ).aspectRatioFitter;
        AssertFollows(shape.aspectRatio, 4, () => fitter.Ratio);
        AssertFollows(shape.aspectMode, AspectMode.InsideParent, () => fitter.Mode);

        var choice = Node<UiDataStorageNodeToggleGroup>("choice");
        var toggles = test.Bind<UiToggleGroupPopulator>(
            choice,
            p => p.toggleGroup = p.Object.Add<ToggleGroup>()
        ).toggleGroup;
        AssertFollows(choice.allowSwitchOff, true, () => toggles.AllowsSwitchOff);

        var sign = Node<UiDataStorageNodeText>("sign");
        var lettering = test.Bind<Ui3dTextPopulator>(
            sign,
            p => p.textMesh = p.Object.Add<WorldText>(text => text.Content = "own")
        ).textMesh;
        // Removing OWN from the content leaves the suffix to compare, so the mesh's own letters
        // need not be part of the written value.
        AssertFollows(sign.suffix, "!", () => lettering.Content.Replace("OWN", ""));
    }

    [Fact]
    public void An_enable_populator_follows_a_write_only_when_it_is_enabled_again()
    {
        var node = Node<UiDataStorageNodeEnable>("enable", n => n.enabledSelf.Constant = false);
        var populator = test.Bind<UiEnablePopulator>(node, p => p.enableWorldObject = p.Object.AddChild("Part"));

        // The constant false switched the part off at binding. This write alone changes nothing,
        // even after a step, because the populator reads the node when it is enabled.
        node.enabledSelf.Value = true;
        test.Step();
        Assert.False(populator.enableWorldObject.SwitchedOn);

        // Switching off and on is what makes it read again, and it does so at once, with no step
        // before the check.
        populator.Enabled = false;
        populator.Enabled = true;
        Assert.True(populator.enableWorldObject.SwitchedOn);
    }

    [Fact]
    public void An_element_reports_its_screen_rectangle_and_goes_to_a_position_that_was_set_before_it_loaded()
    {
        // The position is written while no element exists yet, so the node has to keep it until a
        // populator arrives.
        var node = Node<UiDataStorageNodeScreenRectangle>("place", n => n.screenPosition.Value = new(500, 600, 0));

        // Two populators share the node in opposite directions: this one reports its rectangle,
        // the area it fills, and the next one takes its position from the node.
        test.Bind<UiScreenRectanglePopulator>(node);
        var placed = test.Bind<UiScreenPositionPopulator>(node).Transform;

        Assert.Equal((Bindings.Area, new Vector3(500, 600, 0)), (node.screenRectangle.Value, placed.Position));
    }

    /// <summary>
    /// The groups are 200 wide and start at 0, 200 and 400, each with a child covering its first
    /// 100 units. The taps at 50, 250 and 450 therefore each land on the child of a different
    /// group.
    /// </summary>
    [Theory]
    [InlineData(50, "inside")]
    [InlineData(250, "inside")]
    [InlineData(450, "outside")]
    public void A_tap_on_a_child_of_any_combined_group_is_inside(float x, string expected)
    {
        var node = Node<UiDataStorageNodeCombinedCanvasGroup>("groups");
        List<string> heard = [];
        node.onCanvasGroupCombinedClicked += () => heard.Add("inside");
        node.onOutsideCanvasGroupClicked += () => heard.Add("outside");
        test.Open(
            panel =>
            {
                var groups = new CanvasGroup[3];
                for (var i = 0; i < groups.Length; i++)
                {
                    groups[i] = AddImage(panel.Object, new(200 * i, 0, 200, 200)).Object.Add<CanvasGroup>();
                    AddImage(groups[i].Object, new(0, 0, 100, 100));
                }

                // The range takes the first two groups and leaves out the third, which is why a
                // tap at 450 counts as outside though it hits an image.
                panel.Object.Add<UiCanvasGroupCombinedPopulator>(p =>
                    (p.canvasGroupCombinedData, p.combinedCanvasGroup) = (node, groups[..2])
                );
            },
            node
        );

        test.Tap(new Vector2(x, 50));

        // Comparing the whole list also rules out a tap that raises both events or the same one
        // twice.
        Assert.Equal([expected], heard);
    }

    [Fact]
    public void A_design_tool_previews_a_node_without_changing_the_designers_image()
    {
        var node = Node<UiDataStorageNodeImage>("look", n => n.colour.Constant = Colour.Black);
        var image = new SceneObject("Image").Add<TessarkImage>();
        var populator = image.Object.Add<UiImagePopulator>(p => (p.imageData, p.tessarkImage) = (node, image));

        // While the engine is alive the call has no effect and the image keeps its white.
        populator.OnEdited();
        Assert.Equal(Colour.White, image.activeColour);

        // Without an engine the same call acts as a preview: the shown colour turns black, while
        // the designer's Colour stays white and so would not be saved changed.
        test.Engine.Dispose();
        populator.OnEdited();
        Assert.Equal((Colour.Black, Colour.White), (image.activeColour, image.Colour));
    }

    /// <summary>
    /// The shown value is read through a delegate because it must be fetched anew after each step.
    /// The order matters: the designed value has to be captured before the first write, or there
    /// would be nothing to compare with after Unset.
    /// </summary>
    private void AssertFollows<T>(UiDataStorageNode.DataValue<T> slot, T written, Func<T> shown)
    {
        var designed = shown();
        // If both values were equal, a binding that did nothing would pass the test.
        Assert.NotEqual(designed, written);

        slot.Value = written;
        test.Step();
        Assert.Equal(written, shown());

        slot.Unset();
        test.Step();
        Assert.Equal(designed, shown());
    }
}
