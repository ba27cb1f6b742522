/*
 * Covers populators that reach into materials, the 3D world and other elements' rectangles. The
 * material tests bind a populator, take the material its graphic or renderer then uses, and check
 * that values land there while the shared material stays untouched; two of them also destroy the
 * populator and expect the copy to go with it. The last two tests cover placing an object through
 * a camera and following another element's registered rectangle.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

public sealed class WorldPopulatorTests : IDisposable
{
    private readonly UiTestBed test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Material_values_go_into_a_copy_that_ends_with_the_populator()
    {
        // One entry has a constant and the other has no value at all. The one without must leave
        // its property out of the material instead of writing a zero.
        var node = Node<UiDataStorageNodeMaterial>(
            "material",
            n => n.floatShaderValue = [new() { shaderName = "set", Constant = 3 }, new() { shaderName = "unset" }]
        );
        var populator = test.Bind<UIMaterialPopulator>(node, p => p.graphics = p.Object.Add<Image>());
        var copy = populator.graphics.Material;
        Assert.Equal((3, false, false), (copy.GetFloat("set"), copy.Has("unset"), Material.Ui.Has("set")));

        // The populator owns the copy. It is fetched before this call so that its end can still be
        // observed, and the steps give the destruction time to take effect.
        populator.Destroy();
        test.Step(2);
        Assert.False(copy.IsAlive());
    }

    [Fact]
    public void An_animated_value_goes_into_a_copy_that_ends_with_the_populator()
    {
        var clock = Node<UiDataStorageNodeAnimate>("clock");
        var populator = test.Bind<UiAnimatePopulatorShaderFloatProperty>(
            clock,
            p =>
                (p.maskableGraphic, p.shaderPropertyName, p.curve) = (
                    p.Object.Add<Image>(),
                    "wipe",
                    Curve.Linear((0, 0), (1, 4))
                )
        );
        // The copy is already in place before the clock starts, so the same object can be watched
        // through the whole animation.
        var copy = populator.maskableGraphic.Material;

        clock.AnimateState = UiDataStorageNodeAnimate.State.Forward;
        // The curve rises from 0 to 4 over the clock's length, and half a second brings it to the
        // middle, about 2. The tolerance covers the rounding to whole frames.
        test.Run(0.5);
        Assert.Equal(2, copy.GetFloat("wipe"), 0.1f);
        Assert.False(Material.Ui.Has("wipe"));

        populator.Destroy();
        test.Step(2);
        Assert.False(copy.IsAlive());
    }

    [Fact]
    public void A_mesh_takes_its_colour_and_its_animated_value_without_touching_the_shared_material()
    {
        var clock = Node<UiDataStorageNodeAnimate>("clock");
        var node = Node<UiDataStorageNodeMesh>(
            "mesh",
            n => n.shaderColourList = [new() { id = Material.ColourName, colour = { Constant = Colour.Black } }]
        );
        var renderer = test.Bind<Ui3dMeshPopulator>(
            node,
            p =>
            {
                // The renderer has to be assigned first, since the initialiser below reads it from
                // p. Both populators then write to one renderer, and neither may lose the other's
                // value.
                p.meshRenderer = p.Object.Add<MeshRenderer>();
                p.Object.Add<Ui3dAnimatePopulatorShaderFloatProperty>(glow =>
                    (glow.animationData, glow.meshRenderer, glow.shaderPropertyName, glow.curve) = (
                        clock,
                        p.meshRenderer,
                        "glow",
                        Curve.Linear((0, 2), (1, 0))
                    )
                );
            },
            clock
        ).meshRenderer;

        // The clock was never set going, so the glow is the curve's value at 0, which is 2. A
        // start value other than zero shows that it was really written.
        Assert.Equal((Colour.Black, 2), (renderer.Material.Colour, renderer.Material.GetFloat("glow")));
        Assert.Equal((Colour.White, false), (Material.Default.Colour, Material.Default.Has("glow")));
    }

    [Fact]
    public void An_object_in_the_world_goes_to_where_the_camera_sees_its_screen_position()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        // The middle of the screen at depth 10 is a point straight ahead of the camera, which
        // stands unmoved at the origin, so the expected place is (0, 0, 10).
        var node = Node<UiDataStorageNodeTransform>("place", n => n.screenPosition.Constant = new(Screen.Size / 2, 10));

        // The object starts off that line and at another depth, so it cannot pass by staying where
        // it was.
        var placed = test.Bind<Ui3dTransformPopulator>(
            node,
            p => (p.ui3dCamera, p.Transform.Position) = (camera, new(1, 1, 5))
        ).Transform;

        Assert.InRange(Vector3.Distance(new(0, 0, 10), placed.Position), 0, 0.01f);
    }

    [Fact]
    public void A_follower_runs_only_while_there_is_something_to_follow()
    {
        var followed = Node<UiDataStorageNodeTransform>("followed");
        var node = Node<UiDataStorageNodeRectTransformFollower>("follower", n => n.followedTransform = followed);
        var follower = test.Bind<UiRectTransformFollowerPopulator>(
            node,
            p => p.follower = p.Object.Add<RectTransformFollower>(f => f.rectTransform = p.Rect()),
            followed
        ).follower;
        // The followed node has no instance yet, so the follower stays switched off instead of
        // moving to an empty rectangle.
        Assert.False(follower.Enabled);

        // Registering an instance supplies the rectangle; after one step the follower is on and
        // holds the same four numbers.
        followed.RegisterInstance("one", true, default, new(1, 2, 3, 4), 0);
        test.Step();
        Assert.Equal((true, new Rect(1, 2, 3, 4)), (follower.Enabled, follower.rectangle));
    }
}
