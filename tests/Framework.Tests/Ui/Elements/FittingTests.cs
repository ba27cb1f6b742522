/*
 * Tests components that size or place things by a rectangle: a follower, a camera viewport,
 * progress bars, scaled layouts and texts, and a canvas scaler. Each test wires up the components,
 * lets the engine step or reads the result directly, and compares positions in canvas or screen
 * units. The scaled elements share one rule: the reference's width or height divided by targetSize
 * is the factor for their designed values.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace Tessark.Tests;

public class FittingTests : ElementTest
{
    [Fact]
    public void A_follower_covers_all_but_its_smoothing_in_a_second_of_game_time()
    {
        // The lower left corner of a centred box of 100, in screen pixels.
        var start = Screen.Size / 2 - new Vector2(50);
        var follower = Add<RectTransformFollower>(
            100,
            100,
            follower =>
                (follower.rectTransform, follower.rectangle) = (
                    follower.Rect(),
                    new Rect(start + new Vector2(400, 0), new(200))
                )
        );

        // With the clock stopped a second of running must move nothing, which shows that the
        // follower uses scaled time.
        Clock.Scale = 0;
        Test.Run(1);
        Assert.Equal(start, follower.rectTransform.ScreenRect().Min);

        Clock.Scale = 1;
        Test.Run(1);
        // After one second 99 percent of the way is done: 396 of the 400 units across, and 99 of
        // the 100 units of growth.
        Assert.Equal(start.X + 396, follower.rectTransform.ScreenRect().X, 0.1);
        Assert.Equal(199, follower.rectTransform.Size.Y, 0.1);
    }

    [Fact]
    public void A_camera_is_fitted_to_a_rectangle_and_a_fitter_without_one_gives_up()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        Add<CameraViewportFitter>(
            540,
            480,
            fitter => (fitter.rectTransform, fitter.canvas, fitter.targetCamera) = (fitter.Rect(), Canvas, camera)
        );
        var unwired = Add<CameraViewportFitter>(10, 10);
        Test.Step();

        // On a screen of 1080 by 1920 the box takes 540 / 1080 = 0.5 of the width and 480 / 1920 =
        // 0.25 of the height. The rest is split evenly, giving 0.25 and 0.375.
        Assert.Equal(new Rect(0.25f, 0.375f, 0.5f, 0.25f), camera.Viewport);
        // Lacking its references, the fitter switches itself off instead of failing on each frame.
        Assert.False(unwired.Enabled);
    }

    [Fact]
    public void A_bar_grows_from_its_inset_with_its_parent()
    {
        var track = Box(400, 100);
        var bar = Box(0, 0, track);
        bar.Place(new(0.25f, 0), Vector2.One, default, default);
        bar.Object.Add<ProgressBarScaler>(scaler => scaler.progress = 0.5f);
        Test.Step();
        // The anchor at a quarter of 400 puts the bar 100 from the left edge at -200. Its length
        // is half of the whole track, 200, not half of the space after the inset.
        Assert.Equal(new Rect(-100, -50, 200, 100), bar.RectIn(track.Transform));

        track.SizeDelta = new(800, 100);
        Test.Step();
        // The inset stays at the 100 units it began with, so the left edge is -400 + 100 = -300,
        // while the length grows to half of 800.
        Assert.Equal(new Rect(-300, -50, 400, 100), bar.RectIn(track.Transform));
    }

    [Fact]
    public void An_upright_bar_that_starts_without_height_still_grows()
    {
        var bar = Box(50, 0, Box(50, 200))
            .Object.Add<ProgressBarScaler>(bar => (bar.edge, bar.progress) = (Edge.Top, 0.25f));
        var orphan = new SceneObject("Orphan").Add<ProgressBarScaler>();
        Test.Step(2);

        // A quarter of the parent's 200. The bar's own height of 0 must not enter the calculation,
        // or it would stay at 0.
        Assert.Equal(50, bar.Rect().Size.Y);
        // An object with no parent has nothing to measure against, so its scaler turns itself off.
        Assert.Equal((false, 1f), (orphan.Enabled, orphan.Rect().Size.X));
    }

    [Fact]
    public void Scaled_layouts_and_texts_follow_their_reference()
    {
        var reference = Box(200, 800);
        var row = Add<ScaledHorizontalLayoutGroup>(
            500,
            100,
            row =>
                (row.referenceTransform, row.mode, row.targetSize, row.unscaledSpacing) = (
                    reference,
                    ScaledHorizontalLayoutGroup.Mode.Height,
                    400,
                    10
                )
        );
        var text = Box(100, 100, row)
            .Object.Add<ScaledText>(text =>
                (text.referenceTransform, text.mode, text.targetSize, text.targetFontSize) = (
                    reference,
                    ScaledText.Mode.Width,
                    400,
                    31
                )
            );
        var advanced = Box(100, 100, row)
            .Object.Add<ScaledAdvancedText>(text =>
                (text.referenceTransform, text.mode, text.targetSize, text.FontSize) = (
                    reference,
                    ScaledAdvancedText.Mode.Width,
                    400,
                    31
                )
            );
        var element = Add<ScaledLayoutElement>(
            1,
            1,
            element =>
                (element.referenceTransform, element.mode, element.targetSize, element.PreferredHeight) = (
                    reference,
                    ScaledLayoutElement.Mode.Width,
                    400,
                    80
                )
        );
        Test.Step();
        Drawing.BuildList();

        // The row goes by height, 800 / 400 = 2, so its spacing is 20 and the children's centres
        // lie 100 + 20 apart.
        Assert.Equal(120, advanced.Transform.Position.X - text.Transform.Position.X);
        // Going by width, 200 / 400 = 0.5, the size is 15.5. ScaledText cuts it to a whole number,
        // and ScaledAdvancedText keeps the fraction.
        Assert.Equal((15, 15.5f), (text.FontSize, advanced.FontSize));
        // The preferred height is 80 * 0.5 = 40. A clone that scaled the already scaled value
        // again would measure 20.
        Assert.Equal(40, Layout.Measure(element.Clone(Canvas.Transform).RectTransform, Axis.Vertical).Preferred);
    }

    [Theory]
    [InlineData(5, true, 2)]
    [InlineData(12, true, 1)]
    [InlineData(12, false, 2)]
    public void A_canvas_is_scaled_down_on_a_physically_large_screen(float inches, bool adjusts, float scale)
    {
        // Chosen so that the screen's diagonal in pixels divided by the density gives the wanted
        // inches.
        Test.Host.Device.Dpi = Screen.Size.Length() / inches;
        Canvas.Object.Add<TabletScaler>(scaler => scaler.adjustScaleFromPhysicalScreenSize = adjusts);

        Assert.Equal(scale, Canvas.ScaleFactor, 0.001);
    }

    private sealed class TabletScaler : VaskCanvasScaler
    {
        protected override ScaleValues DefaultScaleValues => new(3, 1.5f, 10, 0.5f, 5);

        /// <summary>
        /// Half of the 1080 by 1920 screen on both axes, so the unadjusted scale is 2 whichever
        /// axis counts. At 12 inches the adjustment brings it down to 1.
        /// </summary>
        protected override Vector2 DefaultReferenceResolution => new(540, 960);
    }

    [Fact]
    public void A_scaled_grid_and_column_space_their_children_by_their_reference()
    {
        var reference = Box(200, 800);
        var grid = Add<ScaledGridLayoutGroup>(
            500,
            500,
            grid =>
            {
                (grid.referenceTransform, grid.mode, grid.targetSize) = (
                    reference,
                    ScaledGridLayoutGroup.Mode.Width,
                    400
                );
                (grid.unscaledCellSize, grid.unscaledSpacing) = (new(100, 60), new(20));
            }
        );
        var column = Add<ScaledVerticalLayoutGroup>(
            500,
            500,
            column =>
            {
                (column.referenceTransform, column.mode) = (reference, ScaledVerticalLayoutGroup.Mode.Height);
                (column.targetSize, column.unscaledSpacing) = (400, 10);
            }
        );
        var (left, right) = (Box(1, 1, grid), Box(1, 1, grid));
        var (upper, lower) = (Box(10, 10, column), Box(10, 10, column));

        Test.Step();

        // The grid's factor is 200 / 400 = 0.5, which halves the cells to 50 by 30 and the gap to
        // 10.
        Assert.Equal((new Vector2(50, 30), 10), (left.Size, right.ScreenRect().Left - left.ScreenRect().Right));
        // The column's factor is 800 / 400 = 2, so the gap of 10 becomes 20. Screen y grows
        // upwards, so the upper child's bottom is the larger value.
        Assert.Equal(20, upper.ScreenRect().Bottom - lower.ScreenRect().Top);
    }
}
