using Tessark.EngineWrapper;
using Tessark.Helper;
using Tessark.Maths;

namespace Tessark.Rendering.Projector;

/// <summary>A projection volume that reaches along its object's forward axis, sized by the object's scale.</summary>
public class MeshProjector : BaseNotificationBehaviour
{
    [Stored]
    public ProjectionType projectionType = ProjectionType.PerspectiveFrustum;

    /// <summary>How far the volume reaches.</summary>
    [Stored]
    public float height = 10;

    /// <summary>In degrees.</summary>
    [Stored]
    public float perspectiveFov = 60;

    /// <summary>Half the width of an orthographic volume.</summary>
    [Stored]
    public float orthographicSize = 0.5f;

    [Stored]
    public int numCircleSegments = 16;

    [Stored]
    public Material? material;

    private MeshRenderer? internalMeshRenderer;

    public enum ProjectionType
    {
        OrthographicCuboid,
        OrthographicCylinder,
        PerspectiveFrustum,
        PerspectiveCone,
    }

    /// <summary>What holds the object's mesh, which is the renderer itself.</summary>
    public MeshRenderer? meshFilter => meshRenderer;

    public MeshRenderer? meshRenderer => internalMeshRenderer = internalMeshRenderer.OrNone() ?? Get<MeshRenderer>();

    private Angle Fov => Angle.FromDegrees(perspectiveFov);

    public void SetOrthographicSize(float size)
    {
        if (size == orthographicSize)
            return;

        orthographicSize = size;
        Refresh();
    }

    public void SetPerspectiveFov(Angle fov)
    {
        if (fov == Fov)
            return;

        perspectiveFov = fov.ToDegrees();
        Refresh();
    }

    /// <summary>Applies the size and the material. Nothing but the two setters calls it unasked.</summary>
    public void Refresh()
    {
        var width = projectionType switch
        {
            ProjectionType.OrthographicCuboid or ProjectionType.OrthographicCylinder => 2 * orthographicSize,
            ProjectionType.PerspectiveFrustum or ProjectionType.PerspectiveCone => Fov.Sin() * height,
            _ => throw UnexpectedType(),
        };
        Transform.LocalScale = new Vector3(width, width, height);

        var renderer = meshRenderer ?? Require<MeshRenderer>();
        renderer.Material = material ?? Material.Default;
        renderer.Settings.UsesLightProbes = false;
        renderer.Settings.HasMotionVectors = false;
        renderer.Settings.ReceivesShadows = false;
        renderer.Settings.UsesReflectionProbes = false;
        renderer.Settings.CastsShadows = false;
    }

    /// <summary>Fills a mesh with the volume from z = 0 to z = 1. The caller gives it to the renderer.</summary>
    public void GenerateMesh(Mesh mesh)
    {
        var (axis, origin, sides) = (Normal.forward, Vector3.Zero, numCircleSegments);
        switch (projectionType)
        {
            case ProjectionType.OrthographicCuboid:
                MeshHelper.GenerateCuboid(mesh, Vector3.One, axis * 0.5f, axis, "Projector Orthographic Cuboid");
                break;
            case ProjectionType.OrthographicCylinder:
                MeshHelper.GenerateCylinder(mesh, 1, 0.5f, sides, origin, axis, "Projector Orthographic Cylinder");
                break;
            case ProjectionType.PerspectiveFrustum:
                MeshHelper.GenerateFrustum(mesh, 0, 1, Fov, origin, axis, "Projector Perspective Frustum");
                break;
            case ProjectionType.PerspectiveCone:
                MeshHelper.GenerateCone(mesh, 0, 0, 1, 1, sides, origin, axis, "Projector Perspective Cone");
                break;
            default:
                throw UnexpectedType();
        }
    }

    private ArgumentOutOfRangeException UnexpectedType() =>
        new(nameof(projectionType), $"Unexpected projectionType={projectionType}");
}
