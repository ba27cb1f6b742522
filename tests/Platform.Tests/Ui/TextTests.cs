/*
 * Checks how text is broken into lines, measured, sized and drawn. Some tests use TextLayout
 * alone, which arranges a string within given settings; the others put a component into a scene
 * and read its mesh or the finished draw list. Every visible glyph is a quad of four vertices, so
 * vertex counts tell which letters were drawn. Reading Overlay builds the draw list anew, so it
 * reflects the changes made just before.
 */
using System.Globalization;
using Tessark.Platform.Ui;

namespace Tessark.Platform.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Trailing spaces open no new line, and a no-break space holds bbb and ccc together, hence
    /// three lines. A carriage return with its line feed is one break, and the empty line after it
    /// counts. A word too long for the width is split, and only then does the text count as not
    /// fitting. An empty text still has one line.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 2, true)]
    [InlineData("aaa bbb     ", 1, true)]
    [InlineData("aaa bbb\u00A0ccc ddd", 3, true)]
    [InlineData("aaaaa-bbbbb", 2, true)]
    [InlineData("a\r\n\nb", 3, true)]
    [InlineData("aaaaaaaaaaaa", 2, false)]
    [InlineData("", 1, true)]
    public void Lines_break_at_spaces_and_dashes_and_inside_a_word_only_when_they_must(
        string content,
        int lines,
        bool fits
    )
    {
        var layout = new TextLayout().Arrange(content, new TextSettings(Font.Medium, 40, new Vector2(170, 500)));

        Assert.Equal((lines, fits), (layout.LineCount, layout.Fits));
    }

    [Fact]
    public void A_text_fits_its_preferred_size_and_loses_whole_lines_in_less()
    {
        var text = Box<Text>(Root, design: text => (text.Content, text.Truncates) = ("Level complete", true));
        text.RectTransform.SetLength(Axis.Horizontal, text.PreferredWidth);
        text.RectTransform.SetLength(Axis.Vertical, text.PreferredHeight);
        Assert.Equal((1, 14), (text.Arranged.LineCount, text.Arranged.VisibleCharacters));

        // One unit less in width pushes the second word to a new line, for which the height has no
        // room. "Level " with its space is 6 characters, but the space has no quad, so 5 * 4
        // vertices remain.
        text.RectTransform.SizeDelta -= Vector2.UnitX;
        Assert.Equal((6, 5 * 4), (text.Arranged.VisibleCharacters, text.Mesh.Vertices.Length));
    }

    [Fact]
    public void Automatic_sizing_takes_the_largest_size_that_fits()
    {
        var text = Box<AdvancedText>(
            Root,
            200,
            100,
            text => (text.Content, text.AutoSize) = ("Continue playing", true)
        );

        var chosen = text.Arranged.Settings;

        Assert.True(text.Arranged.Fits);
        // The same settings with a size one larger must fail, which shows that the search did not
        // stop too early.
        Assert.False(new TextLayout().Arrange(text.Content, chosen with { Size = chosen.Size + 1 }).Fits);
    }

    [Fact]
    public void Pairs_of_letters_are_kerned()
    {
        // The pair must be at least 2 units narrower than its letters alone; the pair of H below
        // is the control that has no kerning.
        Assert.True(Width("AV") < Width("A") + Width("V") - 2);
        Assert.Equal(Width("H") * 2, Width("HH"), 0.01f);

        // The width of 999 is far more than two letters need, so no line break can disturb the
        // measure.
        static float Width(string content) =>
            new TextLayout().Arrange(content, new TextSettings(Font.Heavy, 100, new Vector2(999))).Size.X;
    }

    [Theory]
    [InlineData("ar-SA", "N0", -1234567.0)]
    [InlineData("ar-SA", "N2", 1234567.25)]
    [InlineData("ar-SA", "P0", 0.57)]
    [InlineData("ff-Adlm-GN", "N0", 1234567.0)]
    public void Numbers_in_a_region_s_format_are_drawn_with_the_signs_that_the_typeface_has(
        string region,
        string format,
        double number
    )
    {
        var local = number.ToString(format, CultureInfo.GetCultureInfo(region));
        var english = number.ToString(format, CultureInfo.GetCultureInfo("en-US"));

        // Were the two strings equal, the comparison of widths below would prove nothing.
        Assert.NotEqual(english, local);
        // Width stands in for the drawn glyphs: each local digit and sign must take as much room
        // as its English counterpart.
        Assert.Equal(Width(english), Width(local), 0.01f);

        static float Width(string content) =>
            new TextLayout().Arrange(content, new TextSettings(Font.Bold, 100, new Vector2(9999))).Size.X;
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.37f, 1)]
    [InlineData(0.5f, 0.75f)]
    public void Each_pixel_of_a_resting_glyph_lands_on_one_real_pixel(float pixelScale, float scale)
    {
        var text = Box<Text>(
            Root,
            333,
            77,
            text => (text.Content, text.Outline) = ("Sharp", new TextOutline(3, Colour.Black))
        );
        // A fractional position, together with the odd size of the box, puts the letters between
        // pixels unless the drawing aligns them.
        text.RectTransform.AnchoredPosition = new Vector2(0.3f, 7.7f);
        Drawing.BuildList();
        (Test.Host.PixelScale, text.Transform.LocalScale) = (pixelScale, new Vector3(scale));
        Drawing.BuildList();

        var batch = Overlay.Single();

        // Five letters, each drawn once as outline and once as face.
        Assert.Equal(2 * 5 * 4, batch.Vertices.Length);
        Assert.All(
            batch.Vertices.ToArray().Chunk(4),
            quad =>
            {
                var (low, high) = (
                    quad[0].Position.AsVector2() * pixelScale,
                    quad[2].Position.AsVector2() * pixelScale
                );
                // Multiplied by the pixel scale, the lower corner has to be a whole number of real
                // pixels.
                Assert.True(Vector2.Distance(low, Vector2.Round(low)) < 0.01f);
                // The quad's size in real pixels equals its size in texels, so no texel is
                // stretched or blended.
                Assert.True(Vector2.Distance(high - low, (quad[2].Uv - quad[0].Uv) * text.Texture.Size) < 0.01f);
            }
        );
    }

    [Fact]
    public void A_fading_text_loses_its_outline_before_its_letters()
    {
        var text = Box<Text>(
            Root,
            300,
            80,
            text => (text.Content, text.Outline) = ("A", new(3, Colour.Black, Drop: 3))
        );
        text.Object.Add<CanvasGroup>().Alpha = 0.5f;

        var alphas = Overlay.Single().Vertices.ToArray().Chunk(4).Select(quad => (int)quad[^1].Colour.A);

        // At half opacity the letter, drawn last, has 255 * 0.5, rounded to 128. The drop and
        // outline quads before it are down to 32, an eighth of 255, so they don't show through the
        // letter.
        Assert.Equal([32, 32, 128], alphas);
    }

    [Fact]
    public void Texts_keep_their_letters_when_the_atlas_fills_up()
    {
        var small = Box<Text>(Root, design: text => (text.Content, text.FontSize) = ("I", 60));
        Drawing.BuildList();
        var firstAtlas = small.Texture;

        // The alphabet leaves out the I, so this text does not itself ask for the small letter
        // again while its huge glyphs fill the atlas.
        Box<Text>(Root, design: text => (text.Content, text.FontSize) = ("ABCDEFGHJKLMNOPQRSTUVWXYZ", 800));
        Drawing.BuildList();
        Test.Step();

        Assert.NotSame(firstAtlas, Overlay.Single().Texture);
        // The middle between two opposite corners lies on the stem of the I. It is opaque only if
        // the mesh points at the letter's place in the new atlas.
        Assert.Equal(1, small.Texture.Sample((small.Mesh.Vertices[0].Uv + small.Mesh.Vertices[2].Uv) / 2).A);
    }

    [Fact]
    public void Text_in_the_world_is_drawn_inside_its_bounds()
    {
        // The world is drawn through a camera's view; the first view below is this one.
        new SceneObject("Camera").Add<Camera>();
        var text = new SceneObject("Sign").Add<WorldText>(text =>
            (text.Content, text.Alignment) = ("Exit", TextAnchor.BottomLeft)
        );
        text.Transform.Position = new Vector3(1, 2, 10);

        var drawn = Assert.IsType<TriangleBatch>(Drawing.BuildList().Views[0].World[0]).Vertices.ToArray();

        Assert.Equal(16, drawn.Length);
        Assert.All(
            drawn,
            vertex =>
            {
                // Aligned to the bottom left, the text extends right and up from its position at
                // 1, 2, which are therefore the lower limits.
                Assert.InRange(vertex.Position.X, 1, text.Bounds.Max.X + 0.05f);
                Assert.InRange(vertex.Position.Y, 2, text.Bounds.Max.Y);
            }
        );
    }
}
