namespace LastLane.Content;

/// <summary>The game's camera, the two switched-off cameras that mark its poses, and the parent that shakes it.</summary>
public sealed record CameraRig(Camera Camera, SceneObject Shaker, Camera DefaultPose, Camera FlamePose)
{
    public static CameraRig Build(SceneObject root)
    {
        var shaker = root.AddChild("Shaker");
        var camera = Place(shaker, "Camera", Field.DefaultCamera, enabled: true);
        camera.Object.Tag = Camera.MainTag;

        // The camera chases its pose in the world, so the poses shake with it or it would steady itself.
        return new(
            camera,
            shaker,
            Place(shaker, "Default pose", Field.DefaultCamera, enabled: false),
            Place(shaker, "Flame pose", Field.FlameCamera, enabled: false)
        );
    }

    internal static Camera Place(SceneObject parent, string name, CameraPose pose, bool enabled)
    {
        var mount = parent.AddChild(name, pose.Position);
        mount.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitX,
            float.DegreesToRadians(pose.Pitch)
        );
        return mount.Add<Camera>(camera =>
        {
            camera.FieldOfView = Field.FieldOfView;
            camera.Near = 2;
            camera.Far = 200;
            camera.Enabled = enabled;
        });
    }
}
