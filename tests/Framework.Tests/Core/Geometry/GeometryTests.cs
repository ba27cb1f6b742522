/*
 * Checks rectangle overlap, turned box overlap and the components that hold a camera's horizontal
 * view; tests that build scene objects create a TestEngine first and dispose it last.
 */
namespace Tessark.Tests;

public class GeometryTests
{
    /// <summary>
    /// The width is the smaller right edge minus the larger left edge, even when nothing overlaps:
    /// for otherX 2 it is 1 - 2 = -1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, 0.5f)]
    [InlineData(1, true, 0)]
    [InlineData(2, false, -1)]
    public void Rectangles_that_only_touch_still_intersect(float otherX, bool intersects, float width)
    {
        Assert.Equal(intersects, new Rect(0, 0, 1, 1).Intersect(new Rect(otherX, 0, 1, 1), out var intersection));
        Assert.Equal(width, intersection.Width);
    }

    /// <summary>
    /// Taking both as unit cubes, the turned one reaches 0.71 along x and z at scale 1. At (0.95,
    /// 0.95) the bounds overlap, but the upright corner (0.5, 0.5) is 0.45 + 0.45 = 0.9 off, beyond
    /// that reach.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.2f, true)]
    [InlineData(0, 0, 5, true)]
    [InlineData(0.9f, 0.2f, 1, true)]
    [InlineData(0.95f, 0.95f, 1, false)]
    [InlineData(3, 0, 1, false)]
    public void A_turned_box_overlaps_by_its_shape_and_not_by_its_bounds(float x, float z, float scale, bool overlaps)
    {
        using var test = new TestEngine();
        var upright = new SceneObject("Upright").Add<BoxCollider>();
        var turned = new SceneObject("Turned").Add<BoxCollider>();
        turned.Transform.Position = new Vector3(x, 0, z);
        turned.Transform.Rotation = Rotations.Euler(0, 45, 0);
        turned.Transform.LocalScale = new Vector3(scale);

        Assert.Equal(overlaps, ColliderHelper.BoxCollidersIntersect(upright, turned));
    }

    /// <summary>
    /// Neither box has a corner inside the other, so comparing corners alone would miss this pair.
    /// </summary>
    [Fact]
    public void A_rod_through_a_box_is_found_by_its_edges()
    {
        using var test = new TestEngine();
        var box = new SceneObject("Box").Add<BoxCollider>();
        var rod = new SceneObject("Rod").Add<BoxCollider>(collider => collider.Size = new Vector3(10, 0.1f, 0.1f));

        Assert.True(ColliderHelper.BoxCollidersIntersect(box, rod));
    }

    [Fact]
    public void Cameras_keep_their_horizontal_view_when_the_screen_changes()
    {
        using var test = new TestEngine();
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Object.Add<HorizontalFov>(fov => fov.fieldOfView = 90);
        camera.Object.Add<HorizontalSize>();
        Assert.Equal(8.89f, camera.OrthographicSize, 0.01f);

        test.Host.ScreenSize = new Vector2(1000, 500);
        test.Step();

        // The aspect is now 2, so the vertical angle is 2 * atan(tan(45°) / 2) = 53.13 degrees.
        Assert.Equal(53.13f, camera.FieldOfView, 0.01f);
        Assert.False(new SceneObject("No camera").Add<HorizontalFov>().Enabled);
    }
}
