using Tessark.Platform.Ui;

namespace Tessark.Tests;

/// <summary>The base of tests that put elements on a canvas whose units are screen pixels.</summary>
public abstract class ElementTest : IDisposable
{
    protected ElementTest() => Canvas = new SceneObject("Canvas").Add<Canvas>();

    protected TestEngine Test { get; } = new();

    protected Canvas Canvas { get; }

    public void Dispose() => Test.Dispose();

    protected static Vector2[] Corners(Graphic graphic) =>
        [.. graphic.Mesh.Vertices.ToArray().Select(vertex => vertex.Position.AsVector2())];

    /// <summary>A rectangle in the middle of the canvas or of another parent.</summary>
    protected RectTransform Box(float width, float height, Component? parent = null)
    {
        var box = (parent ?? Canvas).Object.AddChild("Box").Rect();
        box.SizeDelta = new(width, height);
        return box;
    }

    protected T Add<T>(float width, float height, Action<T>? design = null)
        where T : Component, new() => Box(width, height).Object.Add(design);
}
