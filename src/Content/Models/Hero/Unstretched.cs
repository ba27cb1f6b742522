namespace LastLane.Content;

/// <summary>Keeps its object's true length under a parent that is stretched along z.</summary>
public sealed class Unstretched : Component
{
    protected override void OnLateFrame() =>
        Transform.LocalScale = new(1, 1, 1 / (Transform.Parent?.LocalScale.Z ?? 1));
}
