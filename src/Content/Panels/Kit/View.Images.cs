using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

public partial class View
{
    private const float BarHeight = 64;
    private const float BarInset = 8;

    /// <summary>A sprite that never changes, and lets presses through.</summary>
    public View Picture(Sprite? sprite, float width, float? height = null, Colour? tint = null)
    {
        var picture = Child("Picture", width, height ?? width);
        picture.Object.AddImage(sprite, tint).KeepsShape = true;
        return picture;
    }

    /// <summary>A picture whose sprite, colour and material code can change.</summary>
    public View<UiDataStorageNodeImage> Image(Sprite? sprite, float width, float? height = null, Colour? tint = null) =>
        Picture(sprite, width, height, tint).Bind<UiDataStorageNodeImage, UiImagePopulator>(ShowInOwnImage);

    /// <summary>A picture that shows the one of its frames that code names.</summary>
    public View<UiDataStorageNodeImageSequence> Frames(Sprite[] frames, float width, float? height = null) =>
        Picture(frames.FirstOrDefault(), width, height)
            .Bind<UiDataStorageNodeImageSequence, UiManualImageSequencePopulator>(
                ShowInOwnImage,
                node => node.spriteArray.Constant = frames
            );

    /// <summary>Room for a copy of a prototype that code chooses.</summary>
    public View<UiDataStorageNodePrototype> PrototypeSlot() =>
        Sheet().Bind<UiDataStorageNodePrototype, UiPrototypePopulator>(_ => { });

    /// <summary>A progress bar. It runs on game time, and so stands still in a pause.</summary>
    public View<UiDataStorageNodeProgress> Bar(Colour colour)
    {
        var track = Wide("Bar", UsualWidth, BarHeight);
        track.Object.AddImage(Plates.Track);
        var fill = track.Sheet(inset: BarInset).Sheet().Object;
        fill.AddImage(Plates.Bar(colour));
        return track.Bind<UiDataStorageNodeProgress, UiProgressPopulator>(populator =>
            populator.progressBar = fill.Add<ProgressBarScaler>()
        );
    }

    /// <summary>Progress round a ring, clockwise from the top. It runs on game time, and so stands still in a pause.</summary>
    public View<UiDataStorageNodeProgress> Dial(Colour colour, float size)
    {
        const int fromTop = 2;
        var groove = Picture(Plates.Ring, size, tint: Theme.Ink);
        var fill = groove.Sheet().Object.AddImage(Plates.Ring, colour);
        (fill.Kind, fill.Fill) = (ImageKind.Filled, new Fill(FillShape.FullTurn, 1, fromTop));
        return groove.Bind<UiDataStorageNodeProgress, UiProgressPopulator>(populator => populator.filledImage = fill);
    }

    private static void ShowInOwnImage(UiImagePopulatorCommon populator) =>
        populator.image = populator.Require<Image>();
}
