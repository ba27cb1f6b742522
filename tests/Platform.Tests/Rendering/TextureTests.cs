/*
 * Checks painting, encoding, change tracking and sprite measures on small textures, with no engine
 * running. Rows count from the bottom, unlike those of the painting canvas. Change queries take a
 * version read earlier and look only at rows written after it, so the version must be read before
 * the writes in question.
 */
using SkiaSharp;

namespace Tessark.Platform.Tests;

public sealed class TextureTests
{
    private static readonly Rgba HalfRed = new(255, 0, 0, 128);

    [Fact]
    public void A_painting_is_upright_with_straight_alpha_and_survives_a_png()
    {
        using var paint = new SKPaint { Color = new SKColor(255, 0, 0, 128) };
        var texture = Texture.Paint(4, 6, canvas => canvas.DrawRect(0, 0, 1, 1, paint));

        // The canvas corner at the top left is row 5 of 6 here. Red stays 255 and is not
        // multiplied by the alpha of 128.
        Assert.Equal(HalfRed, texture[0, 5]);
        Assert.Equal(0, texture[0, 0].A);
        Assert.Equal(texture.Pixels.ToArray(), Texture.Decode(texture.EncodePng())?.Pixels.ToArray());
    }

    [Fact]
    public void The_format_is_told_from_the_bytes_and_damaged_ones_give_none()
    {
        var texture = Texture.Filled(40, 30, Rgba.White);
        var (jpeg, png) = (texture.EncodeJpeg(), texture.EncodePng());

        Assert.Equal([0xFF, 0xD8], jpeg[..2]);
        Assert.Equal(texture.Size, Texture.Decode(jpeg)?.Size);
        // Empty, foreign and truncated bytes must all give null without throwing, so a PNG that
        // lacks its end does not come back as half a picture.
        Assert.All(
            [
                [],
                "not a picture"u8.ToArray(),
                png[..^30],
            ],
            (byte[] bytes) => Assert.Null(Texture.Decode(bytes))
        );
    }

    [Fact]
    public void Only_the_rows_written_since_a_version_count_as_changed()
    {
        var atlas = new Texture(8, 16);
        // Version -1 precedes any write, so a new texture counts as changed in all 16 rows.
        Assert.Equal((0, 16), atlas.RowsChangedSince(-1));

        atlas[0, 0] = HalfRed;
        var uploaded = atlas.Version;
        atlas.Write(6, 4, 2, 2, [default, default, default, HalfRed]);
        atlas[3, 9] = HalfRed;

        Assert.Equal(HalfRed, atlas[7, 5]);
        // The result is a first row and a count. The block covers rows 4 and 5 and the pixel row
        // 9, so the span is 6 rows and includes the untouched rows between.
        Assert.Equal((4, 6), atlas.RowsChangedSince(uploaded));
        // These queries take a first row and a count too, but look at the rows themselves: 6 to 8
        // are unchanged although they lie within the span above.
        Assert.Equal(
            (true, false, true),
            (
                atlas.HasChangedSince(uploaded, 0, 5),
                atlas.HasChangedSince(uploaded, 6, 3),
                atlas.HasChangedSince(uploaded, 9, 7)
            )
        );
        Assert.Equal((0, 0), atlas.RowsChangedSince(atlas.Version));
        // Two pixels from column 7 would run past the width of 8.
        Assert.Throws<ArgumentException>(() => atlas.Write(7, 0, 2, 1, [default, default]));
    }

    [Fact]
    public void A_sprites_border_counts_from_its_padded_edge()
    {
        var sprite = new Sprite(new Texture(128, 64), new Rect(32, 0, 64, 32))
        {
            Border = new(12, 8, 16, 8),
            Padding = new(4, 0, 0, 0),
        };

        // The left padding of 4 is added to the width of 64, but not to the texture area that
        // OuterUv describes.
        Assert.Equal(new Vector2(68, 32), sprite.Size);
        Assert.Equal(new Vector4(0.25f, 0, 0.75f, 0.5f), sprite.OuterUv);
        // The left border of 12 includes the 4 of padding, so only 8 pixels are cut from the
        // picture: (32 + 8) / 128 = 0.3125. The right edge is (96 - 16) / 128 = 0.625.
        Assert.Equal(new Vector4(0.3125f, 0.125f, 0.625f, 0.375f), sprite.InnerUv);
    }
}
