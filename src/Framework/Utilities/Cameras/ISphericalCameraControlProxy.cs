using Tessark.Maths;

namespace Tessark.CameraManagement;

/// <summary>A camera that can be put on a sphere round a pivot, looking at it.</summary>
public interface ISphericalCameraControlProxy : ICameraControlProxy
{
    void UpdateCamera(Vector3 pivotPosition, Normal lookAtDirection, float sphereRadius);

    void UpdateCamera(Vector3 pivotPosition, Normal lookAtDirection, float sphereRadius, Angle fieldOfview);
}
