using Raylib_cs;

namespace LastLane.Desktop;

/// <summary>
/// Draws through OpenGL into the open window. The world goes by way of an off-screen picture, whose edges are smoothed
/// on the way to the screen; the interface is drawn over it at the window's own pixels.
/// </summary>
public sealed class GpuDisplay : IDisplay, IDisposable
{
    private static readonly Rgba BarColour = new(0x11, 0x0F, 0x1E);

    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    private readonly ViewPainter painter;
    private readonly ShaderProgram resolve;
    private readonly int samplesAcross;
    private RenderTexture? worldPicture;

    /// <param name="supersample">Four samples a pixel, or one. Left out, a GPU gets four and a software rasteriser one.</param>
    public GpuDisplay(bool? supersample = null)
    {
        var isSoftware = SoftwareRasteriser.IsNamed(Driver);
        if (isSoftware)
            SoftwareRasteriser.KeepItsMemory();
        samplesAcross = supersample ?? !isSoftware ? 2 : 1;
        resolve = new ShaderProgram("cover.vert", "resolve.frag", samplesAcross > 1 ? ["SUPERSAMPLED"] : []);
        painter = new ViewPainter(textures);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public string Driver { get; } = OpenGl.Renderer;
    public bool IsWatched { get; set; }

    /// <summary>Where in the window the logical screen is.</summary>
    public PixelBox ScreenBox { get; set; }

    public void Draw(DrawList list) => Draw(list, screen: null, ScreenBox);

    public void Preload(Texture texture) => textures[texture].Bind();

    public Texture Capture(DrawList list)
    {
        var picture = new RenderTexture(ScreenBox.Width, ScreenBox.Height);
        var surface = textures[picture];
        Draw(list, surface, surface.Box);
        surface.ReadBack();
        textures.Release(picture);

        var copy = new Texture(picture.Width, picture.Height);
        copy.Write(0, 0, picture.Width, picture.Height, picture.Pixels);
        return copy;
    }

    /// <summary>Waits until all that has been asked for is drawn, for those who time it.</summary>
    public void Finish() => OpenGl.Finish();

    public void Dispose()
    {
        painter.Dispose();
        resolve.Dispose();
        textures.Dispose();
    }

    private static void DrawInto(GpuTexture? surface)
    {
        if (surface is null)
            Rlgl.DisableFramebuffer();
        else
            surface.DrawInto();
    }

    private void Draw(DrawList list, GpuTexture? screen, PixelBox screenBox)
    {
        var isFrame = list.Views is [.., { Target: null }];
        if (isFrame)
        {
            DrawInto(screen);
            Rlgl.DisableScissorTest();
            ViewPainter.Clear(BarColour);
        }

        foreach (var view in list.Views)
        {
            var target = view.Target is null ? null : textures[view.Target];
            var box = target?.Box ?? screenBox;
            if (view.Camera is { } camera)
            {
                box = box.Part(camera.Viewport, Vector2.One);
                if (box.Width == 0 || box.Height == 0)
                    continue;
                if (target is null)
                    DrawSmoothWorld(view, camera, screen, box);
                else
                    DrawWorld(view, camera, target, box);
            }
            DrawInto(target ?? screen);
            painter.PaintUi(view, box);
        }

        if (isFrame)
        {
            painter.EndFrame();
            textures.EndFrame();
        }
    }

    private void DrawWorld(DrawView view, Camera camera, GpuTexture surface, PixelBox box)
    {
        surface.DrawInto();
        painter.PaintWorld(view, camera, box);
    }

    private void DrawSmoothWorld(DrawView view, Camera camera, GpuTexture? screen, PixelBox box)
    {
        if (worldPicture?.Size != box.Size * samplesAcross)
        {
            if (worldPicture is not null)
                textures.Release(worldPicture);
            worldPicture = new RenderTexture(box.Width * samplesAcross, box.Height * samplesAcross);
        }
        var world = textures[worldPicture];
        DrawWorld(view, camera, world, world.Box);
        DrawInto(screen);
        world.Bind();
        painter.Cover(resolve, box, blended: camera.Backdrop != Backdrop.Sky);
    }
}
