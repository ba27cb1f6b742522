/*
 * Shows what the toolkit can draw on one page: a column of texts in different styles above a grid
 * of images, saved first alone and then with a text box open. Write adds a text to the column, and
 * AddImages fills the grid with a sprite that it paints itself. The engine must step once the page
 * is complete, before the first picture is saved.
 */
using LastLane.Content;
using LastLane.Harness;
using SkiaSharp;
using Tessark.Platform.Ui;

namespace LastLane.Gallery;

/// <summary>The UI toolkit's text, images and text box, without any of the game's art.</summary>
public sealed class ToolkitPictures : IPictures
{
    public void Take(Studio studio)
    {
        using var test = new TestEngine();
        Theme.AddTo(test.Engine.Catalogue);
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<Image>(image => image.Colour = Colour.Hex(0x4B3F8F));
        page.Add<VerticalLayout>(column =>
        {
            (column.Padding, column.Spacing) = (new Padding(48), 36);
            // The column sizes its children, which is why the texts and the grid are given no size
            // of their own.
            column.SetsWidths = column.SetsHeights = column.FillsWidth = true;
        });

        Write(
            page,
            "WAVE AWAY",
            150,
            text => (text.Font, text.Colour, text.Outline) = (Font.Heavy, Theme.Gold, new(10, Theme.Ink, Drop: 10))
        );
        Write(page, "Level 1,234,567,890", 84, text => (text.Font, text.Outline) = (Font.Heavy, new(6, Theme.Ink)));
        Write(
            page,
            "Tap to shoot. Three headshots in a row light the flamethrower, and a well-fed zombie takes its neighbours with it.",
            36,
            text => text.Alignment = TextAnchor.Left
        );
        // Accented Latin, Cyrillic and Greek share one line, in bold and italic at once, to show
        // glyphs beyond plain English.
        Write(
            page,
            "Größe, déjà vu, ¿qué? Привет! Γειά σου",
            48,
            text => text.Style = FontStyles.Bold | FontStyles.Italic
        );
        AddImages(page.AddChild("Images"));
        test.Step();
        studio.Save("toolkit");

        TextBox.Open("Sheriff Tallulah");
        // The key goes to the box just opened, so the picture shows it after a key press and not
        // merely as it opened.
        test.Tap(Key.Left);
        studio.Save("toolkit-text-box");
    }

    /// <summary>
    /// Content and size are set first and the style runs last, so a style may override either.
    /// </summary>
    private static void Write(SceneObject page, string content, float size, Action<AdvancedText> style) =>
        style(page.AddChild("Text").Add<AdvancedText>(text => (text.Content, text.FontSize) = (content, size)));

    private static void AddImages(SceneObject grid)
    {
        grid.Add<GridLayout>(cells => (cells.CellSize, cells.Spacing) = (new Vector2(222, 180), new Vector2(32)));
        // One paint serves both shapes, so its colour must be set before each of them is drawn.
        using var paint = new SKPaint { IsAntialias = true };
        var plate = Texture.Paint(
            96,
            96,
            canvas =>
            {
                paint.Color = SKColors.White;
                canvas.DrawRoundRect(0, 0, 96, 96, 28, 28, paint);
                paint.Color = SKColors.OrangeRed;
                canvas.DrawCircle(48, 48, 14, paint);
            }
        );
        // A border of 30 takes in the whole corner radius of 28. The dot, from 34 to 62, lies
        // wholly in the middle part between 30 and 66, so a picture tells how each kind treats
        // corners and middle.
        var sprite = new Sprite(plate) { Border = new Vector4(30) };
        // Going through the enum brings any new kind into the picture without a change here.
        foreach (var kind in Enum.GetValues<ImageKind>())
            grid.AddChild("Image")
                .Add<Image>(image => (image.Sprite, image.Kind, image.FillAmount) = (sprite, kind, 0.6f));
        // Three shapes from four origins make twelve images, all filled to 0.65, so that they
        // differ only in where the fill starts and how far it turns.
        foreach (var shape in new[] { FillShape.QuarterTurn, FillShape.HalfTurn, FillShape.FullTurn })
            for (var origin = 0; origin < 4; origin++)
            {
                var fill = new Fill(shape, 0.65f, origin);
                grid.AddChild("Fill")
                    .Add<Image>(image =>
                        (image.Sprite, image.Kind, image.Fill, image.Colour) = (
                            sprite,
                            ImageKind.Filled,
                            fill,
                            Theme.Gold
                        )
                    );
            }
    }
}
