/*
 * Set turns a camera's clip matrix into six planes, against which Touches then tests spheres.
 */
namespace Tessark.Platform;

/// <summary>The six planes round what a camera sees, their normals pointing inwards.</summary>
internal sealed class Frustum
{
    private readonly Plane[] planes = new Plane[6];

    public void Set(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        // A point is inside while x and y lie within -w to w and z within 0 to w.
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        // Unit normals make plane distances comparable with a radius.
        for (var i = 0; i < planes.Length; i++)
            planes[i] = new Plane(sides[i] / sides[i].AsVector3().Length());
    }

    public bool Touches(Vector3 centre, float radius)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, centre) < -radius)
                return false;
        }
        return true;
    }
}
