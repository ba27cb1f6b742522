namespace Tessark.Platform;

/// <summary>A number of particles born together, so many seconds into an effect.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
