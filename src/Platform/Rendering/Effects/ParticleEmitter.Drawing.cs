using System.Runtime.InteropServices;

namespace Tessark.Platform;

public sealed partial class ParticleEmitter
{
    private static readonly Lazy<Material> SoftDots = new(() =>
        new Material(Shading.Unlit, Blend.Alpha) { Texture = PaintDot() }
    );

    public override void Draw(DrawView view)
    {
        if (Count == 0 || Effect is not { } effect)
            return;

        if (effect.Mesh is { } mesh)
            DrawMeshes(view, effect, mesh);
        else
            DrawSquares(view.WorldTriangles(effect.Material ?? SoftDots.Value), effect, view.Right, view.Up);
    }

    private static Texture PaintDot()
    {
        const int Side = 32;
        var dot = new Texture(Side, Side);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var fromCentre = (new Vector2(x, y) / (Side - 1) * 2 - Vector2.One).LengthSquared();
                dot[x, y] = new Colour(1, 1, 1, MathF.Pow(MathF.Max(0, 1 - fromCentre), 2));
            }
        }

        return dot;
    }

    private void DrawMeshes(DrawView view, ParticleEffect effect, Mesh mesh)
    {
        var toWorld = ParticlesToWorld;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var pose =
                Matrix4x4.CreateScale(particle.SizeIn(effect))
                * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
            pose.Translation = particle.Position;
            view.AddInstance(mesh, effect.Material ?? Material, pose * toWorld, particle.ColourIn(effect));
        }
    }

    private void DrawSquares(TriangleBatch batch, ParticleEffect effect, Vector3 right, Vector3 up)
    {
        var toWorld = ParticlesToWorld;
        var scale = ScaleOf(toWorld);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            var half = scale * particle.SizeIn(effect) / 2;
            var (sine, cosine) = MathF.SinCos(particle.Angle);
            var across = half * (cosine * right + sine * up);
            var upwards = half * (cosine * up - sine * right);
            Rgba colour = particle.ColourIn(effect);
            batch.AddQuad(
                new Vertex(centre - across - upwards, Vector2.Zero, colour),
                new Vertex(centre - across + upwards, Vector2.UnitY, colour),
                new Vertex(centre + across + upwards, Vector2.One, colour),
                new Vertex(centre + across - upwards, Vector2.UnitX, colour)
            );
        }
    }
}
