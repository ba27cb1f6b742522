/*
 * Checks the render manager and the components that work with it: mesh projectors,
 * render-to-texture set-ups and the light map merger. The manager counts users: a camera's depth
 * texture stays on, and a shared set-up stays in the scene, until as many releases as requests
 * have come in, and one release more is refused. The helpers at the end build prototypes and
 * projectors in code, and the sizes chosen there are the source of the numbers that the tests
 * expect. Set-ups are counted by searching the active scene, so the tests step the engine before
 * they count.
 */
using Tessark.EngineWrapper;
using Tessark.Maths;
using Tessark.Rendering;
using Tessark.Rendering.Projector;
using Tessark.Utilities;
using static LastLane.Harness.VectorAssert;
using static Tessark.Rendering.Projector.MeshProjector;

namespace Tessark.Tests;

public sealed class RenderManagerTests : IDisposable
{
    private readonly TestFramework test = new(scene => scene.AcquireManager<RenderManager>());

    /// <summary>
    /// Searches anew at each read. The prototypes built by Creator are not in the active scene and
    /// so are not counted.
    /// </summary>
    private static List<RenderToTextureCreator> SetUps =>
        [.. Scenes.Active.Roots.SelectMany(root => root.FindAllBelow<RenderToTextureCreator>())];

    private RenderManager Manager => test.Get<RenderManager>();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(ProjectionType.OrthographicCuboid, 24, 6)]
    [InlineData(ProjectionType.OrthographicCylinder, 68, 6)]
    [InlineData(ProjectionType.PerspectiveFrustum, 20, 5)]
    [InlineData(ProjectionType.PerspectiveCone, 68, 10)]
    public void A_projector_reaches_from_its_object_to_its_height(ProjectionType type, int vertices, float width)
    {
        var projector = Projector(type);
        var renderer = projector.Require<MeshRenderer>();
        // Both values are set for every type, which shows that a shape ignores the one it does not
        // use. The orthographic size is half the width, hence 6 for 3.
        projector.SetOrthographicSize(3);
        projector.SetPerspectiveFov(Angle.FromDegrees(30));
        projector.GenerateMesh(renderer.Mesh = new Mesh());

        Assert.Equal(vertices, renderer.Mesh.Positions.Length);
        // A centre at 5 with a depth of 10 means that the volume starts at the object itself and
        // runs forward from it.
        Near(new(0, 0, 5), renderer.Bounds.Centre);
        Near(new(width, width, 10), renderer.Bounds.Size);
        Assert.Equal((projector.material, false), (renderer.Material, renderer.Settings.CastsShadows));
    }

    [Fact]
    public void Unchanged_values_and_an_unknown_type_leave_a_projector_as_it_is()
    {
        var projector = Projector((ProjectionType)9);

        // These are the values the projector already has. The setters return without a refresh,
        // which would throw for this type, as the next check shows.
        projector.SetOrthographicSize(0.5f);
        projector.SetPerspectiveFov(Angle.FromDegrees(60));
        Assert.Throws<ArgumentOutOfRangeException>(projector.Refresh);
        Assert.Throws<ArgumentOutOfRangeException>(() => projector.GenerateMesh(new Mesh()));
        Assert.Equal(Vector3.One, projector.Transform.LocalScale);
    }

    [Fact]
    public void The_depth_texture_is_on_until_every_registration_is_undone()
    {
        var (first, second, camera) = (Projector(), Projector(), new SceneObject("Eye").Add<Camera>());
        // A main camera has to be set before anything can register.
        Assert.Throws<InvalidOperationException>(() => Manager.RegisterMeshProjector(first));
        Manager.SetMainCamera(camera);

        // Null counts as a user too, and the same projector may register twice, so four releases
        // are needed before the texture goes off.
        MeshProjector?[] users = [null, first, second, first];
        Array.ForEach(users, Manager.RegisterMeshProjector);
        foreach (var user in users)
        {
            Assert.Equal(DepthTexture.Depth, camera.Settings.DepthTexture);
            Manager.UnregisterMeshProjector(user);
        }

        Assert.Equal(DepthTexture.None, camera.Settings.DepthTexture);
        Assert.EndsWith(
            $"(meshProjector={first}, id='{first.Id}').",
            Refusal.Of(() => Manager.UnregisterMeshProjector(first))
        );
    }

    [Fact]
    public void A_set_up_is_fitted_to_its_prototype_and_shared_until_its_last_release()
    {
        var id = new RenderToTextureUniqueId(Creator(Model()), "portrait");
        Manager.AcquireRenderToTexture(id);
        Manager.AcquireRenderToTexture(id);
        // Two requests less one release leave one user, so the set-up must survive the step.
        Manager.ReleaseRenderToTexture(id);
        test.Step();

        var camera = Assert.Single(SetUps).orthographicCamera;
        var model = Assert.Single(camera.Transform.Children);
        // The model's bounds measure 2 by 4 by 6. Half the height gives the orthographic size 2,
        // the near plane plus the depth gives 0.1 + 6 = 6.1, and the model sits at 0.1 + 6 / 2 =
        // 3.1.
        Assert.Equal((true, 2, 0.1f, 6.1f), (camera.Orthographic, camera.OrthographicSize, camera.Near, camera.Far));
        Assert.Same(id.renderToTexture.targetTexture, camera.Target);
        Near(new(0, 0, 3.1f), model.LocalPosition);
        Near(Normal.forward, model.Up);
        // Behaviours on the copied model are set up with the same initialiser as the rest of the
        // scene.
        Assert.Same(test.Initialiser, model.Require<Listener>().Initialiser);

        Manager.ReleaseRenderToTexture(id);
        test.Step();
        Assert.Empty(SetUps);
        Assert.Throws<InvalidOperationException>(() => Manager.ReleaseRenderToTexture(id));
    }

    [Fact]
    public void Each_usage_holds_a_set_up_of_its_own_while_it_is_enabled()
    {
        var usage = new SceneObject("User").Add<RenderToTextureUsage>(it => it.renderToTexture = Creator(Model()));
        usage.Setup(test.Initialiser);
        // The clone refers to the same creator, yet it gets a set-up of its own, so disabling the
        // first usage leaves one.
        usage.Clone().Setup(test.Initialiser);

        foreach (var (enabled, count) in new[] { (true, 2), (false, 1), (true, 2) })
        {
            usage.Enabled = enabled;
            test.Step();
            Assert.Equal(count, SetUps.Count);
        }
    }

    [Fact]
    public void A_prototype_with_nothing_to_see_is_refused()
    {
        Manager.AcquireRenderToTexture(new(Creator(Prototype.Build("Empty", _ => { })), ""));

        test.ExpectError("must have a prototype with at least 1 renderer");
        // The set-up is still made, but its camera is left unfitted.
        Assert.False(SetUps[0].orthographicCamera.Orthographic);
    }

    /// <summary>
    /// A merger with index -1 leaves the renderer as it was, with index 7 and its scale and offset.
    /// With index 2 it writes both its index and its own default scale and offset.
    /// </summary>
    [Theory]
    [InlineData(-1, 7)]
    [InlineData(2, 2)]
    public void A_light_map_merger_does_its_work_and_leaves(int index, int expected)
    {
        var root = new SceneObject("Room");
        var settings = root.AddChild("Wall").Add<MeshRenderer>().Settings;
        settings.LightMapIndex = 7;

        var merger = root.Add<LightmapMerger>(it => it.lightMapIndex = index);
        test.Step();

        Assert.Equal(
            (expected, index == expected),
            (settings.LightMapIndex, settings.LightMapScaleAndOffset == default)
        );
        // The merger removes itself once done, but not the object it sat on.
        Assert.Equal((false, true), (merger.IsAlive(), root.IsAlive()));
    }

    private static SceneObject Model() =>
        Prototype.Build(
            "Model",
            root =>
            {
                root.Add<Listener>();
                // Unit cubes at these corners span 9.5 to 11.5, -0.5 to 3.5 and -0.5 to 5.5.
                foreach (var corner in new Vector3[] { new(10, 0, 0), new(11, 3, 5) })
                    root.AddChild("Part", corner).Add<MeshRenderer>().Mesh = TestShapes.Cube;
            }
        );

    private static RenderToTextureCreator Creator(SceneObject model) =>
        Prototype
            .Build(
                "Booth",
                root =>
                    root.AddChild("Creator")
                        .Add<RenderToTextureCreator>(creator =>
                        {
                            creator.orthographicCamera = root.AddChild("Camera").Add<Camera>();
                            (creator.prototype, creator.targetTexture) = (model, new RenderTexture(8, 8));
                        })
            )
            .FindAllBelow<RenderToTextureCreator>()[0];

    private MeshProjector Projector(ProjectionType type = default)
    {
        // The renderer goes on first because the tests fetch it from the projector's own object.
        var holder = new SceneObject("Projector").Add<MeshRenderer>().Object;
        var projector = holder.Add<MeshProjector>(it => (it.projectionType, it.material) = (type, new Material()));
        projector.Setup(test.Initialiser);
        return projector;
    }

    private sealed class Listener : BaseNotificationBehaviour;
}
