using System.Runtime.InteropServices;

namespace LastLane.Desktop;

/// <summary>
/// Sends the changed rows of a texture to the bound GPU copy, a band at a time, and each band's mipmaps with it. A
/// software rasteriser takes some 40 ms to make the mipmaps of one atlas page, and does it anew for every change. The
/// bands between two changes are left as they are: sprites arrive in an atlas page in shelves far apart.
/// </summary>
internal static class TextureUpload
{
    /// <summary>Down to a sixteenth of the size. Nothing is drawn smaller.</summary>
    private const int MostLevels = 5;

    private const int BandRows = 1 << (MostLevels - 1);

    // Only the window's thread uploads.
    private static Rgba[] band = [];

    public static int LevelsOf(Texture texture) =>
        texture.Mipmaps ? Math.Min(MostLevels, int.Log2(Math.Min(texture.Width, texture.Height)) + 1) : 1;

    /// <param name="version">That of the texture when it was last sent.</param>
    public static void Send(Texture texture, int version, int levels)
    {
        var rows = texture.RowsChangedSince(version);
        if (levels > 1)
            OpenGl.SetTextureLevels(levels);
        if (band.Length < texture.Width * BandRows)
            band = new Rgba[texture.Width * BandRows];

        for (var row = rows.First / BandRows * BandRows; row < rows.First + rows.Count; row += BandRows)
        {
            var (width, height) = (texture.Width, Math.Min(BandRows, texture.Height - row));
            if (!texture.HasChangedSince(version, row, height))
                continue;

            var source = texture.Pixels.Slice(row * width, height * width);
            for (var i = 0; i < source.Length; i++)
                band[i] = GpuTexture.Premultiplied(source[i]);

            for (var level = 0; level < levels && height > 0; level++)
            {
                OpenGl.WriteTextureRows(level, row >> level, width, height, band);
                if (level + 1 < levels)
                    Halve(MemoryMarshal.Cast<Rgba, uint>(band.AsSpan()), width, height);
                (width, height) = (width / 2, height / 2);
            }
        }
    }

    /// <summary>Replaces a picture, in place, with the means of its squares of four pixels.</summary>
    private static void Halve(Span<uint> pixels, int width, int height)
    {
        var to = 0;
        for (var y = 0; y + 1 < height; y += 2)
        for (var x = 0; x + 1 < width; x += 2)
        {
            var at = y * width + x;
            var (a, b, c, d) = (pixels[at], pixels[at + 1], pixels[at + width], pixels[at + width + 1]);
            pixels[to++] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
        }

        // Takes every other channel, which leaves each sum room to grow.
        static uint Mean(uint a, uint b, uint c, uint d)
        {
            const uint Channels = 0x00FF00FF;
            const uint Rounding = 0x00020002;
            return ((a & Channels) + (b & Channels) + (c & Channels) + (d & Channels) + Rounding) / 4 & Channels;
        }
    }
}
