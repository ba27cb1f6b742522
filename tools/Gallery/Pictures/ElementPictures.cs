/*
 * Fills a blank page with samples and saves it, once with the image components and once with
 * pictures rendered off screen. Shoot makes the framework, the page and the render texture
 * manager, then hands the last two to a fill method. AddImages lays out six captioned rows through
 * its local Row, while AddPortraits renders two zombies and a badge to textures and frames them.
 */
using LastLane.Content;
using LastLane.Harness;
using Tessark.Platform.Ui;
using Tessark.Ui;
using Method = Tessark.Ui.TessarkImage.FillMethod;

namespace LastLane.Gallery;

/// <summary>The framework's own graphics, and pictures that it takes off screen.</summary>
public sealed class ElementPictures : IPictures
{
    public void Take(Studio studio)
    {
        Shoot(studio, "elements-images", (page, _) => AddImages(page));
        Shoot(studio, "elements-render-to-texture", AddPortraits);
    }

    private static void Shoot(Studio studio, string name, Action<SceneObject, UiRenderTextureManager> fill)
    {
        // The manager's layer and the theme go into the catalogue before the framework is built
        // from it, as the manager is acquired while the framework starts.
        var catalogue = new Catalogue().AddLayer(UiRenderTextureManager.RenderLayerName);
        Theme.AddTo(catalogue);
        using var test = new TestFramework(
            scene => scene.AcquireManager<UiRenderTextureManager>(),
            catalogue,
            host: studio.CreateHost()
        );
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.AddImage(null, Theme.Panel);
        fill(page, test.Get<UiRenderTextureManager>());
        test.Step(3);
        studio.Save(name);
    }

    private static void AddImages(SceneObject page)
    {
        var sliced = Row(0, "Sliced: whole, hollow, squeezed", 3);
        Custom(sliced[0], Plates.Button(Theme.Go), TessarkImage.Type.Sliced);
        Custom(sliced[1], Plates.Button(Theme.Info), TessarkImage.Type.Sliced).fillCenter = false;
        // Replaces the 300 by 190 that the row gave this box, leaving it only 50 wide for the
        // squeezed case.
        Custom(sliced[2], Plates.Button(Theme.Danger), TessarkImage.Type.Sliced).RectTransform.SizeDelta = new(50, 190);

        var tiled = Row(1, "Tiled: plain, framed, hollow", 3);
        Custom(
            tiled[0],
            new Sprite(Icons.Coin.Texture, Icons.Coin.Region) { PixelsPerUnit = Icons.Coin.Size.X * 1.3f },
            TessarkImage.Type.Tiled
        );
        Custom(tiled[1], Studded(), TessarkImage.Type.Tiled);
        Custom(tiled[2], Studded(), TessarkImage.Type.Tiled).fillCenter = false;

        // Zip stops at the shorter list, so a sixth fill method would be left out until the count
        // of 5 is raised.
        foreach (var (box, method) in Row(2, "Filled to 65%, in each way", 5).Zip(Enum.GetValues<Method>()))
        {
            // The dark coin goes in first and lies behind the full one, so the 35% that is not
            // filled still shows its outline.
            Custom(box.AddSheet("Empty"), Icons.Coin, TessarkImage.Type.Simple).overrideColour = Theme.Ink;
            var image = Custom(box.AddSheet("Full"), Icons.Coin, TessarkImage.Type.Filled);
            (image.fillMethod, image.fillAmount) = (method, 0.65f);
        }

        foreach (var (box, top) in Row(3, "Gradient", 3).Zip([Theme.Gold, Theme.Slime, Theme.Info]))
            box.Add<GradientImage>(image =>
                (image.Sprite, image.Kind, image.primaryTint, image.secondaryTint) = (
                    Plates.Rounded,
                    ImageKind.Sliced,
                    top,
                    Theme.Danger
                )
            );

        foreach (
            var (box, icon) in Row(4, "Greyscale", 5)
                .Zip([Icons.Coin, Icons.Gift, Icons.Zombie, Icons.Heart, Icons.Trophy])
        )
            box.Add<GreyscaleImage>(image => (image.Sprite, image.KeepsShape) = (icon, true));

        // Box 0 skews sideways by 5, box 1 upright by 5, and box 2 sideways by -5, so the row
        // shows both modes and both signs.
        foreach (var (i, box) in Row(5, "Skewed", 3).Index())
            box.Add<SkewImage>(image =>
            {
                (image.Sprite, image.Colour, image.skewAngle) = (null, Theme.Plain, i == 2 ? -5 : 5);
                image.skewingMode = i == 1 ? SkewImage.SkewMode.Vertical : SkewImage.SkewMode.Horizontal;
            });

        // Adds the caption and returns the sample boxes, centred on the page. Row 2 sits at y =
        // 120. Three samples are 330 apart and 300 wide, at x = -330, 0 and 330; five are 198
        // apart and 168 wide.
        SceneObject[] Row(int row, string caption, int count)
        {
            var (y, pitch) = (740 - row * 310, 990f / count);
            page.AddBox("Caption", new(0, y + 145), new(900, 60)).AddText(Theme.Label, caption);
            return
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => page.AddBox("Sample", new((i - (count - 1) / 2f) * pitch, y), new(pitch - 30, 190))),
            ];
        }
    }

    private static TessarkImage Custom(SceneObject box, Sprite sprite, TessarkImage.Type type) =>
        box.Add<TessarkImage>(image => (image.sprite, image.type, image.preserveAspect) = (sprite, type, true));

    /// <summary>Nine studs, of which the outer eight are the border.</summary>
    private static Sprite Studded()
    {
        // One cell is also the width of the border, so the middle cell alone is left as the
        // centre. Changing the size keeps the two in step, but the stud radius of 14 below is
        // separate.
        const int Cell = 38;
        var texture = new Texture(3 * Cell, 3 * Cell);
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
        {
            // Falls from 14 in the middle of a stud to 0 at its rim. Between radius 13 and 14 it
            // lies between 1 and 0, which blends the stud's edge into the background over one
            // pixel.
            var inside = 14 - Vector2.Distance(new(x % Cell, y % Cell), new(Cell / 2f));
            // Whole-number division gives the cell, so x and y from 38 to 75 select the middle
            // stud, the one in the other colour.
            texture[x, y] = Theme.Raised.LerpTo((x / Cell, y / Cell) == (1, 1) ? Theme.Info : Theme.Gold, inside);
        }
        return new Sprite(texture) { Border = new(Cell) };
    }

    private static void AddPortraits(SceneObject page, UiRenderTextureManager manager)
    {
        // Twenty degrees past a half turn, so both models are seen slightly from one side.
        var facing = Rotations.About(Vector3.UnitY, 200);
        var near = manager.CreateRenderTexture(ui: false, persistDeactivate: false);
        near.Setup(440, 600, Model(Zombie.Regular), new(0, -1.15f, 4.2f), facing, 0.1f, 20, 45);
        Frame(near, new(-250, 400), "Perspective");

        var flat = manager.CreateRenderTexture(ui: false, persistDeactivate: false);
        flat.SetupOrthographic(440, 600, Model(Zombie.Fatty), new(0, -1.1f, 5), facing, 0.1f, 20, 1.5f);
        Frame(flat, new(250, 400), "Orthographic");

        var badge = manager.CreateRenderTexture(ui: true, persistDeactivate: false);
        badge.SetupUi(
            940,
            600,
            Prototype.Build(
                "Badge",
                root =>
                {
                    root.AddBox("Trophy", new(0, 80), new(340)).AddImage(Icons.Trophy);
                    root.AddBox("Words", new(0, -180), new(860, 140)).AddText(Theme.Title, "NEW BEST");
                }
            )
        );
        Frame(badge, new(0, -420), "Interface");

        static SceneObject Model(ZombieModel kind) => Prototype.Build("Zombie", root => ZombieRig.Build(root, kind));

        // Takes the finished picture from a source and hangs it on the page. The source is
        // released here, so it must be fully set up before the call and not used after it.
        void Frame(UiRenderTexture source, Vector2 centre, string caption)
        {
            var picture = source.RenderAndRelease();
            // The extra 24 leaves 12 on each side, the same as the sheet's margin below, so a
            // picture of 440 by 600 keeps its size inside a frame of 464 by 624.
            var frame = page.AddBox("Frame", centre, picture.Size + new Vector2(24));
            frame.AddImage(Plates.Tile);
            frame.AddSheet("Picture", 12).Add<RawImage>(image => image.Picture = picture);
            // The frame's top edge is at 312 for a picture 600 high, which puts the caption 48
            // above it. A taller picture would need this raised.
            frame.AddBox("Caption", new(0, 360), new(440, 60)).AddText(Theme.Label, caption);
        }
    }
}
