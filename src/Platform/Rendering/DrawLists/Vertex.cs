namespace Tessark.Platform;

/// <summary>A corner of a loose triangle: of a particle, a trail, a glyph or an image.</summary>
public record struct Vertex(Vector3 Position, Vector2 Uv, Rgba Colour);
