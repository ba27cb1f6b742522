namespace Tessark.Platform;

/// <summary>A box in the world, as its centre and the three vectors from there to the middles of its faces.</summary>
internal readonly struct OrientedBox(Vector3 localCentre, Vector3 size, in Matrix4x4 toWorld)
{
    public Vector3 Centre { get; } = Vector3.Transform(localCentre, toWorld);

    public Vector3 X { get; } = toWorld.X.AsVector3() * (size.X / 2);

    public Vector3 Y { get; } = toWorld.Y.AsVector3() * (size.Y / 2);

    public Vector3 Z { get; } = toWorld.Z.AsVector3() * (size.Z / 2);

    public Vector3 Size => 2 * new Vector3(X.Length(), Y.Length(), Z.Length());

    /// <summary>Half the size of the upright box round this one.</summary>
    public Vector3 Reach => Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z);

    public Bounds Bounds => new(Centre, 2 * Reach);

    public bool IsFlat => Vector3.Dot(X, Vector3.Cross(Y, Z)) == 0;

    /// <summary>Finds where a ray enters. One that starts inside never does.</summary>
    public bool TryEnter(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        var exit = length;

        // Faces are spanned by the other two axes, which also holds for a box sheared by a parent's uneven scale.
        ReadOnlySpan<Vector3> faces = [Vector3.Cross(Y, Z), Vector3.Cross(Z, X), Vector3.Cross(X, Y)];
        var halfSlab = MathF.Abs(Vector3.Dot(X, faces[0]));
        if (halfSlab == 0)
            return false;

        foreach (var face in faces)
        {
            var start = Vector3.Dot(origin - Centre, face);
            var pace = Vector3.Dot(direction, face);
            if (pace == 0)
            {
                if (MathF.Abs(start) > halfSlab)
                    return false;
                continue;
            }

            var ahead = MathF.CopySign(halfSlab, pace);
            var entry = (-ahead - start) / pace;
            exit = MathF.Min(exit, (ahead - start) / pace);
            if (entry > distance)
                (distance, normal) = (entry, pace > 0 ? -face : face);
            if (distance > exit)
                return false;
        }

        if (distance < 0)
            return false;

        normal = Vector3.Normalize(normal);
        return true;
    }

    public Vector3 NearestPoint(Vector3 point) =>
        Centre + Along(X, point - Centre) + Along(Y, point - Centre) + Along(Z, point - Centre);

    private static Vector3 Along(Vector3 axis, Vector3 offset) =>
        axis == Vector3.Zero ? axis : axis * Math.Clamp(Vector3.Dot(offset, axis) / axis.LengthSquared(), -1, 1);
}
