/*
 * Tests two publisher components on a bare TestEngine: a cross-promotion tile that follows a
 * placeholder, and a loader that its kit replaces. Both tests fill the component's fields inside
 * the Add callback, then step the engine before they look at the scene's roots.
 */
using Template.MireloHelper;
using Tessark.Platform.Ui;

namespace LastLane.Tests;

public sealed class PublisherTests
{
    [Fact]
    public void The_cross_promotion_follows_its_placeholder()
    {
        using var test = new TestEngine();
        var screen = new SceneObject("screen").Add<Canvas>();
        var placeholder = screen.Object.AddChild("placeholder").Rect();
        placeholder.Object.Add<MireloCrossPromo>(promo =>
        {
            (promo.canvas, promo.rectTransform) = (screen, placeholder);
            promo.canvasCrossPromoPrototype = Prototype
                .Build("promotion", root => root.AddChild("tile").Rect())
                .Add<Canvas>();
        });
        test.Step();

        // The offset (200, -300) is expected at (740, 660), which puts a zero offset at (540,
        // 960). The tile is read only after another step.
        placeholder.AnchoredPosition = new Vector2(200, -300);
        test.Step();

        Assert.Equal(new Vector3(740, 660, 0), Scenes.Active.Roots[^1].Transform.Children[0].Position);
    }

    [Fact]
    public void The_kit_takes_the_place_of_its_loader()
    {
        using var test = new TestEngine();
        new SceneObject("loader").Add<MireloKitLoader>(loader =>
            loader.mireloKitPrototype = Prototype.Build("kit", _ => { })
        );
        test.Step();

        Assert.Equal("kit", Assert.Single(Scenes.Active.Roots).Name);
    }
}
