/*
 * Casts rays at box colliders and checks the distance, point, normal and order of the hits. BoxAt
 * places a box one unit wide on the Z axis, so its near face lies half a unit before its position.
 * Boxes are moved and switched without a step of the engine, so a cast has to work from their
 * present state.
 */
namespace Tessark.Platform.Tests;

public sealed class RayTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_ray_meets_a_turned_and_scaled_box_where_it_stands_now()
    {
        var box = BoxAt(z: 0);
        box.Centre = Vector3.UnitX;
        box.Transform.LocalScale = new Vector3(4, 1, 1);
        box.Transform.Euler = new Vector3(0, 90, 0);
        box.Transform.Position = new Vector3(0, 0, 10);

        // The scale stretches the centre's offset to 4, and the turn points it towards -Z, which
        // puts the middle at 10 - 4 = 6. Half the length of 4 brings the near face to 4. The
        // direction has length 3, yet distance is still measured in world units.
        Assert.True(
            Physics.CastRay(Vector3.Zero, 3 * Vector3.UnitZ, float.PositiveInfinity, LayerMask.All, out var hit)
        );

        Assert.Equal(4, hit.Distance, 0.001f);
        Assert.True(hit.Point.NearlyEquals(new Vector3(0, 0, 4)));
        Assert.True(hit.Normal.NearlyEquals(-Vector3.UnitZ));
        Assert.True(box.Bounds.Size.NearlyEquals(new Vector3(1, 1, 4)));
    }

    [Fact]
    public void Hits_come_nearest_first_and_only_from_running_colliders_on_the_mask()
    {
        var (far, near) = (BoxAt(z: 9), BoxAt(z: 7));
        BoxAt(z: 2).Object.SwitchedOn = false;
        BoxAt(z: 3).Enabled = false;
        BoxAt(z: 4).Object.Layer = Layer.Ui;
        // The near face of this box is at 10.5, just beyond the ray's length of 10.
        BoxAt(z: 11);
        var mask = LayerMask.Of(Layer.Default);
        // The list starts with a stale entry, which the cast must clear and not append to.
        List<RayHit> hits = [default];

        Physics.CastRay(Vector3.Zero, Vector3.UnitZ, 10, mask, out var nearest);
        Physics.CastRayAll(Vector3.Zero, Vector3.UnitZ, 10, mask, hits);

        Assert.Same(near, nearest.Collider);
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
    }

    /// <summary>
    /// At width 1 the box reaches from 4.5 to 5.5, so a ray of 4.4 from zero stops 0.1 short. At
    /// width 0 the ray lies within the plane to which the box has shrunk.
    /// </summary>
    [Theory]
    [InlineData("starts inside", 4.9f, 1, 10, 1)]
    [InlineData("leaves from the surface", 4.5f, -1, 10, 1)]
    [InlineData("falls short", 0, 1, 4.4f, 1)]
    [InlineData("has no length", 4.5f, 1, 0, 1)]
    [InlineData("has no direction", 0, 0, 10, 1)]
    [InlineData("has no direction, inside", 5, 0, 10, 1)]
    [InlineData("runs along a box without width", 0, 1, 10, 0)]
    public void A_ray_hits_nothing_when_it(string why, float start, float direction, float length, float width)
    {
        BoxAt(z: 5).Transform.LocalScale = new Vector3(width, 1, 1);

        Assert.False(
            Physics.CastRay(start * Vector3.UnitZ, direction * Vector3.UnitZ, length, LayerMask.All, out _),
            why
        );
    }

    private static BoxCollider BoxAt(float z)
    {
        var box = new SceneObject("Box").Add<BoxCollider>();
        box.Transform.Position = z * Vector3.UnitZ;
        return box;
    }
}
