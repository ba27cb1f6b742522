/*
 * Draws the live particles by one of two routes. Cameras call Draw, which does nothing once
 * FindAbove finds a Canvas, so that a canvas emitter is shown through Paint instead. Both routes
 * only read the particle list, which the late-frame step ages and fills, and both use
 * ParticlesToWorld to place it.
 */
using System.Runtime.InteropServices;
using Tessark.Platform.Ui;

namespace Tessark.Platform;

public sealed partial class ParticleEmitter : ICanvasContent
{
    /// <summary>
    /// Built on first use, then shared by emitters whose effect has no material.
    /// </summary>
    private static readonly Lazy<Material> SoftDots = new(() =>
        new Material(Shading.Unlit, Blend.Alpha) { Texture = PaintDot() }
    );

    private UiMesh? canvasMesh;

    public override void Draw(DrawView view)
    {
        // Count is tested first, so an idle emitter skips the search up the hierarchy.
        if (Count == 0 || Effect is not { } effect || FindAbove<Canvas>() is not null)
            return;

        if (effect.Mesh is { } mesh)
            DrawMeshes(view, effect, mesh);
        else
            DrawSquares(view, effect);
    }

    void ICanvasContent.Paint(CanvasPainter painter)
    {
        if (Count == 0 || Effect is not { } effect)
            return;

        (canvasMesh ??= new()).Clear();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Depth is dropped and any mesh of the effect is ignored: a canvas gets flat squares.
            var centre = particle.Position.XY();
            var (across, up) = particle.HalfSidesIn(effect);
            canvasMesh.AddQuad(
                [centre - across - up, centre - across + up, centre + across + up, centre + across - up],
                [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX],
                particle.ColourIn(effect)
            );
        }

        painter.Draw(canvasMesh, ParticlesToWorld, effect.Material ?? SoftDots.Value, texture: null, Colour.White);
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
                // Squared distance is 2 at a corner, so without the Max, squaring 1 - 2 would make
                // corners opaque.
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
            // Set after scaling and turning, so that neither moves the particle's centre.
            pose.Translation = particle.Position;
            view.AddInstance(mesh, effect.Material ?? Material, pose * toWorld, particle.ColourIn(effect));
        }
    }

    private void DrawSquares(DrawView view, ParticleEffect effect)
    {
        var batch = view.WorldTriangles(effect.Material ?? SoftDots.Value);
        var toWorld = ParticlesToWorld;
        // World-space particles had the emitter's scale put into their size at birth, and their
        // identity matrix gives 1 here. Local ones get it now, from the matrix's x row alone.
        var (right, upwards) = (view.Right * ScaleOf(toWorld), view.Up * ScaleOf(toWorld));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            var sides = particle.HalfSidesIn(effect);
            // At angle 0 and size 2, across is exactly right and up is exactly upwards.
            var across = sides.Across.X * right + sides.Across.Y * upwards;
            var up = sides.Up.X * right + sides.Up.Y * upwards;
            Rgba colour = particle.ColourIn(effect);
            batch.AddQuad(
                new Vertex(centre - across - up, Vector2.Zero, colour),
                new Vertex(centre - across + up, Vector2.UnitY, colour),
                new Vertex(centre + across + up, Vector2.One, colour),
                new Vertex(centre + across - up, Vector2.UnitX, colour)
            );
        }
    }
}
