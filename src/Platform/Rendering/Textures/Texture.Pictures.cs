/*
 * Moves pictures between Texture, whose rows run from the bottom with straight alpha, and
 * SkiaSharp bitmaps, whose rows run from the top. Paint and Decode each fill a bitmap and hand it
 * to FromBitmap, which flips it into a new texture. Both encoders go the other way through Encode
 * and CopyUpsideDown. Layout is the pixel format in which Rgba and a bitmap agree byte for byte.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessark.Platform;

public partial class Texture
{
    private const int DefaultJpegQuality = 75;

    /// <summary>The longest side that a decoded picture may have; a few bytes can claim gigabytes of pixels.</summary>
    private const int LongestDecodedSide = 16384;

    /// <summary>Paints a new texture with vector calls. The canvas is y-down, and the picture comes out upright.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        // Skia draws on premultiplied colours; FromBitmap turns them back to straight alpha as it
        // reads them.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return FromBitmap(bitmap);
    }

    /// <summary>Reads a PNG or JPEG file's bytes; none when they are not a whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The size comes from the picture's header, so one that is too large is turned away before
        // any memory is taken for its pixels. A side of exactly 16384 passes.
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestDecodedSide)
            return null;

        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height));
        // A file that breaks off gives a result other than Success, and so null, even if some rows
        // were decoded.
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? FromBitmap(bitmap) : null;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, quality: 100);

    public byte[] EncodeJpeg(int quality = DefaultJpegQuality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static unsafe Texture FromBitmap(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        var row = Layout(bitmap.Width, height: 1);
        using var source = bitmap.PeekPixels();
        fixed (Rgba* bottom = texture.Storage)
        {
            // Here y counts from the bottom: in a picture 4 high, row 0 takes bitmap row 3.
            // ReadPixels converts to the format of the row and writes straight into the pinned
            // array, so Version stays 0.
            for (var y = 0; y < bitmap.Height; y++)
                source.ReadPixels(row, (nint)(bottom + y * bitmap.Width), row.RowBytes, 0, bitmap.Height - 1 - y);
        }
        return texture;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Layout(Width, Height));
        // The cast relies on four bytes to a pixel and on bitmap rows that follow one another
        // without gaps.
        CopyUpsideDown(Pixels, MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan()));
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    private void CopyUpsideDown(ReadOnlySpan<Rgba> from, Span<Rgba> to)
    {
        for (var row = 0; row < Height; row++)
            from.Slice(row * Width, Width).CopyTo(to[((Height - 1 - row) * Width)..]);
    }
}
