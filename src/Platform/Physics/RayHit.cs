namespace Tessark.Platform;

/// <summary>Where a ray enters a collider, with the outward normal of the face that it enters.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, Vector3 Normal, float Distance);
