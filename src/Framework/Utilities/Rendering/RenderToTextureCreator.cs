using Tessark.EngineWrapper;
using Tessark.Hierarchy;
using Tessark.Maths;

namespace Tessark.Rendering;

/// <summary>Puts a clone of a prototype before an orthographic camera, which it fits and points at a texture.</summary>
public class RenderToTextureCreator : BaseNotificationBehaviour
{
    private const float NearPlane = 0.1f;

    [Stored]
    public Camera orthographicCamera = Wired<Camera>();

    [Stored]
    public SceneObject prototype = Wired<SceneObject>();

    [Stored]
    public RenderTexture? targetTexture;

    protected override void OnCreated()
    {
        var boxes = prototype.FindAllBelow<Renderer>().ConvertAll(renderer => renderer.Bounds);
        base.OnCreated();
        if (boxes.Count == 0)
            throw new InvalidOperationException(
                "RenderToTexture behaviour must have a prototype with at least 1 renderer."
            );

        InstantiatePrototype(boxes.Aggregate((all, box) => all.Including(box)));
    }

    /// <summary>The clone is given a quarter turn, while the camera is fitted to the prototype as it stands.</summary>
    private void InstantiatePrototype(Bounds bounds)
    {
        var (camera, farPlane) = (orthographicCamera, bounds.Size.Z + NearPlane);

        // Set-up usually comes after creation, and then reaches the clone with the rest of the hierarchy.
        var clone = Initialiser is null
            ? prototype.Clone(camera.Transform)
            : HierarchyHelper.Instantiate(Initialiser, prototype, camera.Transform, onPostInstantiation: null);
        clone.Transform.LocalPosition = new Vector3(0, 0, (NearPlane + farPlane) / 2);
        clone.Transform.LocalRotation = new EulerAngles(Angle.degrees90, Angle.zero, Angle.zero).ToQuaternion();

        camera.Orthographic = true;
        camera.OrthographicSize = MathF.Max(bounds.Size.X, bounds.Size.Y) / 2;
        (camera.Near, camera.Far) = (NearPlane, farPlane);
        camera.Target = targetTexture;
    }
}
