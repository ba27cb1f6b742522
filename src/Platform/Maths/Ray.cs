namespace Tessark.Platform;

/// <summary>A half line whose direction is a unit vector, or zero when it was given none.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalised();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
