/*
 * Covers what populators have in common, such as when they apply a value, fall back to the
 * designed one or stop, and then the rules of single kinds: text, image sequences, progress bars,
 * prototypes, onboarding and canvas groups. Most tests bind one node with Bindings.Bind, write to
 * the node, step the bed and read the platform component. Those about time also set Clock.Scale to
 * 0, which stops game time while real time goes on.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

public class PopulatorTests
{
    [Fact]
    public void A_polling_populator_shows_the_designers_value_until_written_and_rests_while_disabled()
    {
        using var test = new UiTestBed();
        var node = Node<UiDataStorageNodeCanvasGroup>("group");
        var populator = test.Bind<UiCanvasGroupPopulator>(
            node,
            p => p.canvasGroup = p.Object.Add<CanvasGroup>(group => group.Alpha = 0.5f)
        );
        float AlphaAfter(Action change)
        {
            change();
            test.Step();
            return populator.canvasGroup.Alpha;
        }

        // Nothing has been written to the node yet, so the designer's 0.5 stands, and Unset later
        // returns to it.
        Assert.Equal(0.5f, populator.canvasGroup.Alpha);
        Assert.Equal(0.2f, AlphaAfter(() => node.alpha.Value = 0.2f));
        Assert.Equal(0.5f, AlphaAfter(node.alpha.Unset));
        // The write of 1 is held back while the populator is disabled. Enabling it applies the
        // value without waiting for a step.
        Assert.Equal(0.5f, AlphaAfter(() => (populator.Enabled, node.alpha.Value) = (false, 1)));
        populator.Enabled = true;
        Assert.Equal(1, populator.canvasGroup.Alpha);
    }

    [Fact]
    public void An_observer_drives_the_custom_image_inside_the_write_until_it_is_destroyed()
    {
        using var test = new UiTestBed();
        var node = Node<UiDataStorageNodeImage>("image");
        var (plain, custom) = (Later<Image>(), Later<TessarkImage>());
        var populator = test.Bind<UiImagePopulator>(
            node,
            p =>
                (p.image, p.tessarkImage) = (plain, custom) =
                    (p.Object.Add<Image>(), p.Object.AddChild("Custom").Add<TessarkImage>())
        );

        node.fillAmount.Value = 0.3f;
        // There is no step after the write, so the observer has run inside it. When both images
        // are wired, the custom one takes the fill and the plain one keeps 1.
        Assert.Equal((1, 0.3f), (plain.FillAmount, custom.fillAmount));

        populator.DestroyNow();
        // A destroyed populator must have stopped observing, or this write would still reach the
        // custom image.
        node.fillAmount.Value = 0.6f;
        Assert.Equal(0.3f, custom.fillAmount);
    }

    [Fact]
    public void A_populator_that_lacks_a_part_disables_itself_for_good()
    {
        using var test = new UiTestBed();
        // No raw image is wired, so the populator switches itself off when it is set up. Supplying
        // the part and enabling it later does not start the setup again.
        var populator = test.Bind<UiRawImagePopulator>(Node<UiDataStorageNodeRawImage>("picture"));
        Assert.False(populator.Enabled);

        (populator.rawImage, populator.Enabled) = (populator.Object.Add<RawImage>(), true);
        test.Step();
        Assert.False(populator.WasSetup);
    }

    [Fact]
    public void A_text_is_translated_then_wrapped_then_cased_and_its_size_is_cut_down()
    {
        using var test = new UiTestBed();
        var node = Node<UiDataStorageNodeText>("text", n => (n.suffix.Constant, n.fontScale.Constant) = (" now", 0.5f));
        var populator = test.Bind<UiTextPopulator>(
            node,
            p => p.text = p.Object.Add<Text>(text => (text.Content, text.FontSize) = ("own", 21))
        );
        // Translation turns "own" into "OWN" while the suffix is added untranslated, so it keeps
        // its lower case. The size is 21 * 0.5 = 10.5, cut down to 10.
        Assert.Equal(("OWN now", 10), (populator.text.Content, populator.text.FontSize));

        (node.text.Value, populator.mode) = ("play", UiTextPopulator.DisplayMode.UpperCase);
        test.Step();
        // Upper case is applied after the suffix is joined on, so " now" changes as well.
        Assert.Equal("PLAY NOW", populator.text.Content);

        // A value outside the enum must lead to a logged error, which ExpectError looks for.
        populator.mode = (UiTextPopulator.DisplayMode)7;
        test.Step();
        test.ExpectError("Unsupported display mode: 7");
    }

    [Fact]
    public void A_typewriter_finishes_its_text_though_hidden_on_the_way_and_starts_again_for_a_new_one()
    {
        using var test = new UiTestBed();
        var node = Node<UiDataStorageNodeText>("text", n => n.text.Constant = "brains");
        var populator = test.Bind<UiTypewriteTextPopulator>(
            node,
            p => (p.text, p.letterPause) = (p.Object.Add<Text>(), 0.1f)
        );

        // Letters appear 0.1 seconds apart, so this stops halfway through the six. Switching the
        // object off and on must not lose the rest.
        test.RunUntil(() => populator.text.Content == "BRA", 1);
        populator.Object.SwitchedOn = false;
        populator.Object.SwitchedOn = true;
        test.Run(1);
        Assert.Equal("BRAINS", populator.text.Content);

        node.text.Value = "run";
        // Waiting for a lone "R" proves that the new text starts from its first letter instead of
        // appearing whole.
        test.RunUntil(() => populator.text.Content == "R", 1);
    }

    /// <summary>
    /// With four frames, index 9 is held to 3 and index -3 to 0. A shown value of -1 stands for no
    /// frame at all, where the image keeps the sprite it had.
    /// </summary>
    [Theory]
    [InlineData(4, 9, 3)]
    [InlineData(4, -3, 0)]
    [InlineData(0, 2, -1)]
    public void A_flip_book_stays_within_its_frames_and_keeps_its_sprite_without_any(int count, int index, int shown)
    {
        using var test = new UiTestBed();
        var own = new Sprite(Texture.White);
        var frames = Enumerable.Range(0, count).Select(_ => new Sprite(Texture.White)).ToArray();
        var node = Node<UiDataStorageNodeImageSequence>(
            "book",
            n => (n.spriteArray.Constant, n.index.Constant) = (frames, index)
        );

        var populator = test.Bind<UiManualImageSequencePopulator>(
            node,
            p => p.image = p.Object.Add<Image>(image => image.Sprite = own)
        );

        Assert.Same(shown < 0 ? own : frames[shown], populator.ImageSprite);
    }

    /// <summary>
    /// After 3.6 seconds at speed 2 the position is 7.2, and 7 wraps round four frames to 3. At
    /// speed -2 it is -7.2, whose whole part -7 wraps to 1.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(-2, 1)]
    public void A_running_flip_book_follows_real_time_in_a_pause(float speed, int shown)
    {
        using var test = new UiTestBed();
        var frames = Enumerable.Range(0, 4).Select(_ => new Sprite(Texture.White)).ToArray();
        var node = Node<UiDataStorageNodeImageSequence>(
            "book",
            n => (n.spriteArray.Constant, n.speed.Constant) = (frames, speed)
        );
        var populator = test.Bind<UiImageSequencePopulator>(node, p => p.image = p.Object.Add<Image>());

        Clock.Scale = 0;
        test.RunUntil(() => Clock.RealTime >= 3.6);

        Assert.Same(frames[shown], populator.ImageSprite);
    }

    [Fact]
    public void A_smoothed_bar_closes_in_on_its_inverted_progress_by_game_time()
    {
        using var test = new UiTestBed();
        var node = Node<UiDataStorageNodeProgress>("progress");
        var populator = test.Bind<UiProgressPopulator>(
            node,
            p => (p.filledImage, p.inverted, p.smoothing) = (p.Object.Add<Image>(), true, 0.1f)
        );

        node.Progress = 0.25f;
        test.Run(1);
        // Stopping game time before the second run must freeze the bar where the first one left
        // it.
        Clock.Scale = 0;
        test.Run(1);

        // Inverted progress is 1 - 0.25 = 0.75. The bar starts at 1 and has a tenth of the 0.25
        // gap left after one second, so it stands at 0.75 + 0.025 = 0.775.
        Assert.Equal(0.775f, populator.Require<Image>().FillAmount, 0.002f);
    }

    [Fact]
    public void A_prototype_populator_keeps_one_copy_of_the_current_prototype()
    {
        using var test = new UiTestBed();
        var node = Node<UiDataStorageNodePrototype>("prototype");
        var populator = test.Bind<UiPrototypePopulator>(node);

        foreach (var name in new[] { "Hat", "Cap", null })
        {
            node.prototype.Value = name is null ? null : Prototype.Build(name, _ => { });
            test.Step(2);
            // SingleOrDefault throws if the previous copy is still beside the new one, and gives
            // null once the prototype has been cleared.
            Assert.Equal(name, populator.Transform.Children.SingleOrDefault()?.Name);
        }
    }

    [Fact]
    public void An_onboarding_populator_keeps_its_own_name_until_a_cell_registers_it()
    {
        using var test = new UiTestBed();
        var node = Node<UiDataStorageNodeOnboarding>("guide", n => n.onboardingElementId.Constant = "cell");
        var populator = Later<UiOnboardingPopulator>();
        // Opened directly because Bind would register the node straight away, and the test needs
        // to see the populator before that. Setting onboardingData alone leaves its own id in
        // force.
        test.Open(
            panel =>
                populator = panel.Object.Add<UiOnboardingPopulator>(p => (p.onboardingData, p._id) = (node, "own")),
            node
        );
        Assert.Equal("own", populator.Id);

        populator.Register(node);
        Assert.Equal("cell", populator.Id);
    }

    /// <summary>
    /// The point (150, 150) falls on the button in the inner group, so the outer group counts it as
    /// inside only when the inner one lets touches through. The point (450, 450) lies beyond the
    /// inner group's 300 and belongs to the outer one either way.
    /// </summary>
    [Theory]
    [InlineData(true, 150, true)]
    [InlineData(false, 150, false)]
    [InlineData(false, 450, true)]
    public void A_tap_counts_for_a_group_unless_an_inner_group_keeps_it(bool traversable, float at, bool inside)
    {
        using var test = new UiTestBed();
        var (outer, inner) = (Node<UiDataStorageNodeCanvasGroup>("outer"), Node<UiDataStorageNodeCanvasGroup>("inner"));
        test.Open(
            panel =>
            {
                var around = Group(AddImage(panel.Object, new(0, 0, 500, 500)).Object, outer);
                var within = Group(AddImage(around.Object, new(0, 0, 300, 300)).Object, inner);
                within.allowTouchTraverse = traversable;
                AddImage(within.Object, new(100, 100, 100, 100)).Object.Add<Button>();
            },
            outer,
            inner
        );
        List<bool> answers = [];
        outer.validUiTapAction += (answer, _) => answers.Add(answer);

        test.Tap(new Vector2(at));

        // The outer group must answer exactly once for the tap, even when the touch passes through
        // the inner group first.
        Assert.Equal([inside], answers);

        static UiCanvasGroupPopulator Group(SceneObject owner, UiDataStorageNodeCanvasGroup node) =>
            owner.Add<UiCanvasGroupPopulator>(p =>
                (p.canvasGroupData, p.canvasGroup) = (node, owner.Add<CanvasGroup>())
            );
    }
}
