namespace Tessark.Platform;

/// <summary>Casts rays against the running colliders, wherever their transforms are at this moment.</summary>
/// <remarks>A ray never hits a collider that it starts inside, so a ricochet can leave the wall that turned it.</remarks>
public static class Physics
{
    private static readonly EngineLocal<PassList<BoxCollider>> Running = new(() => new());

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static PassList<BoxCollider> Colliders => Running.Value;

    public static bool CastRay(Ray ray, float length, LayerMask mask, out RayHit hit) =>
        CastRay(ray.Origin, ray.Direction, length, mask, out hit);

    /// <summary>Finds the nearest hit.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask mask, out RayHit hit)
    {
        hit = default;
        var found = false;
        direction = direction.Normalised();
        foreach (var collider in Colliders)
        {
            if (TryHit(collider, origin, direction, length, mask, out var nearer))
                (hit, length, found) = (nearer, nearer.Distance, true);
        }

        return found;
    }

    /// <summary>Replaces the contents of the list with every hit, nearest first.</summary>
    public static void CastRayAll(Vector3 origin, Vector3 direction, float length, LayerMask mask, List<RayHit> hits)
    {
        hits.Clear();
        direction = direction.Normalised();
        foreach (var collider in Colliders)
        {
            if (TryHit(collider, origin, direction, length, mask, out var hit))
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static bool TryHit(
        BoxCollider collider,
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerMask mask,
        out RayHit hit
    )
    {
        if (
            length > 0
            && mask.Contains(collider.Object.Layer)
            && collider.Box.TryEnter(origin, direction, length, out var distance, out var normal)
        )
        {
            hit = new RayHit(collider, origin + direction * distance, normal, distance);
            return true;
        }

        hit = default;
        return false;
    }
}
