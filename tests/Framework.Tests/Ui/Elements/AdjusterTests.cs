/*
 * Checks the components that shift a designed size, edge, position, scale weight or clip when a
 * display type and a screen orientation match one of their entries. A scene controller with a
 * forced display type drives them in the first two tests, while the last calls AdjustUi directly.
 * The adjusted value is worked out from the designed one each time, so turning the screen or
 * refreshing twice does not pile up deltas.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using Tessark.Ui.UiAdjust;

namespace Tessark.Tests;

public class AdjusterTests : ElementTest
{
    private const ScreenOrientation Upright = ScreenOrientation.Portrait;

    [Theory]
    [InlineData(UiAdjustDisplayType.iPhoneX, 120, 95)]
    [InlineData(UiAdjustDisplayType.None, 100, 100)]
    public void Each_turn_of_the_screen_applies_the_first_match_to_the_designed_value(
        UiAdjustDisplayType display,
        float upright,
        float sideways
    )
    {
        Test.Engine.Catalogue.AddScene(
            "notched",
            () =>
            {
                new SceneObject("Controller").Add<UiAdjustSceneController>(controller =>
                    controller.forceAdjustType = display
                );
                // Two entries match an upright screen and the first wins: 100 + 20 = 120, not 150.
                // Sideways gives 100 - 5 = 95, where building on the earlier result would give
                // 115.
                new SceneObject("Header")
                    .Rect()
                    .Object.Add<UiAdjustRectHeight>(adjuster =>
                        adjuster.adjustInfos = [
                            new() { screenOrientation = Upright, adjustDelta = 20 },
                            new() { screenOrientation = Upright, adjustDelta = 50 },
                            new() { screenOrientation = ScreenOrientation.LandscapeLeft, adjustDelta = -5 },
                        ]
                    );
            }
        );
        Test.Engine.Start("notched");
        Test.Step();
        var header = Assert.IsType<UiAdjustRectHeight>(Scenes.FindAnywhere<UiAdjustComponent>()).Rect();
        Assert.Equal(upright, header.Size.Y);

        // A screen wider than it is high counts as LandscapeLeft here, which is what selects the
        // third entry on the next step.
        Test.Host.ScreenSize = new(1920, 1080);
        Test.Step();
        Assert.Equal(sideways, header.Size.Y);
    }

    [Fact]
    public void Edges_and_positions_move_by_their_deltas_and_a_match_weight_is_replaced()
    {
        var edges = Add<UiAdjustUiAnchor>(
            100,
            100,
            a => a.adjustInfos = [new() { screenOrientation = Upright, adjustDelta = new(1, 2, 3, 4) }]
        );
        var moved = Add<UiAdjustAnchoredPosition>(
            100,
            100,
            a => a.adjustInfos = [new() { screenOrientation = Upright, adjustDelta = new(5, 6, 7) }]
        );
        var scaler = Canvas.Object.Add<CanvasScaler>(scaler => scaler.MatchWeight = 0.5f);
        Canvas.Object.Add<UiAdjustCanvasScalerWidthHeightMatch>(a =>
            a.adjustInfos = [new() { screenOrientation = Upright, adjustDelta = 0.25f }]
        );
        var controller = Canvas.Object.Add<UiAdjustSceneController>(c =>
            c.forceAdjustType = UiAdjustDisplayType.iPhoneX
        );

        Test.Step();
        // Refreshing after the step must leave each delta applied once.
        controller.RefreshUiPositions();

        // The box starts with edges at -50 and 50. The delta's parts go to left, right, top and
        // bottom in that order: -50 + 1, 50 + 2, 50 + 3 and -50 + 4.
        Assert.Equal(Rect.FromEdges(-49, -46, 52, 53), edges.Rect().RectIn(Canvas.Transform));
        // The third part of the position delta is dropped, and the weight becomes 0.25 itself, not
        // 0.5 + 0.25.
        Assert.Equal((new Vector3(5, 6, 0), 0.25f), (moved.Transform.LocalPosition, scaler.MatchWeight));
    }

    [Fact]
    public void A_swapped_clip_is_posed_at_the_time_of_its_clock()
    {
        var slider = Box(10, 10).Object;
        slider.Add<ClipPlayer>(player => player.Clip = Growth("designed", 2));
        slider.Add<UiAnimatePopulatorSingleClip>(populator =>
        {
            populator.Enabled = false;
            populator.animationData = UiTestBed.Node<UiDataStorageNodeAnimate>("clock");
            // The clock stands at its end, so a clip is posed at its last key and the scale shows
            // which clip is in use.
            populator.animationData.AnimateState = UiDataStorageNodeAnimate.State.End;
        });
        var adjuster = slider.Add<UiAdjustAnimation>(a =>
            a.adjustInfos = [new() { screenOrientation = Upright, adjustDelta = Growth("notched", 3) }]
        );

        adjuster.AdjustUi(UiAdjustDisplayType.iPhoneX, Upright);
        Assert.Equal(3, slider.Transform.LocalScale.X);

        // No entry fits this orientation, so the designed clip returns and is posed at once,
        // without a step.
        adjuster.AdjustUi(UiAdjustDisplayType.iPhoneX, ScreenOrientation.LandscapeLeft);
        Assert.Equal(2, slider.Transform.LocalScale.X);

        static AnimationClip Growth(string name, float to) => new AnimationClip(name).Scale("", (0, 1f), (1, to));
    }
}
