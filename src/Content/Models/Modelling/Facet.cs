namespace LastLane.Content;

/// <summary>One flat, convex face. Its corners run clockwise seen from outside, and each has its own paint.</summary>
public sealed record Facet(Vector3[] Corners, Paint[] Paints)
{
    public bool IsSheer => Array.Exists(Paints, paint => paint.IsSheer);

    public Vector3 Normal { get; } = NormalOf(Corners);

    public bool Faces(Vector3 eye) => Vector3.Dot(Normal, eye - Corners[0]) > 0;

    private static Vector3 NormalOf(Vector3[] corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return Vector3.Normalize(sum);
    }
}
