/// <summary>Picks the field of view from a range by the shape of the screen.</summary>
public sealed class CameraFov : Component
{
    [Stored]
    public Camera camera = Wired<Camera>();

    /// <summary>The field of view, in degrees, at the base shape and at the widest.</summary>
    [Stored]
    public Vector2 fovRange;

    [Stored]
    public Vector2 baseAspectRatio;

    [Stored]
    public Vector2 maxAspectRatio;

    protected override void OnStarted()
    {
        var width = Maths.InverseLerp(
            baseAspectRatio.X / baseAspectRatio.Y,
            maxAspectRatio.X / maxAspectRatio.Y,
            (float)Screen.Width / Screen.Height
        );
        camera.FieldOfView = Maths.Lerp(fovRange.X, fovRange.Y, width);
    }
}
