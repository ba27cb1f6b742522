using Tessark.Io.Path;

namespace Tessark.Tests;

public sealed class ScreenCaptureTests : IDisposable
{
    private readonly TestFramework test = new(
        scene => scene.AcquireManager<ScreenCaptureManager>(),
        host: new TestHost { PixelScale = 0.1f }
    );

    private ScreenCaptureManager Captures => test.Get<ScreenCaptureManager>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_capture_is_a_JPEG_of_the_screen_under_a_png_name()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        (camera.Backdrop, camera.BackdropColour) = (Backdrop.Colour, new Colour(1, 0, 0));
        List<SystemPath> stored = [];

        Captures.CaptureScreenshot("shot", stored.Add);
        test.WaitFor(() => stored.Count > 0);

        Assert.Equal(new SystemPath($"{test.Host.Folders.Persistent}/Data/Screenshot/shot.png"), stored[0]);
        var bytes = Io.File.ReadAllBytes(stored[0]);
        Assert.Equal([0xFF, 0xD8], bytes[..2]);
        Assert.True(
            Texture.Decode(bytes) is { Width: 108, Height: 192 } picture && picture[50, 50] is { R: > 240, G: < 15 }
        );
    }

    [Fact]
    public void Neither_a_failed_write_nor_a_throwing_callback_blocks_later_captures()
    {
        List<string> heard = [];
        Io.Directory.CreateDirectory(Captures.GetFilePath("blocked"));

        Captures.CaptureScreenshot("blocked", _ => heard.Add("stored"), () => heard.Add("failed"));
        Captures.CaptureScreenshot("faulty", _ => throw new FormatException("bad callback"));
        Captures.CaptureScreenshot("last", path => heard.Add(path.GetFilename()));
        test.WaitFor(() => heard.Count == 2);

        test.ExpectError("bad callback");
        Assert.Equal(["failed", "last.png"], heard);
    }
}
