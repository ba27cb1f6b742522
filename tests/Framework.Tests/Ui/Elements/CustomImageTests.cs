/*
 * Covers the image element by reading its generated mesh, draw material and hit tests after
 * changing its properties. Images are made through the base class at the centre of the canvas, so
 * a 100 unit box has corners at -50 and 50. Most sprites come from Square, whose border decides
 * how slicing and tiling cut them up.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace Tessark.Tests;

public class CustomImageTests : ElementTest
{
    [Fact]
    public void Overrides_win_while_they_are_set_and_leave_the_designers_values()
    {
        var (designed, other, grey) = (Square(10), Square(20), new Material(Shading.Greyscale));
        var image = Add<TessarkImage>(100, 100, image => (image.sprite, image.Colour) = (designed, Colour.Black));

        (image.overrideSprite, image.overrideColour, image.overrideMaterial) = (other, Colour.White, grey);
        Assert.Equal(
            (other.Texture, Rgba.White, grey),
            (image.Texture, image.Mesh.Vertices[0].Colour, image.DrawMaterial)
        );

        (image.overrideSprite, image.overrideColour, image.overrideMaterial) = (null, null, null);
        // Once cleared, the override properties read as what is really used: the designed sprite
        // and the default UI material, not null.
        Assert.Equal((designed, Material.Ui), (image.overrideSprite, image.overrideMaterial));
        Assert.Equal<Rgba>(Colour.Black, image.Mesh.Vertices[0].Colour);
    }

    [Fact]
    public void A_fill_is_clamped_cloned_and_loses_an_origin_that_its_method_lacks()
    {
        var image = Add<TessarkImage>(
            100,
            100,
            image =>
            {
                (image.sprite, image.type) = (Square(10), TessarkImage.Type.Filled);
                (image.fillMethod, image.fillOrigin, image.fillAmount) = (TessarkImage.FillMethod.Horizontal, 2, 7);
            }
        );
        // Horizontal filling has the origins 0 and 1, so 2 falls back to 0, and the amount 7 is
        // limited to 1.
        Assert.Equal((0, 1f), (image.fillOrigin, image.fillAmount));

        (image.fillOrigin, image.fillAmount) = ((int)TessarkImage.OriginHorizontal.Right, 0.5f);
        // Half a fill from the right covers x from 0 to 50. Reading it from a clone shows that the
        // fill settings are copied along.
        Assert.Equal([new(0, -50), new(0, 50), new(50, 50), new(50, -50)], Corners(image.Clone(Canvas.Transform)));

        (image.fillMethod, image.fillAmount) = (TessarkImage.FillMethod.Radial360, 0.25f);
        // A quarter of the full turn is the lower left quadrant. Rounding removes the small
        // fractions of the radial cut.
        Assert.Equal([new(-50, -50), new(-50, 0), new(0, 0), new(0, -50)], Corners(image).Select(Vector2.Round));
    }

    [Theory]
    [InlineData(200, 2, 100)]
    [InlineData(50, 0.25f, 200)]
    public void Automatic_density_shrinks_only_a_sprite_that_is_too_large(int pixels, float density, float nativeSize)
    {
        Canvas.ReferencePixelsPerUnit = 400;
        var image = Add<TessarkImage>(
            100,
            100,
            image => (image.sprite, image.m_AutoPixelsPerUnit) = (Square(pixels), true)
        );

        // The 200 pixel sprite is too large for its 100 unit box, so the density becomes 200 / 100
        // = 2 and the native size 100. The 50 pixel one fits and keeps 0.25, which gives 50 / 0.25
        // = 200.
        Assert.Equal(density, image.pixelsPerUnit);
        image.SetNativeSize();
        Assert.Equal(new Vector2(nativeSize), image.RectTransform.Size);
    }

    // The sprite is 30 wide with borders of 10, and opaque from pixel 15 on; the image is 300 wide.
    [Theory]
    [InlineData(TessarkImage.Type.Simple, 0.5f, 120, false)]
    [InlineData(TessarkImage.Type.Simple, 0.5f, 170, true)]
    [InlineData(TessarkImage.Type.Sliced, 0.5f, 17, false)]
    [InlineData(TessarkImage.Type.Sliced, 0.5f, 292, true)]
    [InlineData(TessarkImage.Type.Tiled, 0.5f, 47, true)]
    [InlineData(TessarkImage.Type.Tiled, 0.5f, 252, false)]
    [InlineData(TessarkImage.Type.Simple, 0, 10, true)]
    [InlineData(TessarkImage.Type.Simple, 1.1f, 290, false)]
    public void Only_opaque_parts_catch_the_pointer(TessarkImage.Type type, float threshold, float x, bool isHit)
    {
        var sprite = Square(30, border: 10);
        // Fills the right half: 15 columns of 30 rows make 450 pixels.
        sprite.Texture.Write(15, 0, 15, 30, [.. Enumerable.Repeat(Rgba.White, 450)]);
        var image = Add<TessarkImage>(300, 300, image => (image.sprite, image.type) = (sprite, type));
        image.alphaHitTestMinimumThreshold = threshold;

        // x counts from the image's left edge. Simple stretches, so 120 reads pixel 12 and misses.
        // Sliced keeps the borders at their size, so 17 reads about 10.25 and 292 reads 22. Tiled
        // repeats the middle 10 pixels, so 47 reads 17 and 252 reads 12. A threshold of 0 accepts
        // transparent pixels, and 1.1 is above even full opacity.
        Assert.Equal(isHit, image.AcceptsHit(Screen.Size / 2 + new Vector2(x - 150, 0), null));
    }

    [Fact]
    public void An_unreadable_sprite_is_reported_and_catches_the_pointer()
    {
        var image = Add<TessarkImage>(100, 100, image => (image.sprite, image.eventAlphaThreshold) = (Square(4), 0.5f));
        image.Texture.IsReadable = false;

        // The threshold makes the test need the pixels. When they can't be read the image counts
        // as hit, so it stays usable, and the error is logged.
        Assert.True(image.AcceptsHit(Screen.Size / 2, null));
        Test.ExpectError("whose sprite texture cannot be read");
    }

    [Fact]
    public void A_sprite_with_a_separate_alpha_texture_is_drawn_with_that_opacity()
    {
        var alpha = Texture.Filled(1, 1, new Rgba(77, 77, 77, 255));
        Add<TessarkImage>(
            100,
            100,
            image => image.sprite = new(Texture.Filled(2, 2, Rgba.White)) { AlphaTexture = alpha }
        );

        // The opacity is taken from a colour channel of the alpha texture, 77, and not from its
        // own alpha of 255. The single pixel is stretched over the 2 by 2 sprite.
        Assert.Equal(new Rgba(255, 255, 255, 77), Drawing.BuildList().Views[0].Ui[0].Texture?[1, 1]);
    }

    [Theory]
    [InlineData(200000, 3, 1, true)]
    [InlineData(3, 200000, 1, true)]
    [InlineData(900000, 3, 0, true)]
    [InlineData(200000, 3, 1, false)]
    [InlineData(200000, 2, 1, false)]
    public void A_long_thin_image_with_too_many_tiles_is_still_covered(
        float width,
        float height,
        int border,
        bool centre
    )
    {
        var image = Add<TessarkImage>(
            width,
            height,
            image => (image.sprite, image.type, image.fillCenter) = (Square(3, border), TessarkImage.Type.Tiled, centre)
        );

        // The second corner taken is opposite the first, so the difference is the size of the
        // quad.
        var quads = Corners(image).Chunk(4).Select(quad => quad[2] - quad[0]).ToList();

        Test.ExpectError("Too many sprite tiles on Image \"Box\".");
        Assert.InRange(quads.Count * 4, 4, 65000);
        // The quads' total area must match what should be covered. Without the centre that is the
        // two border rows, hence the height 2; the short ends add too little to pass the
        // tolerance.
        Assert.Equal(1, quads.Sum(size => (double)size.X * size.Y) / (width * (centre ? height : 2)), 0.001);
    }

    [Fact]
    public void Tiles_come_as_centre_sides_ends_and_corners()
    {
        var image = Add<TessarkImage>(
            30,
            30,
            image => (image.sprite, image.type) = (Square(30, 10), TessarkImage.Type.Tiled)
        );

        // The sum of two opposite corners is twice the quad's centre, so dividing by 20 turns
        // tiles of 10 units into steps of -1, 0 and 1. The order matters because it decides what
        // is drawn on top.
        Assert.Equal(
            [new(0, 0), new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)],
            Corners(image).Chunk(4).Select(quad => (quad[0] + quad[2]) / 20)
        );
    }

    private static Sprite Square(int pixels, int border = 0) =>
        new(new Texture(pixels, pixels)) { Border = new(border) };
}
