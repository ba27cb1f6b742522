/*
 * Gives UI tests a running engine, an event system and a canvas, and helpers to build boxes and
 * compare rectangles. xUnit constructs the class for every case and disposes it afterwards, so
 * each case has its own engine.
 */
using Tessark.Platform.Ui;

namespace Tessark.Platform.Tests;

/// <summary>An engine with an event system and a full-screen canvas whose units are screen pixels.</summary>
public abstract class UiTest : IDisposable
{
    protected static readonly Vector2 Middle = new(540, 960);

    protected UiTest()
    {
        Events = NewEventSystem();
        Root = NewCanvas("Canvas");
    }

    /// <summary>
    /// This initialiser runs before the constructor's body, which needs the engine to create its
    /// scene objects.
    /// </summary>
    protected TestEngine Test { get; } = new();
    protected EventSystem Events { get; }
    protected Canvas Root { get; }

    /// <summary>
    /// Builds a new draw list on each read and takes the last view, so read it after the changes to
    /// be checked.
    /// </summary>
    protected static TriangleBatch[] Overlay => Drawing.BuildList().Views[^1].Ui.ToArray();

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static EventSystem NewEventSystem() =>
        new SceneObject("Events").Add<InputModule>().Object.Add<EventSystem>();

    protected static Canvas NewCanvas(string name, int sortOrder = 0) =>
        new SceneObject(name)
            .Add<Canvas>(canvas => canvas.SortOrder = sortOrder)
            .Object.Add<Raycaster>()
            .Require<Canvas>();

    /// <summary>Adds a component on a new rectangle in the middle of its parent.</summary>
    protected static T Box<T>(Component parent, float width = 100, float height = 100, Action<T>? design = null)
        where T : Component
    {
        var box = parent.Object.AddChild(typeof(T).Name);
        box.Rect().SizeDelta = new Vector2(width, height);
        // A component that the object already has, such as its RectTransform, is returned as it
        // is; design runs only on a newly added one.
        return box.Get<T>() ?? box.Add(design);
    }

    protected static void Near(Rect expected, Rect actual) =>
        Assert.True(
            (expected.Min - actual.Min).Length() + (expected.Max - actual.Max).Length() < 0.05f,
            $"{actual} is not {expected}"
        );
}
