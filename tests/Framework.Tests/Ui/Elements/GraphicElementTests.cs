/*
 * Tests special images and automatic text fitting through the batches, mesh corners and fonts that
 * they produce. The image tests look at materials and geometry, and the text tests use a small
 * font group with the sizes 20, 40 and 80. Text is fitted again when its content or box changes,
 * so the assertions can read the new size without another step.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace Tessark.Tests;

public class GraphicElementTests : ElementTest
{
    [Fact]
    public void Gradients_have_a_material_each_and_grey_images_share_one()
    {
        // The materials are registered under their paths before the images are added, because the
        // images take them from the catalogue.
        Test.Engine.Catalogue.AddResource(GradientImage.MaterialPath, () => new Material(Shading.Gradient))
            .AddResource(GreyscaleImage.MaterialPath, () => new Material(Shading.Greyscale));
        Add<GradientImage>(100, 50, image => image.primaryTint = Colour.Black);
        Add<GradientImage>(100, 50);
        Add<GreyscaleImage>(100, 50);
        Add<GreyscaleImage>(100, 50);
        Add<NonDrawingGraphic>(100, 50);

        // Five elements give three batches: the two grey images are merged through their common
        // material, and the non-drawing graphic adds none.
        var materials = Drawing.BuildList().Views[0].Ui.ToArray().Select(batch => batch.Material).ToList();

        Assert.Equal([Shading.Gradient, Shading.Gradient, Shading.Greyscale], materials.Select(m => m.Shading));
        Assert.Equal((Colour.Black, Colour.White), (materials[0].Colour, materials[1].Colour));
        // The shader receives the image's lower left corner followed by its size.
        Assert.Equal(new Vector4(-50, -25, 100, 50), materials[0].GetVector("_Rectangle"));
    }

    [Theory]
    [InlineData(SkewImage.SkewMode.Horizontal, SkewImage.UniformSide.SideOne, 50, 50, -25, 50, 25)]
    [InlineData(SkewImage.SkewMode.Horizontal, SkewImage.UniformSide.Center, 50, -100, -25, 100, 25)]
    [InlineData(SkewImage.SkewMode.Vertical, SkewImage.UniformSide.SideTwo, 50, -50, -25, 50, 75)]
    [InlineData(SkewImage.SkewMode.Horizontal, SkewImage.UniformSide.Center, 0, -50, 0, 50, 0)]
    public void A_skew_moves_one_side_past_the_other(
        SkewImage.SkewMode mode,
        SkewImage.UniformSide side,
        float height,
        float lowX,
        float lowY,
        float highX,
        float highY
    )
    {
        var corners = Corners(
            Add<SkewImage>(
                100,
                height,
                image => (image.skewingMode, image.uniformSide, image.skewAngle) = (mode, side, 45)
            )
        );

        // Unskewed, the 100 by 50 image has these corners at (-50, -25) and (50, 25). At 45
        // degrees SideOne moves the low one by 100 to x = 50, Center moves both outwards by 50,
        // and SideTwo lifts the high one by 50 to y = 75. An image without height stays as it is.
        Assert.Equal((new Vector2(lowX, lowY), new Vector2(highX, highY)), (corners[0], corners[2]));
    }

    /// <summary>
    /// A size between two fonts takes the larger, so 30 gives 40. Beyond the largest, 100 gives 80.
    /// </summary>
    [Fact]
    public void A_font_group_gives_the_first_font_that_is_large_enough() =>
        Assert.Equal([20, 40, 40, 80], new[] { 10, 30, 40, 100 }.Select(size => Fonts().GetBestFontForSize(size).Size));

    [Fact]
    public void A_text_element_takes_the_first_font_that_overflows_at_the_largest_size_that_fits()
    {
        var plain = Add<Text>(300, 40, text => (text.Content, text.FontSize) = ("Hello", 12));
        var element = Add<TextElement>(
            300,
            40,
            text =>
            {
                (text.bestFitFontGroup, text.FontSize) = (Fonts(), 12);
                text.Author("Hello");
            }
        );
        Test.Step();

        Assert.Equal(40, element.Font.Size);
        Assert.True(element.Arranged.Fits);
        // The preferred width still belongs to the designed size 12, so fitting does not feed back
        // into layout.
        Assert.Equal(plain.PreferredWidth, element.PreferredWidth);
        // One size more no longer fits the same box, which proves that the fitted size was the
        // largest possible.
        plain.FontSize = element.FontSize + 1;
        Assert.False(plain.Arranged.Fits);

        element.Content = "Hello to all of those who come down this lane";
        var shrunk = element.FontSize;
        Assert.InRange(shrunk, 10, 19);

        // A box without width offers nothing to fit into, so the last fitted size is kept rather
        // than shrunk towards zero.
        element.RectTransform.SizeDelta = new(0, 40);
        Assert.Equal((20, shrunk), (element.Font.Size, element.FontSize));
    }

    private static FontGroup Fonts() =>
        DataObject.Author<FontGroup>(group =>
            group.fontsBySize = [.. new[] { 20, 40, 80 }.Select(Font.Medium.ForSize)]
        );
}
