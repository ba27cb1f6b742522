using Tessark.Maths;

namespace Tessark.CameraManagement;

/// <summary>A camera that can be given a pose.</summary>
public interface ICameraControlProxy : ICameraProxy
{
    void UpdateCamera(Vector3 position, Quaternion rotation);

    void UpdateCamera(Vector3 position, Quaternion rotation, Angle fieldOfView);
}
