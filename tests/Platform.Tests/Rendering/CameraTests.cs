/*
 * Checks that a camera's conversions between world, screen, viewport and rays agree with each
 * other and with the views built for drawing. The expected pixels rest on a screen of 1080 by
 * 1920. Further tests cover the order of the views and the pictures that can be read without a
 * window.
 */
namespace Tessark.Platform.Tests;

public sealed class CameraTests : IDisposable
{
    private const float Tolerance = 0.01f;

    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_screen_counts_from_the_bottom_left_and_depth_runs_along_the_view()
    {
        var camera = TestShapes.AddCamera(new Vector3(-10, 0, 0), Vector3.Zero);
        camera.FieldOfView = 90;

        VectorAssert.Near(new Vector3(540, 960, 10), camera.WorldToScreen(Vector3.Zero), Tolerance);
        // The camera looks along +X, so -Z is to its right. With a 90 degree field, half the
        // height at depth 10 is 10 units, or 960 pixels. One unit is therefore 96 pixels, and a
        // height of 10 reaches the top edge.
        VectorAssert.Near(new Vector3(540 + 96, 1920, 10), camera.WorldToScreen(new Vector3(0, 10, -1)), Tolerance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Conversions_rays_and_what_is_drawn_all_agree(bool orthographic)
    {
        var camera = TestShapes.AddCamera(new Vector3(3, 8, -9), new Vector3(0, 0, 4));
        camera.Orthographic = orthographic;
        // The viewport is off centre and smaller than the screen, so a conversion that left it out
        // would disagree with the others.
        camera.Viewport = new Rect(0.5f, 0.25f, 0.5f, 0.5f);
        var point = new Vector3(1, 0.5f, 2);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.RayThrough(pixel.AsVector2());
        var clip = Vector4.Transform(point, Drawing.BuildList().Views[0].WorldToClip);

        VectorAssert.Near(point, camera.ScreenToWorld(pixel), Tolerance);
        // Going along the ray by the point's own distance meets the point only if the ray really
        // passes through it.
        VectorAssert.Near(point, ray.PointAt(Vector3.Distance(ray.Origin, point)), Tolerance);
        // Dividing by W gives a range of -1 to 1, which is then moved to 0 to 1: a clip position
        // of 0 becomes 0.5.
        VectorAssert.Near(
            camera.WorldToViewport(point),
            new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2, pixel.Z),
            Tolerance
        );
        Assert.InRange(clip.Z / clip.W, 0, 1);
    }

    [Fact]
    public void Textures_are_drawn_first_then_the_screen_in_order_and_last_the_overlay()
    {
        var cameras = Enumerable.Range(0, 4).Select(_ => new SceneObject("Camera").Add<Camera>()).ToArray();
        cameras[0].Order = 1;
        cameras[2].Target = new RenderTexture(8, 8);
        cameras[3].Enabled = false;

        // The camera with a texture comes first, then orders 0 and 1. The disabled camera has no
        // view, and the overlay has no camera.
        Assert.Equal(
            [cameras[2], cameras[1], cameras[0], null],
            Drawing.BuildList().Views.ToArray().Select(view => view.Camera)
        );
    }

    [Fact]
    public void Without_a_window_pictures_have_the_right_size_and_the_backdrop()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        (camera.Backdrop, camera.BackdropColour) = (Backdrop.Colour, Colour.Hex(0x336699));
        var screen = Drawing.ReadScreen();
        // The camera still has no target here, and rendering on demand requires one.
        Assert.Throws<InvalidOperationException>(camera.Render);

        // A disabled camera must still render when asked directly.
        camera.Enabled = false;
        camera.Target = new RenderTexture(8, 4);
        camera.Render();

        Assert.Equal(Screen.Size * test.Host.PixelScale, screen.Size);
        Assert.Equal(2, camera.Aspect);
        Assert.All([screen[5, 5], camera.Target[7, 3]], pixel => Assert.Equal(new Rgba(0x33, 0x66, 0x99), pixel));
    }
}
