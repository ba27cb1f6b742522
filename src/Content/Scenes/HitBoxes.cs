namespace LastLane.Content;

/// <summary>The size of a zombie's three hit boxes, which stand side by side on the ground: arm, head, arm.</summary>
public readonly record struct HitBoxes(float HeadWidth, float ArmWidth, float Depth)
{
    public const float Height = 2 * Field.BulletHeight;
}
