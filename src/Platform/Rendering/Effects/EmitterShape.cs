namespace Tessark.Platform;

/// <summary>Where particles are born and which way they leave, in the emitter's own space.</summary>
public sealed class EmitterShape
{
    private readonly Func<(Vector3 Position, Vector3 Direction)> draw;

    private EmitterShape(Func<(Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>From a disc, along +z give or take an angle.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(() =>
        {
            var onDisc = CosmeticChance.OnCircle() * radius * MathF.Sqrt(CosmeticChance.Between(0, 1));
            return (new Vector3(onDisc, 0), CosmeticChance.Direction(degrees));
        });

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius) => new(() => Outwards(CosmeticChance.Direction(), radius));

    /// <summary>From within the upper half of a ball, outwards.</summary>
    public static EmitterShape Hemisphere(float radius) =>
        new(() =>
        {
            var direction = CosmeticChance.Direction();
            return Outwards(direction with { Y = MathF.Abs(direction.Y) }, radius);
        });

    internal (Vector3 Position, Vector3 Direction) Draw() => draw();

    private static (Vector3, Vector3) Outwards(Vector3 direction, float radius) =>
        (direction * radius * MathF.Cbrt(CosmeticChance.Between(0, 1)), direction);
}
