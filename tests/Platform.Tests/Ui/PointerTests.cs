/*
 * Checks which objects hear a touch and in what order. Each Ear writes down the events it receives
 * and can run a reaction to a press or a click. The tests queue touches on Test.Input or use the
 * gestures of Test, let frames pass, and then compare what was heard as one string, so a missing,
 * doubled or misplaced event shows at once.
 */
using Tessark.Platform.Ui;

namespace Tessark.Platform.Tests;

public sealed class PointerTests : UiTest
{
    private static Ear Listening(Component parent, float size = 200) =>
        Box<Image>(parent, size, size).Object.Add<Ear>();

    [Fact]
    public void An_event_bubbles_to_the_first_listening_object_and_reaches_all_its_enabled_listeners()
    {
        var outer = Listening(Root);
        var first = Listening(outer);
        var (second, disabled) = (first.Object.Add<Ear>(), first.Object.Add<Ear>(ear => ear.Enabled = false));
        // The innermost ear lies under the finger but is disabled, so the event has to climb to
        // the object of the first ear and must stop there, before the outer one.
        Listening(first).Enabled = false;
        // The reaction switches its own object off and throws. The second ear on that object must
        // hear the click all the same, and the error is only logged.
        first.Clicked = () =>
        {
            first.Object.SwitchedOn = false;
            throw new InvalidOperationException("Broken listener");
        };

        Test.Tap(Middle);

        Assert.Equal(
            ["", "down up click ", "down up click ", ""],
            new[] { outer, first, second, disabled }.Select(ear => ear.Heard)
        );
        Test.ExpectError("Broken listener");
    }

    [Fact]
    public void A_click_shorter_than_a_frame_counts_once_even_with_a_second_event_system()
    {
        var ear = Listening(Root);
        Test.Input.Press(Middle);
        // Press and lift both arrive before the next step, so one frame has to deliver down, up
        // and click.
        Test.Input.Lift(Middle);
        var second = NewEventSystem();
        Test.Step();
        second.Object.DestroyNow();
        Test.Step(3);

        Assert.Equal("down up click ", ear.Heard);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_is_cancelled_is_no_click()
    {
        var ear = Listening(Root);
        // The ear reaches 100 from the middle, so a finger lifted 300 away is outside. The ear
        // still hears the up that belongs to its down.
        Test.Drag(Middle, Middle + new Vector2(300, 0));
        Test.Input.Press(Middle);
        Test.Step();
        // Leaving the app while the finger is down cancels the press, which is reported as an up
        // without a click.
        Test.LeaveFor(TimeSpan.FromSeconds(1));
        Test.Step();

        Assert.Equal("down up down up ", ear.Heard);
    }

    [Fact]
    public void A_parents_drag_cancels_the_click_but_a_tremor_does_not()
    {
        var view = Box<ScrollView>(Root, 400, 400);
        // The ear is larger than the view, so the finger is still over it after 100 pixels. Only
        // the scrolling can take the click away.
        var ear = Listening(view, size: 1000);
        view.Content = ear.Rect();

        Test.Drag(Middle, Middle + new Vector2(5, 0));
        Test.Drag(Middle, Middle + new Vector2(100, 0));

        Assert.Equal("down up click down up ", ear.Heard);
    }

    [Fact]
    public void The_pointer_is_over_the_interface_in_the_frame_of_a_press_that_closes_it()
    {
        var ear = Listening(Root);
        ear.Pressed = () => ear.Object.SwitchedOn = false;
        Test.Input.Press(Middle);
        // The second finger touches the corner, away from the ear, and so is the counterexample in
        // the same frame.
        Test.Input.Press(Vector2.One, finger: 1);
        Test.Step();
        Assert.Equal(
            (true, true, false),
            (Events.IsPointerOverUi(), Events.IsPointerOverUi(0), Events.IsPointerOverUi(1))
        );

        // The finger is still down, but the ear was switched off in the frame before, so nothing
        // lies under it now.
        Test.Step();
        Assert.False(Events.IsPointerOverUi());
    }

    private sealed class Ear : Component, IPointerDownListener, IPointerUpListener, IClickListener
    {
        public string Heard { get; private set; } = "";
        public Action? Pressed { get; set; }
        public Action? Clicked { get; set; }

        public void OnPointerDown(PointerEvent pointer) => Hear("down", Pressed);

        public void OnPointerUp(PointerEvent pointer) => Hear("up", null);

        public void OnClick(PointerEvent pointer) => Hear("click", Clicked);

        private void Hear(string what, Action? reaction)
        {
            // Writes the event down before the reaction runs, so it is on record even if the
            // reaction throws.
            Heard += what + " ";
            reaction?.Invoke();
        }
    }
}
