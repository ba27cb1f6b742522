namespace Tessark.Platform;

/// <summary>Looks along its object's forward axis and draws what it sees, each frame while it is enabled.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera that is tagged as the main one.</summary>
    public static Camera? Main => Drawing.Stage.Cameras.Find(static camera => camera.Object.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    [Stored]
    public float FieldOfView { get; set; } = 60;

    [Stored]
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    [Stored]
    public float OrthographicSize { get; set; } = 5;

    [Stored]
    public float Near { get; set; } = 0.3f;

    [Stored]
    public float Far { get; set; } = 1000;

    /// <summary>The part of the screen or target that is drawn into, from 0 to 1.</summary>
    [Stored]
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    [Stored]
    public LayerMask Layers { get; set; } = LayerMask.All;

    [Stored]
    public Backdrop Backdrop { get; set; }

    [Stored]
    public Colour BackdropColour { get; set; } = Colour.Black;

    /// <summary>Cameras of a higher order draw later.</summary>
    [Stored]
    public int Order { get; set; }

    /// <summary>Where the camera draws; none is the screen.</summary>
    [Stored]
    public RenderTexture? Target { get; set; }

    /// <summary>Kept for callers, and without effect on the picture.</summary>
    [Stored]
    public CameraSettings Settings { get; private set; } = new();

    /// <summary>The viewport in pixels of the screen or target.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target.OrNone()?.Size ?? Screen.Size;
            return new Rect(
                Viewport.X * size.X,
                Viewport.Y * size.Y,
                Viewport.Width * size.X,
                Viewport.Height * size.Y
            );
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>From the world to clip space, where x and y run from -1 to 1 and z from 0, near, to 1, far.</summary>
    internal Matrix4x4 WorldToClip
    {
        get
        {
            var view =
                Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            var scale = Vector2.One / HalfSizeAt(1);
            var depth = (Orthographic ? 1 : Far) / (Far - Near);
            var projection = Matrix4x4.CreateScale(scale.X, scale.Y, depth);
            projection.M43 = -Near * depth;
            (projection.M34, projection.M44) = Orthographic ? (0, 1) : (1, 0);
            return view * projection;
        }
    }

    /// <summary>Draws into <see cref="Target"/> now, enabled or not.</summary>
    public void Render()
    {
        if (!Target.IsAlive())
            throw new InvalidOperationException($"The camera \"{Object.Name}\" has no target to render into.");
        Drawing.Stage.Render(this);
    }

    /// <summary>x and y run from 0 to 1 across the view; z is the depth in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var half = HalfSizeAt(local.Z);
        var across = half.Y == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / half;
        return new Vector3((across + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 ViewportToScreen(Vector3 point)
    {
        var pixels = PixelRect;
        return new Vector3(pixels.X + point.X * pixels.Width, pixels.Y + point.Y * pixels.Height, point.Z);
    }

    public Vector3 ScreenToViewport(Vector3 point)
    {
        var pixels = PixelRect;
        return new Vector3((point.X - pixels.X) / pixels.Width, (point.Y - pixels.Y) / pixels.Height, point.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The ray from the near plane through a pixel of the screen.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(new Vector3(screenPoint, Near));
        return new Ray(origin, ScreenToWorld(new Vector3(screenPoint, Near + 1)) - origin);
    }

    /// <summary>Half the width and height that the camera sees at a depth.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    protected override void OnEnabled() => Drawing.Stage.Cameras.Add(this);

    protected override void OnDisabled() => Drawing.Stage.Cameras.Remove(this);
}
