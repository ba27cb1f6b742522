namespace Tessark.Platform;

/// <summary>One showing of a mesh. Each of X, Y and Z, dotted with a local point, gives that world coordinate.</summary>
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Rgba Tint, Rgba Flash, float Glow);
