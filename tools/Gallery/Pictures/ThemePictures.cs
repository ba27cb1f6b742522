/*
 * Sets out the parts of the theme on plain pages and saves a picture of each page. Shoot supplies
 * a new engine and canvas, lets a callback fill the page, and steps the engine before the studio
 * draws it. The window icon goes round all this, being a texture that is saved directly.
 */
using LastLane.Content;
using LastLane.Harness;
using Tessark.Platform.Ui;

namespace LastLane.Gallery;

/// <summary>Every icon, plate and text style of the theme.</summary>
public sealed class ThemePictures : IPictures
{
    public void Take(Studio studio)
    {
        Shoot(studio, "theme-icons", AddIcons);
        Shoot(studio, "theme-plates", AddPlates);
        Shoot(studio, "theme-logo", page => page.AddBox("Logo", Vector2.Zero, Logo.Size).AddImage(Logo.Full));
        studio.Save("theme-window-icon", Logo.PaintWindowIcon());
    }

    private static void Shoot(Studio studio, string name, Action<SceneObject> fill)
    {
        using var test = new TestEngine();
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.AddImage(null, Colour.Hex(0x4B3F8F));
        fill(page);
        test.Step(3);
        studio.Save(name);
    }

    private static void AddIcons(SceneObject page)
    {
        var grid = page.AddSheet("Icons", Theme.Gap);
        grid.Add<GridLayout>(cells => (cells.CellSize, cells.Spacing) = (new(150), new(20)));
        // Reflection reads the public properties, so a new icon appears here by itself. Passing
        // null as the instance works for static properties only, and OfType drops whatever is not
        // a Sprite.
        foreach (var icon in typeof(Icons).GetProperties().Select(icon => icon.GetValue(null)).OfType<Sprite>())
            grid.AddChild(icon.Name).AddImage(icon);
    }

    private static void AddPlates(SceneObject page)
    {
        var card = page.AddBox("Card", new(0, -40), new(984, 1700));
        card.AddImage(Plates.Card);
        var ribbon = card.AddBox("Ribbon", new(0, 830), new(860, 170));
        ribbon.AddImage(Plates.Ribbon(Theme.Danger));
        ribbon.AddBox("Title", new(0, 14), new(700, 120)).AddText(Theme.Title, "TITLE");

        // Go comes twice because the last button is shown disabled, to be compared with the first.
        Colour[] colours = [Theme.Go, Theme.Gold, Theme.Danger, Theme.Info, Theme.Plain, Theme.Go];
        for (var i = 0; i < colours.Length; i++)
        {
            // Two columns and three rows: the remainder picks the column and the whole quotient
            // the row. Button 3 lands at x = 440 - 220 = 220 and y = 620 - 180 = 440.
            var box = card.AddBox("Button", new(i % 2 * 440 - 220, 620 - i / 2 * 180), new(410, Theme.ButtonHeight));
            var button = box.Add<Button>(button => button.Interactable = i < colours.Length - 1);
            var face = ButtonLook.Dress(button, colours[i]).face.Object;
            face.AddBox("Icon", new(-110, 0), new(84)).AddImage(Icons.Play);
            face.AddBox("Label", new(40, 0), new(220, 100)).AddText(Theme.ButtonLabel, "PLAY");
        }

        Show(Plates.Tile, "A sentence on a tile", Theme.Body, 70);
        Show(Plates.Well, "A caption in a well", Theme.Caption, -80);
        card.AddBox("Track", new(0, -220), new(850, 64)).AddImage(Plates.Track);
        // The bar runs from -417 to 83 and the track from -425 to 425, which leaves a rim of 8 at
        // the left as well as above and below. Moving or resizing one means working out the other
        // again.
        card.AddBox("Bar", new(-167, -220), new(500, 48)).AddImage(Plates.Bar(Theme.Go));
        card.AddBox("Knob", new(70, -220), new(100)).AddImage(Plates.Knob);
        card.AddBox("Rays", new(0, -540), new(560)).AddImage(Plates.Rays, Theme.Gold);
        // Shares its centre with the rays and is added after them, so that the words lie on top.
        card.AddBox("Prize", new(0, -540), new(800, 200)).AddText(Theme.Display, "1,250");

        void Show(Sprite plate, string words, TextStyle style, float y)
        {
            var row = card.AddBox("Row", new(0, y), new(850, 130));
            row.AddImage(plate);
            row.AddSheet("Words").AddText(style, words);
        }
    }
}
