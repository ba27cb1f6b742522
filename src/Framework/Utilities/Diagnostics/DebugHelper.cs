using Tessark.Maths;

namespace Tessark.Helper;

/// <summary>Draws diagnostic shapes in the world. They show only while there is a <see cref="DebugLineView"/>.</summary>
public static partial class DebugHelper
{
    private const float NearlyParallel = 0.707f;
    private const float HeadLength = 0.25f;
    private const float HeadWidth = 0.1f;

    public static readonly LineAttributes defaultAttributes = new();

    public static void DrawLine(Vector3 start, Vector3 end, LineAttributes? attributes = null) =>
        (attributes ?? defaultAttributes).DrawLine(start, end);

    /// <summary>Joins the first point to each of the others.</summary>
    public static void DrawLineFan(ReadOnlySpan<Vector3> points, LineAttributes? attributes = null)
    {
        for (var i = 1; i < points.Length; i++)
            DrawLine(points[0], points[i], attributes);
    }

    /// <summary>Joins each point to the next.</summary>
    public static void DrawLineStrip(ReadOnlySpan<Vector3> points, LineAttributes? attributes = null)
    {
        for (var i = 1; i < points.Length; i++)
            DrawLine(points[i - 1], points[i], attributes);
    }

    public static void DrawArrow(Vector3 from, Vector3 to, LineAttributes? attributes = null)
    {
        var length = Vector3.Distance(from, to);
        var along = Normal.FromVectorBetween(from, to);
        var reference = MathF.Abs(Normal.Dot(along, Normal.forward)) > NearlyParallel ? Normal.up : Normal.forward;
        var first = Normal.Cross(along, Normal.Cross(along, reference));
        var second = Normal.Cross(along, first);
        var (head, width) = (to - along * (HeadLength * length), HeadWidth * length);
        DrawLineFan(
            [to, from, head + second * width, head - second * width, head + first * width, head - first * width],
            attributes
        );
    }

    public static void DrawArrow(Vector3 from, Normal direction, LineAttributes? attributes = null) =>
        DrawArrow(from, direction, 1, attributes);

    public static void DrawArrow(Vector3 from, Normal direction, float length, LineAttributes? attributes = null) =>
        DrawArrow(from, from + direction * length, attributes);

    public static void DrawCrosshair(Vector3 position, float size, LineAttributes? attributes = null)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            DrawLine(position - axis * size, position + axis * size, attributes);
    }

    /// <summary>Draws a circle round each of the three axes.</summary>
    public static void DrawSphere(Vector3 position, float radius, int segmentCount, LineAttributes? attributes = null)
    {
        DrawCircle(Vector3.UnitY, Vector3.UnitZ);
        DrawCircle(Vector3.UnitX, Vector3.UnitZ);
        DrawCircle(Vector3.UnitX, Vector3.UnitY);

        void DrawCircle(Vector3 sineAxis, Vector3 cosineAxis)
        {
            for (var i = 0; i < segmentCount; i++)
                DrawLine(PointAt(i), PointAt(i + 1), attributes);

            Vector3 PointAt(int i)
            {
                var (sine, cosine) = float.SinCosPi(2f * i / segmentCount);
                return position + (sineAxis * sine + cosineAxis * cosine) * radius;
            }
        }
    }
}
