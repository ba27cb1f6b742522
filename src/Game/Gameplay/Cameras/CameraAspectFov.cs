/// <summary>Widens the view on a screen that is narrower than the reference shape.</summary>
public sealed class CameraAspectFov : Component
{
    [Stored]
    public Camera cachedCamera = Wired<Camera>();

    [Stored]
    public Vector2 referenceAspectRatio;

    protected override void OnStarted()
    {
        var narrowing = referenceAspectRatio.X / referenceAspectRatio.Y / cachedCamera.Aspect;
        if (narrowing > 1)
            cachedCamera.FieldOfView *= narrowing;
    }
}
