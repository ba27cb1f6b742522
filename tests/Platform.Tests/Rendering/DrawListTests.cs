/*
 * Builds draw lists from small scenes and checks what reaches them, how it is batched and in what
 * order. The camera stands at z = -10 and looks along +Z, so a larger z is farther away. Batches
 * builds a new list at each read and takes the meshes of the first view, while interface triangles
 * come from the last view, the overlay. A test therefore has to change its scene before it reads.
 */
namespace Tessark.Platform.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly Camera camera = TestShapes.AddCamera(new Vector3(0, 0, -10), Vector3.Zero);

    /// <summary>
    /// The cast fails the test if the world part holds anything other than mesh batches.
    /// </summary>
    private static MeshBatch[] Batches => [.. Drawing.BuildList().Views[0].World.ToArray().Cast<MeshBatch>()];

    public void Dispose() => test.Dispose();

    [Fact]
    public void Tints_share_a_batch_while_an_own_material_or_a_mirror_image_does_not()
    {
        var boxes = Enumerable.Range(0, 6).Select(i => Box(tint: new Colour(i / 5f, 0, 0))).ToArray();
        // Asking for the own material separates this renderer from the shared one, so painting it
        // black must leave the default material white, as the last assertion checks.
        boxes[4].OwnMaterial.Colour = Colour.Black;
        // A negative scale on one axis reverses the winding of the triangles, which keeps this box
        // out of the batch despite its shared material.
        boxes[5].Transform.LocalScale = new Vector3(-1, 1, 1);

        Assert.Equal([(4, false), (1, false), (1, true)], Batches.Select(b => (b.Instances.Length, b.Mirrored)));
        // The tints rise by a fifth of 255, which is 51, in the order the boxes were made.
        Assert.Equal([0, 51, 102, 153], Batches[0].Instances.ToArray().Select(instance => (int)instance.Tint.R));
        Assert.Same(boxes[4].Material, boxes[4].OwnMaterial);
        Assert.Equal(Colour.White, Material.Default.Colour);
    }

    [Fact]
    public void Only_what_is_running_in_view_and_on_a_seen_layer_is_drawn()
    {
        camera.Far = 100;
        Box().Enabled = false;
        Box().Object.SwitchedOn = false;
        Box().Object.DestroyNow();
        Box().Mesh = null;
        // The next three boxes lie behind the camera, beyond its far limit of 100, and off to the
        // side.
        Box(new Vector3(0, 0, -20));
        Box(new Vector3(0, 0, 200));
        Box(new Vector3(20, 0, 0));
        Assert.Empty(Batches);

        // The centre is still outside the view, but at a width of 40 the box reaches from x = 0 to
        // 40, so culling must go by extent and not by centre.
        Box(new Vector3(20, 0, 0)).Transform.LocalScale = new Vector3(40, 1, 1);
        Assert.Single(Assert.Single(Batches).Instances.ToArray());

        camera.Layers = LayerMask.All.Without(camera.Object.Layer);
        Assert.Empty(Batches);
    }

    [Fact]
    public void Blended_batches_follow_opaque_ones_by_group_then_order_then_far_to_near()
    {
        // This one is farthest away and has the lowest order, so without its group it would come
        // first among the blended ones. The group's order of 1 outranks both and puts it last.
        var grouped = Blended(z: 9, order: -5);
        grouped.Object.Add<SortingGroup>().Order = 1;
        var (near, far, under, opaque) = (Blended(z: 0), Blended(z: 5), Blended(z: -3, order: -1), Box());

        Assert.Equal(
            [opaque.Material, under.Material, far.Material, near.Material, grouped.Material],
            Batches.Select(batch => batch.Material)
        );

        // A new material for each call lets the assertion tell the batches apart by identity.
        static MeshRenderer Blended(float z, int order = 0) =>
            Box(new Vector3(0, 0, z), material: new Material(Shading.Unlit, Blend.Alpha) { Order = order });
    }

    [Fact]
    public void Interface_triangles_keep_their_order_and_merge_only_with_an_equal_neighbour()
    {
        var (atlas, clip) = (new Texture(1, 1), new Rect(0, 0, 5, 5));
        var gradient = new Material(Shading.Gradient, Blend.Alpha);
        Drawing.AddSource(
            new Quads(
                (Material.Ui, atlas, null),
                (Material.Ui, atlas, null),
                (Material.Ui, atlas, clip),
                (Material.Ui, null, clip),
                (gradient, null, null),
                (gradient, null, null),
                (Material.Ui, atlas, null)
            )
        );

        var overlay = Drawing.BuildList().Views[^1].Ui.ToArray();

        // The first two quads merge into 4 triangles. A change of clip or texture starts a new
        // batch, and the two gradient quads stay apart although their settings are equal. The last
        // quad matches the first batch but may not join it, as that would draw it too early.
        Assert.Equal([4, 2, 2, 2, 2, 2], overlay.Select(batch => batch.TriangleCount));
        // The second quad's indices start at 4, after the four corners of the first, and its two
        // triangles share the edge from 4 to 6.
        Assert.Equal([4, 5, 6, 6, 7, 4], overlay[0].Indices[6..].ToArray());
    }

    [Fact]
    public void A_warm_list_is_built_without_allocating()
    {
        for (var i = 0; i < 50; i++)
            Box(new Vector3(0, 0, i), material: i % 10 == 0 ? new Material() : null);
        Drawing.AddSource(
            new Quads((Material.Ui, null, new Rect(0, 0, 5, 5)), (Material.Ui, null, new Rect(0, 0, 5, 5)))
        );
        // The first build may allocate while its storage grows; only later builds are held to
        // zero.
        Drawing.BuildList();

        Assert.Equal(0, Allocations.Fewest(() => Drawing.BuildList()));
    }

    private static MeshRenderer Box(Vector3 position = default, Colour? tint = null, Material? material = null) =>
        TestShapes.AddBox(position, Vector3.One, tint ?? Colour.White, material);

    private sealed class Quads(params (Material Material, Texture? Texture, Rect? Clip)[] quads) : IDrawSource
    {
        public void Draw(DrawView view)
        {
            // All corners are default because the tests look only at counts, indices and
            // allocations, not at positions.
            foreach (var (material, texture, clip) in quads)
                view.UiTriangles(material, texture, clip).AddQuad(default, default, default, default);
        }
    }
}
