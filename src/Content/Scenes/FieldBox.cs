namespace LastLane.Content;

/// <summary>A named, upright box of the field, in world units.</summary>
public readonly record struct FieldBox(string Name, Vector3 Centre, Vector3 Size);
