namespace LastLane.Content;

/// <summary>A part that can be shot off: the part on the body, an empty holder for its loose copy, and the slime that follows the copy.</summary>
public sealed record LimbRig(SceneObject Attached, SceneObject Holder, SceneObject[] Effects);
