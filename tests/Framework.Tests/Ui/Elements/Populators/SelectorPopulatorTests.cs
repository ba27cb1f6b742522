/*
 * Checks the populators that change an element when a selector's state changes: active objects,
 * texts, images, colours, emitters, sliding panes and clips. Each test binds a populator whose
 * stateList maps state names to what they show, writes a state to the shared selector node, and
 * lets time run before it looks. The constructor subscribes to the selector's completion event, so
 * the tests of slides and clips can read from the completed list which changes were reported as
 * ended.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

public sealed class SelectorPopulatorTests : IDisposable
{
    private readonly UiTestBed test = new();
    private readonly UiDataStorageNodeSelectorGeneric selector = Node<UiDataStorageNodeSelectorGeneric>("selector");
    private readonly List<string> completed = [];

    public SelectorPopulatorTests() => selector.stateCompleteAction += completed.Add;

    /// <summary>
    /// Each read builds a new clip. It grows from scale 1 to 2 within half a second, so a run of
    /// one second is well past its end.
    /// </summary>
    private static AnimationClip Grow => new AnimationClip("grow").Scale("", (0, 1f), (0.5f, 2f));

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A bar separates several states that hold at once. In the second row, shared stays active
    /// because B lists it, although A lists it too and is not named. The lower-case a matches no
    /// state, since names are compared with case, and leaves everything inactive.
    /// </summary>
    [Theory]
    [InlineData("A", "a shared")]
    [InlineData("B|C", "shared c")]
    [InlineData("a", "")]
    [InlineData("", "")]
    public void Exactly_the_objects_of_the_named_states_are_active(string state, string active)
    {
        var populator = test.Bind<UiSelectorPopulatorEnable>(
            selector,
            p =>
            {
                var (a, shared, c) = (p.Object.AddChild("a"), p.Object.AddChild("shared"), p.Object.AddChild("c"));
                p.stateList =
                [
                    new() { state = "A", enableList = [a, shared] },
                    new() { state = "B", enableList = [shared] },
                    new() { state = "C", enableList = [c] },
                ];
            }
        );

        Enter(state, 0.05);

        // The names are joined in the order the children were added, so the expected strings must
        // keep that order.
        Assert.Equal(
            active,
            string.Join(
                ' ',
                populator.Transform.Children.Where(child => child.Object.IsActive).Select(child => child.Name)
            )
        );
    }

    [Fact]
    public void A_text_and_an_image_follow_the_state_and_fall_back_to_their_own()
    {
        // Text from a node is shown in capitals, so won appears as WON, while the element's own
        // text comes back exactly as it was written.
        var words = Node<UiDataStorageNodeText>("words", n => n.text.Constant = "won");
        var look = Node<UiDataStorageNodeImage>("look", n => n.colour.Constant = Colour.Black);
        var populator = test.Bind<UiSelectorPopulatorText>(
            selector,
            p =>
            {
                (p.text, p.stateList) = (
                    p.Object.Add<Text>(text => text.Content = "own"),
                    [new() { state = "A", textData = words }]
                );
                // A second populator on the same object listens to the same selector. Its selector
                // is assigned by hand, as the binding call receives just the first populator's
                // node.
                p.Object.Add<UiSelectorPopulatorImage>(other =>
                    (other.selectorData, other.image, other.stateList) = (
                        selector,
                        p.Object.Add<Image>(),
                        [new() { state = "A", imageData = look }]
                    )
                );
            },
            words,
            look
        );

        Enter("A", 0.05);
        Assert.Equal(("WON", Colour.Black), (populator.text.Content, populator.Require<Image>().Colour));
        Enter("B", 0.05);
        Assert.Equal(("own", Colour.White), (populator.text.Content, populator.Require<Image>().Colour));
    }

    [Fact]
    public void A_cells_text_selector_shows_the_cells_own_copy_of_a_states_text()
    {
        // Template and copy share the name price, and the state refers to the template. The
        // reference list also holds a node of that name but of another type, placed first, so a
        // search by name alone would pick the wrong one.
        var template = Node<UiDataStorageNodeRawText>("price", n => n.text.Constant = "template");
        var copy = Node<UiDataStorageNodeRawText>("price", n => n.text.Constant = "copy");
        selector.referenceList = [Node<UiDataStorageNodeText>("price"), copy];
        var populator = test.Bind<UiSelectorPopulatorRawAdvancedText>(
            selector,
            p => (p.text, p.stateList) = (p.Object.Add<AdvancedText>(), [new() { state = "A", textData = template }])
        );

        Enter("A", 0.05);

        Assert.Equal("copy", populator.text.Content);
    }

    [Fact]
    public void A_colour_and_an_emitter_last_as_long_as_their_state()
    {
        // The effect loops, so it would still be playing after three seconds in any state; if it
        // has stopped, leaving state A stopped it.
        var sparks = new SceneObject("Sparks").Add<ParticleEmitter>(emitter =>
            emitter.Effect = new ParticleEffect { Loops = true }
        );
        test.Bind<UiParticleSelectorActivatePopulator>(
            selector,
            p => p.stateList = [new() { state = "A", activateParticleSystemList = [sparks] }]
        );
        // This second populator hangs on the same selector, so one state change drives both the
        // colour and the emitter.
        var image = test.Bind<UiSelectorPopulatorImageColour>(
            selector,
            p =>
                (p.image, p.stateList) = (
                    p.Object.Add<Image>(),
                    [
                        new()
                        {
                            state = "A",
                            colourData = new() { Constant = Colour.Black },
                        },
                    ]
                )
        ).image;

        Enter("A", 3);
        Assert.Equal((Colour.Black, true), (image.Colour, sparks.IsPlaying));
        Enter("B", 3);
        Assert.Equal((Colour.White, false), (image.Colour, sparks.IsPlaying));
    }

    [Fact]
    public void Panes_slide_in_a_pause_one_change_after_another_and_end_in_their_own_places()
    {
        // Both panes share one resting place away from the origin, so a pane that ended at zero or
        // kept part of its offset would be noticed.
        var place = new Vector2(30, 40);
        var populator = test.Bind<UiSelectorPopulatorSlide>(
            selector,
            p =>
            {
                (p.offset, p.stateList) = (new(100, 0, 0), [Pane("A"), Pane("B")]);

                UiSelectorPopulatorSlide.State Pane(string name) =>
                    new()
                    {
                        state = name,
                        transform = p.Object.AddChild(name).Add<RectTransform>(rect => rect.AnchoredPosition = place),
                    };
            }
        );
        var (a, b) = (populator.stateList[0].transform, populator.stateList[1].transform);
        // Scaled time stands still from here on, so the panes can move only on unscaled time.
        Clock.Scale = 0;

        Enter("A", 0.5);
        // Half a second covers half of the 100 unit offset, leaving the pane 50 units from its
        // place. The tolerance of 2 allows for whole frames.
        Assert.Equal(place.X + 50, a.AnchoredPosition.X, 2f);
        Enter("B", 0.25);
        // B was requested while A was still sliding in, so it has to wait: A finishes its change
        // first and B stays inactive until then.
        Assert.False(b.Object.IsActive);
        test.Run(2);

        Assert.Equal(
            (false, place, true, place),
            (a.Object.IsActive, a.AnchoredPosition, b.Object.IsActive, b.AnchoredPosition)
        );
        // Both changes are reported, and both reports carry B, the state written last, although
        // the first change was begun for A.
        Assert.Equal(["B", "B"], completed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_reports_its_end_unless_the_selector_has_left_for_a_state_without_one(bool sampled)
    {
        var clock = Node<UiDataStorageNodeAnimate>("clock");
        test.Bind<UiSelectorPopulatorAnimation>(
            selector,
            p =>
            {
                p.stateList = [new() { state = "A", animation = Grow }];
                var player = p.Object.Add<ClipPlayer>();
                // The clip runs in one of two ways: sampled along the clock node, or played by the
                // clip player itself. The same expectations hold for both.
                if (sampled)
                    p.animateSingleClip = p.Object.Add<UiAnimatePopulatorSingleClip>(sampler =>
                        (sampler.animationData, sampler.cachedAnimation) = (clock, player)
                    );
                else
                    p.animationObject = player;
            },
            clock
        );

        Start();
        // The state None has no entry and no clip. The second is longer than the rest of the clip,
        // so a report that was still pending would have shown up.
        Enter("None", 1);
        Assert.Empty(completed);

        Start();
        test.Run(1);
        // Sending the clock back to its start after the clip has ended must not add a second
        // report; the list still holds a single A.
        clock.AnimateState = UiDataStorageNodeAnimate.State.Start;
        Assert.Equal(["A"], completed);

        // Passing through Start before Forward makes the second call begin the clip anew instead
        // of carrying on from where the first one was left. The clock matters to the sampled case
        // alone.
        void Start()
        {
            selector.CurrentStateString = "A";
            clock.AnimateState = UiDataStorageNodeAnimate.State.Start;
            clock.AnimateState = UiDataStorageNodeAnimate.State.Forward;
            test.Step();
        }
    }

    /// <summary>
    /// Callers choose the time by what they wait for: 0.05 seconds where a change just has to be
    /// applied, longer where something has to move or play out.
    /// </summary>
    private void Enter(string state, double seconds)
    {
        selector.CurrentStateString = state;
        test.Run(seconds);
    }
}
