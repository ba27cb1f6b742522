/*
 * Feeds simulated fingers to a TouchManager and checks the notifications that come out, from taps
 * and swipes to two-finger turns and touched objects. Input is set first and takes effect when the
 * framework steps a frame, so Frame pairs one input with one step, while Tap and Drag of the
 * framework cover whole gestures. Tests record a notification type before the gesture and count or
 * inspect what arrived. Those about objects place a crate whose right edge lies at the middle of
 * the screen, so a single pixel decides between hit and miss.
 */
using Tessark.Platform.Ui;

namespace Tessark.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Spot = new(300, 300);

    private readonly TestFramework test = new(scene => scene.AcquireManager<TouchManager>());

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The first touch is reported three times, for the tap, the drag and the two-finger press; the
    /// second finger adds none. Just the plain tap counts as a tap.
    /// </summary>
    [Fact]
    public void A_click_is_a_tap_unless_it_strays_or_is_joined_by_a_second_finger()
    {
        var taps = test.Record<NotificationSingleTouchAndLift>();
        var firsts = test.Record<NotificationFirstTouchBegun>();

        test.Tap(Spot);
        Assert.Single(taps);

        test.Drag(Spot, Spot * 2);
        // One change per frame makes the second finger join a touch that is already running, and
        // the first finger lifts where it began, so straying cannot be what rules out the tap.
        Frame(() => test.Input.Press(Spot));
        Frame(() => test.Input.Press(Spot, finger: 1));
        Frame(() => test.Input.Lift(Spot, finger: 1));
        Frame(() => test.Input.Lift(Spot));

        Assert.Equal((1, 3), (taps.Count, firsts.Count));
    }

    [Fact]
    public void A_tap_on_the_interface_is_kept_from_the_game()
    {
        var screen = new SceneObject("screen");
        screen.Add<EventSystem>();
        screen.Add<InputModule>();
        screen.Add<Canvas>();
        screen.Add<Raycaster>();
        // The image covers the whole screen, so the spot is sure to lie on the interface.
        screen.AddChild("cover").Add<Image>().Rect().Stretch();
        var uiTaps = test.Record<NotificationSingleUiTouchAndLift>();
        var firsts = test.Record<NotificationFirstTouchBegun>();
        test.Step();

        test.Tap(Spot);

        Assert.Equal((1, 0), (uiTaps.Count, firsts.Count));
    }

    /// <summary>
    /// The axis with the larger movement names the direction, so (−200, 150) is Left. 100 pixels in
    /// 10 frames is too slow a start. 700 in 30 frames moves about 23 a frame, faster than the 20
    /// of the first row, but takes too long.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 10, InputSwipeData.Direction.Right)]
    [InlineData(-20, -200, 10, InputSwipeData.Direction.Down)]
    [InlineData(-200, 150, 10, InputSwipeData.Direction.Left)]
    [InlineData(100, 0, 10, null)]
    [InlineData(700, 0, 30, null)]
    public void A_swipe_must_start_briskly_and_end_soon(
        float x,
        float y,
        int frames,
        InputSwipeData.Direction? expected
    )
    {
        var swipes = test.Record<NotificationInputSwipe>();

        test.Drag(Spot, Spot + new Vector2(x, y), frames);

        // SingleOrDefault gives null when there was no swipe, which matches a null expectation,
        // and throws if one drag reported two.
        Assert.Equal(expected, swipes.SingleOrDefault()?.SwipeData.SwipeDirection);
    }

    [Fact]
    public void A_finger_left_over_from_two_does_not_report_the_other_ones_swipe()
    {
        var swipes = test.Record<NotificationInputSwipe>();
        Frame(() => test.Input.Press(Spot));
        Frame(() => test.Input.Move(Spot * 2));
        Frame(() => test.Input.Press(Spot, finger: 1));
        // The remaining finger is 300 pixels away on both axes from where this one lifts.
        // Comparing one finger's position with the other's would look like a swipe.
        Frame(() => test.Input.Lift(Spot * 2));
        Frame(() => test.Input.Lift(Spot, finger: 1));

        Assert.Empty(swipes);
    }

    [Fact]
    public void Two_fingers_tilt_zoom_and_turn()
    {
        var turns = test.Record<NotificationInputRotate>();
        test.Input.Press(Spot);
        test.Input.Press(Spot + new Vector2(100, 0), finger: 1);
        // The pair has to be known at its old place before it moves, since turn, zoom and tilt are
        // measured as changes between frames.
        test.Step(2);

        // The second finger goes from 100 pixels right of the first to 300 above it. The line
        // between them turns by 90 degrees, its length grows by 300 − 100 = 200, and the midpoint
        // rises by 300 / 2 = 150.
        Frame(() => test.Input.Move(Spot + new Vector2(0, 300), finger: 1));

        var turn = turns[^1].RotateData;
        Assert.Equal(90, turn.DeltaRotate, 0.01f);
        Assert.Equal((150, 200), (turn.TiltData?.DeltaTilt, turn.ZoomData?.DeltaZoom));
    }

    [Fact]
    public void The_other_fingers_keep_their_history_when_the_first_of_three_lifts()
    {
        var continues = test.Record<NotificationMultiTouchContinues>();
        for (var finger = 0; finger < 3; finger++)
            test.Input.Press(Spot * (finger + 1), finger);
        test.Step();

        test.Input.Lift(Spot);
        test.Step(2);

        // The fingers stand 300 pixels apart on each axis, so a history handed to the wrong finger
        // would show up as a difference other than zero.
        Assert.Equal(
            [(1, Vector2.Zero), (2, Vector2.Zero)],
            continues[^1].Touches.Select(touch => (touch.FingerId, touch.DeltaPositionFromTouchStart))
        );
    }

    [Fact]
    public void An_object_is_touched_only_by_a_tap_that_began_on_one()
    {
        var edge = PlaceCrate(_ => { });
        // One pixel to either side of the edge. The drag from off to on is short enough for a tap,
        // so its start beside the crate is what must keep it from counting.
        var (on, off) = (edge - Vector2.UnitX, edge + Vector2.UnitX);
        var downs = test.Record<NotificationTouchDownOnTouchableObject<Crate>>();
        var touches = test.Record<NotificationTouchableObjectTouched<Crate>>();

        test.Tap(on);
        test.Drag(off, on, frames: 1);

        Assert.Equal((1, 1), (downs.Count, touches.Count));
    }

    [Fact]
    public void A_double_tap_reaches_the_listeners_of_the_named_ancestor()
    {
        var on =
            PlaceCrate(touchable =>
            {
                touchable.requiresDoubleTap = touchable.castEventToParentClass = true;
                // Crate derives from EngineBehaviour, and the notification is raised for the class
                // named here, so listeners of the base class are the ones reached.
                touchable.parentClassName = nameof(EngineBehaviour);
            }) - Vector2.UnitX;
        var touches = test.Record<NotificationTouchableObjectTouched<EngineBehaviour>>();

        for (var taps = 1; taps <= 2; taps++)
        {
            // A second of rest separates the rounds. The first has one tap and no touch; the
            // second has two taps and exactly one touch.
            test.Run(1);
            for (var i = 0; i < taps; i++)
                test.Tap(on);
            Assert.Equal(taps - 1, touches.Count);
        }
    }

    [Fact]
    public void Idle_time_runs_on_in_a_pause_and_starts_again_after_a_touch()
    {
        var idle = test.Record<NotificationNoTouches>();
        // With the clock's scale at zero, idle time has to come from unscaled time, or the last
        // check would read 0 instead of 1.
        Clock.Scale = 0;
        test.Run(3);

        Frame(() => test.Input.Press(Spot));
        Frame(() => test.Input.Lift(Spot));
        Assert.Equal(0, idle[^1].InactivityTimeInSeconds);
        test.Run(1);

        Assert.Equal(1, idle[^1].InactivityTimeInSeconds, 0.001f);
    }

    [Fact]
    public void An_object_of_the_asset_scene_calls_its_behaviour_until_it_is_released()
    {
        // The scene must be in the catalogue before ChangeScene asks for it. No RegisterAsset call
        // follows, so the manager has to find the crate in the asset scene on its own.
        test.Engine.Catalogue.AddScene("yard", () => BuildCrate<Doorbell>(_ => { }));
        test.ChangeScene("next", scene => scene.AcquireManager<TouchManager>(), assetScene: "yard");
        var bell = Assert.IsType<Doorbell>(Scenes.FindAnywhere<Doorbell>());
        var (notified, on) = (test.Record<NotificationTouchableObjectTouched<Doorbell>>(), AimCamera() - Vector2.UnitX);

        test.Tap(on);
        test.Get<TouchManager>().DeregisterAsset(bell);
        test.Tap(on);

        // The first tap calls the behaviour directly and raises no notification. Deregistering
        // removes the TouchableObject, so the second tap adds nothing to the list.
        Assert.Same(bell.Object, Assert.Single(bell.Touches).RaycastHit.Collider.Object);
        Assert.Empty(notified);
        Assert.Null(bell.Get<TouchableObject>());
    }

    [Fact]
    public void An_idle_or_held_screen_allocates_nothing_from_frame_to_frame()
    {
        var (idle, touching) = (0, 0);
        test.Bus.Listen<NotificationNoTouches>(test, _ => idle++);
        test.Bus.Listen<NotificationIsTouchingScreen>(test, _ => touching++);

        // The measure may run its work more than once, so the frames are counted as they pass.
        var idleSince = Clock.Frame;
        // Ten frames go by first, so that one-off allocations at the start of a phase stay outside
        // the measure.
        test.Step(10);
        Assert.Equal(0, Allocations.Fewest(() => test.Step(100)));
        var idleFrames = Clock.Frame - idleSince;

        test.Input.Press(Spot);
        var heldSince = Clock.Frame;
        test.Step(10);
        Assert.Equal(0, Allocations.Fewest(() => test.Step(100)));
        // Exactly one notification per frame is expected in each phase, which also proves that the
        // measured frames did their work.
        Assert.Equal((idleFrames, Clock.Frame - heldSince), (idle, touching));
    }

    /// <summary>Builds a touchable crate that fills the screen just left of its middle.</summary>
    private static SceneObject BuildCrate<TBehaviour>(Action<TouchableObject> design)
        where TBehaviour : EngineBehaviour, new()
    {
        var crate = new SceneObject("crate");
        // A box one unit wide centred at −0.5 has its right edge at x = 0, straight ahead of a
        // camera at the origin.
        crate.Transform.Position = new Vector3(-0.5f, 0, 5);
        crate.Add<BoxCollider>();
        var touchable = crate.Add(design);
        touchable.SetLinkedBehaviour(crate.Add<TBehaviour>());
        // The collider has to be on the crate before this call, which gathers those present.
        touchable.CacheAllChildColliders();
        return crate;
    }

    private void Frame(Action input)
    {
        input();
        test.Step();
    }

    private Vector2 PlaceCrate(Action<TouchableObject> design)
    {
        test.Get<TouchManager>().RegisterAsset(BuildCrate<Crate>(design));
        return AimCamera();
    }

    /// <returns>The point of the screen on the crate's right edge.</returns>
    private Vector2 AimCamera()
    {
        test.Get<TouchManager>().SetRayCamera(new SceneObject("camera").Add<Camera>());
        return Screen.Size / 2;
    }

    /// <summary>
    /// Implements the touch interface, so it is called directly, whereas the plain Crate below is
    /// reported through notifications.
    /// </summary>
    private sealed class Doorbell : EngineBehaviour, ITouchableBehaviourExtended
    {
        public List<TouchableBehaviourData> Touches { get; } = [];

        public void OnTouched(TouchableBehaviourData data) => Touches.Add(data);
    }

    private sealed class Crate : EngineBehaviour;
}
