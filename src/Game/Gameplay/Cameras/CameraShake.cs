/// <summary>Shakes its object along a sine wave on each axis.</summary>
public sealed class CameraShake : Component
{
    [Stored]
    public Vector3 coordinateMagnitudes;

    [Stored]
    public float speed = 1;

    /// <summary>The phase of each axis, in radians.</summary>
    [Stored]
    public Vector3 coordinateTimeOffsets;

    private bool isActivated;
    private Vector3 localPositionOnActivate;

    public void Activate(bool activate)
    {
        isActivated = activate;
        if (activate)
            localPositionOnActivate = Transform.LocalPosition;
        else
            Transform.LocalPosition = localPositionOnActivate;
    }

    protected override void OnFrame()
    {
        if (isActivated)
            Transform.LocalPosition =
                localPositionOnActivate
                + Vector3.Sin(new Vector3(Clock.Time * speed) + coordinateTimeOffsets) * coordinateMagnitudes;
    }
}
