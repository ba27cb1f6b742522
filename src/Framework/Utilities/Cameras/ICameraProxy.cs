/*
 * Lets callers read a camera and convert between its spaces; the one way to move it from here is
 * to copy another camera, and ICameraControlProxy adds direct control.
 */
using Tessark.Maths;
using Tessark.Pattern;

namespace Tessark.CameraManagement;

/// <summary>A camera's pose and field of view, and conversions between its spaces.</summary>
public interface ICameraProxy : IProxy
{
    Camera cameraComponent { get; }

    Vector3 cameraPosition { get; }

    Quaternion cameraRotation { get; }

    Angle cameraFieldOfView { get; }

    void CopyFromCamera(Camera otherCamera);

    Vector3 WorldToViewportPoint(Vector3 worldSpace);

    Vector3 ViewportToWorldPoint(Vector3 viewportSpace);

    Vector3 WorldSpaceToLocalSpace(Vector3 worldSpace);

    Vector3 LocalSpaceToWorldSpace(Vector3 localSpace);

    Vector3 WorldSpaceToScreenSpace(Vector3 worldSpace);

    Vector3 ScreenSpaceToWorldSpace(Vector3 screenSpace);

    /// <summary>
    /// The Normal overloads convert directions, the Vector3 ones points, so the argument's type
    /// decides which conversion runs.
    /// </summary>
    Normal WorldSpaceToLocalSpace(Normal worldSpace);

    Normal LocalSpaceToWorldSpace(Normal localSpace);

    Ray ScreenPointToRay(Vector2 screenSpace);
}
