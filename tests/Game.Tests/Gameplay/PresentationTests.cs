/*
 * Checks what the player sees, hears and feels: layout, fades, hints, vibration, timers, camera
 * and sound. Some tests put one or two components on a bare TestEngine; others take a whole level
 * from Wave or Range. Components get their fields in the callback passed to Add, then Step or Run
 * moves the engine on and the test compares the outcome. Several tests set Clock.Scale, to tell
 * behaviour that follows game time from behaviour that goes on in a pause.
 */
using Game.Timer;
using Tessark;
using Tessark.Platform.Ui;
using static LastLane.Tests.ShooterScenes;

namespace LastLane.Tests;

public class PresentationTests
{
    /// <summary>
    /// The marketing rows ignore the device insets. At 2340 they expect 360 off both ends, which
    /// leaves 1620, or 1.5 times the width of 1080. A height of 1440 is already below 1620, so
    /// nothing is taken off.
    /// </summary>
    [Theory]
    [InlineData(false, 2340, 100, 40)]
    [InlineData(true, 2340, 360, 360)]
    [InlineData(true, 1440, 0, 0)]
    public void The_hud_keeps_clear_of_the_top_inset_at_the_top_and_of_the_bottom_one_at_the_bottom(
        bool marketing,
        float height,
        float top,
        float bottom
    )
    {
        using var test = new TestEngine(host: new TestHost { ScreenSize = new(1080, height) });
        // The safe area leaves 40 free at the bottom and 100 at the top. Unequal insets make a
        // swap of the two ends show up in the first row.
        test.Host.Device.SafeArea = Rect.FromEdges(0, 40, 1080, height - 100);
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var root = canvas.Object.AddChild("Root").Rect();
        root.Stretch();
        root.Object.Add<SafeArea>(area => area.marketingBuild = marketing);

        test.Step(2);

        Assert.Equal(height - top, root.ScreenRect().Top, 0.01f);
        Assert.Equal(bottom, root.ScreenRect().Bottom, 0.01f);
    }

    /// <summary>
    /// Both displays start away from zero and one starts at scale 2, so the result has to build on
    /// the placed values. The clip goes down 200 and to three quarters of its scale (500 to 300, 2
    /// to 1.5); the other goes down 100 and to 0.9.
    /// </summary>
    [Fact]
    public void The_marketing_layout_lowers_and_shrinks_each_display_from_where_it_was_placed()
    {
        using var test = new TestEngine();
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var clip = Placed("Clip", new(30, 500, 0), 2);
        var complete = Placed("Complete", new(-10, 40, 0), 1);
        canvas.Object.Add<MarketingUiController>(marketing =>
            (marketing.gunClipAndHeadshotDisplayTransform, marketing.levelCompleteTransform) = (
                clip.Object.Rect(),
                complete.Object.Rect()
            )
        );

        // Three frames rather than one: an offset applied again in each frame would carry the clip
        // on from 300 to 100.
        test.Step(3);

        Assert.Equal((new Vector3(30, 300, 0), new Vector3(1.5f)), (clip.LocalPosition, clip.LocalScale));
        Assert.Equal((new Vector3(-10, -60, 0), new Vector3(0.9f)), (complete.LocalPosition, complete.LocalScale));

        // Must run before the controller is added, because the controller is handed these
        // transforms and takes their pose as its starting point.
        Transform Placed(string name, Vector3 position, float scale)
        {
            var display = canvas.Object.AddChild(name).Rect();
            (display.Transform.LocalPosition, display.Transform.LocalScale) = (position, new Vector3(scale));
            return display.Transform;
        }
    }

    [Fact]
    public void A_fade_runs_while_the_game_is_paused_and_reports_its_end_once()
    {
        using var test = new TestEngine();
        var group = new SceneObject("Group").Add<CanvasGroup>();
        var fader = group.Object.Add<DisplayCanvasGroup>(fader => (fader.canvasGroup, fader.fadeSpeed) = (group, 2));
        var ends = new List<float>();
        fader.OnFadeComplete += ends.Add;
        // With scaled time at a standstill, the fade can get on only by unscaled time.
        Clock.Scale = 0;

        fader.Display(true);
        // A quarter of a second at fadeSpeed 2 brings the alpha from 0 to 0.5.
        test.Run(0.25);
        Assert.Equal(0.5f, group.Alpha, 0.01f);
        // The fade ends after another 0.25 seconds. The remaining 0.75 would let a repeated report
        // add a second entry to the list.
        test.Run(1);

        Assert.Equal([1], ends);
    }

    [Fact]
    public void The_hint_pulses_until_the_first_level_is_won()
    {
        using var game = Range(1, out var line);
        var hint = game.Game.gameplayIntroUi.displayCanvasGroup.canvasGroup;
        // Each wait starts where the one before stopped, so the alpha has to go up, down and up
        // again in that order. The comparison is exact, which requires the pulse to reach both 0
        // and 1 and not just come near them.
        foreach (var alpha in new[] { 1, 0, 1 })
            game.RunUntil(() => hint.Alpha == alpha, limitSeconds: 5);

        // The line holds one zombie, so this kill wins the level.
        line.Kill();
        game.Run(2);

        game.RunUntil(() => game.Game.CurrentState == GameController.State.Playing);
        // Ten samples 0.2 seconds apart cover two seconds of play, so a pulse that started again
        // would be caught away from 0.
        for (var i = 0; i < 10; i++)
        {
            game.Run(0.2);
            Assert.Equal(0, hint.Alpha);
        }
    }

    [Fact]
    public void A_headshot_icon_flies_to_its_place_in_the_chain_and_returns_to_the_pool()
    {
        using var game = Wave(1);
        var feedback = game.Game.gameFeedbackUi;
        // Taken before the call, on the expectation that the feedback uses the first cached
        // element. The same reference then serves to follow the icon through its flight.
        var icon = feedback.cachedHeadshotElements[0];

        feedback.PlayHeadshotFeedback(game.Game.gameCamera, new(0, 1, 15), chain: 4);
        // No frame has passed yet: the icon is taken and its sprite set within the call itself. A
        // chain of 4 selects index 1, both for the sprite here and for the destination below.
        Assert.Equal((false, icon.imageComponentSprites[1]), (icon.IsAvailable, icon.imageComponent.Sprite));
        game.RunUntil(() => icon.IsAvailable);

        // A returned icon keeps its last position, so the end of the flight can still be measured
        // after it is available again.
        Assert.True(
            Vector3.Distance(
                icon.cachedRectTransform.Transform.Position,
                feedback.chainedHeadshotDestinations[1].Transform.Position
            ) < 5
        );
    }

    /// <summary>
    /// The delays add up: the keyframes fall at 0.1 and 0.3 seconds, and a loop adds 0.4 and 0.6.
    /// The next would come at 0.7, which is why the run stops at 0.69 with four vibrations counted.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void A_vibration_pattern_plays_once_or_loops(bool loop, int vibrations)
    {
        using var test = new TestEngine();
        var pattern = new SceneObject("Pattern").Add<HapticController>(haptics =>
            (haptics.loop, haptics.keyframes) = (
                loop,
                [
                    new() { delayFromPreviousKeyframe = 0.1f },
                    new() { delayFromPreviousKeyframe = 0.2f, impact = HapticFeedback.ImpactStyle.Heavy },
                ]
            )
        );
        // A pattern that started without Play would vibrate in this second and spoil the count.
        test.Run(1);

        pattern.Play();
        test.Run(0.69);

        Assert.Equal((vibrations, loop), (test.Host.Device.Vibrations.Count, pattern.IsPlaying));
    }

    /// <summary>
    /// Seven seconds at half speed are 3.5 seconds of scaled time, enough for three rounds of 1
    /// second. The random range gives the same count whatever is drawn: three rounds take at most
    /// 3.3 seconds and four take at least 3.6.
    /// </summary>
    [Theory]
    [InlineData("once", 1)]
    [InlineData("looping", 3)]
    [InlineData("random", 3)]
    public void A_timer_waits_to_be_activated_and_counts_scaled_time(string kind, int completions)
    {
        using var test = new TestEngine();
        var owner = new SceneObject("Timer");
        BaseTimer timer =
            kind == "random"
                ? owner.Add<RandomTimer>(random => random.timerRange = new(0.9f, 1.1f))
                : owner.Add<SetTimer>(set => (set.duration, set.loop) = (1, kind == "looping"));
        var count = 0;
        timer.OnTimerComplete += () => count++;
        // Two seconds before activation are long enough for a timer that ran by itself to complete
        // and raise the count.
        test.Run(2);

        timer.ActivateTimer(true);
        Clock.Scale = 0.5f;
        test.Run(7);

        Assert.Equal(completions, count);
    }

    /// <summary>
    /// The first camera widens in proportion on screens narrower than 9:16: at 2340 the factor is
    /// 0.5625 / 0.4615 = 1.21875, and 60 becomes 73.125. On the wider 1440 screen it stays at 60.
    /// The second goes from 50 at 9:16 to 40 at 3:4; 1080 by 1440 is exactly 3:4, and the tall
    /// screen lies outside the range and is held at 50.
    /// </summary>
    [Theory]
    [InlineData(2340, 73.125f, 50)]
    [InlineData(1440, 60, 40)]
    public void The_field_of_view_follows_the_shape_of_the_screen(float height, float widened, float ranged)
    {
        using var test = new TestEngine(host: new TestHost { ScreenSize = new(1080, height) });
        var (first, second) = (new SceneObject("First").Add<Camera>(), new SceneObject("Second").Add<Camera>());
        first.Object.Add<CameraAspectFov>(fit => (fit.cachedCamera, fit.referenceAspectRatio) = (first, new(9, 16)));
        second.Object.Add<CameraFov>(fit =>
            (fit.camera, fit.fovRange, fit.baseAspectRatio, fit.maxAspectRatio) = (
                second,
                new(50, 40),
                new(9, 16),
                new(3, 4)
            )
        );

        test.Step();

        Assert.Equal(widened, first.FieldOfView, 0.01f);
        Assert.Equal(ranged, second.FieldOfView, 0.01f);
    }

    [Fact]
    public void The_camera_goes_to_the_flames_pose_in_a_pause_and_reports_its_arrival_once()
    {
        using var game = Wave(1);
        var camera = game.Flamethrower.gameCamera;
        List<GameCamera.CameraTransition> arrivals = [];
        // The move has to run on unscaled time, as scaled time stands still from here on.
        Clock.Scale = 0;

        camera.OnTransitionComplete += arrivals.Add;
        camera.TransitionCamera(GameCamera.CameraTransition.Flame);
        // Ten seconds go well past the arrival, so a second report would show in the list.
        game.Run(10);

        Assert.Equal([GameCamera.CameraTransition.Flame], arrivals);
        Assert.InRange(
            Vector3.Distance(camera.cam.Transform.Position, camera.CurrentTransitionInfo.cameraTransform.Position),
            0,
            0.001f
        );
    }

    [Fact]
    public void A_sound_that_has_faded_out_is_at_full_volume_the_next_time()
    {
        using var test = new TestEngine();
        var source = new SceneObject("Sound").Add<AudioSource>(source => source.Volume = 0.5f);
        var sound = source.Object.Add<AudioSourceController>(sound => sound.fadeSpeed = 1);

        // At fadeSpeed 1 the volume falls from 0.5 to 0.25 in a quarter of a second and reaches
        // silence after half a second.
        sound.FadeOut();
        test.Run(0.25);
        Assert.Equal(0.25f, source.Volume, 0.02f);

        test.Run(1);
        sound.Play();
        // The extra second after Play would expose a fade that was still running and pulled the
        // restored volume down again.
        test.Run(1);
        Assert.Equal(0.5f, source.Volume);
    }
}
