using Tessark.Maths;

namespace Tessark;

/// <summary>Gives a perspective camera a fixed horizontal field of view, in degrees.</summary>
public class HorizontalFov : HorizontalViewLock
{
    [Stored]
    public float fieldOfView = 45;

    public override void Refresh() =>
        targetCamera.FieldOfView =
            2 * Angle.Atan(HeightOverWidth * Angle.FromDegrees(fieldOfView / 2).Tan()).ToDegrees();
}
