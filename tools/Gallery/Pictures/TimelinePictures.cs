/*
 * Plays a cutscene over a small scene of scenery, zombie and camera, and saves it at three points
 * of a single run. Bars, Caption and Fade each build their own piece of interface under the
 * director's object and return a clip that reaches it through a binding made on the director. The
 * director therefore has to exist before its clips, and the clips have to be set before the engine
 * runs.
 */
using LastLane.Content;
using LastLane.Harness;
using Tessark.Platform.Ui;
using Tessark.Timeline;

namespace LastLane.Gallery;

/// <summary>Three moments of a cutscene with letter-box bars, a typed caption and a fade.</summary>
public sealed class TimelinePictures : IPictures
{
    private const float BarHeight = 280;

    public void Take(Studio studio)
    {
        using var test = new TestEngine();
        Scenery.Build(new SceneObject("Scenery"))[0].Transform.LocalPosition = new(0, 0, -9);
        ZombieRig.Build(new SceneObject("Zombie"), Zombie.Fatty).ModelRoot.Root.Forward = -Vector3.UnitZ;
        TestShapes.AddCamera(new(0, 3.2f, -5.5f), new(0, 1.1f, 0));

        var screen = new SceneObject("Cutscene").Add<Canvas>().Object;
        var director = screen.Add<TimelineDirector>(it => it.PlayOnStart = true);
        // Each clip has a start and a length, so the fade lasts from 3 to 5. Its sheet is also
        // built last, which puts it over the bars and the caption.
        director.Clips = [new(0, 6, Bars(director)), new(1, 5, Caption(director)), new(3, 2, Fade(director))];

        // The times must rise, as the director only runs forward here. At 4.3 the fade is 1.3 into
        // its length of 2.
        foreach (var (name, time) in new[] { ("bars-arriving", 0.45f), ("caption", 2.4f), ("fade", 4.3f) })
        {
            test.RunUntil(() => director.Time >= time);
            studio.Save($"timeline-{name}");
        }
    }

    private static ClipAsset Bars(TimelineDirector director)
    {
        var bars = director.Object.AddSheet("Bars");
        foreach (var edge in new[] { 1, 0 })
        {
            var bar = bars.AddChild("Bar").AddImage(null, Colour.Black).Rect();
            // The edge, 1 for top and 0 for bottom, is both pivot and anchor, so each bar grows
            // inwards from its side of the screen. The anchors span the full width, and a width of
            // 0 adds nothing to it.
            bar.Pivot = new(0.5f, edge);
            bar.Place(new(0, edge), new(1, edge), Vector2.Zero, new(0, BarHeight));
        }
        return DataObject.Author<CutsceneBarsPlayableAsset>(clip => clip.barsRoot = director.Bind("bars", bars.Rect()));
    }

    private static ClipAsset Caption(TimelineDirector director)
    {
        // Anchored to the bottom and raised by half its height of 280, the box covers just the
        // lower bar.
        var box = director.Object.AddBox("Caption", new(0, BarHeight / 2), new(960, BarHeight), anchor: new(0.5f, 0));
        return DataObject.Author<FadeTypewritePlayableAsset>(clip =>
        {
            clip.textUi = director.Bind<TextGraphic>("caption", box.AddText(Theme.Label));
            // The sentence has 40 characters, which take 2 to type at 0.05 each. With 2 for
            // reading and 1 for fading out, that fills the clip's length of 5.
            clip.parameters = new(letterPause: 0.05f, fadeInTime: 0.3f, readDelay: 2, fadeOutTime: 1, targetAlpha: 1);
            clip.SetLocalisedText("The last lane out of town was not empty.");
        });
    }

    private static ClipAsset Fade(TimelineDirector director)
    {
        var image = director.Object.AddSheet("Fade").AddSheet("Image").AddImage(null, Colour.Clear);
        return DataObject.Author<FadeToBlackPlayableAsset>(clip =>
            (clip.fadeUi, clip.sourceColor) = (director.Bind<Graphic>("fade", image), Colour.Clear)
        );
    }
}
