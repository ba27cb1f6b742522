namespace LastLane.Content;

/// <summary>A place for the camera, which looks down the road and <paramref name="Pitch"/> degrees below the level.</summary>
public readonly record struct CameraPose(Vector3 Position, float Pitch);
