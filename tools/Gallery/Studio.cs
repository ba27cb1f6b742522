using LastLane.Desktop;
using LastLane.Harness;

namespace LastLane.Gallery;

/// <summary>Draws the running engine through the real renderer, as a GPU would, in a window that is never shown.</summary>
public sealed class Studio : IDisposable
{
    private static readonly PixelBox Format = new(0, 0, 540, 960);

    private readonly string folder;
    private readonly Window window = new("Gallery");
    private readonly GpuDisplay display;

    public Studio(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        display = new GpuDisplay(supersample: true) { ScreenBox = Format };
    }

    /// <summary>A host on which cameras really render into textures. Other pictures do with any host.</summary>
    public TestHost CreateHost() => new() { Display = display };

    /// <summary>Saves the screen as the scene stands now.</summary>
    public void Save(string name)
    {
        var list = Drawing.BuildList();
        Save(name, display.Capture(list), $"{list.BatchCount} draw calls, {list.TriangleCount} triangles");
    }

    /// <summary>Saves a texture as it is.</summary>
    public void Save(string name, Texture texture) => Save(name, texture, $"{texture.Width} x {texture.Height}");

    public void Dispose()
    {
        display.Dispose();
        window.Dispose();
    }

    private void Save(string name, Texture picture, string remark)
    {
        var path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, picture.EncodePng());
        Console.WriteLine($"{path} ({remark})");
    }
}
