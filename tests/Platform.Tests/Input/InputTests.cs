/*
 * Feeds presses, moves, lifts and keys into the test engine and checks the input state that later
 * frames show. Events are queued between steps, so the order of feeding and stepping decides which
 * frame shows what. Watch steps the engine and writes each frame as an optional down mark followed
 * by the touch phases.
 */
namespace Tessark.Platform.Tests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Spot = new(100, 200);

    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_each_go_down_once_and_begin_before_they_end()
    {
        // The game clock stands still, yet the clicks must still advance from frame to frame.
        Clock.Scale = 0;
        for (var i = 0; i < 2; i++)
        {
            test.Input.Press(Spot);
            test.Input.Lift(Spot);
        }

        // Four events queued at once spread over four frames, and the fifth is empty.
        Assert.Equal(["down Began", "Ended", "down Began", "Ended", ""], Watch(Input.State, frames: 5));
    }

    [Fact]
    public void Fingers_keep_their_order_and_only_the_first_is_the_pointer()
    {
        test.Input.Press(Spot, finger: 3);
        test.Input.Press(Spot, finger: 1);
        test.Input.Move(Spot * 2, finger: 1);
        test.Input.Cancel(finger: 3);

        // Finger 3 stays ahead of finger 1 because it was pressed earlier. No frame carries the
        // down mark, so neither of these fingers counts as the pointer here.
        Assert.Equal(["Began Began", "Cancelled Moved", "Stationary"], Watch(Input.State, frames: 3));
    }

    [Fact]
    public void A_capture_swallows_every_key_and_click_the_closing_one_included()
    {
        test.Input.Press(Spot);
        test.Step();
        var capture = Input.Capture();
        test.Input.Lift(Spot);
        test.Input.Press(Spot);
        test.Input.PressKey(Key.Escape);

        Assert.Equal(["Cancelled"], Watch(Input.State, frames: 1));
        Assert.True(capture.State.PointerWentDown && capture.State.KeyWentDown(Key.Escape));
        Assert.False(Input.KeyWentDown(Key.Escape));

        capture.Dispose();
        // This lift ends a press that only the capture saw, so the state underneath must show
        // neither a touch nor a release.
        test.Input.Lift(Spot);
        Assert.Equal([""], Watch(Input.State, frames: 1));
        Assert.False(Input.PointerWentUp);
    }

    [Fact]
    public void A_held_key_goes_down_once_and_repeats_only_for_whoever_saw_it_go_down()
    {
        var capture = Input.Capture();
        test.Input.PressKey(Key.Enter);
        test.Input.RepeatKey(Key.Enter);
        test.Step(2);
        // The press fills the first of the two frames and the repeat the second, so by now the key
        // is struck without going down.
        Assert.Equal((false, true), (capture.State.KeyWentDown(Key.Enter), capture.State.KeyWasStruck(Key.Enter)));

        capture.Dispose();
        test.Input.RepeatKey(Key.Enter);
        test.Step();
        Assert.False(Input.KeyWentDown(Key.Enter) || Input.State.KeyWasStruck(Key.Enter));
    }

    private string[] Watch(InputState state, int frames) =>
        [
            .. Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    test.Step();
                    return (state.PointerWentDown ? "down " : "")
                        + string.Join(' ', state.Touches.Select(touch => touch.Phase));
                }),
        ];
}
