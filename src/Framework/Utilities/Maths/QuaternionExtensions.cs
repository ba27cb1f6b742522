namespace Tessark.Maths;

/// <summary>The directions in which a rotation faces.</summary>
public static class QuaternionExtensions
{
    public static Normal GetForward(this Quaternion rotation) => rotation * Normal.forward;

    public static Normal GetRight(this Quaternion rotation) => rotation * Normal.right;
}
