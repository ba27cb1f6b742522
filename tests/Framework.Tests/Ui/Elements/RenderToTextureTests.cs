/*
 * Tests pictures that are rendered from a private scene into a texture. The manager creates each
 * picture, a setup call gives it a model and a projection, and rendering sends a draw list to the
 * Spy display, which keeps the projection and the triangle count of the latest draw. The tests
 * judge from those two values what was drawn, and also follow how long pictures and their private
 * scene live.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace Tessark.Tests;

public sealed class RenderToTextureTests : IDisposable
{
    private readonly TestFramework test = new(scene => scene.AcquireManager<UiRenderTextureManager>());
    private readonly Spy display = new();
    private readonly UiRenderTextureManager manager;
    private readonly SceneObject model = Prototype.Build(
        "Model",
        root => TestShapes.AddBox(default, Vector3.One, Colour.White).Transform.SetParent(root.Transform)
    );

    /// <summary>
    /// The display is put in place before any picture exists, so no draw can go past the spy.
    /// </summary>
    public RenderToTextureTests() => (test.Host.Display, manager) = (display, test.Get<UiRenderTextureManager>());

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_new_set_up_replaces_the_model_and_the_projection()
    {
        var picture = Create(ui: false);
        // This box stands in the ordinary scene in front of the same spot. A box has 12 triangles,
        // so a count of 24 would mean that it had leaked into the picture.
        TestShapes.AddBox(new(0, 0, 4), Vector3.One, Colour.Black);

        picture.SetupOrthographic(64, 64, model, new(0, 0, 5), Quaternion.Identity, 1, 10, 2);
        picture.Render();
        Assert.Equal((true, 12), display.Last);

        // Still 12 after the second setup: the first model was replaced, not joined by another.
        picture.Setup(64, 64, model, new(0, 0, 5), Quaternion.Identity, 1, 10, 40);
        picture.Render();
        Assert.Equal((false, 12), display.Last);
        Assert.False(picture.Object.SwitchedOn);
        // The picture was created with ui false, and that choice holds for its lifetime, so a
        // setup for interface content is refused.
        Assert.Throws<InvalidOperationException>(() => picture.SetupUi(64, 64, model));
    }

    [Fact]
    public void The_private_scene_goes_with_the_last_picture_and_can_be_built_again_at_once()
    {
        var badge = Prototype.Build("Badge", root => root.Add<Image>());
        // The second round follows without a step between, so the private scene must be ready to
        // be built again immediately after its release.
        for (var round = 0; round < 2; round++)
        {
            var picture = Create(ui: true);
            picture.SetupUi(64, 32, badge);
            var texture = picture.RenderAndRelease();

            // The badge is a single image, a quad of two triangles. Prepared is false because the
            // released picture was the last one.
            Assert.Equal((2, new Vector2(64, 32), false), (display.Last.Triangles, texture.Size, manager.Prepared));
        }
        // Objects need a few steps to disappear; after that, no camera of the private scene may be
        // left anywhere.
        test.Step(3);
        Assert.Null(Scenes.FindAnywhere<Camera>());
    }

    [Fact]
    public void Only_a_persistent_picture_survives_a_change_of_scene()
    {
        var (passing, kept) = (Create(ui: false), Create(ui: false, persist: true));

        test.ChangeScene("next", scene => scene.AcquireManager<UiRenderTextureManager>());

        Assert.Equal((false, true), (passing.IsAlive(), kept.IsAlive()));
    }

    /// <summary>
    /// The manager is called directly because Create would add the missing layer and so prevent the
    /// refusal.
    /// </summary>
    [Fact]
    public void The_layer_must_have_been_set_aside() =>
        Assert.EndsWith("called \"RenderTexture\"", Refusal.Of(() => manager.CreateRenderTexture(false, false)));

    /// <summary>
    /// The layer has to be in the catalogue before the manager is asked for a picture. A test may
    /// call this repeatedly, which adds the same name again.
    /// </summary>
    private UiRenderTexture Create(bool ui, bool persist = false)
    {
        test.Engine.Catalogue.AddLayer(UiRenderTextureManager.RenderLayerName);
        return manager.CreateRenderTexture(ui, persist);
    }

    /// <summary>
    /// Drawing is recorded and not carried out. Capture and ReadBack throw, so a test that came to
    /// depend on real pixels would fail at once.
    /// </summary>
    private sealed class Spy : IDisplay
    {
        public (bool? Orthographic, int Triangles) Last { get; private set; }

        public bool IsWatched => false;

        /// <summary>
        /// Reads the first view, so the list must contain one; a view without a camera is recorded
        /// with a null projection.
        /// </summary>
        public void Draw(DrawList list) => Last = (list.Views[0].Camera?.Orthographic, list.TriangleCount);

        public Texture Capture(DrawList list) => throw new NotSupportedException();

        public void ReadBack(RenderTexture texture) => throw new NotSupportedException();
    }
}
