namespace LastLane.Content;

/// <summary>A head, drawn about the neck, and an arm in the same skin, drawn from the shoulder and pointing forwards.</summary>
public readonly record struct Complexion(Mesh Head, Mesh Arm);
