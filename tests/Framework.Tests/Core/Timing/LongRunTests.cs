using Tessark.Timing;
using Tessark.Timing.Timer;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

/// <summary>Waits of game time, three hours into a run, where a single-precision reading is a millisecond out.</summary>
public sealed class LongRunTests
{
    // Four frames of a tenth of a second last exactly as long as the threshold, which is also the double tap's.
    private const float Threshold = 0.4f;
    private const double FrameSeconds = 0.1;

    // Past a threshold by so little that only a reading in full precision tells it from the threshold.
    private const double Moment = 0.000001;

    // Each wait is tried again and again, later each time, so that the readings fall differently in their precision.
    private const int Tries = 12;

    private static readonly TimeSpan ThreeHours = TimeSpan.FromHours(3);

    public enum Wait
    {
        PressOnGuardedButton,
        HoldOfButton,
        SecondTapAMomentLate,
        PauseOfTimer,
    }

    [Theory]
    [InlineData(Wait.PressOnGuardedButton, "down up press")]
    [InlineData(Wait.HoldOfButton, "down held up")]
    [InlineData(Wait.SecondTapAMomentLate, "a first tap again")]
    [InlineData(Wait.PauseOfTimer, "expired in the frame that ends its time")]
    public void Hours_into_a_run_a_wait_of_exactly_a_threshold_reaches_it_and_a_moment_more_passes_it(
        Wait wait,
        string expected
    )
    {
        var outcomes = wait switch
        {
            Wait.PressOnGuardedButton => PressButton(
                p => (p.preventAccidentalSwipeTouch, p.accidentalSwipeMaxTime) = (true, Threshold),
                liftedAfter: Threshold
            ),
            Wait.HoldOfButton => PressButton(p => p.holdDownDuration = Threshold, liftedAfter: Threshold + 0.1),
            Wait.SecondTapAMomentLate => TapTwice(),
            _ => PauseTimer(),
        };

        Assert.Equal(Enumerable.Repeat(expected, Tries), outcomes);
    }

    /// <summary>Presses, and lifts eleven units away, which is a swipe if it is quick.</summary>
    private static List<string> PressButton(Action<UiButtonPopulator> design, double liftedAfter)
    {
        using var test = new UiTestBed();
        var node = Node<UiDataStorageNodeButton>("button");
        List<string> heard = [];
        node.pressedDownAction += () => heard.Add("down");
        node.pressedUpAction += () => heard.Add("up");
        node.pressedAction += () => heard.Add("press");
        node.heldAction += () => heard.Add("held");
        test.BindButton(node, design);
        test.RunAheadTo(ThreeHours);

        var (from, to) = (Bindings.Area.Centre, Bindings.Area.Centre + new Vector2(11, 0));
        return Repeatedly(() =>
        {
            heard.Clear();
            test.Input.Press(from);
            test.Step((int)Math.Round(liftedAfter / FrameSeconds), FrameSeconds);
            test.Input.Move(to);
            test.Input.Lift(to);
            test.Step(secondsEach: FrameSeconds);
            return string.Join(' ', heard);
        });
    }

    /// <summary>Taps a touchable object that wants a double tap, then taps it again a moment too late.</summary>
    private static List<string> TapTwice()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<TouchManager>());
        var crate = new SceneObject("crate");
        crate.Transform.Position = new Vector3(0, 0, 5);
        crate.Add<BoxCollider>();
        var touchable = crate.Add<TouchableObject>(design => design.requiresDoubleTap = true);
        touchable.SetLinkedBehaviour(crate.Add<Crate>());
        touchable.CacheAllChildColliders();
        test.Get<TouchManager>().RegisterAsset(crate);
        test.Get<TouchManager>().SetRayCamera(new SceneObject("camera").Add<Camera>());
        var touches = test.Record<NotificationTouchableObjectTouched<Crate>>();
        test.RunAheadTo(ThreeHours);

        return Repeatedly(() =>
        {
            touches.Clear();
            Tap();
            test.Step(secondsEach: Moment);
            test.Step(2, FrameSeconds);
            Tap();
            test.Step(5, FrameSeconds);
            return touches.Count == 0 ? "a first tap again" : "a second tap";
        });

        void Tap()
        {
            test.Input.Press(Screen.Size / 2);
            test.Step(secondsEach: FrameSeconds);
            test.Input.Lift(Screen.Size / 2);
            test.Step(secondsEach: FrameSeconds);
        }
    }

    /// <summary>A timer of a second, paused for the threshold, is due in the frame that ends its time and not before.</summary>
    private static List<string> PauseTimer()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<TimingManager>());
        test.RunAheadTo(ThreeHours);

        return Repeatedly(() =>
        {
            var expired = false;
            var timer = new UpdateDependentTimer(TimeSpan.FromSeconds(1), new(_ => expired = true));
            test.Get<TimingManager>().StartTimer(timer);
            test.Step(2, FrameSeconds);
            timer.PauseTimer(true);
            test.Step(4, FrameSeconds);
            timer.PauseTimer(false);
            test.Step(7, FrameSeconds);
            var early = expired;
            test.Step(secondsEach: FrameSeconds);
            return (early, expired) switch
            {
                (false, true) => "expired in the frame that ends its time",
                (true, _) => "expired early",
                _ => "expired late",
            };
        });
    }

    private static List<string> Repeatedly(Func<string> attempt)
    {
        List<string> outcomes = [];
        for (var i = 0; i < Tries; i++)
            outcomes.Add(attempt());
        return outcomes;
    }

    private sealed class Crate : EngineBehaviour;
}
