/*
 * Keeps a texture's GPU copy up to date only when it is needed. Bind compares versions, uploads
 * what changed, renews stale mipmaps and sampling, and leaves the texture bound for shaders. A
 * render texture also has a framebuffer: DrawInto directs drawing there, and ReadBack brings the
 * result to the texture's own pixels with the alpha divided out again. In that case the id belongs
 * to the surface.
 */
using Raylib_cs;
using TextureFilter = Tessark.Platform.TextureFilter;
using TextureWrap = Tessark.Platform.TextureWrap;

namespace LastLane.Desktop;

/// <summary>A texture's copy in GPU memory, with alpha multiplied in so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Texture texture;
    private readonly uint id;
    private readonly RenderTexture2D surface;
    private readonly int levels = 1;
    /// <summary>
    /// Null until the first Bind, which therefore sets the sampling.
    /// </summary>
    private (TextureFilter, TextureWrap, bool)? sampling;
    private int version = -1;
    private bool mipmapsAreStale;

    public GpuTexture(Texture texture)
    {
        this.texture = texture;
        if (texture is RenderTexture)
        {
            // This may happen in the middle of a view, and making a surface unbinds the one in use.
            var inUse = Rlgl.GetActiveFramebuffer();
            surface = Raylib.LoadRenderTexture(texture.Width, texture.Height);
            id = surface.Texture.Id;
            Rlgl.EnableFramebuffer(inUse);
        }
        else
        {
            levels = TextureUpload.LevelsOf(texture);
            // Null reserves memory without filling it; the first Bind sends the pixels.
            id = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, levels);
        }
    }

    public PixelBox Box => new(0, 0, texture.Width, texture.Height);

    // Nearly every pixel of a sprite or a glyph is clear or solid, and needs no arithmetic.
    public static Rgba Premultiplied(Rgba pixel) =>
        pixel.A switch
        {
            0 => default,
            byte.MaxValue => pixel,
            _ => Scaled(pixel, pixel.A, byte.MaxValue),
        };

    /// <summary>Makes it the texture that shaders read.</summary>
    public void Bind()
    {
        if (version != texture.Version)
            Upload();
        if (texture.Mipmaps && mipmapsAreStale)
        {
            var made = 0;
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &made);
            mipmapsAreStale = false;
        }
        if (sampling != (texture.Filter, texture.Wrap, texture.Mipmaps))
            SetSampling();
        // Comes last, because the library's mipmap and parameter calls above leave no texture
        // bound.
        Rlgl.EnableTexture(id);
    }

    /// <summary>Makes a render texture the place where drawing goes.</summary>
    public void DrawInto()
    {
        Rlgl.EnableFramebuffer(surface.Id);
        // Counts the texture's own pixels as sent, so that the next Bind does not upload them over
        // what is drawn here.
        version = texture.Version;
        mipmapsAreStale = true;
    }

    public void ReadBack()
    {
        // Sends any pending pixels first, so that the surface is current when it is read. Its
        // framebuffer stays bound afterwards, and the caller has to choose the next target.
        Bind();
        Rlgl.EnableFramebuffer(surface.Id);
        var pixels = OpenGl.ReadPixels(texture.Width, texture.Height);
        // A clear pixel has no colour to recover, and dividing by its alpha of 0 would throw.
        foreach (ref var pixel in pixels.AsSpan())
            pixel = pixel.A == 0 ? default : Scaled(pixel, byte.MaxValue, pixel.A);
        texture.Write(0, 0, texture.Width, texture.Height, pixels);
        // Taken again after the write, so that pixels just read from the GPU are not sent back to
        // it.
        version = texture.Version;
    }

    public void Dispose()
    {
        // Unloading the surface frees its colour texture too, so id must not be unloaded as well.
        if (texture is RenderTexture)
            Raylib.UnloadRenderTexture(surface);
        else
            Rlgl.UnloadTexture(id);
    }

    private static Rgba Scaled(Rgba pixel, int times, int over)
    {
        return new Rgba(Scale(pixel.R), Scale(pixel.G), Scale(pixel.B), pixel.A);

        // Adding half the divisor rounds to the nearest. At alpha 128, a channel of 199 becomes
        // 100, and ReadBack turns 100 into 199 again. The cap catches a channel above its alpha:
        // 130 would give 259.
        byte Scale(byte channel) => (byte)Math.Min((channel * times + over / 2) / over, byte.MaxValue);
    }

    private void Upload()
    {
        Rlgl.EnableTexture(id);
        // Send receives the version uploaded last, so the field may change only afterwards.
        TextureUpload.Send(texture, version, levels);
        version = texture.Version;
        mipmapsAreStale = levels == 1;
    }

    private void SetSampling()
    {
        var filter = texture.Filter == TextureFilter.Smooth ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        var wrap = texture.Wrap == TextureWrap.Repeat ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, filter);
        // Only shrinking uses mipmaps, so the filter for enlarging stays as the texture asks.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, texture.Mipmaps ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : filter);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        sampling = (texture.Filter, texture.Wrap, texture.Mipmaps);
    }
}
