/*
 * Checks timeline clips by what they leave in the scene: bar positions, image and label alpha,
 * text, animator state, notifications and destroyed objects. Each test puts clips on one shared
 * director through Schedule, then moves time with Seek for a single instant, Play with Run or Step
 * for passing frames, or PlayThrough for a whole run. Clips reach scene objects through references
 * made by director.Bind, so a default reference stands for a missing one. The prop starts switched
 * off, which lets a test see whether a clip woke it.
 */
using Tessark.Platform.Ui;
using Tessark.Timeline;
using static Tessark.Timeline.CutsceneBarsPlayable;
using static Tessark.Timeline.FadeToBlackPlayableAsset;

namespace Tessark.Tests;

public sealed class TimelineClipTests : IDisposable
{
    private const float Length = 5;

    /// <summary>
    /// Rises from 0 to 1 in Y over three seconds, so a position of UnitY means the last pose was
    /// applied.
    /// </summary>
    private static readonly AnimationClip Rise = new AnimationClip("rise").Position(
        "",
        (0, Vector3.Zero),
        (3, Vector3.UnitY)
    );

    /// <summary>
    /// Field initialisers run in the order written, so the framework exists before the director and
    /// the prop are built.
    /// </summary>
    private readonly TestFramework test = new();
    private readonly TimelineDirector director = new SceneObject("Intro").Add<TimelineDirector>();
    private readonly SceneObject prop = new("Prop") { SwitchedOn = false };

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The hidden share is 1 minus the eased progress while sliding in, and the eased progress
    /// while sliding out. EaseInOut at 0.25 gives 2 × 0.25² = 0.125, hence 0.875 hidden; EaseIn at
    /// 0.5 gives 0.75, hence 0.25. With an easing of 4 in a clip of 5 the two slides overlap at
    /// time 2: the slide out began at 1 and wins with (2 − 1) / 4 = 0.25. An easing of zero shows
    /// the bars at once.
    /// </summary>
    [Theory]
    [InlineData(EaseType.Linear, 1, true, 0, 1)]
    [InlineData(EaseType.Linear, 1, false, 0, 0)]
    [InlineData(EaseType.EaseInOut, 1, true, 0.25f, 0.875f)]
    [InlineData(EaseType.EaseInOut, 1, true, 2.5f, 0)]
    [InlineData(EaseType.EaseInOut, 1, false, 4.25f, 0.125f)]
    [InlineData(EaseType.EaseIn, 1, true, 0.5f, 0.25f)]
    [InlineData(EaseType.EaseIn, 1, true, 4.5f, 0.75f)]
    [InlineData(EaseType.Linear, 4, true, 2, 0.25f)]
    [InlineData(EaseType.Linear, 0, true, 0, 0)]
    public void Bars_slide_by_their_own_heights(EaseType ease, float easing, bool slideIn, float time, float hidden)
    {
        var (top, bottom) = (Bar(100), Bar(200));
        Schedule<CutsceneBarsPlayableAsset>(clip =>
        {
            clip.barsRoot = director.Bind("bars", prop.Rect());
            (clip.easingType, clip.easingDuration, clip.slideIn) = (ease, easing, slideIn);
        });

        director.Seek(time);
        Assert.True(prop.SwitchedOn);
        // The top bar leaves upwards and the bottom one downwards, each by its own height, while
        // the X of 7 must survive.
        Assert.Equal(new Vector2(7, hidden * 100), top.AnchoredPosition);
        Assert.Equal(new Vector2(7, hidden * -200), bottom.AnchoredPosition);

        PlayThrough();
        // The end of the clip must switch the root off and put the bar back at its resting Y, or a
        // replay would start from a shifted position.
        Assert.Equal((false, 0), (prop.SwitchedOn, top.AnchoredPosition.Y));

        RectTransform Bar(float height)
        {
            var bar = prop.AddChild("Bar").Rect();
            bar.Place(Vector2.Zero, Vector2.Zero, new(7, 0), new(50, height));
            return bar;
        }
    }

    /// <summary>
    /// FadeToBlack is linear, so 0.25 stays 0.25. FadeFromTo spends half the clip on each
    /// direction: progress 0.125 is 0.25 of the first half, smoothstep makes that 0.15625, and 1 −
    /// 0.15625 = 0.84375. The custom curve returns 3, which must end as alpha 1, and an undefined
    /// type gives 0.
    /// </summary>
    [Theory]
    [InlineData(FadeType.FadeToBlack, 0.25f, 0.25f)]
    [InlineData(FadeType.FadeFromBlack, 0.25f, 0.75f)]
    [InlineData(FadeType.FadeToFrom, 0.5f, 1)]
    [InlineData(FadeType.FadeFromTo, 0.125f, 0.84375f)]
    [InlineData(FadeType.Custom, 0.1f, 1)]
    [InlineData((FadeType)9, 0.5f, 0)]
    public void A_fade_follows_its_curve_and_leaves_the_reset_colour(FadeType type, float progress, float alpha)
    {
        var image = prop.AddChild("Fade").Add<Image>();
        Schedule<FadeToBlackPlayableAsset>(clip =>
        {
            clip.fadeUi = director.Bind<Graphic>("fade", image);
            (clip.fadeType, clip.fadeCurve) = (type, Curve.Constant(3));
            (clip.sourceColor, clip.resetColor) = (Colour.Clear, Colour.White);
        });

        director.Seek(progress * Length);
        Assert.True(prop.SwitchedOn);
        Assert.Equal(alpha, image.Colour.A, 0.0001);

        // Stopping halfway has to clean up as well: the root goes off and the image takes
        // resetColor, not sourceColor.
        director.Stop();
        Assert.Equal((false, Colour.White), (prop.SwitchedOn, image.Colour));
    }

    [Fact]
    public void A_caption_is_typed_read_and_faded_out()
    {
        var (clip, label) = Caption(
            new(letterPause: 0.1f, fadeInTime: 1, readDelay: 1, fadeOutTime: 2, targetAlpha: 0.8f)
        );
        clip.SetLocalisedText("Lauf!");
        director.Play();

        // Run adds up, so the samples fall at 0.25, 1.5 and 3 seconds. At 0.25 two letters are out
        // and alpha is 0.8 × 0.25 = 0.2. The fade-in ends at 1, the read delay at 2, and at 3 half
        // of the two-second fade-out has passed, leaving 0.4.
        foreach (var (seconds, text, alpha) in new[] { (0.25, "La", 0.2), (1.25, "Lauf!", 0.8), (1.5, "Lauf!", 0.4) })
        {
            test.Run(seconds);
            Assert.Equal(text, label.Content);
            Assert.Equal(alpha, label.Colour.A, 0.001);
        }

        director.Seek(Length);
        Assert.Equal(0, label.Colour.A);
    }

    [Fact]
    public void A_caption_needs_its_localised_text_and_takes_no_time_over_fades_of_zero()
    {
        var (clip, label) = Caption(
            new(letterPause: -1, fadeInTime: 0, readDelay: 1, fadeOutTime: 0, targetAlpha: 0.8f)
        );
        // Without a localised text the label stays empty, even though Caption gave the clip the
        // text "Run!".
        PlayThrough();
        Assert.Equal("", label.Content);

        clip.SetLocalisedText("Lauf!");
        // Stop followed by Seek(0) enters the clip afresh with its new text. A pause of −1 shows
        // every letter at once, and a fade-in of zero gives the full 0.8 in the first instant.
        director.Stop();
        director.Seek(0);
        Assert.Equal(("Lauf!", 0.8f), (label.Content, label.Colour.A));

        // Just past the read delay of 1 a fade-out of zero is already over.
        director.Seek(1.01f);
        Assert.Equal(0, label.Colour.A);
    }

    [Fact]
    public void Every_play_triggers_the_same_notification_with_the_name_of_the_director()
    {
        var (starts, ends) = (test.Record<NotificationTimelineStart>(), test.Record<NotificationTimelineEnd>());
        // Three clips and two plays yield two starts and two ends, so the value 9, which has no
        // case of its own, raises neither.
        foreach (var type in new[] { 0, 1, 9 })
        {
            Schedule<NotificationTriggerPlayableAsset>(clip =>
            {
                clip.initialiser = director.Bind<Hierarchy.SceneInitialiser>("initialiser", test.Initialiser);
                clip.notification = (NotificationTriggerPlayableAsset.NotificationType)type;
            });
        }

        PlayThrough();
        PlayThrough();

        Assert.Equal(["Intro", "Intro"], ends.Select(end => end.timelineId));
        Assert.Equal([starts[0], starts[0]], starts);
    }

    [Fact]
    public void An_animator_is_woken_left_in_its_last_pose_and_can_be_enabled_again()
    {
        var animator = prop.Add<Animator>(it => it.Graph = new AnimatorGraph().State("idle", null).State("rise", Rise));
        var reference = director.Bind("animator", animator);
        // The default entry has no animator and must be passed over without stopping the entry
        // after it.
        Schedule<SetAnimatorStatePlayableAsset>(clip =>
            clip.animatorStates = [default, new(false, reference, 0, "rise", setAndDisable: true)]
        );
        Schedule<AnimatorEnablePlayableAsset>(
            clip => (clip.animatorBehaviour, clip.toEnable) = (reference, true),
            start: 1
        );

        director.Play();
        test.Step();
        // One frame is enough for the pose of the three-second animation's end, because the state
        // is set and the animator then disabled.
        Assert.Equal((true, false, Vector3.UnitY), (prop.SwitchedOn, animator.Enabled, prop.Transform.Position));

        // Passes the second clip's start at 1, which enables the same animator again.
        test.Run(1.1);
        Assert.True(animator.Enabled);
    }

    [Fact]
    public void Copied_animator_entries_lose_their_binding_only_when_the_list_has_grown()
    {
        SetAnimatorStatePlayableAsset.AnimatorStateReference entry = new() { animator = new("door") };
        var clip = Schedule<SetAnimatorStatePlayableAsset>(clip => clip.animatorStates = [entry, entry]);
        clip.OnEdited();
        Assert.Equal([entry, entry], clip.animatorStates);

        // Once the list has grown, later duplicates lose their binding, including the second entry
        // that was left alone before; the first keeps "door".
        clip.animatorStates.Add(entry);
        clip.OnEdited();
        Assert.Equal(["door", "", ""], clip.animatorStates.Select(state => state.animator.Name));
        Assert.Equal(3, clip.arraySize);
    }

    [Fact]
    public void Clips_start_a_named_animation_and_destroy_objects_and_may_be_played_again()
    {
        var player = new SceneObject("Door").Add<ClipPlayer>(it => it.Clips = [Rise]);
        // Two clips drive the same player, one without a name, and the named one must still get it
        // playing.
        foreach (var name in new[] { "", "rise" })
            Schedule<LegacyAnimationPlayableAsset>(clip =>
                (clip.legacyAnimation, clip.animationName) = (director.Bind("door", player), name)
            );
        Schedule<DestroyObjectsPlayableAsset>(clip =>
            clip.objectsToDestroy = [default, new(director.Bind("prop", prop))]
        );

        PlayThrough();
        test.Step();
        Assert.Equal((true, false), (player.IsPlaying, prop.IsAlive()));

        // Both bound objects are gone by now, so the second run passes if no clip throws on a
        // destroyed target.
        player.Object.DestroyNow();
        PlayThrough();
    }

    [Fact]
    public void Clips_with_missing_references_do_nothing()
    {
        // A root with a single child lacks the second bar, so the clip must leave it switched off.
        prop.AddChild("Only bar").Rect();
        Schedule<CutsceneBarsPlayableAsset>(clip => clip.barsRoot = director.Bind("bars", prop.Rect()));
        Schedule<CutsceneBarsPlayableAsset>();
        Schedule<AnimatorEnablePlayableAsset>();
        Schedule<FadeToBlackPlayableAsset>();
        Schedule<FadeTypewritePlayableAsset>().SetLocalisedText("Lauf!");
        Schedule<LegacyAnimationPlayableAsset>(clip => clip.animationName = "rise");
        Schedule<NotificationTriggerPlayableAsset>();

        director.Seek(1);
        Assert.False(prop.SwitchedOn);
        // Reaching the end also runs the clips' closing steps without their references; an
        // exception would fail the test.
        director.Seek(Length);
    }

    private (FadeTypewritePlayableAsset, Text) Caption(FadeTypewritePlayable.AnimationParameters parameters)
    {
        var label = prop.Add<Text>();
        var reference = director.Bind<TextGraphic>("caption", label);
        return (
            Schedule<FadeTypewritePlayableAsset>(clip =>
                (clip.textUi, clip.text, clip.parameters) = (reference, "Run!", parameters)
            ),
            label
        );
    }

    private T Schedule<T>(Action<T>? design = null, float start = 0)
        where T : ClipAsset
    {
        // The design runs on the asset before it joins the director. Returning the asset lets a
        // test change it later, as the caption tests do with their text.
        var asset = DataObject.Author(design);
        director.Clips.Add(new(start, Length, asset));
        return asset;
    }

    private void PlayThrough()
    {
        director.Play();
        director.Advance(director.Length);
    }
}
