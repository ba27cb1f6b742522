using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Harness;

/// <summary>Works the loaded panels as a player would: by the pointer, and by what can be seen.</summary>
public static class PanelControls
{
    extension(TestEngine test)
    {
        /// <summary>Taps the control of a node, first waiting a little for it to come within the pointer's reach.</summary>
        public void Tap(UiDataStorageNode node)
        {
            test.Tap(test.Reach(node));
            test.Step();
        }

        /// <summary>Taps a text entry, types, and confirms.</summary>
        public void Type(UiDataStorageNode entry, string text)
        {
            test.Tap(entry);
            test.Input.Type(text);
            test.Step();
            test.Tap(Key.Enter);
        }

        /// <summary>The point at which a node's control can be pressed, once it is uncovered and has come to rest.</summary>
        public Vector2 Reach(UiDataStorageNode node)
        {
            const int mostFrames = 180;
            for (var frame = 0; frame < mostFrames; frame++)
            {
                var before = PressPoint(node);
                test.Step();
                if (before is { } point && PressPoint(node) is { } now && Vector2.Distance(point, now) < 1)
                    return now;
            }
            test.Host.Log.ThrowIfErrors();
            throw new InvalidOperationException(
                $"The control of \"{node.identifier}\" is {(node.IsShown ? "covered, blocked or off the screen" : "not shown")}."
            );
        }

        /// <summary>The words of every text that is showing.</summary>
        public List<string> ShownTexts() => [.. Running<TextGraphic>().Select(text => text.Content)];

        /// <summary>The words of every showing text that does not fit its rectangle.</summary>
        public List<string> CutOffTexts() =>
            [.. Running<TextGraphic>().Where(text => !text.Arranged.Fits).Select(text => text.Content)];
    }

    extension(UiDataStorageNode node)
    {
        /// <summary>Whether an active element is bound to the node.</summary>
        public bool IsShown => ViewsOf(node).Any();

        /// <summary>Whether a press would reach the node's control now, enabled or not.</summary>
        public bool IsReachable => PressPoint(node) is not null;

        /// <summary>The words in the element of a text node, or in the first text within a control.</summary>
        public string ShownText => ViewsOf(node).First().FindBelow<TextGraphic>()?.Content ?? "";

        public Rect ScreenRect => ViewsOf(node).First().Rect().ScreenRect();
    }

    internal static IEnumerable<T> Running<T>()
        where T : Component =>
        Scenes
            .Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.FindAllBelow<T>())
            .Where(component => component.IsRunning);

    private static IEnumerable<SceneObject> ViewsOf(UiDataStorageNode node) =>
        Running<UiPopulator>().Where(populator => populator.Node == node).Select(populator => populator.Object);

    private static Vector2? PressPoint(UiDataStorageNode node)
    {
        Layout.Update();
        foreach (var view in ViewsOf(node))
        {
            var middle = view.Rect().ScreenRect().Centre;
            var top = EventSystem.Current?.TopHit(new PointerEvent { Position = middle });
            if (
                new Rect(Vector2.Zero, Screen.Size).Contains(middle)
                && UiEvents.FindListener<IPointerDownListener>(top?.Object) == view
            )
                return middle;
        }
        return null;
    }
}
