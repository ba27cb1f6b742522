namespace Tessark;

/// <summary>A quick overlap test for oriented boxes, by their corners and six of their twelve edges.</summary>
public static class ColliderHelper
{
    private static readonly Vector3[] cornerSigns =
    [
        new(1, 1, 1),
        new(-1, 1, 1),
        new(-1, -1, 1),
        new(1, -1, 1),
        new(1, 1, -1),
        new(-1, 1, -1),
        new(-1, -1, -1),
        new(1, -1, -1),
    ];

    private static readonly (int Start, int End)[] edges = [(0, 1), (0, 4), (0, 3), (6, 2), (6, 7), (6, 5)];

    public static Vector3[] GetBoxColliderWorldCorners(BoxCollider box) =>
        Array.ConvertAll(cornerSigns, signs => box.Transform.PointToWorld(box.Centre + signs * box.Size / 2));

    public static Vector3[] GetBoxColliderRelativeCorners(BoxCollider box, Transform relativeTransform) =>
        Array.ConvertAll(GetBoxColliderWorldCorners(box), relativeTransform.PointToLocal);

    /// <summary>The three edges that leave the first corner and the three that leave the opposite one.</summary>
    public static EdgeRay[] GetBoxColliderRays(Vector3[] corners) =>
        Array.ConvertAll(edges, edge => new EdgeRay(corners, edge.Start, edge.End));

    public static bool CheckBoundsIntersection(Bounds bounds, Vector3[] corners) =>
        corners.Any(bounds.Contains)
        || GetBoxColliderRays(corners).Any(edge => bounds.IsEnteredBy(edge.Ray, edge.Distance));

    public static bool BoxCollidersIntersect(BoxCollider boxCollider, BoxCollider otherBoxCollider) =>
        boxCollider.Bounds.Touches(otherBoxCollider.Bounds)
        && (ReachesInto(otherBoxCollider, boxCollider) || ReachesInto(boxCollider, otherBoxCollider));

    private static bool ReachesInto(BoxCollider visitor, BoxCollider box) =>
        CheckBoundsIntersection(
            new Bounds(box.Centre, box.Size),
            GetBoxColliderRelativeCorners(visitor, box.Transform)
        );

    /// <summary>One edge of a box, as a ray and a length.</summary>
    public class EdgeRay(Ray ray, float edgeLength)
    {
        public readonly Ray Ray = ray;
        public readonly float Distance = edgeLength;

        public EdgeRay(Vector3[] corners, int startVertex, int endVertex)
            : this(
                new Ray(corners[startVertex], corners[endVertex] - corners[startVertex]),
                Vector3.Distance(corners[startVertex], corners[endVertex])
            ) { }
    }
}
