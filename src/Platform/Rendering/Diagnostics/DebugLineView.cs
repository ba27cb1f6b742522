/*
 * Collects lines from the DebugLines event while enabled and draws them as flat quads that face
 * the camera. Keep stamps each line with its frame and end time, Draw rebuilds the quads for each
 * view that has a camera, and OnLateFrame drops lines that have run out.
 */
namespace Tessark.Platform;

/// <summary>Shows the <see cref="DebugLines"/> that are drawn while it is enabled. Add one to any object to see them.</summary>
public sealed class DebugLineView : Renderer
{
    private static readonly Material Hidden = new(Shading.Unlit, Blend.Alpha) { Fogged = false };

    private static readonly Material OnTop = new(Shading.Unlit, Blend.Alpha)
    {
        Fogged = false,
        DepthTested = false,
        Order = int.MaxValue,
    };

    private readonly List<(DebugLine Line, int Frame, double Until)> lines = [];

    /// <summary>In pixels of the screen, however far away a line is.</summary>
    [Stored]
    public float Thickness { get; set; } = 4;

    public override Bounds Bounds => default;

    public override void Draw(DrawView view)
    {
        if (view.Camera is not { } camera)
            return;
        foreach (var ((start, end, colour, _, depthTest), _, _) in lines)
        {
            var sight = camera.Orthographic ? view.Forward : start - view.Position;
            // Half the view's height spans Size.Y / 2 pixels, so half the thickness is Thickness /
            // Size.Y of it: 4 pixels in a view 1000 high give 0.004.
            var side = Vector3.Cross(end - start, sight).Normalised() * Thickness / view.Size.Y;
            // Each end is scaled at its own depth, which keeps the width even in perspective.
            var (atStart, atEnd) = (side * HalfHeightAt(start), side * HalfHeightAt(end));
            view.WorldTriangles(depthTest ? Hidden : OnTop)
                .AddQuad(
                    new Vertex(start - atStart, default, colour),
                    new Vertex(start + atStart, default, colour),
                    new Vertex(end + atEnd, default, colour),
                    new Vertex(end - atEnd, default, colour)
                );
        }

        float HalfHeightAt(Vector3 point) => camera.HalfSizeAt(Vector3.Dot(point - view.Position, view.Forward)).Y;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        DebugLines.Drawn += Keep;
    }

    protected override void OnDisabled()
    {
        DebugLines.Drawn -= Keep;
        lines.Clear();
        base.OnDisabled();
    }

    /// <summary>
    /// A duration of 0 has run out at once, so the frame test keeps such a line past the frame that
    /// added it.
    /// </summary>
    protected override void OnLateFrame() =>
        lines.RemoveAll(static kept => kept.Frame < Clock.Frame && kept.Until <= Clock.PreciseTime);

    private void Keep(DebugLine line) => lines.Add((line, Clock.Frame, Clock.PreciseTime + line.Duration));
}
