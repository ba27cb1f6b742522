/*
 * Saves three pictures of the framework's rendering helpers: generated meshes, projectors and a
 * model drawn into a texture. Shoot prepares the same floor, camera and render manager for each,
 * then calls the method that adds the subject. The meshes and projectors share the grid of Cell
 * and the colours of Tints. The texture scene is built in two halves, a booth that produces the
 * picture and boxes on the stage that wear it.
 */
using LastLane.Content;
using LastLane.Harness;
using Tessark.Helper;
using Tessark.Maths;
using Tessark.Rendering;
using Tessark.Rendering.Projector;

namespace LastLane.Gallery;

/// <summary>The framework's procedural meshes, its four projectors and a model rendered to a texture.</summary>
public sealed class PrimitivePictures : IPictures
{
    /// <summary>
    /// Indexed by position in both the mesh and the projector picture, so a seventh mesh needs a
    /// seventh colour.
    /// </summary>
    private static readonly Colour[] Tints = [Theme.Gold, Theme.Danger, Theme.Info, Theme.Slime, Theme.Fire, Theme.Go];

    public void Take(Studio studio)
    {
        Shoot(studio, "primitives-meshes", _ => AddMeshes());
        Shoot(studio, "primitives-projectors", AddProjectors);
        Shoot(studio, "primitives-render-to-texture", AddScreens);
    }

    private static void Shoot(Studio studio, string name, Action<TestFramework> build)
    {
        using var test = new TestFramework(scene => scene.AcquireManager<RenderManager>(), host: studio.CreateHost());
        // The render manager gets its camera before the build step, which may already register
        // projectors with it.
        test.Get<RenderManager>().SetMainCamera(TestShapes.AddCamera(new(0, 10.5f, -7), new(0, 0.5f, 0)));
        TestShapes.AddBox(new(0, -0.5f, 0), new(80, 1, 80), Theme.Raised);
        build(test);
        test.Step(2);
        studio.Save(name);
    }

    /// <summary>
    /// Two columns, filled from far to near: index 0 is at (-1.5, 0, 4.8), index 3 at (1.5, 0, 0.2)
    /// and index 5 at (1.5, 0, -4.4).
    /// </summary>
    private static Vector3 Cell(int index) => new(index % 2 * 3 - 1.5f, 0, 4.8f - index / 2 * 4.6f);

    private static void AddMeshes()
    {
        var (up, slant) = (Vector3.UnitY, new Normal(new Vector3(0.4f, 1, -0.3f)));
        Mesh[] meshes =
        [
            MeshHelper.GenerateCuboid(new(1.8f, 2.2f, 1.4f), 1.5f * up, slant, "Cuboid"),
            MeshHelper.GenerateCylinder(2.4f, 1.1f, 24, Vector3.Zero, Normal.up, "Cylinder"),
            MeshHelper.GenerateCone(0, 1.2f, 2.4f, 0.15f, 24, Vector3.Zero, Normal.up, "Cone"),
            MeshHelper.GenerateFrustum(1, 2.8f, Angle.FromDegrees(30), 2.8f * up, Normal.down, "Frustum"),
            MeshHelper.GenerateTorus(up, slant, "Torus"),
            MeshHelper.GenerateSphere(1.05f, up, "Sphere"),
        ];
        var chequered = new Material { Texture = Chequers() };
        // Borrows a box for its object and material, then swaps the mesh. The scale of one keeps
        // the generated mesh at its own size.
        foreach (var (index, mesh) in meshes.Index())
            TestShapes.AddBox(Cell(index), Vector3.One, Tints[index], chequered).Mesh = mesh;
    }

    private static Texture Chequers()
    {
        const int Side = 256;
        const int Square = 32;

        var texture = new Texture(Side, Side);
        for (var y = 0; y < Side; y++)
        {
            // Eight squares to a side. Pixel (40, 10) is in square (1, 0), an odd sum, so it takes
            // the darker shade.
            for (var x = 0; x < Side; x++)
                texture[x, y] = Colour.White.Shaded((x / Square + y / Square) % 2 == 0 ? 1 : 0.8f);
        }
        return texture;
    }

    private static void AddProjectors(TestFramework test)
    {
        foreach (var (index, type) in Enum.GetValues<MeshProjector.ProjectionType>().Index())
        {
            var place = Cell(index) - 2 * Vector3.UnitZ;
            // The floor's top is at zero, so a cube of 0.6 centred at 0.3 stands on it and gives
            // the projector something to fall on.
            TestShapes.AddBox(place + new Vector3(0, 0.3f, 0), new(0.6f), Colour.White);

            var volume = TestShapes.AddBox(place + new Vector3(0, 3, 0), Vector3.One, Tints[index].WithAlpha(0.6f));
            volume.Transform.Forward = -Vector3.UnitY;
            var projector = volume.Object.Add<MeshProjector>(it =>
            {
                (it.projectionType, it.height, it.orthographicSize) = (type, 2.95f, 0.8f);
                it.perspectiveFov = type == MeshProjector.ProjectionType.PerspectiveCone ? 25 : 45;
                it.material = new Material(Shading.Lit, Blend.Alpha);
            });
            projector.Setup(test.Initialiser);
            // The assignment passes one new mesh to both sides: the projector fills it, and the
            // renderer of the volume draws it. The projector's settings are made above, before
            // this call, because the shape comes from them.
            projector.GenerateMesh(volume.Mesh = new Mesh());
            projector.Refresh();
            test.Get<RenderManager>().RegisterMeshProjector(projector);
        }
    }

    /// <summary>
    /// One texture links the two halves: the booth is given it as its target, and both materials
    /// below read from it.
    /// </summary>
    private static void AddScreens(TestFramework test)
    {
        var picture = new RenderTexture(512, 512);
        var booth = Prototype.Build("Booth", root => BuildBooth(root, picture)).Require<RenderToTextureCreator>();
        new SceneObject("User").Add<RenderToTextureUsage>(it => it.renderToTexture = booth).Setup(test.Initialiser);

        var showing = new Material { Texture = picture };
        TestShapes.AddBox(new(0, 1.6f, 3), new(3.2f), Colour.White, showing).Transform.Euler = new(0, 30, 0);
        TestShapes.AddBox(new(0, 0.1f, -2.5f), new(4, 0.2f, 4), Colour.White, new(Shading.Unlit) { Texture = picture });
    }

    private static void BuildBooth(SceneObject root, RenderTexture picture)
    {
        // Far below the floor, so the badge stays out of the main camera's picture.
        root.Transform.Position = new(0, -50, 0);
        root.Add<RenderToTextureCreator>(creator =>
        {
            creator.orthographicCamera = root.Add<Camera>(it =>
                (it.Backdrop, it.BackdropColour) = (Backdrop.Colour, Theme.Info)
            );
            (creator.prototype, creator.targetTexture) = (Prototype.Build("Badge", BuildBadge), picture);
        });
    }

    /// <summary>
    /// A ring and a pointer, each on a child of its own named after its mesh, because they need
    /// different tints.
    /// </summary>
    private static void BuildBadge(SceneObject root)
    {
        Add(MeshHelper.GenerateTorus(Vector3.Zero, Normal.up, "Ring"), Theme.Gold);
        Add(MeshHelper.GenerateCone(0, 0.45f, 0.9f, 0, 24, new(0, 0, 0.35f), Normal.back, "Pointer"), Theme.Danger);

        void Add(Mesh mesh, Colour tint) =>
            root.AddChild(mesh.Name).Add<MeshRenderer>(it => (it.Mesh, it.Tint) = (mesh, tint));
    }
}
