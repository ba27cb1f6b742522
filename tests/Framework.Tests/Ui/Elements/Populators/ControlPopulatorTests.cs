/*
 * Exercises the populators of buttons, text entry, sliders, toggles and anti-buttons through
 * simulated touches and keys. Tests bind a node to a populator over Bindings.Area, act on its
 * middle, and compare the events that the node raised. Those events are appended to heard as
 * single words, and Heard joins them with spaces, so one string checks both their number and their
 * order. AddButton does this wiring for plain buttons.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

public sealed class ControlPopulatorTests : IDisposable
{
    private static readonly Vector2 Middle = Bindings.Area.Centre;

    private readonly UiTestBed test = new();
    private readonly List<string> heard = [];

    private string Heard => string.Join(' ', heard);

    public void Dispose() => test.Dispose();

    /// <summary>
    /// With a hold time of 1 second, a 3 second press reports "held" once and its release no longer
    /// gives "press". A hold time of 0 turns holding off, so the same long press is an ordinary
    /// click.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5, "down up press")]
    [InlineData(1, 3, "down held up")]
    [InlineData(0, 3, "down up press")]
    public void A_long_press_is_held_once_and_is_then_no_click(float holdSeconds, double pressSeconds, string expected)
    {
        AddButton(p => p.holdDownDuration = holdSeconds);

        test.Input.Press(Middle);
        test.Run(pressSeconds);
        test.Input.Lift(Middle);
        test.Step();

        Assert.Equal(expected, Heard);
    }

    /// <summary>
    /// Both drags cover 60 units and end at x = 360, still on the button, which reaches to 500.
    /// What differs is speed: 12 units a frame is taken for a swipe, 2 units a frame is not.
    /// </summary>
    [Theory]
    [InlineData(5, "down up")]
    [InlineData(30, "down up press")]
    public void A_quick_swipe_across_a_guarded_button_is_no_click(int frames, string expected)
    {
        AddButton(p => p.preventAccidentalSwipeTouch = true);
        test.Drag(Middle, Middle + new Vector2(60, 0), frames);
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void A_second_finger_cancels_the_press_and_its_hold_until_the_screen_is_clear()
    {
        AddButton(p => (p.multiTouchCancelsButtonInteraction, p.holdDownDuration) = (true, 1));

        test.Input.Press(Middle);
        test.Step();
        // The second finger lands far outside the button and still cancels its press, so the first
        // "down" gets neither "up" nor "held". The tap after both fingers have lifted supplies the
        // remaining "down up press".
        test.Input.Press(new(900, 900), 1);
        test.Step();
        test.Input.Lift(Middle);
        test.Input.Lift(new(900, 900), 1);
        test.Run(2);
        test.Tap(Middle);

        Assert.Equal("down down up press", Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_release_that_was_dropped_leaves_no_hold_behind(bool byHiding)
    {
        var populator = AddButton(p => p.holdDownDuration = 1);
        // Takes permission away either by switching the object off or by disabling the node, since
        // the two reach the populator by different routes.
        void Allow(bool allowed)
        {
            if (byHiding)
                populator.Object.SwitchedOn = allowed;
            else
                populator.buttonData.pressEnabled.Value = allowed;
        }

        test.Input.Press(Middle);
        test.Step();
        Allow(false);
        test.Input.Lift(Middle);
        test.Step();
        Allow(true);
        // Runs past the 1 second hold time after permission returns, so a timer left over from the
        // dropped release would show up as "held".
        test.Run(2);

        Assert.Equal("down", Heard);
    }

    [Fact]
    public void A_button_hidden_in_the_frame_of_a_click_does_not_replay_it()
    {
        var populator = AddButton();
        // Hides the object in the middle of the click, before the populator has passed on "up" and
        // "press". Switching it back on must not deliver them late.
        populator.button.Clicked += () => populator.Object.SwitchedOn = false;

        test.Tap(Middle);
        populator.Object.SwitchedOn = true;
        test.Step();

        Assert.Equal("down", Heard);
    }

    [Fact]
    public void The_back_key_presses_a_button_unless_it_is_covered_and_never_touches_the_cover()
    {
        // In BackOnly mode the tap adds nothing, so the single "down up press" comes from the
        // Escape key alone.
        AddButton().buttonData.backButtonMode = UiDataStorageNodeButton.BackButtonMode.BackOnly;
        test.Tap(Middle);
        test.Tap(Key.Escape);
        Assert.Equal("down up press", Heard);

        heard.Clear();
        // The new button fills the same area on a canvas sorted higher, so it covers the first.
        // Its back mode is left at the default, so Escape presses neither of them.
        AddButton().Object.FindAbove<Canvas>()?.SortOrder = 1;
        test.Tap(Key.Escape);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_disabled_button_takes_its_disabled_look_and_reports_no_drag()
    {
        var node = Node<UiDataStorageNodeDraggableButton>("button", n => n.disabledColour.Constant = Colour.Black);
        var image = test.BindButton<UiButtonDraggablePopulator>(node, p => p.allowImageChanges = true).Require<Image>();
        node.dragAction += _ => heard.Add("drag");

        // A drag spread over two frames reports two drags, and the enabled button leaves the
        // image's own white alone.
        test.Drag(Middle, Middle + new Vector2(80, 0), frames: 2);
        Assert.Equal(("drag drag", Colour.White), (Heard, image.Colour));

        node.pressEnabled.Value = false;
        // The two drags heard earlier must remain the total, while the image now takes
        // disabledColour.
        test.Drag(Middle, Middle + new Vector2(80, 0), frames: 2);
        Assert.Equal(("drag drag", Colour.Black), (Heard, image.Colour));
    }

    [Theory]
    [InlineData(" me@example.org ", "me@example.org", false)]
    [InlineData("me@example.", "me@example.", true)]
    public void An_address_can_be_typed_only_while_enabled_and_arrives_trimmed_and_checked(
        string typed,
        string received,
        bool alerts
    )
    {
        var (prompt, shown) = (Phrase("prompt", "mail"), Node<UiDataStorageNodeRawText>("shown"));
        // The node starts disabled so that the first tap can prove that no text box opens. The
        // prompt and shown nodes are passed to the panel as well, because this node refers to
        // them.
        var node = Node<UiDataStorageNodeTextEntryButton>(
            "entry",
            n => (n.unsetText, n.displayText, n.pressEnabled.Value) = (prompt, shown, false)
        );
        var populator = test.BindButton<UiEmailEntryButtonPopulator>(
            node,
            p => p.alertImage = p.Object.AddChild("Alert").Add<TessarkImage>(),
            prompt,
            shown
        );
        node.changedActionWithValue += heard.Add;

        test.Tap(Middle);
        Assert.False(TextBox.IsVisible);

        node.pressEnabled.Value = true;
        test.Type(node, typed);
        // Surrounding spaces are removed before the value is reported. An incomplete address is
        // still reported as typed, with the alert image switched on to mark it.
        Assert.Equal((received, alerts), (Heard, populator.alertImage?.Enabled));
    }

    [Fact]
    public void A_slider_keeps_the_value_that_its_node_had_when_it_takes_the_nodes_range()
    {
        var node = Node<UiDataStorageNodeSlider>(
            "slider",
            n => (n.minimumValue.Constant, n.maximumValue.Constant, n.value.Constant) = (2, 10, 7)
        );
        // The slider begins with a value of its own. Taking on the range 2 to 10 must not send
        // that value back to the node in place of 7.
        var populator = test.Bind<UiSliderPopulator>(node, p => p.slider = p.Object.Add<Slider>());
        Assert.Equal((7, 7), (populator.slider.Value, node.value.Value));
    }

    [Fact]
    public void A_toggle_reports_clicks_and_echoes_what_code_writes()
    {
        var node = Node<UiDataStorageNodeToggle>("toggle");
        var populator = test.Bind<UiTogglePopulator>(
            node,
            p =>
                (p.toggle, p.toggleOnWorldObject) = (
                    p.Object.Add<Image>().Object.Add<Toggle>(),
                    p.Object.AddChild("Tick")
                )
        );
        // Records the new state together with the tick object's visibility, so the tick must
        // already be switched when the action runs. A write from code has to raise the action just
        // as a click does.
        node.tickedAction += ticked => heard.Add($"{ticked}/{populator.toggleOnWorldObject?.SwitchedOn}");

        test.Tap(Middle);
        node.ticked.Value = false;
        test.Step();

        Assert.Equal("True/True False/False", Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_release_that_closes_the_panel_is_no_click(bool byBackKey)
    {
        var node = AddButton().buttonData;
        node.backButtonMode = UiDataStorageNodeButton.BackButtonMode.Back;
        // Closes the panel from inside the release, which is raised before the click, so "press"
        // must not follow from a panel that has gone.
        node.pressedUpAction += () => test.Ui.Close(test.Ui.GetPanelByName("panel1"));

        if (byBackKey)
            test.Tap(Key.Escape);
        else
            test.Tap(Middle);

        Assert.Equal("down up", Heard);
    }

    [Fact]
    public void A_listed_text_takes_the_disabled_material_and_keeps_its_own()
    {
        var grey = Material.Ui.Copy();
        var node = Node<UiDataStorageNodeButton>(
            "button",
            n => (n.pressEnabled.Constant, n.disabledTextMaterial.Constant) = (false, grey)
        );
        var text = test.BindButton<UiButtonPopulator>(
                node,
                p =>
                    (p.allowImageChanges, p.textList) = (
                        true,
                        [new() { text = p.Object.AddChild("Label").Add<TessarkAdvancedText>() }]
                    )
            )
            .textList[0]
            .text;
        // The disabled material is used for drawing only; the text's own is kept as
        // OriginalMaterial, and is what enabling the button brings back.
        Assert.Equal((grey, text.DefaultMaterial), (text.DrawMaterial, text.OriginalMaterial));

        node.pressEnabled.Value = true;
        test.Step();
        Assert.Same(text.DefaultMaterial, text.DrawMaterial);
    }

    [Fact]
    public void An_anti_button_passes_on_only_the_presses_that_miss_it()
    {
        var node = Node<UiDataStorageNodeAntiButton>("beside");
        node.pressedDownAction += () => heard.Add("down");
        node.pressedUpAction += () => heard.Add("up");
        test.Bind<UiAntiButtonPopulator>(node, p => p.antiButton = p.Object.Add<Image>().Object.Add<AntiButton>());

        // The middle lies on the anti-button and must stay silent; (900, 900) misses it and gives
        // the one pair of events.
        test.Tap(Middle);
        test.Tap(new Vector2(900));

        Assert.Equal("down up", Heard);
    }

    /// <summary>
    /// Opens a further panel on each call, with all buttons writing to the same list. The design
    /// callback runs once the button exists and before the node is registered.
    /// </summary>
    private UiButtonPopulator AddButton(Action<UiButtonPopulator>? design = null)
    {
        var node = Node<UiDataStorageNodeButton>("button");
        node.pressedDownAction += () => heard.Add("down");
        node.pressedUpAction += () => heard.Add("up");
        node.pressedAction += () => heard.Add("press");
        node.heldAction += () => heard.Add("held");
        return test.BindButton(node, design);
    }
}
