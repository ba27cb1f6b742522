namespace Tessark;

/// <summary>Keeps the width of what its object's camera sees, whatever the shape of the screen.</summary>
public abstract class HorizontalViewLock : Component
{
    protected Camera targetCamera = Later<Camera>();

    protected float HeightOverWidth => 1 / targetCamera.Aspect;

    public abstract void Refresh();

    protected override void OnCreated()
    {
        if (Get<Camera>() is { } camera)
            targetCamera = camera;
        else
            Enabled = false;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame() => Refresh();
}
