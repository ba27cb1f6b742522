/*
 * Builds a panel that shows the kit's controls together, and opens it through the base class,
 * which loads it by name and finds its data. Build lays out the panel and stores the nodes in the
 * data; AddPage and Filled then write through those nodes. The lists of pages get their content
 * from AddPage, which clones a page and then its cells. Filled also starts the entrance, on which
 * the scrim and the dialogue depend.
 */
using LastLane.Content;
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Harness;

/// <summary>A running panel with one of everything in the kit, for the tests, the gallery and the benchmarks.</summary>
public sealed class SamplePanel() : TestPanel<SamplePanelData>(CreateCatalogue(), SceneName)
{
    /// <summary>
    /// The constructor opens the panel by the name under which CreateCatalogue adds it, so both use
    /// this constant.
    /// </summary>
    public const string SceneName = "sample";

    private static readonly Sprite[] Prizes = [Icons.Trophy, Icons.Gift, Icons.Heart, Icons.Star, Icons.Flame];

    public static Catalogue CreateCatalogue()
    {
        var catalogue = new Catalogue();
        Theme.AddTo(catalogue);
        return catalogue.AddPanel<SamplePanelData>(SceneName, SortOrder.Menu, Build);
    }

    /// <summary>Adds a page with a cell for each cost, and returns the cells.</summary>
    public List<UiDataStorageNodeCell> AddPage(UiDataStorageNodeList pages, params int[] costs)
    {
        // The page is cloned first because the cells are cloned into it. With no costs the page
        // stays empty and the returned list is empty too.
        var page = Ui.CloneListElement<UiDataStorageNodeList>(Panel, pages);
        return [.. costs.Select(AddCell)];

        UiDataStorageNodeCell AddCell(int cost, int place)
        {
            var cell = Ui.CloneListElement<UiDataStorageNodeCell>(Panel, page);
            // The nodes in Data serve as keys here: FindNode looks up the cell's own counterpart,
            // and a cell without one is passed over.
            cell.FindNode(Data.prizeCost)?.SetNumber(cost);
            // The icons repeat after five, so the cell at place 5 shows the trophy again.
            cell.FindNode(Data.prizeIcon)?.sprite.Value = Prizes[place % Prizes.Length];
            return cell;
        }
    }

    /// <summary>Writes a value into everything, and lets the panel come in and settle.</summary>
    public SamplePanel Filled()
    {
        Data.best.SetNumber(12480);
        Data.progress.Progress = 0.7f;
        Data.volume.value.Value = 0.4f;
        // Index 1 is the second cell of the page, the one that costs 250; it is the prize marked
        // as chosen.
        AddPage(Data.pagesOfFour, 100, 250, 500, 1000)[1].FindNode(Data.prizeChosen)?.CurrentBooleanState = true;
        AddPage(Data.pagesOfTwo, 2000, 5000);
        // The entrance is set going only after the values are written, and the run that follows
        // gives it time to play.
        Data.entrance.AnimateState = UiDataStorageNodeAnimate.State.Forward;
        Run(1);
        return this;
    }

    private static void Build(View panel, SamplePanelData data)
    {
        // The clock has to exist before the scrim and the dialogue, which are both tied to it.
        data.entrance = panel.Clock();
        panel.Scrim().Fades(data.entrance);
        panel
            .Dialogue(
                "SAMPLER",
                Theme.Danger,
                card =>
                {
                    data.closeButton = card.IconButton(Icons.Close, Theme.Danger).At(Anchor.TopRight, 30, 60).OnBack();
                    data.best = card.Number("Best: {value}", Theme.Number);
                    card.Row(KindsOfImage, gap: 16);
                    data.progress = card.Bar(Theme.Gold);
                    data.volume = card.Slider(Theme.Info);
                    data.sound = card.Switch("Sound", on: true);
                    data.name = card.TextEntry("Your name", characterLimit: 8);

                    var pages = card.Pages(832, 250);
                    data.pages = pages;
                    // Both layouts fill the same width: four cells of 190 with three gaps of 20
                    // make 820, as do two cells of 400 with one gap, within the 832 of the pages.
                    data.pagesOfFour = pages.GridPages(4, new(190, 250), cell => Prize(cell, data), gap: 20);
                    data.pagesOfTwo = pages.GridPages(2, new(400, 250), cell => Prize(cell, data), gap: 20);
                    card.Dots(pages);
                    data.playButton = card.Button("PLAY", Theme.Go, Icons.Play).HeldAfter(1);
                }
            )
            .Pops(data.entrance);
    }

    private static void Prize(View cell, SamplePanelData data)
    {
        // The toggle is made before the tap area because the golden frame inside is shown
        // according to it.
        data.prizeChosen = cell.Toggle(on: false);
        data.prizeButton = cell.TapArea(face =>
        {
            face.Sheet().On(Plates.Tile);
            face.Sheet().On(Plates.Frame, Theme.Gold).ShownWhen(data.prizeChosen);
            data.prizeIcon = face.Image(Icons.Lock, 130).At(Anchor.Top, 0, -24);
            data.prizeCost = face.Number(Theme.Label).At(Anchor.Bottom, 0, 28);
        });
    }

    private static void KindsOfImage(View row)
    {
        Add<TessarkImage>(image =>
            (image.sprite, image.type, image.Colour) = (Plates.Rounded, TessarkImage.Type.Sliced, Theme.Plain)
        );
        // The density grows with the icon's width, so width divided by density is 0.62 whatever
        // the size of the icon. At a hundred to the unit a tile is 62 wide, and two fit across the
        // box of 124.
        Add<TessarkImage>(image =>
            (image.sprite, image.type) = (
                new Sprite(Icons.Coin.Texture, Icons.Coin.Region) { PixelsPerUnit = 100 * Icons.Coin.Size.X / 62 },
                TessarkImage.Type.Tiled
            )
        );
        Add<TessarkImage>(image =>
            (image.sprite, image.type, image.fillAmount, image.Colour) = (
                Plates.Circle,
                TessarkImage.Type.Filled,
                0.7f,
                Theme.Go
            )
        );
        Add<GradientImage>(image =>
            (image.Sprite, image.Kind, image.primaryTint, image.secondaryTint) = (
                Plates.Rounded,
                ImageKind.Sliced,
                Theme.Gold,
                Theme.Danger
            )
        );
        Add<GreyscaleImage>(image => image.Sprite = Icons.Gift);
        Add<SkewImage>(image => (image.Colour, image.skewAngle) = (Theme.Info, 10), width: 96);

        // Puts the graphic in a box of its own in the row. Five boxes of 124, one of 96 and five
        // gaps of 16 make the row 796 wide.
        void Add<TImage>(Action<TImage> design, float width = 124)
            where TImage : Graphic => row.Box(width, 124).Object.Add(design);
    }
}
