/*
 * Drives buttons, toggles, sliders and scroll views with simulated pointer input and checks their
 * state and the events they raise. Controls sit at the middle of the root canvas, so that a tap or
 * drag from Middle reaches them. Events are gathered in lists or counters, which also shows where
 * no report may be made.
 */
using Tessark.Platform.Ui;

namespace Tessark.Platform.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void A_button_shows_its_state_and_is_dead_inside_a_locked_group()
    {
        var group = Box<CanvasGroup>(Root);
        var face = Box<Image>(group);
        var button = face.Object.Add<Button>(button => button.Target = face);
        var clicks = 0;
        button.Clicked += () => clicks++;

        // Press and lift are kept apart, with a step after each, so that the pressed tint can be
        // seen before the click.
        Test.Input.Press(Middle);
        Test.Step();
        Assert.Equal(button.PressedTint, face.Tint);
        Test.Input.Lift(Middle);
        Test.Step();
        Assert.Equal((1, Colour.White), (clicks, face.Tint));

        group.Interactable = false;
        Test.Tap(Middle);
        Assert.Equal((1, button.DisabledTint), (clicks, face.Tint));
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_code_writes_are_reported()
    {
        var group = Box<ToggleGroup>(Root);
        var heard = new List<string>();
        // Both toggles lie on the same spot and b is made later, so the taps reach b.
        var (a, b) = (NewToggle("a"), NewToggle("b"));

        a.IsOn = a.IsOn = true;
        Test.Tap(Middle);
        Test.Tap(Middle);
        // Setting a twice reports once. The first tap turns b on and a off, with a reported first;
        // the second would leave none on, so the group refuses it and nothing is heard.
        Assert.Equal(["a True", "a False", "b True"], heard);

        group.AllowsSwitchOff = true;
        Test.Tap(Middle);
        Assert.False(b.IsOn);

        Toggle NewToggle(string name)
        {
            var toggle = Box<Image>(group).Object.Add<Toggle>(toggle => toggle.Group = group);
            toggle.Changed += isOn => heard.Add($"{name} {isOn}");
            return toggle;
        }
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_limits_and_reports_only_changes()
    {
        var slider = Box<Image>(Root, 400, 50).Object.Add<Slider>(slider => slider.Maximum = 8);
        slider.Fill = Box<RectTransform>(slider, 0, 0);
        var heard = new List<float>();
        slider.Changed += heard.Add;

        Test.Drag(Middle, Middle + new Vector2(500, 0), frames: 1);
        slider.Value = 9;
        slider.Value = 2;
        slider.Maximum = 4;

        // Pressing the middle gives 4 and dragging past the end gives 8. The 9 is limited to 8 and
        // thus no change, and lowering the maximum to 4 leaves 2 as it is.
        Assert.Equal([4, 8, 2], heard);
        // The fill follows the new maximum even without a report: 2 of 4 on a width of 400 is 200.
        Assert.Equal(200, slider.Fill.Size.X);
    }

    [Fact]
    public void A_flicked_view_coasts_while_the_game_is_paused_and_comes_to_rest_at_its_end()
    {
        var view = NewScrollView();
        // Stops game time, so the coasting below has to run on unscaled time.
        Clock.Scale = 0;

        Test.Drag(Middle, Middle + new Vector2(30, 300), frames: 5);
        Assert.InRange(view.Velocity.Y, 1500, 3600);

        // Waits until the view has run past its lower end, so that the rest checked below is
        // reached by springing back.
        Test.RunUntil(() => view.VerticalPosition < 0);
        Test.Run(2);
        Assert.Equal(Vector2.Zero, view.Velocity);
        // The view reaches from -200 to 200, so content that begins at -200 rests with its lower
        // edge on the view's.
        Near(new Rect(-150, -200, 300, 1000), view.ContentBounds);
    }

    [Theory]
    [InlineData(true, 1.05f, 1.3f)]
    [InlineData(false, 0.999f, 1.001f)]
    public void Pulling_past_an_end_overshoots_only_an_elastic_view(bool elastic, float least, float most)
    {
        var view = NewScrollView();
        (view.Elastic, view.VerticalPosition) = (elastic, 1);

        Test.Drag(Middle, Middle - new Vector2(100, 300));
        // The scroll range is 1000 - 400 = 600, so a pull of 300 would overshoot by 0.5 if it were
        // followed fully; the limit of 1.3 demands resistance.
        Assert.InRange(view.VerticalPosition, least, most);
        // Content 300 wide fits in a view of 400, so the sideways part of the drag moves nothing.
        Assert.Equal(0, view.HorizontalPosition);

        Test.Run(2);
        Assert.Equal(1, view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void A_view_keeps_its_place_in_a_panel_that_is_scaled_to_nothing()
    {
        var view = NewScrollView();
        view.VerticalPosition = 0.25f;

        view.Transform.LocalScale = Vector3.Zero;
        // Lets frames pass at zero scale, where a size measured on screen would be nothing and
        // could upset the position.
        Test.Run(0.5);
        view.Transform.LocalScale = Vector3.One;

        Assert.Equal(0.25f, view.VerticalPosition, 0.001f);
    }

    /// <summary>
    /// The content is narrower and taller than the view, which leaves 600 to scroll vertically and
    /// nothing horizontally.
    /// </summary>
    private ScrollView NewScrollView()
    {
        var view = Box<ScrollView>(Root, 400, 400);
        view.Content = Box<Image>(view, 300, 1000).RectTransform;
        return view;
    }
}
